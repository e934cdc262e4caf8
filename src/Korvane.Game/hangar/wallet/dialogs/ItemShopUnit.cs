namespace Korvane.Game;

/// <summary>The parts of the shop that sells kits in mid-battle.</summary>
public sealed class ItemShopUnit
{
    /// <summary>The root, authored hidden.</summary>
    public required Node purchaseParentObj;

    // What the player holds: coins, diamonds, stamina, repair kits, ammunition kits.
    public required Label purchaseCoinLabel;
    public required Label purchaseDiamondLabel;
    public required Label purchaseEnemyLabel;
    public required Label healthHaveLabel;
    public required Label weaponHaveLabel;

    public required Node buyHealthButton;
    public required Node buyWeaponButton;
    public required Node closeButton;
}
