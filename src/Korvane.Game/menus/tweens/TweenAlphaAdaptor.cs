namespace Korvane.Game;

/// <summary>Fades a panel in and out.</summary>
public sealed class TweenAlphaAdaptor : TwoWayAdaptor<FadeTween>
{
    protected override void swapEnds() => (tween.From, tween.To) = (tween.To, tween.From);
}
