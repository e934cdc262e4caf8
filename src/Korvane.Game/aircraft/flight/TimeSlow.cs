namespace Korvane.Game;

/// <summary>A slow-motion effect that winds time down for a while. The game never starts it.</summary>
public sealed class TimeSlow : Component
{
    public bool isStart;
    public float startTime, stayTime;
    public float timeScaleDelta = 0.01f;

    /// <summary>Deliberately empty: the effect is switched off.</summary>
    public void startTimeSlow()
    {
    }

    protected override void OnFrame()
    {
        if (!isStart)
            return;

        isStart = Clock.RealTime - startTime <= stayTime;
        Clock.TimeScale = isStart ? MathF.Max(Clock.TimeScale - timeScaleDelta, 0) : 1;
        if (isStart)
            Log.Info(FormattableString.Invariant($"{Clock.TimeScale}"));
    }
}
