namespace Korvane.Engine;

/// <summary>A ribbon through points that code sets.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>In world space. Fewer than two draw nothing.</summary>
    public List<Vector3> Points { get; } = [];

    public override int PointCount => Points.Count;

    public override RibbonPoint PointAt(int index)
    {
        float share = (float)index / Math.Max(1, Points.Count - 1);
        return new RibbonPoint(Points[index], share, share);
    }
}
