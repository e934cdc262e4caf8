/*
 * Describes an aircraft, an item or a level's stars in one shared dialog. Each displayTipsItem
 * overload calls openTips first, which loads the dialog if there is none, records what OK leads to
 * and pushes the tips state. The overload then picks its section with showOnly and fills it in.
 * Both ways out go through unDisplayTipsItem, which pops that state; OK may then move on to the
 * store.
 */
namespace Korvane.Game;

// The dialog that describes an aircraft, an item or the stars.
public sealed partial class ItemUI
{
    private const string TipsTemplate = "velt/logic/TipsItem";
    private const float ItemIconHeight = 70f;
    private const float PlanePictureHeight = 60f;
    private const float PlanePictureScale = 0.7f;
    private const int HP_LENGTH = 88, TOP_SPEED_LENGTH = 72, TURN_RATE_LENGTH = 76, AUTO_AIM_LENGTH = 80;

    private static readonly DialogStates tipsStates = new(Velt_Play.STATE.tips, MainUI.STATE.tips, MainUI.STATE.tipsInPurchase);

    /// <summary>The empty holder under which the tips dialog is loaded.</summary>
    public required Node tipsParentItem;
    /// <summary>
    /// Written by openTips and left alone on closing, which lets confirmTipsItem read it after the
    /// dialog has gone.
    /// </summary>
    public TIPS_STATE tipsState;

    /// <summary>
    /// Unset until loadTips has run, so code that can run earlier must test it with Exists.
    /// </summary>
    [Late] private ItemDesUnit tips;
    /// <summary>
    /// Handed to change by ref, so whatever is stored here is still at hand when the next item is
    /// shown.
    /// </summary>
    private Sprite? destribeItemSignLight;

    /// <summary>What the tips dialog's OK button goes on to do.</summary>
    public enum TIPS_STATE
    {
        other,
        goStore,
    }

    /// <summary>What the tips dialog says about an item.</summary>
    public sealed class DestribeItem
    {
        public string itemSprite = "";

        /// <summary>How many the player has.</summary>
        public int itemCount;

        /// <summary>A localisation key, unlike <see cref="itemDes"/>.</summary>
        public string itemName = "";
        public string itemDes = "";
        public int itemIndex;
        public GlobalDefine.AWARD_TYPE itemType;
    }

    /// <summary>Presents an aircraft.</summary>
    public void displayTipsItem(PlaneLoadCvsReader.PlaneDes planeDes, string planeDesTips, TIPS_STATE tipsState)
    {
        // The parameter hides the field of the same name here; it is openTips that writes the
        // field.
        openTips(planeDes.planeName, tipsState);
        tips.showOnly(tips.planeDesParent);

        ChangeWeaponPixelUnit.show(tips.planePic, $"plane{planeDes.planeIndex}", PlanePictureHeight, PlanePictureScale);
        tips.planeDestribeLabel.Text = planeDesTips;

        tips.planeHp.Text = $"{planeDes.planeHealth}";
        tips.planeSpeed.Text = $"{planeDes.planeSpeed}";
        tips.planeFix.Text = $"{planeDes.planeFiexibility}";
        tips.planeAutoAim.Text = $"{planeDes.planeAutoAim}";
        ScreenFit.fillBar(tips.hpBack, tips.hpUp, HP_LENGTH, planeDes.planeHealthMinRate);
        ScreenFit.fillBar(tips.topSpeedBack, tips.topSpeedUp, TOP_SPEED_LENGTH, planeDes.planeSpeedRate);
        ScreenFit.fillBar(tips.turnRateBack, tips.turnRateUp, TURN_RATE_LENGTH, planeDes.planeFiexibilityRate);
        ScreenFit.fillBar(tips.autoAimBack, tips.autoAimUp, AUTO_AIM_LENGTH, planeDes.planeAutoAimRate);

        // A buy type other than COIN is treated as a price in diamonds.
        bool costsCoins = planeDes.planeBuyType == GlobalDefine.AWARD_TYPE.COIN;
        hide(costsCoins ? tips.planeCostDiamond : tips.planeCostCoin);
        tips.planeCostCount.Text = $"{planeDes.planeBuyCount}";
    }

