namespace Korvane.Content;

/// <summary>
/// One layer of a sound, in mono. It is made by a source and refined by a chain of calls, each of which gives a new signal;
/// <c>+</c> lays signals over each other and <c>*</c> sets their level.
/// </summary>
public sealed partial class Signal(float[] samples)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>A contour is read once in so many samples.</summary>
    private const int ControlStep = 16;

    /// <summary>A fade this long is too short to hear, and long enough to leave no click.</summary>
    private const float ShortestFade = 0.004f;

    public ReadOnlySpan<float> Samples => samples;
    public float Seconds => (float)samples.Length / Rate;

    public static Signal operator *(Signal signal, float gain) => signal.Map(sample => sample * gain);

    public static Signal operator +(Signal a, Signal b)
    {
        float[] sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.Samples.CopyTo(sum);
        for (int i = 0; i < b.Samples.Length; i++)
            sum[i] += b.Samples[i];
        return new(sum);
    }

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>One layer for each index, all together.</summary>
    public static Signal Sum(int count, Func<int, Signal> layer) =>
        Enumerable.Range(0, count).Select(layer).Aggregate((a, b) => a + b);

    /// <summary>Begins so many seconds later.</summary>
    public Signal After(float seconds) => new([.. new float[SamplesIn(seconds)], .. samples]);

    public Signal Shaped(Contour gain)
    {
        float[] shaped = Trace(gain, samples.Length);
        for (int i = 0; i < shaped.Length; i++)
            shaped[i] *= samples[i];
        return new(shaped);
    }

    /// <summary>Rises at once and dies away over its whole length, like anything that is hit.</summary>
    public Signal Struck(float attack = 0.001f)
    {
        const float lifetimes = 5.5f;
        return Shaped(Contour.Settle(1, 0, Seconds / lifetimes)).Faded(attack, ShortestFade);
    }

    public Signal Faded(float fadeIn, float fadeOut) =>
        Shaped(Contour.Through((0, 0), (fadeIn, 1), (Seconds - fadeOut, 1), (Seconds, 0)));

    /// <summary>Scaled to a peak of 1, so that layers can be weighed against each other whatever their filters took.</summary>
    public Signal Full() => this * (1 / samples.Max(MathF.Abs));

    /// <summary>Overdriven to a peak of 1: denser, and with overtones by which a small speaker hints at the bass.</summary>
    public Signal Driven(float drive) => Full().Map(sample => MathF.Tanh(sample * drive) / MathF.Tanh(drive));

    /// <summary>A contour's value at every sample.</summary>
    private static float[] Trace(Contour contour, int length)
    {
        float[] values = new float[length];
        float from = contour.At(0);
        for (int start = 0; start < length; start += ControlStep)
        {
            float to = contour.At((float)(start + ControlStep) / Rate);
            for (int i = 0; i < ControlStep && start + i < length; i++)
                values[start + i] = from + (to - from) * i / ControlStep;
            from = to;
        }

        return values;
    }

    private Signal Map(Func<float, float> change)
    {
        float[] changed = new float[samples.Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i]);
        return new(changed);
    }
}
