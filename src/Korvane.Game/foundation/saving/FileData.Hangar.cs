namespace Korvane.Game;

public static partial class FileData
{
    public static int choosePlaneIndex;

    /// <summary>The owned aircraft, one bit each.</summary>
    public static int havePlane;

    /// <summary>Each aircraft's hull level; -1 until it is bought.</summary>
    public static readonly int[] planeHealthLevel = new int[PLANE_TYPE_COUNT];

    /// <summary>By row of the weapon table: -1 locked, 0 owned, up to 7.</summary>
    public static readonly int[] weaponTypeLevel = new int[WEAPON_TYPE_COUNT];

    /// <summary>By row of the weapon table: the rounds in stock, -1 for unlimited.</summary>
    public static readonly int[] weaponTypeNowClip = new int[WEAPON_TYPE_COUNT];

    /// <summary>Each aircraft's <see cref="Loadout"/>.</summary>
    public static readonly string[] planeLoadWeaponStr = [.. Enumerable.Repeat("", PLANE_TYPE_COUNT)];

    /// <summary>The shared loadout: for each slot, the weapon that every aircraft with that slot carries.</summary>
    public static string planeLoadAllStr = "";

    /// <summary>True when the weapon in this row is <em>owned</em>.</summary>
    public static bool checkThisWeaponLock(int index) => weaponTypeLevel[index] >= 0;

    public static void weaponLevelUp(int index)
    {
        Preferences.Write(WEAPON_TYPE_STR[index], ++weaponTypeLevel[index]);
        save();
    }

    /// <summary><em>Adds</em> to a weapon's stock of rounds.</summary>
    public static void setWeaponClip(int index, int change) =>
        Preferences.Write(WEAPON_TYPE_NOW_CLIP[index], weaponTypeNowClip[index] += change);

    public static bool checkThisPlaneBuy(int index) => Func.getBitIndex(havePlane, index) == 1;

    public static void buyPlane(int index)
    {
        // Ownership first, so that no flush holds a chosen aircraft that is not owned.
        Preferences.Write(HAVE_PLANE, havePlane |= 1 << index);
        choosePlane(index);
    }

    public static void choosePlane(int index)
    {
        Preferences.Write(CHOOSE_PLANE_INDEX, choosePlaneIndex = index);
        save();
    }

    public static void addPlaneHealthLevel(int index) => Preferences.Write(PLANE_HEALTH_LEVEL[index], ++planeHealthLevel[index]);

    /// <summary>Gives an aircraft a loadout. Its slots take the shared choice, or make it where there is none yet.</summary>
    public static void setPlaneLoadWeaponBuy(int index, string str)
    {
        string[] own = Loadout.split(str);
        string[] shared = Loadout.split(planeLoadAllStr == "" ? str : planeLoadAllStr);
        for (int slot = 0; slot < Math.Min(own.Length, shared.Length); slot++)
        {
            if (shared[slot] == "")
                shared[slot] = own[slot];
            else if (own[slot] != "")
                own[slot] = shared[slot];
        }

        planeLoadWeaponStr[index] = Loadout.join(own);
        planeLoadAllStr = Loadout.join(shared);
        checkPlaneStrRight(ref planeLoadWeaponStr[index]);
        checkPlaneStrRight(ref planeLoadAllStr);

        Preferences.Write(PLANE_LOAD_WEAPON_STR[index], planeLoadWeaponStr[index]);
        Preferences.Write(PLANE_LOAD_ALL_STR, planeLoadAllStr);
        save();
    }

    /// <summary>Makes the weapons of a loadout the shared choice, on every owned aircraft and not only this one.</summary>
    public static void setPlaneLoadWeaponUpgrade(int index, string str)
    {
        string[] chosen = Loadout.split(str);
        string[] shared = Loadout.split(planeLoadAllStr);
        for (int slot = 0; slot < Math.Min(chosen.Length, shared.Length); slot++)
        {
            if (shared[slot] != "" && chosen[slot] != "")
                shared[slot] = chosen[slot];
        }

        planeLoadAllStr = Loadout.join(shared);
        for (int plane = 0; plane < PLANE_TYPE_COUNT; plane++)
        {
            if (checkThisPlaneBuy(plane))
                setPlaneLoadWeaponBuy(plane, planeLoadWeaponStr[plane]);
        }
    }

    /// <summary>Replaces each weapon that does not belong in its slot by that slot's default: 101, 202 and so on.</summary>
    public static void checkPlaneStrRight(ref string str)
    {
        string[] weapons = Loadout.split(str);
        for (int slot = 0; slot < weapons.Length; slot++)
        {
            char slotDigit = (char)('1' + slot);
            if (weapons[slot] != "" && weapons[slot][0] != slotDigit)
                weapons[slot] = $"{slotDigit}0{slotDigit}";
        }

        str = Loadout.join(weapons);
    }

    private static void loadHangar()
    {
        choosePlaneIndex = Preferences.ReadInt(CHOOSE_PLANE_INDEX);
        havePlane = Preferences.ReadInt(HAVE_PLANE, 1);
        load(planeHealthLevel, PLANE_HEALTH_LEVEL, -1);
        load(weaponTypeLevel, WEAPON_TYPE_STR, -1);
        load(weaponTypeNowClip, WEAPON_TYPE_NOW_CLIP);
        for (int plane = 0; plane < PLANE_TYPE_COUNT; plane++)
            planeLoadWeaponStr[plane] = Preferences.ReadText(PLANE_LOAD_WEAPON_STR[plane]);
        planeLoadAllStr = Preferences.ReadText(PLANE_LOAD_ALL_STR);
    }
}
