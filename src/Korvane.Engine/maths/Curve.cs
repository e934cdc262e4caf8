namespace Korvane.Engine;

/// <summary>An immutable function through keys. It hits each key exactly, never overshoots, and holds its end values.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[]? slopes;

    private Curve((float Time, float Value)[] keys, float[]? slopes) => (this.keys, this.slopes) = (keys, slopes);

    public static Curve Identity { get; } = Linear((0, 0), (1, 1));

    /// <summary>Straight lines between keys, which come in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, null);

    /// <summary>A smooth line through two or more keys, which come in order of time.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys)
    {
        float Rise(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);

        float[] slopes = new float[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            var (before, after) = (Rise(Math.Max(i - 1, 0)), Rise(Math.Min(i, keys.Length - 2)));

            // The harmonic mean is what keeps the line between its neighbouring keys.
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        return new Curve(keys, slopes);
    }

    public float Evaluate(float time)
    {
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        int next = 1;
        while (keys[next].Time <= time)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (slopes is null)
            return float.Lerp(from.Value, to.Value, t);

        float bend = t * (1 - t) * ((1 - t) * slopes[next - 1] - t * slopes[next]) * span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}
