namespace Korvane.Engine;

/// <summary>What a routine yields: the thing it waits for before it goes on. It always waits at least a frame.</summary>
public readonly struct Wait
{
    private readonly double until;
    private readonly SceneLoad? load;

    private Wait(double until, SceneLoad? load) => (this.until, this.load) = (until, load);

    public static Wait NextFrame => default;

    internal bool IsOver => Clock.ExactTime + DelayedCalls.Tolerance >= until && load is not { IsDone: false };

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(Clock.ExactTime + seconds, null);

    public static Wait For(SceneLoad load) => new(0, load);
}
