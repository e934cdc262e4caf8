namespace Korvane.Game;

/// <summary>The hangar's main menu. It also holds the menu scene's current screen, <see cref="myState"/>.</summary>
public sealed partial class MainUI : MenuScreen
{
    public const int BUTTON_COUNT = 4;

    private const float NetCheckInterval = 15f;
    private const float SlideStartY = -1322f;
    private const float BadgeDelay = 0.3f;
    private const float BadgeInterval = 0.05f;
    private const float BadgeStartShare = 0.1f;

    [Late] public static MainUI instance;

    /// <summary>The root of the menu's widgets. This component sits outside it.</summary>
    public required Node mainParentObj;

    /// <summary>Slides the main panel in. It rests at pixel offset y 0.</summary>
    public required TweenPositionAdaptor mainAni;

    /// <summary>Rewards hub, aircraft store, boss mode, battle.</summary>
    public required Node[] mainButton;

    /// <summary>The hit box over the hangar whose drags turn the camera.</summary>
    public required Node rotatePlaneButton;

    /// <summary>The four main buttons' badges, each with a scale tween and an alpha tween.</summary>
    public required Node[] sign;

    /// <summary>The arrows to the previous and the next owned aircraft.</summary>
    public required Node beforeButton, afterButton;

    /// <summary>Where the rewards hub is loaded; not under <see cref="mainParentObj"/>.</summary>
    public required Node rewardParentObj;

    /// <summary>The two offer buttons; both open the store panel.</summary>
    public required Node awardDoubelButton, enemyAddButton;

    /// <summary>The red dots of the rewards, store and boss buttons.</summary>
    public required Node awardCanReciveObj, storeCanBuyPlaneObj, bossCanPlayObj;

    /// <summary>Each aircraft's stand, by aircraft index. Only its pose is used.</summary>
    public required Node[] plane;

    /// <summary>Each aircraft's hangar model, by aircraft index.</summary>
    public required Node[] planeObj;

    /// <summary>The first visit's new-aircraft tip, hidden at first; not under <see cref="mainParentObj"/>.</summary>
    public required Node tipsNewPlane;

    /// <summary>The tip's button. It has no action of its own: any touch dismisses the tip.</summary>
    public required Node tipsCloseButton;

    public required Atlas awardAtlas;

    /// <summary>The reward-video button, a sprite.</summary>
    public required Node? m_objVideoAdBtn;

    public STATE myState;

    private bool isAni;
    private int signIndex;

    /// <summary>The menu's screens, and the dialogs that <see cref="ItemUI"/> lays over them.</summary>
    public enum STATE
    {
        start,
        main,
        award,
        store,
        upgrade,
        battle,
        setting,
        purchase,
        destrbieItem,
        enemy,
        tips,
        easyTips,
        teach,
        enemyInPurchase,
        tipsInPurchase,
        bounds,
        extraPurchase,
        boss,
    }

    public void startInit()
    {
        initButtons();
        readTables();
        checkFirstTimeLoading();
        initServerTime();
        handlePlaneShader();
    }

    /// <summary>Enters the hangar from the title.</summary>
    public void mainInit()
    {
        planeSwingAudio(FileData.choosePlaneIndex);
        enter();
        displayPlane(FileData.choosePlaneIndex);
        CameraUI.instance.toMain();
    }

    public void enter()
    {
        display();
        playAni(true, true);
        ItemUI.instance.playAni(true);
        checkUpdatePlayGameTime = Clock.Time;
    }

    public void display()
    {
        GameData.clearHowToGet();
        myState = STATE.main;
        show(mainParentObj);
        notifyUI();
        displayPlane(FileData.choosePlaneIndex);
        displayArrows();

        ItemUI.instance.display();
        ItemUI.instance.display(myState);
        NotAllowClickUI.instance.startNotAllow(GlobalDefine.ANI_INVOKE_TIME);

        checkAch();
        offerTutorial();
        styleVideoButton(m_objVideoAdBtn, EuUIOfVideoAd.eu_main_ui);
    }

    public void displayAll() => show(mainParentObj);

    public void unDisplay() => hide(mainParentObj);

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

    public void back()
    {
        myState = STATE.start;
        unDisplay();
        ItemUI.instance.unDisplay();
        StartUI.instance.display();
    }

    public void reward() => openBehindSpinner(AwardUI.instance.Exists(), invokeReward);

