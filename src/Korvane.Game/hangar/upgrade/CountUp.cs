namespace Korvane.Game;

/// <summary>A number that runs from one value to another on game time, after a wait.</summary>
internal readonly struct CountUp(int from, int to, float delay, float duration)
{
    private readonly float startTime = Clock.Time + delay;

    public int end => to;
    public bool hasBegun => Clock.Time > startTime;
    public bool isOver => Clock.Time - startTime > duration;
    public int value => from + (int)(Maths.Clamp01((Clock.Time - startTime) / duration) * (to - from));
}
