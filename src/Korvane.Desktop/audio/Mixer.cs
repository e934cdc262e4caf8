namespace Korvane.Desktop;

/// <summary>Sounds the engine's playing sources. The game's thread follows them, and the sound card's thread mixes.</summary>
public sealed class Mixer
{
    /// <summary>Sums up to this level pass unchanged; louder ones are bent so that they never clip.</summary>
    private const float Knee = 0.7f;

    private readonly Dictionary<SoundClip, Task<short[]>> recordings = [];
    private readonly Dictionary<SoundSource, Voice> bySource = [];
    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>Has a clip's samples made in the background, if they are not made yet.</summary>
    public Task<short[]> Prepare(SoundClip clip) =>
        recordings.TryGetValue(clip, out var recording) ? recording : recordings[clip] = Record(clip);

    /// <summary>After each frame of logic.</summary>
    public void FollowSources()
    {
        lock (gate)
        {
            ReleaseStopped();
            foreach (var source in SoundSource.Playing)
            {
                if (bySource.TryGetValue(source, out var voice))
                    voice.Follow(source);
                else if (source.Clip is { } clip)
                    voices.Add(bySource[source] = new Voice(source, clip.Channels, Prepare(clip)));
            }
        }
    }

    /// <summary>Writes the next stretch of sound, left and right interleaved.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(stereo);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref float sample in stereo)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    private static Task<short[]> Record(SoundClip clip) => Task.Run(() => clip.Samples);

    private void ReleaseStopped()
    {
        foreach (var (source, voice) in bySource)
        {
            if (source.IsPlaying && source.StartCount == voice.StartCount)
                continue;

            voice.Release();
            bySource.Remove(source);
        }
    }
}
