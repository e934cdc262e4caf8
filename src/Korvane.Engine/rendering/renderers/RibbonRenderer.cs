/*
 * Subclasses supply the points by count and index, and the bounds are rebuilt from them at each
 * read, so moved points need no notice.
 */
namespace Korvane.Engine;

/// <summary>A see-through band through points of the world, always turned to the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; } = 1;
    public ColorRamp Colors { get; set; } = ColorRamp.White;

    public abstract int PointCount { get; }

    public override Bounds Bounds
    {
        get
        {
            // An empty ribbon has no point 0 to ask for, so its box sits at the node.
            var first = PointCount == 0 ? Node.Position : PointAt(0).Position;
            var box = new Bounds(first, first);
            for (int i = 1; i < PointCount; i++)
                box = box.Including(PointAt(i).Position);
            // The band can turn any way to face the camera, so half the wider end is the margin:
            // widths 1 and 4 give 2.
            return box.Grown(MathF.Max(StartWidth, EndWidth) / 2);
        }
    }

    public abstract RibbonPoint PointAt(int index);
}
