namespace Korvane.Content;

/// <summary>A pitch, cut-off or gain as it changes over the seconds of a sound. A plain number is one that holds still.</summary>
public readonly record struct Contour(Func<float, float> At)
{
    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(time => a.At(time) * b.At(time));

    /// <summary>Moves quickly at first and then ever more slowly; after the given time it has gone about two thirds.</summary>
    public static Contour Settle(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-time / seconds));

    /// <summary>Straight lines between points, holding the last.</summary>
    public static Contour Through(params (float Time, float Value)[] points) => new(time =>
    {
        int next = 1;
        while (next < points.Length - 1 && points[next].Time < time)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return Maths.Lerp(from.Value, to.Value, Maths.Fraction(from.Time, to.Time, time));
    });

    /// <summary>A factor that swings about 1, for vibrato and tremolo.</summary>
    public static Contour Waver(float hertz, float depth) => new(time => 1 + depth * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>A factor that wanders about 1 at random, as a flame or a rumble does.</summary>
    public static Contour Flutter(float hertz, float depth, int seed) =>
        new(time => 1 + depth * new Noise(seed).Fractal(new(time * hertz, 0.5f), 1, layers: 2));
}
