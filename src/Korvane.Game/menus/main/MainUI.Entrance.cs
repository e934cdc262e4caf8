namespace Korvane.Game;

// The main panel sliding in, and its badges popping up one after another.
public sealed partial class MainUI
{
    private const float SlideStartY = -1322f;
    private const float BadgeDelay = 0.3f;
    private const float BadgeInterval = 0.05f;
    private const float BadgeStartShare = 0.1f;

    /// <summary>Slides the main panel in. It rests at pixel offset y 0.</summary>
    public required TweenPositionAdaptor mainAni;

    /// <summary>The four main buttons' badges, each with a scale tween and an alpha tween.</summary>
    public required Node[] sign;

    private bool isAni;
    private int signIndex;

    /// <summary>Slides the main panel: only the first time in a scene, unless <paramref name="isAwalyAni"/> is set.</summary>
    public void playAni(bool isEnter, bool isAwalyAni)
    {
        if (isAni && !isAwalyAni)
            return;

        isAni = true;
        mainAni.Node.Position = mainAni.Node.Position with { Y = SlideStartY };
        NotAllowClickUI.instance.startNotAllow();
        mainAni.play(isEnter);

        foreach (var badge in sign)
            hide(badge);
        signIndex = 0;
        CallLater(signAni, BadgeDelay);
    }

    private void signAni()
    {
        for (int i = 0; i < BUTTON_COUNT; i++)
            CallLater(everySignAni, i * BadgeInterval);
    }

    private void everySignAni()
    {
        if (signIndex >= sign.Length)
            return;

        var badge = sign[signIndex++];
        show(badge);
        badge.LocalScale = new Vector3(BadgeStartShare);
        badge.Require<Widget>().Alpha = BadgeStartShare;
        badge.Require<ScaleTween>().Restart();
        badge.Require<FadeTween>().Restart();
    }
}
