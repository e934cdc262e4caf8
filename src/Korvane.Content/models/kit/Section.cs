namespace Korvane.Content;

/// <summary>
/// One cross-section of a loft: a ring of points across the z axis. The rings of one loft have equally many points, or just
/// one for a pointed end.
/// </summary>
public sealed class Section(Vector3[] points)
{
    public Vector3[] Points { get; } = points;

    /// <summary>
    /// A ring with a flat facet on top, going round by +x. <paramref name="squareness"/> 2 is an ellipse, 4 a rounded box and
    /// 1 a diamond; <paramref name="pinch"/> narrows the top (above 0) or the belly (below 0) by that share.
    /// </summary>
    public static Section Oval(
        float z, float width, float height, float y = 0, float squareness = 2, int sides = 12, float pinch = 0)
    {
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            float across = Bulge(sin, squareness), up = Bulge(cos, squareness);
            float narrowing = 1 - MathF.Max(0, pinch * up);
            points[i] = new Vector3(across * narrowing * width / 2, y + up * height / 2, z);
        }

        return new Section(points);
    }

    /// <summary>A rectangle: top right, bottom right, bottom left, top left.</summary>
    public static Section Rectangle(float z, float width, float height, float y = 0) =>
        Symmetric(z, new(width / 2, y + height / 2), new(width / 2, y - height / 2));

    /// <summary>Any ring of (x, y) points.</summary>
    public static Section Outline(float z, params Vector2[] outline) => new([.. outline.Select(point => new Vector3(point, z))]);

    /// <summary>The right half of a ring as (x, y) points from top to bottom; the left half mirrors it.</summary>
    public static Section Symmetric(float z, params Vector2[] half) => Outline(z, Polygons.Symmetric(half));

    /// <summary>A pointed end.</summary>
    public static Section Tip(float z, float y = 0) => new([new Vector3(0, y, z)]);

    /// <summary>Leans the ring: each point moves along z by <paramref name="slope"/> times its height above a pivot.</summary>
    public Section Raked(float slope, float pivotY = 0) =>
        new([.. Points.Select(point => point with { Z = point.Z + (point.Y - pivotY) * slope })]);

    private static float Bulge(float value, float squareness) =>
        MathF.CopySign(MathF.Pow(MathF.Abs(value), 2 / squareness), value);
}
