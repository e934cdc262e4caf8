namespace Korvane.Game;

/// <summary>The hangar's main menu. It also holds the menu scene's current screen, <see cref="myState"/>.</summary>
public sealed partial class MainUI : MenuScreen
{
    public const int BUTTON_COUNT = 4;

    private const float NetCheckInterval = 15f;

    [Late] public static MainUI instance;

    /// <summary>The root of the menu's widgets. This component sits outside it.</summary>
    public required Node mainParentObj;

    /// <summary>Rewards hub, aircraft store, boss mode, battle.</summary>
    public required Node[] mainButton;

    /// <summary>The hit box over the hangar whose drags turn the camera.</summary>
    public required Node rotatePlaneButton;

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
        restoreLostLoadouts();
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

    /// <summary>Refreshes the red dots.</summary>
    public void notifyUI()
    {
        show(storeCanBuyPlaneObj, PlaneOffer.firstAffordable() is not null);
        show(awardCanReciveObj, AwardUI.checkCanRecive());
        show(bossCanPlayObj, Array.Exists(FileData.bossChanLeftTimes, static chances => chances > 0));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (!StartUI.instance.canTouchCount)
            return;

        countPlayTime();
        checkTipsNewPlane();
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

    /// <summary>
    /// A damaged save can lose an aircraft's loadout, which no screen could fill again.
    /// </summary>
    private static void restoreLostLoadouts()
    {
        for (int plane = 0; plane < FileData.PLANE_TYPE_COUNT; plane++)
        {
            if (FileData.checkThisPlaneBuy(plane) && FileData.planeLoadWeaponStr[plane] == "")
                UpgradeUI.giveDefaultLoadout(plane);
        }
    }
}
