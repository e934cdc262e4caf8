namespace Korvane.Content;

/// <summary>The few curves that every landscape is shaped from.</summary>
internal static class Landforms
{
    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/> and eased between; either may be the larger.</summary>
    public static float Step(float from, float to, float value) => Maths.SmoothStep(from, to, value);

    /// <summary>1 at the centre, easing to 0 at the radius.</summary>
    public static float Bump(Vector2 point, Spot center, float radius) => Step(radius, 0, center.DistanceTo(point));

    /// <summary>How far inside the nearest of some round shapes the point is; below 0 outside them all.</summary>
    public static float DepthIn(Vector2 point, ReadOnlySpan<(float X, float Z, float Radius)> rounds)
    {
        float depth = float.MinValue;
        foreach (var (x, z, radius) in rounds)
            depth = MathF.Max(depth, radius - Vector2.Distance(point, new Vector2(x, z)));

        return depth;
    }

    /// <summary>The height of pointed hills with hollow flanks: peaks, sea stacks.</summary>
    public static float Peaks(Vector2 point, ReadOnlySpan<(float X, float Z, float Radius, float Height)> peaks)
    {
        float tallest = 0f;
        foreach (var (x, z, radius, height) in peaks)
        {
            float share = MathF.Max(0, 1 - Vector2.Distance(point, new Vector2(x, z)) / radius);
            tallest = MathF.Max(tallest, height * share * MathF.Sqrt(share));
        }

        return tallest;
    }

    /// <summary>The sea bed at a depth inside the coast that is below 0: it falls away at a slope, then levels out.</summary>
    public static float SeaBed(float depth, float slope) => MathF.Max(depth * slope, -40);
}
