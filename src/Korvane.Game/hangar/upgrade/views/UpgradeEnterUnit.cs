namespace Korvane.Game;

/// <summary>The weapon detail view.</summary>
public sealed class UpgradeEnterUnit : Component
{
    /// <summary>The strip that slides inside its scroll view; its first child holds the nine tabs.</summary>
    public required Node weaponChooseParent;

    public required Node weaponDetailBack;
    public required Node nextWeapon, nextWeaponParent, beforeWeapon, beforeWeaponParent;

    public required Label weaponNameLabel, weaponTypeLabel;

    /// <summary>Carries a scale tween, which runs while the weapon is owned.</summary>
    public required Sprite weaponPicSprite;

    /// <summary>The equipped mark, with the scale tween that pops it.</summary>
    public required Node weaponeEquip;

    public required Node weaponLockGrayBackground, weaponLockGray, weaponLockLight;

    public required Label weaponDamageLabel, weaponDamageRangeLabel, weaponDamageDestribeLabel;

    /// <summary>The flat double-damage mark, and the sparkle (with a fade tween) over the damage as it counts up.</summary>
    public required Node damageDouble, damageStar;

    /// <summary>The notes on what the seventh star brings.</summary>
    public required Node specialEffectClip, specialEffectDamage;

    public required Label weaponCapcityLabel, weaponCapcityLabelUnlimitedLabel;

    /// <summary>Carries a fade tween.</summary>
    public required Node unLimitedPic;

    /// <summary>The entrances of the four lines of the description, each tween on its line.</summary>
    public required FadeTween[] labelDestribeTweenAlpha;

    public required Tween[] labelDestribeTweenPos;

    /// <summary>Holds the stars and the controls of an owned weapon.</summary>
    public required Node haveBuyParent;

    public required StarUnit[] star;
    public required Node equipButton, upgradeButton, addClipButton, addClipCostParent, addClipCostType;
    public required Label addClipCostCountLabel;

    /// <summary>Holds the ways to get a weapon. Buy and get each lie in a parent of their own, with a scale tween.</summary>
    public required Node notHaveBuyParent;

    public required Node buyButton, getButton;
    public required Node weaponCostParent, weaponCostSpriteCoin, weaponCostSpriteDiamond;
    public required Label weaponCostCount;
    public required Node pieceParent;
    public required Sprite[] pieceArray;
    public required Label[] pieceNumber;
    public required Node[] lackPiece, pieceButton;

    /// <summary>The video offer, its button, and the count of views.</summary>
    public required Node WatchADPlane, watchAdButton;

    public required Label lastnum;

    public required Widget teachUpgradeClickSprite, teachUpgradeClickLabel, teachUpgradeLightSprite, teachUpgradeStarSprite;
    public required Widget teachLackClipTitl, teachLackClipNum, teachLackClipSign;
    public required Widget teachLackClipAddButton, teachLackClipAddButtonTitl;
}
