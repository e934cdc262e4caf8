namespace Korvane.Engine;

/// <summary>An immutable recording. Its length is known at once; its samples are made only if somebody listens.</summary>
/// <remarks>Samples are kept in 16 bits, as on a compact disc: half the memory of floats, and as much as the ear can tell.</remarks>
public sealed class SoundClip(string name, float length, int channels, Func<short[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>The level of one step of a stored sample.</summary>
    public const float Step = 1f / short.MaxValue;

    private readonly Lazy<short[]> samples = new(render);

    public string Name => name;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>Interleaved, in steps. The first read is slow and may be made from any thread.</summary>
    public short[] Samples => samples.Value;

    /// <summary>A copy of the samples as levels within -1..1, for measuring a clip.</summary>
    public float[] Levels() => [.. Samples.Select(sample => sample * Step)];

    /// <summary>Levels within -1..1 in the form in which a clip keeps them.</summary>
    /// <remarks>
    /// The finished samples are kept for the whole run, while making them leaves many times as much garbage. Apart from it,
    /// on the pinned heap, they let the garbage's memory be handed back instead of being held by the one survivor among it.
    /// </remarks>
    public static short[] Store(ReadOnlySpan<float> levels)
    {
        short[] stored = GC.AllocateUninitializedArray<short>(levels.Length, pinned: true);
        for (int i = 0; i < levels.Length; i++)
            stored[i] = (short)MathF.Round(Math.Clamp(levels[i], -1, 1) * short.MaxValue);
        return stored;
    }
}
