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

    /// <summary>
    /// Clips are made one after another in each lane, not all at once: together they would hold the garbage of all their
    /// making at the same moment, and the heap would keep the room that it grew to. The music fills a lane of its own.
    /// </summary>
    private readonly Lane[] lanes = [new(), new()];

    /// <summary>The clips still to be made. When the last is done, the garbage of their making is handed back.</summary>
    private int unmade;

    private volatile bool isStill;

    /// <summary>
    /// While the game stands still, as a phone's app does in the background, its looping voices fall silent and keep their
    /// place, for nothing would stop them meanwhile; they go on with the game.
    /// </summary>
    public bool IsStill { get => isStill; set => isStill = value; }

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
                voice.AddTo(stereo, isStill);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref float sample in stereo)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    /// <summary>Makes a clip after those already waiting in the lane with the fewest seconds of sound to make.</summary>
    private Task<short[]> Record(SoundClip clip)
    {
        var lane = lanes.MinBy(lane => lane.Seconds)!;
        Interlocked.Increment(ref unmade);
        var recording = lane.Last.ContinueWith(_ =>
        {
            try
            {
                return clip.Samples;
            }
            finally
            {
                if (Interlocked.Decrement(ref unmade) == 0)
                    Resources.HandBackGarbage();
            }
        }, TaskScheduler.Default);
        (lane.Last, lane.Seconds) = (recording, lane.Seconds + clip.Length);
        return recording;
    }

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

    private sealed class Lane
    {
        public Task Last { get; set; } = Task.CompletedTask;

        /// <summary>Of all the clips given to the lane so far.</summary>
        public float Seconds { get; set; }
    }
}
