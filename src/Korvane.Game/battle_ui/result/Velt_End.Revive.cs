namespace Korvane.Game;

// The offer to revive a destroyed aircraft.
public sealed partial class Velt_End
{
    private const int RevivePriceStep = 5;

    /// <summary>The root of the panel that offers a revive.</summary>
    public required Node planeDieParentObj;

    /// <summary>The buttons that revive and refuse.</summary>
    public required Node buy;
    public required Node closeButton;

    /// <summary>The wallet: coins, diamonds and stamina.</summary>
    public required Label coinLabel;
    public required Label diamondLabel;
    public required Label enemyLabel;

    /// <summary>The price, and the group around it, whose children a free revive hides.</summary>
    public required Label spendDiamondLabel;
    public required Node m_objCost;

    /// <summary>The revive button's text.</summary>
    public required Label m_objButText;

    /// <summary>Offers the common video reward. A control that revives for a video is bound to <see cref="WatchAD"/>.</summary>
    public Node? m_objVideoAdBtn;

    /// <summary>When the panel opened.</summary>
    public float dieTime;

    private int shownDiamonds;

    /// <summary>A revive has been paid for or earned, and the aircraft is about to come back.</summary>
    public bool isRevivePending { get; private set; }

    private static int revivePrice => GlobalDefine.DIE_BUY_HEALTH_SPEND_COUNT + RevivePriceStep * MyPlane.instance.bringBackCount;

    /// <summary>The aircraft has just been destroyed; the offer follows when its explosion is over.</summary>
    public void endStart()
    {
        GameData.gameEnd = true;
        myState = STATE.nothing;
        CT_Teach.instance.withdrawPrompts();
        hide(Velt_Play.instance.playParentObj);
        Velt_Health.instance.reset();
        Velt_Radiu.instance.reset();
    }

    /// <summary>Refuses the revive, which loses the battle.</summary>
    public void endBringBackNo()
    {
        if (!isRevivePending)
            closeAndThen(dieToFail);
    }

    public void WatchAD() => TrevoSdk.PlayVideo(WatchADReward);

    public void WatchADReward() => startRevive();

    /// <summary>A video has earned a free revive.</summary>
    public void VideoEndRefreshUI()
    {
        foreach (var part in m_objCost.Children)
            hide(part);

        m_objButText.Text = "FREE";
    }

    public void unDisplayPlaneDie() => hide(planeDieParentObj);

    private void offerRevive()
    {
        TrevoSdk.Instance.ShowInterstitial();
        Log.Info("shibai=================");
        displayPlaneDie();
    }

    private void displayPlaneDie()
    {
        Platform.showFreatureView(-1);
        show(planeDieParentObj);
        ItemUI.instance.display(Velt_Play.STATE.die);
        dieTime = Clock.Time;
        spendDiamondLabel.Text = $"{revivePrice}";
        displayWallet();
    }

    /// <summary>The panel's video button pays diamonds while the panel is open.</summary>
    private void followWallet()
    {
        if (myState == STATE.Plane_Die && shownDiamonds != FileData.diamondCount)
            displayWallet();
    }

    private void displayWallet()
    {
        shownDiamonds = FileData.diamondCount;
        coinLabel.Text = $"{FileData.coinCount}";
        diamondLabel.Text = $"{FileData.diamondCount}";
        enemyLabel.Text = $"{FileData.enemyCount}";
    }

    private void buyRevive()
    {
        if (VideoAdRewardMgr.Instance is { } videos && videos.IsFreeRevive())
        {
            videos.UseFreeRevive();
            m_objButText.Text = localize("BUY");
            startRevive();
        }
        else if (FileData.diamondCount >= revivePrice)
        {
            Platform.diamondSpendType(Reports.Revive, MyPlane.instance.bringBackCount + 1);
            FileData.saveDiamond(-revivePrice);
            startRevive();
        }
        else
        {
            ItemUI.instance.displayEasyTipsItem(localize("Lack diamonds"));
        }
    }

    private void startRevive()
    {
        isRevivePending = true;
        closeAndThen(dieToBringBack);
    }

    private void dieToBringBack()
    {
        isRevivePending = false;
        Velt_Start.instance.restart();
        Velt_Mission.instance.bringBack();
        ItemUI.instance.playState = Velt_Play.STATE.play;
    }

    private void dieToFail() => endStart(STATE.Mission_Faild);
}
