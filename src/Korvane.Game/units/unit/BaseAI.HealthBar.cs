namespace Korvane.Game;

// The bar that floats over a unit while the player looks at it.
public abstract partial class BaseAI
{
    private const float NearDistanceSquared = 15f * 15f;
    private const float OverlayHeight = 2f;
    private const float BarFadeTime = 0.5f;
    private const float BarPixelsAt800 = 320f;
    private const float BarHeightAt480 = 3f;
    private const float BarSpriteHalfWidth = 1.6666666f / 3.35f;
    private const float baseMinHealthPixel = 0.1f;

    /// <summary>The player is looking at the unit.</summary>
    public bool isSee;

    /// <summary>The viewport position of the anchor of the bar and the sign.</summary>
    public Vector3 healthView = NotYetProjected;

    protected float baseMaxHealthPixel = 0.04f;

    /// <summary>The bar's width close to the player.</summary>
    private float minHealthPixel;

    /// <summary>The bar's width at the edge of sight.</summary>
    private float maxHealthPixel;

    [Late] private Node healthCenter;
    private float healthHigh = 0.0625f;
    private float unSeeTime;
    private float unSeeStayTime;
    private float healthScaleGui;
    private float healthScaleHeightGui;
    private Node? allHealthBackgroundGuitexture;
    private Node? nowEnemyHealthGuitexture;
    private Node? nowFriendHealthGuitexture;

    private bool hasHealthBar => AIType.checkCanDisplayHealth(type);

    /// <summary>0 close to the player and 1 at the edge of sight, by squared distance.</summary>
    private float distanceShare =>
        Math.Max(distanceToPlane - NearDistanceSquared, 0) / (GlobalDefine.AI_DISPLAY_DOUBLE_DISTANCE - NearDistanceSquared);

    /// <summary>The anchor in the space of the bars and signs, which is 2 high with its origin at the centre.</summary>
    private Vector2 overlayPosition => new(Screen.Aspect * (2 * healthView.X - 1), 2 * healthView.Y - 1 + healthHigh);

    public void startSee()
    {
        if (isDie)
            return;

        if (hasHealthBar && !isSee)
        {
            setHealthGuiFalse();
            show(allHealthBackgroundGuitexture);
            show(getFill());
        }

        isSee = true;
    }

    public void endSee()
    {
        if (!isSee)
            return;

        unSeeTime = Clock.Time;
        isSee = false;
    }

    /// <summary>Hides the bar.</summary>
    public void setHealthGuiFalse()
    {
        hide(allHealthBackgroundGuitexture, nowEnemyHealthGuitexture, nowFriendHealthGuitexture);
    }

    protected void scaleHealthBar(float factor)
    {
        minHealthPixel = baseMinHealthPixel * factor;
        maxHealthPixel = baseMaxHealthPixel * factor;
    }

    /// <summary>Brings back the widgets of the bar after they have been destroyed.</summary>
    public void veltInit() => healthInit();

    private void healthBarInit()
    {
        healthCenter = Node.lastChildWith(HEALTH) ?? Node;
        healthScaleGui = Screen.Width / GlobalDefine.DESIGN_WIDTH * BarPixelsAt800;
        healthScaleHeightGui = Screen.Height / GlobalDefine.DESIGN_HEIGHT * BarHeightAt480;
        unSeeTime = float.NegativeInfinity;
        unSeeStayTime = MobileLayer.checkHealthIsGui() ? 0 : BarFadeTime;
        scaleHealthBar(1);
        healthInit();
    }

    /// <summary>Makes the bar's widgets, unless they are there already.</summary>
    private void healthInit()
    {
        if (allHealthBackgroundGuitexture.Exists() || !hasHealthBar)
            return;

        allHealthBackgroundGuitexture = adopt(Velt_Health.instance.cloneAllHealthBackground(), " allHealth");
        nowEnemyHealthGuitexture = adopt(Velt_Health.instance.cloneEnemyNowHealth(), "  nowEnemyHealth");
        if (FriendAI.instance.grounpAIList.Count > 0)
            getFriendFill();
    }

    /// <summary>Names a fresh widget after the unit and hides it.</summary>
    private Node adopt(Node widget, string suffix)
    {
        widget.Name = Node.Name + suffix;
        hide(widget);
        return widget;
    }

    private Node? getFill() => grounpAI.isFriendly ? getFriendFill() : nowEnemyHealthGuitexture;

    private Node getFriendFill() =>
        nowFriendHealthGuitexture ??= adopt(Velt_Health.instance.cloneFriendNowHealth(), "  nowFriendHealth");

    private void destroyHealthBar()
    {
        destroyWidget(ref allHealthBackgroundGuitexture);
        destroyWidget(ref nowEnemyHealthGuitexture);
        destroyWidget(ref nowFriendHealthGuitexture);
    }

    private static void destroyWidget(ref Node? widget)
    {
        widget?.Destroy();
        widget = null;
    }

    private void updateHealth()
    {
        if (isDie)
            return;

        getCameraView();
        if (!hasHealthBar)
            return;

        if (!isSee && Clock.Time - unSeeTime > unSeeStayTime)
            setHealthGuiFalse();
        else
            dislayNowHealth();
    }

    private void dislayNowHealth()
    {
        if (!Node.IsActive || allHealthBackgroundGuitexture is not { } background || getFill() is not { } fill)
            return;

        healthView = battleCamera.WorldToViewport(healthCenter.Position);
        float width = setHealthPositionDueToDistance();
        float share = nowHealth / allHealth;
        show(background, share < 1);
        show(fill);

        if (MobileLayer.checkHealthIsGui())
            placePixelBar(background, fill, width, share);
        else
            placeSpriteBar(background, fill, width, share);
    }

    /// <summary>The bar's width at the unit's present distance.</summary>
    private float setHealthPositionDueToDistance()
    {
        float width = minHealthPixel + distanceShare * (maxHealthPixel - minHealthPixel);
        return MobileLayer.checkHealthIsGui() ? width * healthScaleGui : width;
    }

    private void placeSpriteBar(Node background, Node fill, float width, float share)
    {
        background.LocalPosition = new Vector3(overlayPosition, 0);
        background.LocalScale = background.LocalScale with { X = width };
        fill.LocalPosition = background.LocalPosition - new Vector3((1 - share) * width * BarSpriteHalfWidth, 0, 1);
        fill.LocalScale = fill.LocalScale with { X = share * width };
    }

    /// <summary>The weakest devices size the bar in screen pixels, on sprites that are one unit square.</summary>
    private void placePixelBar(Node background, Node fill, float width, float share)
    {
        float pixel = OverlayHeight / Screen.Height;
        background.LocalPosition = new Vector3(overlayPosition, 0);
        background.LocalScale = new Vector3(width * pixel, healthScaleHeightGui * pixel, 1);
        fill.LocalPosition = background.LocalPosition - new Vector3((1 - share) * width * pixel / 2, 0, 1);
        fill.LocalScale = background.LocalScale with { X = share * width * pixel };
    }
}
