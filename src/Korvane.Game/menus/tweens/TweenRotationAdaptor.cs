/*
 * Restarts the same tween on each call, without a reverse.
 */
namespace Korvane.Game;

/// <summary>Replays a turn.</summary>
public sealed class TweenRotationAdaptor : Component
{
    public required TurnTween tween;

    public void play() => tween.Restart();
}
