namespace Korvane.Content;

public sealed partial class Signal
{
    public static Signal Tone(float seconds, Contour hertz, Waveform waveform = Waveform.Sine, float phase = 0)
    {
        float[] tone = Trace(hertz, SamplesIn(seconds));
        double turn = phase;
        for (int i = 0; i < tone.Length; i++)
        {
            float step = tone[i] / Rate;
            tone[i] = Oscillate(waveform, (float)turn, step);
            turn += step;
            turn -= Math.Floor(turn);
        }

        return new(tone);
    }

    /// <summary>White noise.</summary>
    public static Signal Hiss(float seconds, int seed)
    {
        var noise = new Noise(seed);
        float[] hiss = new float[SamplesIn(seconds)];
        for (int i = 0; i < hiss.Length; i++)
            hiss[i] = noise.Between(-1, 1, i);
        return new(hiss);
    }

    /// <summary>Ticks at random, so many a second, most of them faint. Filtered, they are debris, sparks or drops.</summary>
    public static Signal Crackle(float seconds, Contour perSecond, int seed)
    {
        var noise = new Noise(seed);
        float[] ticks = Trace(perSecond, SamplesIn(seconds));
        for (int i = 0; i < ticks.Length; i++)
            ticks[i] = noise.Pick(i) < ticks[i] / Rate ? MathF.Pow(noise.Between(-1, 1, i, 1), 3) : 0;
        return new(ticks);
    }

    /// <summary>A struck thing that rings at the given multiples of a pitch; the higher ones are fainter and shorter.</summary>
    public static Signal Ring(float seconds, float hertz, params float[] multiples) =>
        Sum(multiples.Length, i => Tone(seconds / (1 + 0.45f * i), hertz * multiples[i]).Struck() * (1 / (1 + 0.8f * i))).Full();

    private static float Oscillate(Waveform waveform, float turn, float step) => waveform switch
    {
        Waveform.Triangle => 1 - 4 * MathF.Abs((turn + 0.25f) % 1 - 0.5f),
        Waveform.Saw => Saw(turn, step),
        Waveform.Square => Saw(turn, step) - Saw((turn + 0.5f) % 1, step),
        _ => MathF.Sin(MathF.Tau * turn),
    };

    /// <summary>The samples on either side of the jump are rounded off, or high notes would whistle with aliases.</summary>
    private static float Saw(float turn, float step)
    {
        float after = MathF.Max(0, 1 - turn / step), before = MathF.Max(0, 1 - (1 - turn) / step);
        return 2 * turn - 1 + after * after - before * before;
    }
}
