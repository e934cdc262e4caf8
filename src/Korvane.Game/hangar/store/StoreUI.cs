/*
 * Opens the store, reacts to its buttons and sells aircraft. display picks the aircraft to open
 * on, then places the list and draws the figures; later taps, arrows and springs all reach
 * choosePlane, which moves choosePlaneIndex and redraws. That index is the state shared by the
 * list, the figures and the purchase. Both ways of buying pay through tryPay and finish in
 * handOver, which records the aircraft before it redraws.
 */
using static Korvane.Game.CT_Audio;
using static Korvane.Game.GlobalDefine;
using static Korvane.Game.PlaneLoadCvsReader;

namespace Korvane.Game;

/// <summary>The aircraft store: eight cards to browse, the shown aircraft on its stand, its figures and its price.</summary>
public sealed partial class StoreUI : MenuScreen
{
    [Late] public static StoreUI instance;

    public required Node storeParentObj;
    public required Node buyButton, upgradeButton, beforePlaneButton, nextPlaneButton;

    /// <summary>Also shown by the upgrade screen; destroyed when there are no videos.</summary>
    public required Node? m_objVideoAdBtn;

    /// <summary>The aircraft shown, owned or not.</summary>
    public int choosePlaneIndex;

    public STATE myState;

    private bool haveInit;

    public enum STATE
    {
        buyPlane,
        lockLevel,
    }

    private static List<PlaneDes> planes => PlaneLoadCvsReader.instance.planeDesList;
    private PlaneDes shownPlane => planes[choosePlaneIndex];

    public void display()
    {
        displayRightNow();
        isEnter = true;
        // A spring cut short when the store was last hidden may have left this set, and back would
        // then refuse to leave.
        isStartSpringPanel = false;
    }

    public void playAni(bool isEnter) => show(storeParentObj, isEnter);

    public void unDisplay() => playAni(false);

    public void back()
    {
        // The flag is raised by a drag or a spring and cleared by scrollViewOnFinish, so the
        // player can leave once the list has come to rest.
        if (myState != STATE.buyPlane || isStartSpringPanel)
            return;

        unDisplay();
        displayMain();
    }

    public void choosePlane(int index)
    {
        displayPlaneObj(index);
        displayPlaneDestribe(shownPlane);
        // An aircraft that is not owned is only previewed: choosePlaneIndex moves to it, but it is
        // not passed to FileData as the player's choice.
        if (FileData.checkThisPlaneBuy(index))
            FileData.choosePlane(index);
        notifyUI();
    }

    public void buyPlane()
    {
        var plane = shownPlane;
        // The level is tested before payment. With levelPass at 4 and a level of 5 needed, tryPay
        // is not reached and nothing is charged.
        bool isBought = FileData.levelPass >= plane.planeBuyLevel && tryPay(plane.planeBuyType, plane.planeBuyCount);
        playSound(isBought ? AUDIO_TYPE.PLANE_BUY : AUDIO_TYPE.BUTTON_ONE);
        if (!isBought)
            return;

        Platform.buyPlane(choosePlaneIndex);
        handOver();
    }

    /// <summary>Buys the shown aircraft at its early price, whatever the player's progress.</summary>
    public void lockLevelBuyPlane()
    {
        if (tryPay(shownPlane.planeBuyTypeEarly, shownPlane.planeBuyCountEarly))
            handOver();
    }

    /// <summary>What comes with an aircraft: its armour level, its default loadout and the free weapons in it.</summary>
    public void buyPlaneSetLoadWeapon(int index)
    {
        // The level is added first so that the hull below copies the new value. PlaneOffer.grant
        // also calls this, and only for an aircraft that was not owned before.
        FileData.addPlaneHealthLevel(index);
        UpgradeUI.hullOf(planes[index]).level = FileData.planeHealthLevel[index];
        UpgradeUI.giveDefaultLoadout(index);
    }

    public void upgrade()
    {
        // Once the state has left store, scrollViewOnFinish ignores a spring that ends late and
        // does not draw the store over the upgrade screen.
        MainUI.instance.myState = MainUI.STATE.upgrade;
        unDisplay();
        UpgradeUI.instance.display(UpgradeUI.FROM.store);
        styleVideoButton(m_objVideoAdBtn, EuUIOfVideoAd.eu_upgrade_weapon_ui);
    }

