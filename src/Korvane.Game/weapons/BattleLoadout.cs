using WeaponProperty = Korvane.Game.WeaponPropertyCvsReader.WeaponProperty;

namespace Korvane.Game;

/// <summary>The weapons that go into the coming battle. The slots, the pools' sizes and their looks all follow it.</summary>
internal static class BattleLoadout
{
    private const string TutorialLoadout = "101|201||404||";

    /// <summary>In the tutorial and on the trial level, the player flies with weapons that are not yet owned.</summary>
    public static bool isOnLoan => GameData.isTeach || TrialFlight.isCurrentLevel;

    /// <summary>The weapons' rows in button order, without gaps.</summary>
    public static IEnumerable<WeaponProperty> weapons()
    {
        string loadout = GameData.isTeach ? TutorialLoadout : FileData.planeLoadWeaponStr[FileData.choosePlaneIndex];
        return loadout.Split(GlobalDefine.VERTICAL_SPERTATE_CHAR, StringSplitOptions.RemoveEmptyEntries)
            .Select(number => WeaponPropertyCvsReader.instance.getWeaponProperty(Func.parseStrToInterge(number)))
            .OfType<WeaponProperty>()
            .Where(row => row.type != Weapon.TYPE.nothing && (isOnLoan || FileData.checkThisWeaponLock(row.arrayIndex)));
    }
}
