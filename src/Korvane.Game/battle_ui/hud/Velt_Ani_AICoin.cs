namespace Korvane.Game;

/// <summary>The coins of a kill or a pickup, popping up and floating off toward the HUD's counter.</summary>
public sealed class Velt_Ani_AICoin : Component
{
    public const float LifeTime = FadeTime + FlightTime;

    private const float FadeTime = 0.4f;
    private const float FlightTime = 0.25f;

    // In shares of the screen, from its bottom-left corner.
    private static readonly Vector2 startPlace = new(0.5f, 0.8f);
    private static readonly Vector2 endPlace = new(0.6f, 0.9f);

    [Late] public static Velt_Ani_AICoin instance;

    /// <summary>The pop-up's root, whose own parent sits at the screen's bottom-left corner.</summary>
    public required Node parent;
    public required Label addCoinText;

    // All authored disabled: the fade in, then the flight and the shrinking of the root.
    public required FadeTween tweenAlpha;
    public required MoveTween tweenPos;
    public required ScaleTween tweenScale;

    private bool isStart;
    private int coin;

    protected override void OnCreate() => instance = this;

    /// <summary>Shows a gain. False when a running pop-up took it in: the counter's refresh is then already due.</summary>
    public bool start(int coin, float scale)
    {
        if (!MobileLayer.checkUIHaveAni())
            return true;

        this.coin = isStart ? this.coin + coin : coin;
        addCoinText.Text = $"{this.coin}";
        if (isStart)
            return false;

        isStart = true;
        show(parent);
        parent.LocalPosition = onScreen(startPlace);
        parent.LocalScale = new Vector3(scale);
        tweenScale.From = new Vector3(scale);
        tweenAlpha.Restart();
        CallLater(flyOff, FadeTime);
        return true;
    }

    public void reset()
    {
        if (!isStart)
            hide(parent);
    }

    private static Vector3 onScreen(Vector2 share) => new(share * GameData.velt_scale_vec, 0f);

    private void flyOff()
    {
        tweenPos.From = parent.LocalPosition;
        tweenPos.To = onScreen(endPlace);
        tweenPos.Restart();
        tweenScale.Restart();
        CallLater(end, FlightTime);
    }

    private void end()
    {
        tweenAlpha.Enabled = false;
        tweenPos.Enabled = false;
        tweenScale.Enabled = false;
        isStart = false;
        reset();
    }
}
