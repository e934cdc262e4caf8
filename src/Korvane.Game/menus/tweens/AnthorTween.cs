namespace Korvane.Game;

/// <summary>
/// Slides an anchored node by tweening an offset of its anchor. The anchor must run every frame; add it after the tween, or it
/// lags one frame behind.
/// </summary>
public abstract class AnthorTween : Tween
{
    /// <summary>The offsets at either end; z is not used.</summary>
    public Vector3 from, to;

    private ScreenAnchor? mAnchor;

    public abstract Vector3 value { get; set; }

    protected ScreenAnchor anchor => mAnchor ??= Node.Require<ScreenAnchor>();

    public void SetStartToCurrentValue() => from = value;

    public void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    protected override void Apply(float factor) => value = Vector3.Lerp(from, to, factor);
}
