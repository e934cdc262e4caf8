/*
 * Owns the level select and the briefing as two states of one screen. display stores the state and
 * goes through the spinner to displayRightNow, which makes sure of the views with init and then
 * draws the side that myState asks for. The views are held by ResourceUnload, so a new MissionUI
 * takes over the existing ones and wires their buttons again. Taps arrive in commonTapButton,
 * which sorts them by button id, and OnFrame only drives a page slide.
 */
namespace Korvane.Game;

/// <summary>Level select and the briefing. Its two views outlive the scene in <see cref="ResourceUnload"/>.</summary>
public sealed partial class MissionUI : MenuScreen
{
    public const int LEVELS_PER_PAGE = FileData.LEVEL_EVERY_PAGE_MAX_COUNT;
    public const int PAGE_COUNT = FileData.LEVEL_PAGE_COUNT;
    public const int LEVEL_COUNT = FileData.LEVEL_COMMON_COUNT;

    public const int VideoCoins = 100000;
    public const int VideoDiamonds = 100;

    private const int VideoBossChances = 5;

    [Late] public static MissionUI instance;

    /// <summary>An empty, active node where the panel's template is attached.</summary>
    public required Node missionParent;

    [Late] public MissionUnit missionUnit;
    [Late] public MissionGUIUnit missionGuiUnit;

    public STATE myState;

    /// <summary>
    /// Only chooseCommonLevel leads to the level select; displayRightNow and back treat the other
    /// values as the briefing.
    /// </summary>
    public enum STATE
    {
        chooseCommonLevel,
        missionDestribe,
        howToGetStar,
    }

    /// <summary>Asks for the common reward video. Screens of both scenes use it.</summary>
    public static void PlayAD()
    {
        playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
        TrevoSdk.PlayVideo(Addcoins);
    }

    /// <summary>
    /// The reward that PlayAD passes along for the video. Both sums are added before the one save,
    /// and the item bar is redrawn last to show them.
    /// </summary>
    public static void Addcoins()
    {
        FileData.saveCoin(VideoCoins);
        FileData.saveDiamond(VideoDiamonds);
        FileData.save();
        ItemUI.instance.display();
    }

    public static void ADDBossnum()
    {
        FileData.addBossTries(BossUI.instance.BossDijiguan, VideoBossChances);
        // The chances on the type list are written only while it is being built, so it is built
        // again to show the new number.
        BossUI.instance.invokeBossTypeDisplay();
    }

    /// <summary>
    /// Chooses the page early, and with UI animations on it also loads the views now; otherwise the
    /// first display loads them.
    /// </summary>
    public void startInit()
    {
        chooseFirstPage();
        if (MobileLayer.checkUIHaveAni())
            init();
    }

    public void display(STATE state)
    {
        // Stored before opening, because displayRightNow takes no argument and reads the state
        // from here.
        myState = state;
        openBehindSpinner(missionUnit.Exists() || ResourceUnload.instance.MissionUnit.Exists(), displayRightNow);
    }

    public void displayRightNow()
    {
        // Everything below reaches into the views, so this comes first; it returns at once when
        // they are already taken.
        init();
        ItemUI.instance.display(MainUI.instance.myState);
        if (myState == STATE.chooseCommonLevel)
            displayChooseLevel();
        else
            displayMissionDes();

        styleVideoButton(missionUnit.m_objVideoAdBtn, EuUIOfVideoAd.eu_select_level_ui);
        styleVideoButton(missionUnit.m_objLevelMissionVideoAdBtn, EuUIOfVideoAd.eu_level_mission_ui);
    }

    /// <summary>
    /// Needs both views, so init must have run.
    /// </summary>
    public void unDisplay()
    {
        playMissionDesAni(false);
        playChooseLevelAni(false);
    }

    /// <summary>Shows or hides the briefing.</summary>
    public void playMissionDesAni(bool isEnter) => show(missionUnit.missionDestribeParentObj, isEnter);

    /// <summary>Shows or hides the level select with its backdrop.</summary>
    public void playChooseLevelAni(bool isEnter)
    {
        show(missionUnit.missionChooseParentObj, isEnter);
        show(missionGuiUnit.Node, isEnter);
    }

    /// <summary>
    /// Peels off one layer at a time: the briefing, then an open offer, and only then the level
    /// select itself.
    /// </summary>
    public void back()
    {
        if (myState != STATE.chooseCommonLevel)
        {
            leaveBriefing();
        }
        else if (isBuyPlaneWeapon)
        {
            Platform.diamondSpendType(Reports.TrialBundle, 0);
            closeBundle();
        }
        else
        {
            playChooseLevelAni(false);
            MainUI.instance.display();
            MainUI.instance.playAni(true, false);
            Platform.hideFreatureView();
        }
    }

    public void goStore()
    {
        unDisplay();
        MainUI.instance.myState = MainUI.STATE.store;
        StoreUI.instance.display();
        Platform.hideFreatureView();
    }

