namespace Korvane.Tools;

/// <summary>A wall clock that runs with the frames and can be set to any time, also backward.</summary>
public sealed class ManualWallClock(DateTime start) : TimeProvider
{
    private DateTime origin = start;

    public DateTime Now
    {
        get => origin + Elapsed;
        set => origin = value - Elapsed;
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    private static TimeSpan Elapsed => TimeSpan.FromSeconds((double)Clock.FrameCount / Clock.FramesPerSecond);

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
