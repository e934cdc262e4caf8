namespace Korvane.Game;

/// <summary>One tab of the weapon detail view.</summary>
public sealed class WeaponChooseUnit : Component
{
    public required Node button;
    public required Label weaponTxt;
    public required Sprite chooseSign;

    /// <summary>The marks for "shown", "can be bought or upgraded" and "equipped".</summary>
    public required Node chooseObj, isNotifyObj, euqipObj;
}
