namespace Korvane.Content;

/// <summary>The space in which a sound is heard: eight delay lines that feed each other.</summary>
/// <param name="Size">Stretches the delays; the larger, the later and more distinct the first echoes.</param>
/// <param name="Decay">The seconds in which the echoes fall by 60 decibels.</param>
/// <param name="Brightness">From 0 to 1: how much treble survives each echo.</param>
public sealed record Room(float Size, float Decay, float Brightness, float Level)
{
    public static readonly Room Cabin = new(Size: 0.25f, Decay: 0.15f, Brightness: 0.6f, Level: 0.1f);
    public static readonly Room Hangar = new(Size: 0.7f, Decay: 1.1f, Brightness: 0.7f, Level: 0.16f);
    public static readonly Room Hall = new(Size: 1.2f, Decay: 2.2f, Brightness: 0.55f, Level: 0.17f);
    public static readonly Room Valley = new(Size: 2.4f, Decay: 2, Brightness: 0.25f, Level: 0.17f);

    /// <summary>Primes, so that the echoes never pile up on one another.</summary>
    private static readonly int[] Delays = [1049, 1307, 1531, 1801, 2089, 2393, 2713, 3067];

    private static readonly int[] SmearDelays = [113, 241, 379];

    /// <summary>Adds the echoes of a mono signal to a stereo one. A loop begins with the echoes of its own end.</summary>
    public void Reverberate(float[] dry, float[] stereo, bool isLoop)
    {
        DelayLine[] smears = [.. SmearDelays.Select(delay => new DelayLine(delay))];
        DelayLine[] lines = [.. Delays.Select(delay => new DelayLine((int)(delay * Size)))];
        float[] losses = [.. Delays.Select(delay => MathF.Pow(0.001f, delay * Size / (Decay * Signal.Rate)))];
        float[] echoes = new float[lines.Length];

        for (int time = isLoop ? -Signal.SamplesIn(Decay) : 0; time < dry.Length; time++)
        {
            float input = Smear(dry[(time % dry.Length + dry.Length) % dry.Length], smears);
            float sum = 0;
            for (int i = 0; i < lines.Length; i++)
                sum += echoes[i] += (lines[i].Oldest * losses[i] - echoes[i]) * Brightness;

            for (int i = 0; i < lines.Length; i++)
            {
                float sign = i % 4 < 2 ? 1 : -1;
                lines[i].Push(input + echoes[(i + 1) % lines.Length] - 2 * sum / lines.Length);
                if (time >= 0)
                    stereo[time * Track.Channels + i % Track.Channels] += sign * echoes[i] * Level;
            }
        }
    }

    /// <summary>All-pass stages, which blur a click so that its echoes do not rattle.</summary>
    private static float Smear(float sample, DelayLine[] stages)
    {
        const float feedback = 0.62f;
        foreach (var stage in stages)
        {
            float held = sample + stage.Oldest * feedback;
            sample = stage.Oldest - held * feedback;
            stage.Push(held);
        }

        return sample;
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] samples = new float[length];
        private int position;

        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position++] = sample;
            position = position == samples.Length ? 0 : position;
        }
    }
}
