namespace Korvane.Game;

/// <summary>Slides an anchored banner across the screen.</summary>
public sealed class TweenRelativeAdaptor : Component
{
    /// <summary>The tween on this node, disabled at first.</summary>
    public required TweenAnthorRelative tween;

    public void play()
    {
        tween.value = tween.value.WithX(tween.from.X);
        tween.Restart();
    }

    /// <summary>Bind this to the tween's end.</summary>
    public void finish() => hide(Node);
}
