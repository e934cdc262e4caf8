namespace Korvane.Tools;

/// <summary>What the loaded save holds.</summary>
internal static class Belongings
{
    /// <summary>The level of a weapon, or the armour of an aircraft, that has not been got yet.</summary>
    public const int NotOwned = -1;

    /// <summary>The chosen aircraft with the weapons that it carries.</summary>
    public static Outfit Flown
    {
        get
        {
            int aircraft = FileData.choosePlaneIndex;
            var weapons = FileData.planeLoadWeaponStr[aircraft]
                .Split(GlobalDefine.VERTICAL_SPERTATE_CHAR, StringSplitOptions.RemoveEmptyEntries)
                .Select(Func.parseStrToInterge)
                .Select(number => (number, Level: LevelOf(number)));
            return new Outfit(aircraft, FileData.planeHealthLevel[aircraft], [.. weapons.Where(gun => gun.Level != NotOwned)]);
        }
    }

    public static int LevelOf(int weapon) => FileData.weaponTypeLevel[HangarVisit.Weapon(weapon).arrayIndex];

    /// <summary>How much there is of something, by its award code.</summary>
    public static int Held(int code) => code switch
    {
        Award.CoinCode => FileData.coinCount,
        Award.DiamondCode => FileData.diamondCount,
        _ => HangarVisit.Scraps(code),
    };
}
