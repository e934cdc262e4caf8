/*
 * Builds a hidden dialog over the battle stage that offers a repair kit and an ammunition kit, and
 * gives its widgets to an ItemShopUnit to drive. Ware makes one card for each kit and passes out
 * the label of the held count and the buy button, which Build then assigns to the matching health
 * or weapon fields.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The shop that opens when the player reaches for a kit and has none.</summary>
internal static class KitShop
{
    public static ItemShopUnit Build(BattleStage stage)
    {
        var dialog = InlineDialog(
            "PURCHASE",
            448,
            316,
            BattleKit.Wallet(out var coins, out var diamonds, out var stamina).At(0, 112),
            Row(
                "kits",
                208,
                Ware("repair-kit", "Full fill HP", out var repairKits, out var buyRepair),
                Ware("ammo-kit", "Full fill all weapons", out var ammunitionKits, out var buyAmmunition)).At(0, -18));
        stage.Root.Holding(dialog.Named("kit shop").Hidden());
        return new ItemShopUnit
        {
            purchaseParentObj = dialog.Node,
            purchaseCoinLabel = coins,
            purchaseDiamondLabel = diamonds,
            purchaseEnemyLabel = stamina,
            healthHaveLabel = repairKits,
            weaponHaveLabel = ammunitionKits,
            buyHealthButton = buyRepair.Node,
            buyWeaponButton = buyAmmunition.Node,
            closeButton = dialog.Close.Node,
        };
    }

    /// <summary>
    /// The buy button is captured as a local in mid-chain because its own caption has to be
    /// narrowed and moved left within the same expression, which leaves room at the right for the
    /// diamond price.
    /// </summary>
    private static Sprite Ware(string kit, string effect, out Label held, out Button buy) => Card(
        192,
        208,
        Glow(150, 130, Palette.Cyan.WithAlpha(0.3f)).At(0, 50),
        Icon(kit, 76).At(0, 52),
        Text(effect, 15).Fitted(176).At(0, -2),
        Text("Have:", 13).Tinted(Palette.Muted).Aligned(Side.Right).Fitted(80).At(8, -26),
        held = Value("0", 15).Tinted(Palette.Green).Aligned(Side.Left).At(14, -26),
        buy = PrimaryButton("BUY", 160, 40).At(0, -70).As(out var button).Holding(
            button.Caption.Fitted(72).At(-30, 0),
            Well(56, 28, Icon("diamond", 20).At(-12, 0), Value($"{ItemUI.KitPrice}", 16).At(12, 0)).At(42, 0)));
}
