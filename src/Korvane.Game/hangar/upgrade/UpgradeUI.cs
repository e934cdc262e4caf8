namespace Korvane.Game;

/// <summary>The upgrade screen: an aircraft's loadout and armour, and behind each slot the weapons to get and improve.</summary>
public sealed partial class UpgradeUI : MenuScreen
{
    public const int SLOT_COUNT = 5;
    public const int WEAPON_TYPE_MAX_COUNT = 9;

    [Late] public static UpgradeUI instance;

    /// <summary>Where the plane page, the detail view, the confirm dialog and the solid stars are attached.</summary>
    public required Node upgradeChooseWeaponTypeUnitParent, weaponDetailParentObj, upgradeDetailParentObj, upgradeStarParent;

    /// <summary>The camera that draws the solid stars.</summary>
    public required Camera myCamera;

    [Late] public UpgradeChooseWeaponTypeUnit upgradeChooseWeaponTypeUnit;
    [Late] public UpgradeEnterUnit upgradeEnterUnit;
    [Late] public UpgradeComfirmUnit upgradeComfirmUnit;

    public STATE myState;
    public FROM fromState;
    public int choosePlaneIndex;

    /// <summary>False while the ammunition tip shows: the add-clip button and the back key wait.</summary>
    public bool isAllow = true;

    private bool isTeachUpgrade;

    /// <summary>The view on top.</summary>
    public enum STATE
    {
        choosePlane,
        seeDetail,
        upgrade,
        howToGet,
        upgradeDetailHowToGet,
        addHealth,
        addHealthHowToGet,
        addClipDialog,
    }

    /// <summary>The screen that opened this one.</summary>
    public enum FROM
    {
        store,
        main,
        mission,
    }

    private UpgradeChooseWeaponTypeUnit page => upgradeChooseWeaponTypeUnit;

    public void startInit()
    {
        if (upgradeChooseWeaponTypeUnit.Exists())
            return;

        attachPage();
        bindPageButtons();
        if (MobileLayer.checkUpgradeStarHaveShader())
            loadSolidStars();
    }

    /// <summary>Shows the page behind the loading view, so that its first real opening does not stutter.</summary>
    public void startDisplay() => playAni(true);

    public void startUnDisplay() => playAni(false);

    public void display(FROM fromState)
    {
        this.fromState = fromState;
        displayRightNow();
    }

    public void playAni(bool isEnter) => show(page.upgradeChoosePlaneParent, isEnter);

    public void unDisplay()
    {
        hide(weaponDetailParentObj, upgradeDetailParentObj, page.choosePlaneParentObj, StoreUI.instance.planeDesParent);
    }

    public void back()
    {
        var left = myState;
        Action close = myState switch
        {
            STATE.choosePlane => leave,
            STATE.seeDetail => closeDetail,
            STATE.upgrade => upgradeCancel,
            STATE.addHealth => addHealthUndisplay,
            STATE.addClipDialog => addClipDialogClose,
            _ => howToGetUndisplay,
        };
        close();

        // Back in the store, its video button has just been shown again and must stay.
        if (left == STATE.seeDetail && fromState != FROM.mission)
            StoreUI.instance.showVideoButton(isPulsing: Platform.g_bAdIsReady);
        else if (MainUI.instance.myState != MainUI.STATE.store)
            hide(StoreUI.instance.m_objVideoAdBtn);
    }

    /// <summary>Redraws after the wallet has changed from outside.</summary>
    public void notifyUI()
    {
        if (myState == STATE.seeDetail)
            displayWeapon();
        else if (myState == STATE.choosePlane)
            displayChoosePlane();
    }

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    protected override void OnFrame()
    {
        updateUpgradeDamage();
        updateAddClip();
        updateTabs();
        updateHealth();
    }

    private static void displayStore()
    {
        MainUI.instance.myState = MainUI.STATE.store;
        StoreUI.instance.display();
    }

    private static void displayMain() => MainUI.instance.display();

    private static void displayBriefing()
    {
        MainUI.instance.myState = MainUI.STATE.battle;
        MissionUI.instance.display(MissionUI.STATE.missionDestribe);
    }

    /// <summary>The page outlives the scene, so it is built only on the first visit to the menu.</summary>
    private void attachPage()
    {
        var keeper = ResourceUnload.instance;
        if (!keeper.upgradeChooseWeaponType.Exists())
        {
            keeper.upgradeChooseWeaponType = MenuViews.load("velt/logic/weaponType");
            keeper.upgradeChooseWeaponType.Require<UpgradeChooseWeaponTypeUnit>().makeCells(SLOT_COUNT);
        }

        upgradeChooseWeaponTypeUnit = keeper.upgradeChooseWeaponType.Require<UpgradeChooseWeaponTypeUnit>();
        Func.veltLoadSetCommon(upgradeChooseWeaponTypeUnitParent, page.Node);
        hide(page.Node);
    }

    private void displayRightNow()
    {
        displayPlane(FileData.choosePlaneIndex);
        ItemUI.instance.display(MainUI.instance.myState);
        checkUpgradeTeachUI();
    }

    private void checkUpgradeTeachUI()
    {
        if (GameData.isUpgradeHealth)
        {
            TeachUI.instance.addHealthStart();
        }
        else if (!FileData.checkHaveUpgradeWeaponOnce())
        {
            isTeachUpgrade = true;
            updateWeaponTypePos();
            TeachUI.instance.upgradeChooseWeaponStart(page.weaponTypeUnit[0]);
        }
    }

    private void leave()
    {
        hide(StoreUI.instance.planeDesParent);
        playAni(false);
        Action opener = fromState switch
        {
            FROM.store => displayStore,
            FROM.main => displayMain,
            _ => displayBriefing,
        };
        opener();
    }
}
