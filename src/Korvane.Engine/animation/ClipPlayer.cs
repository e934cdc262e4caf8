namespace Korvane.Engine;

/// <summary>Plays one <see cref="PoseClip"/> at a time on its node, in game time. Hiding the node stops it.</summary>
public sealed class ClipPlayer : Component
{
    private const float DefaultFade = 0.3f;

    private readonly List<PoseClip> clips = [];
    private Playback? current;
    private Playback? outgoing;
    private float fadeLength;

    public ClipPlayer() { }

    /// <summary>The first clip is the default.</summary>
    public ClipPlayer(params IEnumerable<PoseClip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    public PoseClip? DefaultClip { get; set; }

    /// <summary>Starts the default clip every time the node is shown.</summary>
    public bool PlaysWhenShown { get; set; }

    public bool IsPlaying => current is not null;

    /// <summary>The name of the clip that is playing, or fading in.</summary>
    public string? Playing => current?.Clip.Name;

    public PoseClip this[string name] => Find(name) ?? throw new KeyNotFoundException($"{Node?.Path} has no clip \"{name}\".");

    /// <summary>Adds a clip in place of any of the same name. The first one added becomes the default.</summary>
    public void Add(PoseClip clip)
    {
        if (Find(clip.Name) is { } replaced)
            clips.Remove(replaced);

        clips.Add(clip);
        DefaultClip ??= clip;
    }

    public bool Has(string name) => Find(name) is not null;

    /// <summary>Plays the default clip, if there is one, from its start.</summary>
    public void Play()
    {
        if (DefaultClip is not null)
            Start(DefaultClip);
    }

    /// <summary>Plays a clip from its start.</summary>
    public void Play(string name) => Start(this[name]);

    /// <summary>Blends from the clip that is playing into another. A clip that is playing already just carries on.</summary>
    public void FadeTo(string name, float seconds = DefaultFade)
    {
        if (current is null || seconds <= 0)
        {
            Play(name);
        }
        else if (Playing != name)
        {
            Finish(ref outgoing);
            (outgoing, current, fadeLength) = (current, new Playback(this[name], 0), seconds);
        }
    }

    /// <summary>Leaves the nodes as they are.</summary>
    public void Stop() => current = outgoing = null;

    /// <summary>Stops, and poses the nodes at a share (0 to 1) of a clip: for a caller that keeps its own time.</summary>
    public void Show(string name, float share)
    {
        Stop();
        var clip = this[name];
        clip.Apply(Node, share * clip.Length);
    }

    protected override void OnShown()
    {
        if (PlaysWhenShown && !IsPlaying)
            Play();
    }

    protected override void OnHidden() => Stop();

    protected override void OnLateFrame()
    {
        if (current?.Advanced() is not { } playback)
            return;

        current = playback.IsOver ? null : playback;
        outgoing = outgoing?.Advanced();
        if (playback.IsOver || playback.Time >= fadeLength)
            Finish(ref outgoing);

        outgoing?.Clip.Apply(Node, outgoing.Value.Time);
        playback.Clip.Apply(Node, playback.Time, outgoing is null ? 1 : playback.Time / fadeLength);
    }

    private void Start(PoseClip clip)
    {
        Finish(ref outgoing);
        Finish(ref current);
        current = new Playback(clip, 0);
        clip.Apply(Node, 0);
    }

    // A clip that is cut short jumps to its end, or whatever it alone moves would be stranded in mid-swing.
    private void Finish(ref Playback? playback)
    {
        if (playback?.Clip is { Loops: false } clip)
            clip.Apply(Node, clip.Length);
        playback = null;
    }

    private PoseClip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    private readonly record struct Playback(PoseClip Clip, float Time)
    {
        public bool IsOver => !Clip.Loops && Time >= Clip.Length;

        public Playback Advanced() => this with { Time = Time + Clock.FrameTime };
    }
}
