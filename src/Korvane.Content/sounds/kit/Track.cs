namespace Korvane.Content;

/// <summary>
/// A stereo mix, left and right interleaved. On a loop, whatever runs past the end is added to the beginning, so that its
/// seam cannot be heard.
/// </summary>
public sealed class Track(float seconds, bool isLoop)
{
    public const int Channels = 2;

    private readonly float[] samples = new float[Signal.SamplesIn(seconds) * Channels];
    private readonly float[] sent = new float[Signal.SamplesIn(seconds)];
    private readonly List<Action> lastParts = [];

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

    /// <summary>Has a part laid down just before the track is mastered, once all of it is known.</summary>
    public void AddLast(Action layDown) => lastParts.Add(layDown);

    /// <summary>The finished samples: heard in a room, and brought to a loudness in decibels.</summary>
    public short[] Master(Room room, float loudness)
    {
        foreach (var layDown in lastParts)
            layDown();
        room.Reverberate(sent, samples, isLoop);
        if (!isLoop)
            FadeOut();
        Loudness.Match(samples, loudness);
        return SoundClip.Store(samples);
    }

    private void FadeOut()
    {
        int length = samples.Length / 5;
        for (int i = 0; i < length; i++)
            samples[^(i + 1)] *= Maths.SmoothStep(0, length, i);
    }
}
