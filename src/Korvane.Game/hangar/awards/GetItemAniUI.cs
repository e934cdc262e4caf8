namespace Korvane.Game;

/// <summary>Flies granted coins and diamonds from the finger to the wallet bar. The wallet itself is already paid.</summary>
public sealed class GetItemAniUI : Component
{
    private const float CounterX = 80f;
    private const float CounterY = 220f;

    [Late] public static GetItemAniUI instance;

    /// <summary>
    /// A panel above the wallet bar, hidden until the first flight. It holds neither the bar nor this component.
    /// </summary>
    public required Node itemUIPanel;

    /// <summary>A sprite's share of the way, from 0 to 1, over its share of the time.</summary>
    public required Curve curve;

    /// <summary>The flying groups, hidden at first: direct children of that panel, which lies at the screen's centre.</summary>
    public required Node coinParent, diamondParent;

    /// <summary>Each group's burst, about 0.35 s long.</summary>
    public required ScaleTween coinTweenScale, diamondTweenScale;

    public required FadeTween coinTweenAlpha, diamondTweenAlpha;

    /// <summary>Each group's five children. They are drawn 0.8 times as high as wide.</summary>
    public required Sprite[] coinSprite, diamondSprite;

    [Late] private RewardFlight coins;
    [Late] private RewardFlight diamonds;

    public void setCoinAni(int addCoin, int finger = 0)
    {
        if (coins.join(addCoin))
            return;

        itemUIPanel.SetActive(true);
        coins.start(addCoin, FileData.coinCount, pointOf(finger) ?? Vector3.Zero, counterAt(-CounterX));
    }

    public void setDiaAni(int addDiamond, int fingerId = 0)
    {
        if (diamonds.join(addDiamond))
            return;

        itemUIPanel.SetActive(true);
        diamonds.start(addDiamond, FileData.diamondCount, pointOf(fingerId) ?? diamondParent.LocalPosition, counterAt(CounterX));
    }

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;

        coins = new RewardFlight(coinParent, coinSprite, [coinTweenAlpha, coinTweenScale], countCoins);
        diamonds = new RewardFlight(diamondParent, diamondSprite, [diamondTweenAlpha, diamondTweenScale], countDiamonds);
    }

    protected override void OnFrame()
    {
        diamonds.advance(curve);
        coins.advance(curve);
    }

    private static void countCoins(int part, int startCount) => ItemUI.instance.addCoin(part, startCount);

    private static void countDiamonds(int part, int startCount) => ItemUI.instance.addDiamond(part, startCount);

    private static Vector3 counterAt(float x) => new(x * ScreenFit.widthFactor, CounterY, 0);

    /// <summary>Where a finger is, in interface units; null when it is not on the screen.</summary>
    private static Vector3? pointOf(int fingerId)
    {
        var pixel = GameData.isEditor ? Input.PointerPosition : Input.TouchOf(fingerId)?.Position;
        return pixel is { } at ? ScreenFit.placeOf(at / Screen.Size) : null;
    }
}
