namespace Korvane.Game;

/// <summary>The dialog that shows a weapon's next level and its price.</summary>
public sealed class UpgradeComfirmUnit : Component
{
    public required TweenAlphaAdaptor upgradeDetailTweenAlpha, upgradeDetailBackgroundTweenAlpha;
    public required Node upgradeConfirmButton, upgradeBackgroundButton, upgradeCloseButton;
    public required Sprite upgradeWeaponPic;

    /// <summary>Carries a <see cref="LabelAdjust"/>.</summary>
    public required Label upgradeWeaponTypeLabel;

    public required Label upgradeWeaponDamageLabel, upgradeWeaponDamageDestribeLabel, upgradeWeaponDamageRangeLabel;
    public required Label upgradeWeaponCapcityLabel, upgradeWeaponCapcityUnlimitLabel;
    public required Node upgradeWeaponUmlimitPic;

    /// <summary>The notes on what the seventh star brings.</summary>
    public required Node upgradeMaxLevelUnlimitClip, upgradeMaxLevelDamageDouble;

    /// <summary>The price with scraps, and the price in coins alone.</summary>
    public required Node havePieceParentObj, notHavePieceParentObj;

    public required Label upgradeCostCount, notHavePieceUpgradeCostCount;
    public required Sprite[] upgradeDetailPieceArray;
    public required Label[] upgradeDetailPieceNumber;
    public required Node[] upgradeLackPiece, upgradeDetailPieceButton;

    public required Widget teachUpgradeComfirmSprite, teachUpgradeComfirmLabel;
}
