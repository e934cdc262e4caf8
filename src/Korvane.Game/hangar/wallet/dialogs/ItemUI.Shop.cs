/*
 * Sells repair and ammunition kits for diamonds while the battle stands still. Opening sets the
 * time scale to 0, raises the pause flag and puts playState at buyItem; closing reverses all three
 * before it restarts the battle's own parts. Both purchases run through buyKit, which either
 * reports a shortage or pays, adds one kit and opens the shop again.
 */
namespace Korvane.Game;

// The shop that sells kits in mid-battle.
public sealed partial class ItemUI
{
    public const int KitPrice = 5;

    private const float KitPurchaseBlock = 0.2f;

    /// <summary>Set in the battle scene only.</summary>
    [Late] public ItemShopUnit shop;

    /// <summary>Opens the kit shop and freezes the battle behind it.</summary>
    public void displayPurchaseBuyItem()
    {
        init();
        unDisplayEasyTipsItem();
        show(shop.purchaseParentObj);
        shop.purchaseCoinLabel.Text = $"{FileData.coinCount}";
        shop.purchaseDiamondLabel.Text = $"{FileData.diamondCount}";
        shop.purchaseEnemyLabel.Text = $"{FileData.enemyCount}";
        shop.healthHaveLabel.Text = $"{FileData.resumeHealthCount}";
        shop.weaponHaveLabel.Text = $"{FileData.resumeWeaponCount}";
        Clock.TimeScale = 0f;
        GameData.gamePause = true;
        playState = Velt_Play.STATE.buyItem;
    }

    public void unDisplayPurchaseBuyItem()
    {
        unDisplayEasyTipsItem();
        hide(shop.purchaseParentObj);
        Clock.TimeScale = 1f;
        GameData.gamePause = false;
        playState = Velt_Play.STATE.play;
        CT_Audio.instance.planeStartSwing();
        Velt_WeaponShoot.instance.reset();
        Velt_Play.instance.displayItem();
    }

    public void buyHealthItem() => buyKit(Reports.RepairKit, FileData.saveResumeHealth);

    public void buyWeaponItem() => buyKit(Reports.AmmunitionKit, FileData.saveResumeWeapon);

    private void buyKit(int spendKind, Action<int> addToStock)
    {
        // Exactly 5 diamonds are enough; with 4 the shortage is reported and nothing is spent or
        // stocked.
        if (FileData.diamondCount < KitPrice)
        {
            reportLackOfDiamonds();
            return;
        }

        Platform.diamondSpendType(spendKind, 0);
        FileData.saveDiamond(-KitPrice);
        addToStock(1);
        // The shop is already open here; the second call rewrites its labels with the counts left
        // after the purchase.
        displayPurchaseBuyItem();
        NotAllowClickUI.instance.startNotAllow(KitPurchaseBlock);
    }

    /// <summary>
    /// Needs shop, so it may run in the battle scene but not in the menu.
    /// </summary>
    private void initItemShopButtons()
    {
        initButton(shop.buyHealthButton, UiSign.ITEM_PURCHASE_BUY_HEALTH, isCircle: true);
        initButton(shop.buyWeaponButton, UiSign.ITEM_PURCHASE_BUY_WEAPON, isCircle: true);
        initButton(shop.closeButton, UiSign.ITEM_PURCHASE_BUY_CLOSE, isCircle: true);
    }
}
