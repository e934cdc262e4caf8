namespace Korvane.Game;

/// <summary>What one campaign level lends the player, and the level select afterwards offers as a bundle.</summary>
internal static class TrialFlight
{
    public const int Plane = 2;

    /// <summary>The homing missile, and its slot in a loadout.</summary>
    public const int Weapon = 404, WeaponSlot = 3;

    public static bool isCurrentLevel => GameData.level == GlobalDefine.GIVE_PLANE_TRACKING_MISSILE;

    /// <summary>A loadout with its heavy weapons replaced by the trial's missile.</summary>
    public static string lendTo(string loadout)
    {
        string[] slots = Loadout.split(loadout);
        (slots[WeaponSlot - 1], slots[WeaponSlot], slots[WeaponSlot + 1]) = ("", $"{Weapon}", "");
        return Loadout.join(slots);
    }
}