    /// <summary>Describes an item.</summary>
    public void displayTipsItem(DestribeItem item, TIPS_STATE tipsState)
    {
        openTips("ITEM", tipsState);
        tips.showOnly(tips.destribeItemTipsParent);

        tips.destribeItemSign.Picture = item.itemSprite;
        // The icon's atlas depends on the scene: the menu's award atlas, or the end screen's
        // during a battle.
        tips.destribeItemSign.Node.GetOrAdd<ChangePixelUnit>().change(
            GameData.isInMenu ? MainUI.instance.awardAtlas : Velt_End.instance.atlas,
            ItemIconHeight, ref destribeItemSignLight, item.itemIndex, item.itemType);
        tips.destribeItemName.Text = localize(item.itemName);
        tips.destribeItemCount.Text = Markup.captioned("Have:[64BC71]", item.itemCount);
        tips.destribeItemDes.Text = item.itemDes;
    }

    /// <summary>Explains a level's stars, lighting the ones earned.</summary>
    public void displayTipsItem(string[] des, bool[] isGet, TIPS_STATE tipsState)
    {
        openTips("HELP", tipsState);
        tips.showOnly(tips.starItemTipsParent);
        // The length of des drives the loop, so isGet, the labels and the lights must have at
        // least as many entries; three texts use indexes 0 to 2.
        for (int i = 0; i < des.Length; i++)
        {
            tips.starTipLabel[i].Text = des[i];
            show(tips.tipsStarLight[i], isGet[i]);
        }
    }

    public void unDisplayTipsItem()
    {
        // Closing before the dialog was ever loaded does nothing; going on would pop a state that
        // was not pushed.
        if (!tips.Exists())
            return;

        closeDialog(tips.tipParentScaleAdaptor, tips.tipParentAlphaAdaptor, tips.tipBackAlphaAdaptor);
        NotAllowClickUI.instance.startNotAllow(GlobalDefine.ANI_INVOKE_TIME);
        popState(tipsStates);
    }

    private void confirmTipsItem()
    {
        // The tips state is popped before the store opens, so the store does not start from a
        // dialog that is on its way out.
        unDisplayTipsItem();
        if (tipsState == TIPS_STATE.goStore)
            MissionUI.instance.goStore();
    }

    private void openTips(string titleKey, TIPS_STATE ending)
    {
        init();
        tipsState = ending;
        pushState(tipsStates);
        // Must come before the title is set and the animation starts, since both use parts of the
        // loaded dialog.
        tipsItemInit();
        show(tipsParentItem);
        tips.tipsTitl.Text = localize(titleKey);
        openDialog(tips.tipParentScaleAdaptor, tips.tipParentAlphaAdaptor, tips.tipBackAlphaAdaptor);
    }

    /// <summary>
    /// Inactive nodes are included so that a section hidden now already has the right camera when
    /// showOnly reveals it. The walk starts at the children, so a Stretch on root itself is left
    /// out.
    /// </summary>
    private static void SetStretchCamera(Node root, Camera camera)
    {
        foreach (var child in root.Children)
            child.GetAllBelow<Stretch>(includeInactive: true).ForEach(stretch => stretch.Camera = camera);
    }

    /// <summary>
    /// Loading is done once, but the camera is set at every opening in a battle, because the
    /// current one may have changed. Without a current camera the stretches keep what they had.
    /// </summary>
    private void tipsItemInit()
    {
        if (!tips.Exists())
            loadTips();

        if (!GameData.isInMenu && Pointers.CurrentCamera is { } camera)
            SetStretchCamera(tips.Node, camera);
    }

    private void loadTips()
    {
        // The template is cloned and the copy is kept, so the buttons are bound here, once per
        // copy, and not at each opening.
        var dialog = Resources.Require<Node>(TipsTemplate).Clone();
        tips = dialog.Require<ItemDesUnit>();
        Func.veltLoadSetCommon(tipsParentItem, dialog);
        initButton(tips.tipsOKButton, UiSign.ITEM_TIP_OK);
        initButton(tips.tipsCloseButton, UiSign.ITEM_TIP_CLOSE);
        if (!GameData.isInMenu)
            Func.setLayer(dialog, "UI");
    }
}
