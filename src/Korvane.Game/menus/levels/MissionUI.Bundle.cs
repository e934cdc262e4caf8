namespace Korvane.Game;

// The offer of the aircraft and the homing missile that level 13 lends on trial.
public sealed partial class MissionUI
{
    public const int BundlePrice = 380;
    public const int BundlePlane = 2;
    public const int BundleWeapon = 404;

    private const int BundleWeaponSlot = 3;
    private const int BundleSpendKind = 7;

    /// <summary>The offer's dialog, hidden at first and backed by a full-screen hit box.</summary>
    public required Node buyPlaneWeaponObj;

    public required Node buyPlaneWeaponButton, buyPlaneWeaponButtonClose;

    /// <summary>The offer is open.</summary>
    public bool isBuyPlaneWeapon;

    public void buyPlaneWeapon()
    {
        Platform.diamondSpendType(BundleSpendKind, 1);
        playSound(CT_Audio.AUDIO_TYPE.PLANE_BUY);
        PlaneOffer.grant(BundlePlane);
        FileData.saveDiamond(-BundlePrice);
        ItemUI.instance.display();
        grantBundleWeapon();
        equipBundleWeapon();
        closeBundle();
    }

    private void openBundle()
    {
        GameData.isBuyPlaneWeaponCombine = false;
        isBuyPlaneWeapon = true;
        show(buyPlaneWeaponObj);
    }

    private void closeBundle()
    {
        isBuyPlaneWeapon = false;
        hide(buyPlaneWeaponObj);
    }

    private void tryBuyBundle()
    {
        if (FileData.diamondCount >= BundlePrice)
        {
            buyPlaneWeapon();
            return;
        }

        playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
        ItemUI.instance.displayPurchase(GlobalDefine.AWARD_TYPE.DIAMOND);
    }

    private static void grantBundleWeapon()
    {
        if (WeaponPropertyCvsReader.instance.getWeaponProperty(BundleWeapon) is not { } weapon)
            return;

        FileData.weaponLevelUp(weapon.arrayIndex);
        weapon.level = FileData.weaponTypeLevel[weapon.arrayIndex];
        FileData.setWeaponClip(weapon.arrayIndex, weapon.clip == -1 ? -1 : weapon.clip * weapon.capacityCount);
        weapon.nowClip = FileData.weaponTypeNowClip[weapon.arrayIndex];
        Platform.buyWeapon(weapon.weaponIndex);
    }

    private static void equipBundleWeapon()
    {
        var slots = FileData.planeLoadWeaponStr[BundlePlane].Split('|');
        slots[BundleWeaponSlot] = $"{BundleWeapon}";
        FileData.setPlaneLoadWeaponUpgrade(BundlePlane, string.Join('|', slots));
    }
}
