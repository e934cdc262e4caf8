namespace Korvane.Game;

/// <summary>A loadout as the save holds it, such as "101|||404|505|": a weapon's number or nothing for each slot.</summary>
internal static class Loadout
{
    public static string[] split(string loadout) => loadout.Split(GlobalDefine.VERTICAL_SPERTATE_CHAR)[..^1];

    public static string join(IEnumerable<string> weapons) =>
        string.Concat(weapons.Select(weapon => weapon + GlobalDefine.VERTICAL_SPERTATE_STR));

    public static string with(string loadout, int slot, int weapon)
    {
        string[] weapons = split(loadout);
        weapons[slot] = $"{weapon}";
        return join(weapons);
    }
}
