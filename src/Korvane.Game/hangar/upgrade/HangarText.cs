using static Korvane.Game.WeaponPropertyCvsReader;

namespace Korvane.Game;

/// <summary>The ways in which the hangar's screens write a weapon's numbers.</summary>
internal static class HangarText
{
    /// <summary>Rounds in the magazine and in reserve; red when they do not fill the magazine.</summary>
    public static string rounds(int held, int magazine) =>
        held < magazine ? Markup.red($"{held}/0") : $"{magazine}/{held - magazine}";

    /// <summary>The magazine alone: the picture for "unlimited" follows it.</summary>
    public static string unlimitedRounds(WeaponProperty weapon) => $"{weapon.capacityCount}/";

    /// <summary>The present damage, or a hull's health, and what the next level adds.</summary>
    public static string nextLevelGain(WeaponProperty weapon) =>
        weapon.damage + Markup.green($"+{weapon.damageLevelUp[weapon.level] - weapon.damage}");

    public static string damageTitle(WeaponProperty weapon) =>
        LocalizationText.GetLocalizeTextByKey(weapon.type is Weapon.TYPE.bullet or Weapon.TYPE.missile ? "DPS:" : "Damage:");
}
