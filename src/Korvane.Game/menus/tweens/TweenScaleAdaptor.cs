namespace Korvane.Game;

/// <summary>Pops a panel up and shrinks it away.</summary>
public sealed class TweenScaleAdaptor : TwoWayAdaptor<ScaleTween>
{
    protected override void swapEnds() => (tween.From, tween.To) = (tween.To, tween.From);
}
