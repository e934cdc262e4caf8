namespace Korvane.Content;

public sealed partial class ModelBuilder
{
    public ModelBuilder Cylinder(Paint paint, Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Cone(paint, from, to, radius, radius, sides);

    /// <summary>A cone, cut short when <paramref name="endRadius"/> is above 0.</summary>
    public ModelBuilder Cone(Paint paint, Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = 8) =>
        Lathe(paint, from, to - from, [new(radius, 0), new(endRadius, Vector3.Distance(from, to))], sides);

    /// <summary>
    /// A profile of (radius, distance along the axis) points turned about the axis: a missile, a barrel, a silo.
    /// </summary>
    public ModelBuilder Lathe(Paint paint, Vector3 origin, Vector3 axis, Vector2[] profile, int sides = 8) =>
        Lathe(_ => paint, origin, axis, profile, sides);

    public ModelBuilder Lathe(Func<LoftFace, Paint?> painter, Vector3 origin, Vector3 axis, Vector2[] profile, int sides = 8)
    {
        axis = Vector3.Normalize(axis);
        return Skin(painter, [.. profile.Select(point => Circle(origin + axis * point.Y, FrameAbout(axis), point.X, sides))]);
    }

    /// <summary>A pipe bent through the points: a skid, a rail, an exhaust.</summary>
    public ModelBuilder Tube(Paint paint, Vector3[] path, float radius, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var across = FrameAbout(path[1] - path[0]).Across;
        for (int i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(Leg(Math.Max(i, 1)) + Leg(Math.Min(i + 1, path.Length - 1)));
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            rings[i] = Circle(path[i], (across, Vector3.Cross(along, across)), radius, sides);
        }

        return Skin(paint, rings);

        Vector3 Leg(int end) => Vector3.Normalize(path[end] - path[end - 1]);
    }

    /// <summary>A hoop or duct with a square rim: a shrouded rotor, a tyre, a parapet.</summary>
    public ModelBuilder Ring(Paint paint, Vector3 center, Vector3 axis, float inner, float outer, float depth, int sides = 12)
    {
        float half = depth / 2;
        Vector2[] rim = [new(inner, -half), new(outer, -half), new(outer, half), new(inner, half), new(inner, -half)];
        return Lathe(face => face.IsCap ? null : paint, center, axis, rim, sides);
    }

    /// <summary>A flat round mark seen from the side that <paramref name="normal"/> points to.</summary>
    public ModelBuilder Disc(Paint paint, Vector3 center, Vector3 normal, float radius, int sides = 12) =>
        Decal(paint, normal, Circle(center, FrameAbout(normal), radius, sides));

    public ModelBuilder Sphere(Paint paint, Vector3 center, float radius, int sides = 8) =>
        Sphere(paint, center, new Vector3(radius), sides);

    public ModelBuilder Sphere(Paint paint, Vector3 center, Vector3 radii, int sides = 8) =>
        Skin(paint, Latitudes(center, radii, -MathF.PI / 2, Math.Max(2, sides / 2), sides));

    /// <summary>The upper half of a sphere, standing on <paramref name="foot"/>.</summary>
    public ModelBuilder Dome(Paint paint, Vector3 foot, Vector3 radii, int sides = 8) =>
        Skin(paint, Latitudes(foot, radii, 0, Math.Max(2, sides / 3), sides));

    /// <summary>A dented sphere, different for each seed: a boulder, a crown of leaves, a heap of rubble.</summary>
    public ModelBuilder Lump(Paint paint, Vector3 center, Vector3 radii, int seed, int sides = 6, float roughness = 0.22f)
    {
        var noise = new Noise(seed);
        var rings = Latitudes(Vector3.Zero, Vector3.One, -MathF.PI / 2, Math.Max(3, sides / 2), sides);
        return Skin(paint, [.. rings.Select(ring => ring.Select(Dent).ToArray())]);

        Vector3 Dent(Vector3 point) => center + (point + noise.Jitter(point) * roughness) * radii;
    }

    private static Vector3[][] Latitudes(Vector3 center, Vector3 radii, float lowest, int bands, int sides)
    {
        var rings = new Vector3[bands + 1][];
        for (int band = 0; band <= bands; band++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(lowest, MathF.PI / 2, band / (float)bands));
            var frame = (Vector3.UnitX * radii.X, Vector3.UnitZ * radii.Z);
            rings[band] = Circle(center + Vector3.UnitY * sin * radii.Y, frame, cos < 1e-4f ? 0 : cos, sides);
        }

        return rings;
    }

    private static Vector3[] Circle(Vector3 center, (Vector3 Across, Vector3 Up) frame, float radius, int sides)
    {
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            points[i] = center + (frame.Across * sin + frame.Up * cos) * radius;
        }

        return points;
    }

    /// <summary>Two unit vectors square to the axis, the first of them level.</summary>
    private static (Vector3 Across, Vector3 Up) FrameAbout(Vector3 axis)
    {
        axis = Vector3.Normalize(axis);
        var across = MathF.Abs(axis.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, axis));
        return (across, Vector3.Cross(axis, across));
    }
}
