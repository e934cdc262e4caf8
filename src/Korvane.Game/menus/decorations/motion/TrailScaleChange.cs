namespace Korvane.Game;

/// <summary>Grows a trail from nothing to its full size each time it is shown.</summary>
public sealed class TrailScaleChange : Component
{
    private const float lastTime = 0.2f;

    private float startTime;

    protected override void OnShown() => startTime = Clock.Time;

    protected override void OnFrame() => Node.LocalScale = new Vector3(Maths.Clamp01((Clock.Time - startTime) / lastTime));

    protected override void OnHidden() => Node.LocalScale = Vector3.Zero;
}