    public void showVideoButton(bool isPulsing)
    {
        show(m_objVideoAdBtn);
        if (isPulsing && m_objVideoAdBtn.Exists())
            m_objVideoAdBtn.Get<ScaleTween>()?.PlayForward();
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        switch (obj.sign)
        {
            // placeCard gives each card its own index as its sign, so sign 3 is the card of
            // aircraft 3. tapCard plays its own sound, as do buyPlane and scrollViewPlane below.
            case >= 0 and < FileData.PLANE_TYPE_COUNT:
                tapCard(obj.sign);
                break;
            // The offset from the first sign is the icon's place, which explainSlot turns into a
            // slot number.
            case >= UiSign.STORE_WEAPON_DES_ONE and < UiSign.STORE_WEAPON_DES_ONE + UpgradeUI.SLOT_COUNT:
                explainSlot(obj.sign - UiSign.STORE_WEAPON_DES_ONE);
                playSound(AUDIO_TYPE.BUTTON_ONE);
                break;
            case UiSign.STORE_BACK:
                back();
                playSound(AUDIO_TYPE.BUTTON_TWO);
                break;
            case UiSign.STORE_BUY_PLANE:
                buyPlane();
                break;
            case UiSign.STORE_UPGRADE:
                upgrade();
                playSound(AUDIO_TYPE.BUTTON_ONE);
                showVideoButton(isPulsing: true);
                break;
            case UiSign.STORE_BEFORE_PLANE or UiSign.STORE_NEXT_PLANE:
                scrollViewPlane(obj.sign == UiSign.STORE_NEXT_PLANE ? 1 : -1);
                break;
            case UiSign.VIDEO_AD_BTN_ON_STORE_UI:
                MissionUI.PlayAD();
                break;
        }
    }

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    private static void displayMain()
    {
        MainUI.instance.display();
        MainUI.instance.playAni(true, false);
    }

    /// <summary>The aircraft that the "new helicopter" tip sent the player here for, or else the chosen one.</summary>
    private static int takeOpeningPlane()
    {
        if (ItemUI.instance.tipsState != ItemUI.TIPS_STATE.goStore)
            return FileData.choosePlaneIndex;

        // The tip is used up here, so the next opening goes back to the chosen aircraft unless the
        // tip is set again.
        ItemUI.instance.tipsState = ItemUI.TIPS_STATE.other;
        // Index 0 means that there is no aircraft to suggest.
        return FileData.canBuyPlaneIndex != 0 ? FileData.canBuyPlaneIndex : FileData.choosePlaneIndex;
    }

    private void displayRightNow()
    {
        if (Once.isFirst(ref haveInit))
            initButtons();

        myState = STATE.buyPlane;
        playAni(true);
        styleVideoButton(m_objVideoAdBtn, EuUIOfVideoAd.eu_buy_plane_ui);
        // This comes before the list and the figures because it sets choosePlaneIndex, which one
        // uses for its offset and the other for shownPlane.
        displayPlaneObj(takeOpeningPlane());
        displayPlaneScrollView();
        displayPlaneDestribe(shownPlane);
        ItemUI.instance.display(MainUI.instance.myState);
    }

    private void initButtons()
    {
        initButton(upgradeButton, UiSign.STORE_UPGRADE);
        initButton(buyButton, UiSign.STORE_BUY_PLANE);
        initButton(beforePlaneButton, UiSign.STORE_BEFORE_PLANE);
        initButton(nextPlaneButton, UiSign.STORE_NEXT_PLANE);
        initButtons(planeWeaponDesButton, UiSign.STORE_WEAPON_DES_ONE);
        initVideoButton(ref m_objVideoAdBtn, UiSign.VIDEO_AD_BTN_ON_STORE_UI);
    }

    private void displayPlaneObj(int index)
    {
        choosePlaneIndex = index;
        MainUI.instance.displayPlane(index);
        MainUI.instance.planeSwingAudio(index);
    }

    /// <summary>
    /// Ownership is tested first, so a second tap on an aircraft already bought costs nothing. Any
    /// currency other than diamonds is charged as coins.
    /// </summary>
    private bool tryPay(AWARD_TYPE currency, int price) => !FileData.checkThisPlaneBuy(choosePlaneIndex)
        && Payment.tryPay(currency == AWARD_TYPE.DIAMOND ? currency : AWARD_TYPE.COIN, price);

    private void handOver()
    {
        FileData.buyPlane(choosePlaneIndex);
        // Set before the redraw below: the price panel and the card's lock both read isHavePlane,
        // and would otherwise still show the aircraft as for sale.
        shownPlane.isHavePlane = true;
        buyPlaneSetLoadWeapon(choosePlaneIndex);
        displayPlaneDestribe(shownPlane);
        notifyUI();
        CT_Achievement.instance.checkAch(AchievementCvsReader.ACHIEVEMENT_TYPE.BUY_PLANE);
    }
}