    /// <summary>Builds the rewards hub, unless it is there already.</summary>
    public void loadReward()
    {
        if (!AwardUI.instance.Exists())
            MenuViews.load<AwardUI>("Velt/Logic/AwardUI", rewardParentObj).startInit();
    }

    public void store()
    {
        myState = STATE.store;
        StoreUI.instance.display();
        unDisplay();
    }

    public void boss()
    {
        if (!GameData.isEditor && !FileData.isBossModeOpen)
        {
            toast(localize("Complete chapter 1 to unlock BOSS mode."));
            return;
        }

        if (!FileData.checkHaveBoss())
        {
            FileData.haveBoss();
            TeachUI.instance.teachBossEnd();
        }

        // Midnight may have passed in the hangar, and the count-downs must agree with the chances that were dealt.
        if (isNetCheckDue)
            initServerTime();
        GameData.checkNetLinkTime = Clock.RealTime;

        myState = STATE.boss;
        unDisplay();
        BossUI.instance.bossTypeDisplay();
    }

    public void battle()
    {
        if (!FileData.checkHavePassBattleUI())
            TeachUI.instance.mainBattleEnd();

        myState = STATE.battle;
        MissionUI.instance.display(MissionUI.STATE.chooseCommonLevel);
        unDisplay();
    }

    public void upgrade()
    {
        myState = STATE.upgrade;
        UpgradeUI.instance.display(UpgradeUI.FROM.main);
        unDisplay();
    }

    /// <summary>Refreshes the red dots.</summary>
    public void notifyUI()
    {
        show(storeCanBuyPlaneObj, PlaneOffer.firstAffordable() is not null);
        show(awardCanReciveObj, AwardUI.checkCanRecive());
        show(bossCanPlayObj, Array.Exists(FileData.bossChanLeftTimes, static chances => chances > 0));
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        switch (obj.sign)
        {
            case UiSign.MAIN_AWARD:
                reward();
                break;
            case UiSign.MAIN_STORE:
                store();
                break;
            case UiSign.MAIN_BOSS:
                boss();
                break;
            case UiSign.MAIN_BATTLE:
                battle();
                break;
            case UiSign.MAIN_AWARD_DOUBLE:
                ItemUI.instance.displayPurchase(GlobalDefine.AWARD_TYPE.COIN);
                break;
            case UiSign.MAIN_ENEMY_ADD:
                ItemUI.instance.displayPurchase(GlobalDefine.AWARD_TYPE.DIAMOND);
                break;
            case UiSign.MAIN_BEFORE:
                stepToPlane(getBeforeIndex());
                return;
            case UiSign.MAIN_AFTER:
                stepToPlane(getAfterIndex());
                return;
            case UiSign.VIDEO_AD_BTN_ON_MAIN_UI:
                MissionUI.PlayAD();
                return;
            default:
                return;
        }

        playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (!StartUI.instance.canTouchCount)
            return;

        countPlayTime();
        checkTipsNewPlane();
    }

    private void initButtons()
    {
        initButtons(mainButton, UiSign.MAIN_AWARD);
        initButton(tipsCloseButton, UiSign.MAIN_TIPS_CLOSE);
        initButton(afterButton, UiSign.MAIN_AFTER);
        initButton(beforeButton, UiSign.MAIN_BEFORE);
        initButton(rotatePlaneButton, UiSign.MAIN_ROTATE);
        initButton(awardDoubelButton, UiSign.MAIN_AWARD_DOUBLE);
        initButton(enemyAddButton, UiSign.MAIN_ENEMY_ADD);
        initVideoButton(ref m_objVideoAdBtn, UiSign.VIDEO_AD_BTN_ON_MAIN_UI);
    }

    private static void readTables()
    {
        AchievementCvsReader.instance.init();
        WeaponPropertyCvsReader.instance.init();
        ItemCvsReader.instance.init();
        PlaneLoadCvsReader.instance.init();
        DailyMissionCvsReader.instance.init();
        MonthSignCvsReader.instance.init();
        SlotCvsReader.instance.init();
        MissionCvsReader.instance.init();
    }

    private static void checkFirstTimeLoading()
    {
        if (!FileData.checkIsFirstTimeLoading())
            return;

        StoreUI.instance.buyPlaneSetLoadWeapon(0);
        StartUI.startLiftOffer();
    }

    private void invokeReward()
    {
        checkServerTime();
        myState = STATE.award;
        loadReward();
        AwardUI.instance.display();
        unDisplay();
    }

    private void signAni()
    {
        for (var i = 0; i < BUTTON_COUNT; i++)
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
