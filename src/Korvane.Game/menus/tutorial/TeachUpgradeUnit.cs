namespace Korvane.Game;

/// <summary>The pointers of the first weapon upgrade, "velt/logic/teachUpgrade".</summary>
public sealed class TeachUpgradeUnit : Component, ITeachPointers
{
    /// <summary>On the loadout, holding the arrow below.</summary>
    public required Node chooseWeaponObj;

    /// <summary>Its origin is put on the weapon's picture.</summary>
    public required Node chooseWeaponArrow;

    /// <summary>At the weapon view's upgrade button.</summary>
    public required Node upgradeButtonObj;

    /// <summary>At the confirm button.</summary>
    public required Node upgradeConfirmObj;

    public IEnumerable<Node> pointers => [chooseWeaponObj, upgradeButtonObj, upgradeConfirmObj];
}
