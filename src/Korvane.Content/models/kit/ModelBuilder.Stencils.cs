namespace Korvane.Content;

// A stencil repaints part of everything built so far. It cuts the facets along its edges, so the paint lies exactly on them.
public sealed partial class ModelBuilder
{
    /// <summary>Sprays a convex side view of (z, y) points through from left to right: a window, a flash, a pale belly.</summary>
    public ModelBuilder StencilSide(Paint paint, params Vector2[] outline) =>
        Stencil(paint, Walls(Vector3.UnitX, [.. outline.Select(point => new Vector3(0, point.Y, point.X))]));

    /// <summary>Sprays a convex plan of (x, z) points down to a height: a stripe along the spine, a chevron, a hatch.</summary>
    public ModelBuilder StencilPlan(Paint paint, float downTo, params Vector2[] outline) =>
        Stencil(paint, [new Plane(Vector3.UnitY, -downTo), .. Walls(Vector3.UnitY, Level(outline, 0))]);

    /// <summary>Sprays a belt all round, between two values of z; rake leans it forward for each unit of height.</summary>
    public ModelBuilder StencilBelt(Paint paint, float back, float front, float rake = 0) =>
        Stencil(paint, [new Plane(0, -rake, 1, -back), new Plane(0, rake, -1, front)]);

    /// <summary>Repaints what lies on the side that the normal points to, of every one of the planes.</summary>
    public ModelBuilder Stencil(Paint paint, params Plane[] walls)
    {
        var (oldCorners, oldPaints) = (corners.ToArray(), paints.ToArray());
        corners.Clear();
        paints.Clear();
        for (int first = 0; first < oldCorners.Length; first += 3)
        {
            var facet = oldCorners[first..(first + 3)];
            if (walls.Aggregate(facet, Polygons.Clip) is { Length: >= 3 } covered)
            {
                Keep(paint, covered);
                KeepUncovered(oldPaints[first], facet, walls);
            }
            else
            {
                corners.AddRange(facet);
                paints.AddRange(oldPaints.AsSpan(first, 3));
            }
        }

        return this;
    }

    private static Plane[] Walls(Vector3 spray, Vector3[] outline)
    {
        var middle = Polygons.Center(outline);
        return [.. outline.Select((corner, i) =>
        {
            var normal = Vector3.Cross(spray, outline[(i + 1) % outline.Length] - corner);
            normal *= MathF.Sign(Vector3.Dot(normal, middle - corner));
            return new Plane(normal, -Vector3.Dot(normal, corner));
        })];
    }

    private void KeepUncovered(Paint paint, Vector3[] facet, Plane[] walls)
    {
        foreach (var wall in walls)
        {
            Keep(paint, Polygons.Clip(facet, new Plane(-wall.Normal, -wall.D)));
            facet = Polygons.Clip(facet, wall);
        }
    }

    private void Keep(Paint paint, Vector3[] convex)
    {
        for (int i = 2; i < convex.Length; i++)
        {
            if (Polygons.AreaNormal([convex[0], convex[i - 1], convex[i]]).LengthSquared() > LeastArea)
            {
                corners.AddRange(convex[0], convex[i - 1], convex[i]);
                paints.AddRange(paint, paint, paint);
            }
        }
    }
}
