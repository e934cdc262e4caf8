/*
 * Starts each slide from the proper height.
 */
namespace Korvane.Game;

/// <summary>Slides an anchored panel in and out.</summary>
public sealed class TweenPositionAdaptor : TwoWayAdaptor<TweenAnthorPosition>
{
    public override void play(bool isNormal)
    {
        base.play(isNormal);
        // Follows base.play, which may swap the ends; X is kept.
        tween.value = tween.value.WithY(tween.from.Y);
    }

    protected override void swapEnds() => (tween.from, tween.to) = (tween.to, tween.from);
}
