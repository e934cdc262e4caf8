/*
 * Draws one aircraft's name, figures, price or lock text, and an icon for each weapon slot it can
 * fill. The store comes in through displayPlaneDestribe, which passes the full heights and then
 * adds the price and the slots. displayFigures takes its heights from the caller, so another
 * screen can reuse the same widgets without those two parts. displaySlots records which slot each
 * icon stands for and explainSlot reads that record, so the slots must be drawn before an icon is
 * tapped.
 */
using static Korvane.Game.PlaneLoadCvsReader;

namespace Korvane.Game;

// The panel of an aircraft's figures, which the upgrade screen borrows in a shorter form.
public sealed partial class StoreUI
{
    public const int HP_LENGTH = 80, TOP_SPEED_LENGTH = 70, TURN_RATE_LENGTH = 65, AUTO_AIM_LENGTH = 75;
    private const int PanelHeight = 294, InnerPanelHeight = 164;

    /// <summary>
    /// Indexed by slot number in planeLoad, not by the icon's place on the panel.
    /// </summary>
    private static readonly string[] planeWeaponDesStr =
    [
        "Available for Gun!",
        "Available for Explosive bombs!",
        "Available for Armor Piercing shell!",
        "Available for Tracking missile!",
        "Available for Rocket!",
    ];

    /// <summary>Nested as store, widget, "LeftAnchor", figures. The price and the slot icons lie outside the figures.</summary>
    public required Node planeDesParentWidget, planeDesParent;

    public required Widget planeDestribeBackground, planeDestribeBackground1;
    public required Label planeName, planeSpeed, planeFix, planeAutoAim;

    /// <summary>Carries a scale tween, which runs while new armour counts up.</summary>
    public required Label planeHp;

    public required Widget hpUp, hpBack, topSpeedUp, topSpeedBack, turnRateUp, turnRateBack, autoAimUp, autoAimBack;
    public required Label planeLockReason, planeCostCount;
    public required Node planeCostTypeCoin, planeCostTypeDiamond;
    public required Sprite[] planeWeaponDes;
    public required Node[] planeWeaponDesParent, planeWeaponDesButton;

    private int[] planeWeaponDesIndex = [];

    /// <summary>Draws the name, the four figures and their bars on a panel of a given height.</summary>
    public void displayFigures(PlaneDes plane, int height, int innerHeight)
    {
        setHeight(planeDestribeBackground, height);
        setHeight(planeDestribeBackground1, innerHeight);

        planeName.Text = localize(plane.planeName);
        planeHp.Text = $"{plane.planeHealth}";
        planeSpeed.Text = $"{plane.planeSpeed}";
        planeFix.Text = $"{plane.planeFiexibility}";
        planeAutoAim.Text = $"{plane.planeAutoAim}";

        // A negative level counts as 0, and the cast keeps the fraction. The bar then runs between
        // the aircraft's own two rates: at half of MAX_LEVEL, rates of 0.2 and 0.6 fill it to 0.4.
        float armour = (float)Math.Max(FileData.planeHealthLevel[plane.planeIndex], 0) / WeaponPropertyCvsReader.MAX_LEVEL;
        ScreenFit.fillBar(hpBack, hpUp, HP_LENGTH, float.Lerp(plane.planeHealthMinRate, plane.planeHealthMaxRate, armour));
        ScreenFit.fillBar(topSpeedBack, topSpeedUp, TOP_SPEED_LENGTH, plane.planeSpeedRate);
        ScreenFit.fillBar(turnRateBack, turnRateUp, TURN_RATE_LENGTH, plane.planeFiexibilityRate);
        ScreenFit.fillBar(autoAimBack, autoAimUp, AUTO_AIM_LENGTH, plane.planeAutoAimRate);
    }

    private static void setHeight(Widget background, int height)
    {
        background.Height = height;
        // An enabled Stretch gets the same height as a share of UiSpace.Height, so the two
        // settings agree.
        if (background.Node.Get<Stretch>() is { Enabled: true } stretch)
            stretch.RelativeSize = stretch.RelativeSize with { Y = (float)height / UiSpace.Height };
    }

    private void displayPlaneDestribe(PlaneDes plane)
    {
        displayFigures(plane, PanelHeight, InnerPanelHeight);
        setPlaneBuyUpgradeMessage(plane);
        displaySlots(plane);
    }

    private void setPlaneBuyUpgradeMessage(PlaneDes plane)
    {
        // Ownership decides between the price with its buy button and the upgrade button. The lock
        // text is added to the price while levelPass is too low; buyPlane tests the level again
        // when tapped.
        bool isForSale = !plane.isHavePlane;
        bool costsCoins = plane.planeBuyType == GlobalDefine.AWARD_TYPE.COIN;
        planeLockReason.Text = localize("pass ") + plane.planeBuyLevel + localize(" to unlock!");
        planeCostCount.Text = $"{plane.planeBuyCount}";

        show(planeLockReason.Node, isForSale && FileData.levelPass < plane.planeBuyLevel);
        show(planeCostCount.Node, isForSale);
        show(buyButton, isForSale);
        show(planeCostTypeCoin, isForSale && costsCoins);
        show(planeCostTypeDiamond, isForSale && !costsCoins);
        show(upgradeButton, !isForSale);
    }

    private void displaySlots(PlaneDes plane)
    {
        // Slots with an empty load are left out and the rest close up. Loads of 2, 0, 1, 0 and 3
        // entries give 0, 2, 4, so the second icon shows weaponType2 and a tap on it explains slot
        // 2.
        planeWeaponDesIndex = [.. Enumerable.Range(0, plane.planeLoad.Count).Where(slot => plane.planeLoad[slot].Count > 0)];
        for (int i = 0; i < planeWeaponDes.Length; i++)
        {
            show(planeWeaponDesParent[i], i < planeWeaponDesIndex.Length);
            if (i < planeWeaponDesIndex.Length)
                planeWeaponDes[i].Picture = "weaponType" + planeWeaponDesIndex[i];
        }
    }

    private void explainSlot(int icon) => toast(localize(planeWeaponDesStr[planeWeaponDesIndex[icon]]));
}
