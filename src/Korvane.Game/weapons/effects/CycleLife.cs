namespace Korvane.Game;

/// <summary>Switches its whole subtree off some time after it was last shown.</summary>
public class CycleLife : Component
{
    public float lifeTime;

    private float startTime;

    protected sealed override void OnShown() => startTime = Clock.Time;

    protected sealed override void OnFrame()
    {
        if (Clock.Time - startTime >= lifeTime)
            expire();
    }

    protected virtual void expire() => hide(Node);
}
