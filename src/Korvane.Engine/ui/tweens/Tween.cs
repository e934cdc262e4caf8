namespace Korvane.Engine;

/// <summary>
/// Moves a value from one end to the other while it is enabled. Disabling it leaves the value where it is; one that plays
/// once disables itself at the end. It writes late in the frame, so a tween started anywhere in a frame shows in that frame.
/// </summary>
public abstract class Tween : Component
{
    private float progress;
    private float waited;
    private bool isBackward;

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public TweenStyle Style { get; set; }
    public Ease Ease { get; set; }

    /// <summary>Takes the place of <see cref="Ease"/>.</summary>
    public Curve? Curve { get; set; }

    /// <summary>Keeps playing while game time stands still.</summary>
    public bool UsesRealTime { get; set; } = true;

    public Action? Finished { get; set; }

    /// <summary>Goes back to the beginning, without enabling the tween or writing its value.</summary>
    public void Rewind() => (progress, waited, isBackward) = (0, 0, false);

    /// <summary>Plays from the beginning.</summary>
    public void Restart()
    {
        Rewind();
        Enabled = true;
    }

    /// <summary>Plays on from where it stands.</summary>
    public void PlayForward() => (isBackward, Enabled) = (false, true);

    /// <summary>Writes the value that lies at <paramref name="factor"/> between the ends, 0 and 1.</summary>
    protected abstract void Apply(float factor);

    protected override void OnLateFrame()
    {
        float seconds = UsesRealTime ? Clock.RealFrameTime : Clock.FrameTime;
        waited += seconds;
        if (waited >= Delay)
            progress += (Duration > 0 ? seconds / Duration : 1) * (isBackward ? -1 : 1);

        bool isOver = isBackward ? progress <= 0 : progress >= 1;
        if (isOver)
            TurnAtEnd();

        Apply(Curve?.Evaluate(progress) ?? Eased(progress));
        if (isOver && Style == TweenStyle.Once)
        {
            Enabled = false;
            Finished?.Invoke();
        }
    }

    private void TurnAtEnd()
    {
        int end = isBackward ? 0 : 1;
        float beyond = Style == TweenStyle.Once ? 0 : (progress - end) % 1;
        progress = Style == TweenStyle.Loop ? 1 - end + beyond : end - beyond;
        isBackward ^= Style == TweenStyle.PingPong;
    }

    private float Eased(float t) => Ease switch
    {
        Ease.In => t * t,
        Ease.Out => 1 - MathF.Pow(1 - t, 3),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Overshoot => 1 + 2.5f * MathF.Pow(t - 1, 3) + 1.5f * MathF.Pow(t - 1, 2),
        _ => t,
    };
}
