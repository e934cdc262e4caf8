namespace Korvane.Game;

public sealed partial class Velt_End
{
    /// <summary>Gives an aircraft the loadout it is sold with, and the player those of its weapons that come free.</summary>
    public static void buyPlaneSetLoadWeapon(int planeIndex)
    {
        string loadout = "";
        foreach (List<string> slot in PlaneLoadCvsReader.instance.planeDesList[planeIndex].planeLoad)
        {
            if (slot is [var weapon, ..])
            {
                autoLockWeapon(Func.parseStrToInterge(weapon));
                loadout += weapon;
            }

            loadout += GlobalDefine.VERTICAL_SPERTATE_CHAR;
        }

        FileData.setPlaneLoadWeaponBuy(planeIndex, loadout);
    }

    private static void autoLockWeapon(int weaponIndex)
    {
        const int Unlimited = WeaponPropertyCvsReader.UNLIMITED;
        WeaponPropertyCvsReader.WeaponProperty weapon = WeaponPropertyCvsReader.instance.requireWeapon(weaponIndex);
        if (weapon.getWay != WeaponPropertyCvsReader.GET_WAY_STATE.free || FileData.checkThisWeaponLock(weapon.arrayIndex))
        {
            return;
        }

        FileData.weaponLevelUp(weapon.arrayIndex);
        weapon.level = FileData.weaponTypeLevel[weapon.arrayIndex];
        weapon.nowClip = weapon.clip == Unlimited ? Unlimited : weapon.clip * weapon.capacityCount;
        FileData.setWeaponClip(weapon.arrayIndex, weapon.nowClip);
    }
}
