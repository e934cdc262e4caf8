namespace Korvane.Desktop;

/// <summary>One playing of a clip. Its gain glides, so that changes of volume and early stops make no click.</summary>
internal sealed class Voice
{
    private const float GlidePerSample = 1f / (0.008f * SoundClip.SampleRate);

    private readonly Task<short[]> samples;
    private readonly int channels;
    private double position;
    private float gain;
    private float volume;
    private float pitch;
    private bool loops;
    private bool isReleased;

    /// <param name="samples">Until they are ready, the voice waits in silence.</param>
    public Voice(SoundSource source, int channels, Task<short[]> samples)
    {
        (this.samples, this.channels) = (samples, channels);
        StartCount = source.StartCount;
        Follow(source);

        // The source has already been moved on by the frame in which it began.
        position = Math.Max(0, source.Position - Clock.RealFrameTime * pitch) * SoundClip.SampleRate;
        gain = position < 1 ? volume : 0;
    }

    public int StartCount { get; }

    /// <summary>Released, and faded out since.</summary>
    public bool IsOver => isReleased && gain == 0;

    public void Follow(SoundSource source) => (volume, pitch, loops) = (source.Volume, MathF.Max(0, source.Pitch), source.Loop);

    public void Release() => (isReleased, volume) = (true, 0);

    /// <param name="isHeld">Whether a looping voice is to fade out and wait where it is.</param>
    public void AddTo(Span<float> stereo, bool isHeld)
    {
        short[] data = samples.IsCompletedSuccessfully ? samples.Result : [];
        int length = data.Length / channels;
        bool isWaiting = isHeld && loops;
        float target = isWaiting ? 0 : volume;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            gain += Math.Clamp(target - gain, -GlidePerSample, GlidePerSample);
            if (isWaiting && gain == 0)
                continue;
            if (loops && length > 0)
                position %= length;
            if (position >= length)
                continue;

            int frame = (int)position;
            int next = frame + 1 < length ? frame + 1 : loops ? 0 : frame;
            float between = (float)(position - frame);
            float step = gain * SoundClip.Step;
            stereo[i] += step * float.Lerp(data[frame * channels], data[next * channels], between);
            stereo[i + 1] += step * float.Lerp(data[(frame + 1) * channels - 1], data[(next + 1) * channels - 1], between);
            position += pitch;
        }
    }
}
