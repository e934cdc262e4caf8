/*
 * Passes a plane index to UpgradeUI, which gives the default loadout.
 */
namespace Korvane.Game;

public sealed partial class Velt_End
{
    public static void buyPlaneSetLoadWeapon(int planeIndex) => UpgradeUI.giveDefaultLoadout(planeIndex);
}
