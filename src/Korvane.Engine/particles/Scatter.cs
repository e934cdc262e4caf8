namespace Korvane.Engine;

/// <summary>Chance for looks alone, kept apart from <see cref="Dice"/> so that a changed effect never changes a battle.</summary>
public static class Scatter
{
    private static uint state = 0x9E3779B9;

    /// <summary>From 0 up to 1.</summary>
    public static float Share()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1.</summary>
    public static float Signed() => 2 * Share() - 1;

    public static float Range(float from, float to) => from + (to - from) * Share();

    /// <summary>A whole number from <paramref name="from"/> up to, but never, <paramref name="below"/>.</summary>
    public static int Range(int from, int below) => from + (int)(Share() * (below - from));

    /// <summary>The value less a random part of it, at most the given share.</summary>
    internal static float Reduce(float value, float share) => value * (1 - share * Share());

    /// <summary>A place of birth and a unit direction of flight, in the space of the style's axis.</summary>
    internal static (Vector3 Place, Vector3 Heading) Launch(ParticleStyle style)
    {
        var outward = Around(style.Axis);
        float spread = float.DegreesToRadians(style.Spread);
        switch (style.Shape)
        {
            case ParticleShape.Sphere:
                var heading = Lean(style.Axis, outward, Signed());
                return (heading * style.Radius * MathF.Cbrt(Share()), heading);
            case ParticleShape.Ring:
                return (outward * style.Radius, Lean(style.Axis, outward, MathF.Sin(spread * Share())));
            default:
                var place = style.Shape == ParticleShape.Box
                    ? new Vector3(Signed(), Signed(), Signed()) * style.BoxSize / 2
                    : outward * style.Radius * MathF.Sqrt(Share());
                return (place, Lean(style.Axis, outward, float.Lerp(1, MathF.Cos(spread), Share())));
        }
    }

    private static Vector3 Around(Vector3 axis)
    {
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        (float sin, float cos) = MathF.SinCos(Share() * MathF.Tau);
        return side * cos + Vector3.Cross(axis, side) * sin;
    }

    private static Vector3 Lean(Vector3 axis, Vector3 outward, float along) =>
        axis * along + outward * MathF.Sqrt(MathF.Max(0, 1 - along * along));
}
