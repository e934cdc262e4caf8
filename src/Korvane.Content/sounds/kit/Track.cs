namespace Korvane.Content;

/// <summary>
/// A stereo mix, left and right interleaved. On a loop, whatever runs past the end is added to the beginning, so that its
/// seam cannot be heard.
/// </summary>
public sealed class Track(float seconds, bool isLoop)
{
    public const int Channels = 2;

    // The finished samples are kept for the whole run, while making them leaves many times as much garbage. Apart from it, on
    // the pinned heap, they let the garbage's memory be handed back instead of being held by the one survivor among it.
    private readonly float[] samples = GC.AllocateArray<float>(Signal.SamplesIn(seconds) * Channels, pinned: true);
    private readonly float[] sent = new float[Signal.SamplesIn(seconds)];

    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="wet">How much of it goes to the room.</param>
    public void Add(Signal signal, float at = 0, float gain = 1, float pan = 0, float wet = 1)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int frame = Signal.SamplesIn(at);
        foreach (float sample in signal.Samples)
        {
            if (frame >= sent.Length && !isLoop)
                return;
            if (frame >= sent.Length)
                frame -= sent.Length;

            samples[frame * Channels] += sample * gain * left;
            samples[frame * Channels + 1] += sample * gain * right;
            sent[frame++] += sample * gain * wet;
        }
    }

    /// <summary>The finished samples: heard in a room, and brought to a loudness in decibels.</summary>
    public float[] Master(Room room, float loudness)
    {
        room.Reverberate(sent, samples, isLoop);
        if (!isLoop)
            FadeOut();
        Loudness.Match(samples, loudness);
        return samples;
    }

    private void FadeOut()
    {
        int length = samples.Length / 5;
        for (int i = 0; i < length; i++)
            samples[^(i + 1)] *= Maths.SmoothStep(0, length, i);
    }
}
