/*
 * Sells the trial pair as one purchase in a dialog over the level select. displayPendingNotice
 * opens it, and a tap on the buy button goes through tryBuyBundle, which checks the diamonds, to
 * buyPlaneWeapon. isBuyPlaneWeapon tells back to close the dialog before it leaves the screen.
 */
namespace Korvane.Game;

// The offer of the aircraft and the homing missile that level 13 lends on trial.
public sealed partial class MissionUI
{
    public const int BundlePrice = 380;
    public const int BundlePlane = TrialFlight.Plane;
    public const int BundleWeapon = TrialFlight.Weapon;

    /// <summary>The offer's dialog, hidden at first and backed by a full-screen hit box.</summary>
    public required Node buyPlaneWeaponObj;

    public required Node buyPlaneWeaponButton, buyPlaneWeaponButtonClose;

    /// <summary>The offer is open.</summary>
    private bool isBuyPlaneWeapon;

    /// <summary>
    /// Does not look at the balance itself, so callers must have checked it. The item bar is
    /// redrawn after the charge to show the new sum.
    /// </summary>
    public void buyPlaneWeapon()
    {
        Platform.diamondSpendType(Reports.TrialBundle, 1);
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
        // Cleared on opening, so one request brings the offer up once.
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
        // Exactly 380 diamonds will do; with 379 the diamond purchase opens and the offer stays
        // open behind it.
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
        WeaponPropertyCvsReader.instance.requireWeapon(BundleWeapon).give();
        Platform.buyWeapon(BundleWeapon);
    }

    private static void equipBundleWeapon() => FileData.setPlaneLoadWeaponUpgrade(
        BundlePlane, Loadout.with(FileData.planeLoadWeaponStr[BundlePlane], TrialFlight.WeaponSlot, BundleWeapon));
}