    /// <summary>
    /// Single ids are matched before the ranges, and the order matters: whatever is left below
    /// MISSION_CHOOSE_LEVEL is read as a drop slot. Cases that return have a sound of their own or
    /// need none, while those that break share the one at the end.
    /// </summary>
    public override void commonTapButton(Velt_BaseButton obj)
    {
        switch (obj.sign)
        {
            case UiSign.MISSION_CHOOSE_BEFORE or UiSign.MISSION_CHOOSE_NEXT:
                playSound(CT_Audio.AUDIO_TYPE.BUTTON_THREE);
                chooseLevelMove(obj.sign == UiSign.MISSION_CHOOSE_NEXT ? 1 : -1);
                return;
            case UiSign.MISSION_BUY_PLANE_WEAPON_OK:
                tryBuyBundle();
                return;
            case UiSign.MISSION_BUY_PLANE_WEAPON_CLOSE:
                playSound(CT_Audio.AUDIO_TYPE.BUTTON_TWO);
                closeBundle();
                return;
            case UiSign.VIDEO_AD_BTN_ON_MISSION_UI or UiSign.VIDEO_AD_BTN_ON_LEVEL_MISSION_UI:
                PlayAD();
                return;
            case UiSign.MISSION_DESTRIBE_NEXT:
                upgrade();
                break;
            case UiSign.MISSION_DESTRIBE_HOWTOGET:
                howToGetStarTips();
                break;
            case < UiSign.MISSION_CHOOSE_LEVEL:
                displayDropTips(obj.sign - UiSign.MISSION_DESTRIBE_PIECE_START);
                break;
            case < UiSign.MISSION_CHOOSE_LEVEL + LEVEL_COUNT:
                displayLevelDestribe(obj.sign);
                break;
            default:
                return;
        }

        playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
    }

    /// <summary>
    /// An existing screen keeps its place; a newcomer takes over only when there is none.
    /// </summary>
    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    protected override void OnFrame()
    {
        if (isChooseLevelMove)
            slide();
    }

    private void init()
    {
        if (missionUnit.Exists())
            return;

        takeViews(ResourceUnload.instance);
        initButtons();
        // The views may arrive visible, so both halves are hidden until a display method shows the
        // one it needs.
        unDisplay();
    }

    /// <summary>
    /// Loads each view only if the keeper has none, and stores it there first, so that the next
    /// screen finds it.
    /// </summary>
    private void takeViews(ResourceUnload keeper)
    {
        if (!keeper.MissionUnit.Exists())
            keeper.MissionUnit = MenuViews.load("velt/logic/mission");
        // Done for a kept panel as well as a new one, since missionParent belongs to this screen.
        Func.veltLoadSetCommon(missionParent, keeper.MissionUnit);
        missionUnit = keeper.MissionUnit.Require<MissionUnit>();

        // A kept backdrop is moved out beside the keeper's node, while a new one is used where it
        // was loaded.
        if (keeper.MissionUnitUI.Exists())
            keeper.MissionUnitUI.SetParent(keeper.Node.Parent);
        else
            keeper.MissionUnitUI = MenuViews.load("velt/logic/missionUI");
        missionGuiUnit = keeper.MissionUnitUI.Require<MissionGUIUnit>();
    }

    private void initButtons()
    {
        initButton(missionUnit.beforeLevelPageButton, UiSign.MISSION_CHOOSE_BEFORE);
        initButton(missionUnit.nextLevelPageButton, UiSign.MISSION_CHOOSE_NEXT);
        initButton(missionUnit.dragLevelPageButton, UiSign.MISSION_CHOOSE_DRAG);
        initButton(missionUnit.missionDestribeNextButton, UiSign.MISSION_DESTRIBE_NEXT);
        initButton(missionUnit.howToGetStarButton, UiSign.MISSION_DESTRIBE_HOWTOGET);
        initButton(buyPlaneWeaponButton, UiSign.MISSION_BUY_PLANE_WEAPON_OK);
        initButton(buyPlaneWeaponButtonClose, UiSign.MISSION_BUY_PLANE_WEAPON_CLOSE);
        initVideoButton(ref missionUnit.m_objVideoAdBtn, UiSign.VIDEO_AD_BTN_ON_MISSION_UI);
        initVideoButton(ref missionUnit.m_objLevelMissionVideoAdBtn, UiSign.VIDEO_AD_BTN_ON_LEVEL_MISSION_UI);

        // The slot is added to the id, and commonTapButton subtracts the same base to get it back.
        for (int i = 0; i < missionUnit.missionDestribePicecButton.Length; i++)
            initButton(missionUnit.missionDestribePicecButton[i].Node, UiSign.MISSION_DESTRIBE_PIECE_START + i);

        // Has to run before the loop below, which reads levelUnitArray.
        missionUnit.findLevelUnits();
        for (int i = 0; i < LEVEL_COUNT; i++)
            initButton(missionUnit.levelUnitArray[i].mapSprite.Node, UiSign.MISSION_CHOOSE_LEVEL + i);
    }
}
