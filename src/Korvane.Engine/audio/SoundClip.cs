namespace Korvane.Engine;

/// <summary>An immutable recording. Its length is known at once; its samples are made only if somebody listens.</summary>
public sealed class SoundClip(string name, float length, int channels, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>Interleaved, within -1..1. The first read is slow and may be made from any thread.</summary>
    public float[] Samples => samples.Value;
}
