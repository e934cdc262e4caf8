namespace Korvane.Content;

/// <summary>The tweens through which the rules open and close a dialog, each at rest until they play it.</summary>
public static class Adaptors
{
    private const float Seconds = 0.18f;

    /// <summary>Fades a widget in to its present alpha, and hides it once it has faded out again.</summary>
    public static TweenAlphaAdaptor Fade(Widget widget)
    {
        var tween = widget.Node.Add(new FadeTween { To = widget.Alpha, Duration = Seconds, Enabled = false });
        var adaptor = widget.Node.Add(new TweenAlphaAdaptor { tween = tween });
        tween.Finished = adaptor.finish;
        return adaptor;
    }

    public static TweenScaleAdaptor Scale(Node node, float from = 0.88f) => node.Add(new TweenScaleAdaptor
    {
        tween = node.Add(new ScaleTween { From = new(from), Duration = Seconds, Ease = Ease.Overshoot, Enabled = false }),
    });

    /// <summary>Slides a group that is laid out about the screen's centre up or down into its place.</summary>
    public static TweenPositionAdaptor Slide(Node group, float fromY)
    {
        var tween = new TweenAnthorPosition { from = new(0, fromY, 0), Duration = 2 * Seconds, Ease = Ease.Out, Enabled = false };
        return group.With(tween).Anchored(Side.Center, 0, 0, everyFrame: true).Add(new TweenPositionAdaptor { tween = tween });
    }
}
