namespace Korvane.Engine;

/// <summary>One voice. It keeps its own place in the clip on real time, so it behaves the same with or without a mixer.</summary>
public sealed class SoundSource : Component
{
    private static readonly List<SoundSource> playing = [];

    [NotCloned] private bool isPaused;

    /// <summary>What a mixer should be sounding now.</summary>
    public static ListView<SoundSource> Playing => new(playing);

    /// <summary>Choosing another clip stops the voice.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    [field: NotCloned] public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    [field: NotCloned] public float Position { get; private set; }

    /// <summary>Counts the starts from the beginning, by which a mixer notices a restart.</summary>
    public int StartCount { get; private set; }

    /// <summary>Continues a paused voice; otherwise starts from the beginning, even if it is playing.</summary>
    public void Play()
    {
        if (Clip is null || !IsShown)
            return;

        if (!isPaused)
        {
            Position = 0;
            StartCount++;
        }

        isPaused = false;
        SetPlaying(true);
    }

    public void Pause()
    {
        isPaused |= IsPlaying;
        SetPlaying(false);
    }

    public void Stop()
    {
        isPaused = false;
        SetPlaying(false);
    }

    internal static void AdvanceAll()
    {
        for (int i = playing.Count - 1; i >= 0; i--)
            playing[i].Advance();
    }

    protected override void OnHidden() => Stop();

    private void Advance()
    {
        float length = Clip?.Length ?? 0;
        Position += Clock.RealFrameTime * Pitch;
        if (Position < length)
            return;

        if (Loop)
            Position = Maths.Wrap(Position, length);
        else
            Stop();
    }

    private void SetPlaying(bool value)
    {
        if (IsPlaying == value)
            return;

        IsPlaying = value;
        if (value)
            playing.Add(this);
        else
            playing.Remove(this);
    }
}
