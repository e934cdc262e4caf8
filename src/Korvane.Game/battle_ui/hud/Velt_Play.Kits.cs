/*
 * Spends kits from the stock in FileData when their buttons are tapped; commonTapButton leads to
 * useHealth or useWeapon. Both offer the shop when the stock is empty, limit how often a kit can
 * be used, and book the use before redrawing the numbers with displayItem, which reads the stock
 * afresh. resmueWeapon only reloads and takes nothing from the stock, so its caller has to book
 * the kit.
 */
namespace Korvane.Game;

// The repair kit and the ammunition kit.
public sealed partial class Velt_Play
{
    private const float KitInterval = 1f;
    private const int Unlimited = WeaponPropertyCvsReader.UNLIMITED;

    /// <summary>The repair kit's group: its button and <see cref="healthCount"/>, the number in stock.</summary>
    public required Node healthStageParent;
    public required Node resumeHealthButton;
    public required Label healthCount;

    /// <summary>The ammunition kit's group, likewise.</summary>
    public required Node weaponStageParent;
    public required Node resumeWeaponButton;
    public required Label weaponCount;

    /// <summary>
    /// Negative infinity makes the time since the last use infinite, so the first tap passes the
    /// interval check even at clock time 0.
    /// </summary>
    private float useHealthTime = float.NegativeInfinity;
    private float useWeaponTime = float.NegativeInfinity;

    private static List<CT_Weapon> weapons => CT_Weapon.instance.ctWeaponList;

    public void displayItem()
    {
        healthCount.Text = $"{FileData.resumeHealthCount}";
        weaponCount.Text = $"{FileData.resumeWeaponCount}";
    }

    /// <summary>Gives every weapon a full load.</summary>
    public void resmueWeapon()
    {
        foreach (var weapon in weapons)
            weapon.reSupplyWeapon();

        // Only list places 1 to 4 are passed on. The weapon at place 0 is reloaded by the loop
        // above but gets no refill value here.
        Velt_WeaponShoot.instance.addClipAnimation(refillOf(1), refillOf(2), refillOf(3), refillOf(4));
    }

    /// <summary>
    /// An empty slot, a weapon without properties and an unlimited clip all give NoRefill.
    /// </summary>
    private static int refillOf(int slot) =>
        slot < weapons.Count && weapons[slot].weaponProperty is { nowClip: not Unlimited } weapon
            ? weapon.capacityCount
            : Velt_WeaponShoot.NoRefill;

    private static void offerKits()
    {
        CT_Audio.instance.stopAll();
        ItemUI.instance.displayPurchaseBuyItem();
    }

    private void useHealth()
    {
        if (FileData.resumeHealthCount <= 0)
        {
            offerKits();
            return;
        }

        // A tap within 1 second of the last use, or at full health, is ignored without costing a
        // kit.
        if (Clock.Time - useHealthTime <= KitInterval || MyPlane.instance.nowHealth >= MyPlane.instance.allHealth)
            return;

        endKitTip(STATE.resumeHealthTeach, CT_Teach.instance.teachResumeHealthEnd);
        FileData.haveResumeHealth();
        useHealthTime = Clock.Time;
        FileData.saveResumeHealth(-1);
        Velt_Health.instance.suppleHealth(true, 0f);
        CT_Particle.instance.addHealth();
        displayItem();
        CT_Achievement.instance.checkAch(AchievementCvsReader.ACHIEVEMENT_TYPE.USE_RESUME_HEALTH);
        Platform.useStage(Reports.RepairKitUsed);
    }

    private void useWeapon()
    {
        // TrueForAll is also true for an empty list, so having no weapons ends here too, before
        // the tip is closed or the shop offered.
        if (weapons.TrueForAll(weapon => weapon.allCapcity == Unlimited))
            return;

        // Unlike in useHealth, the tip is closed before the stock is checked, so a tap ends it
        // even when no kit is left.
        endKitTip(STATE.resumeWeaponTeach, CT_Teach.instance.teachResumeWeaponEnd);
        FileData.haveResumeWeapon();
        if (FileData.resumeWeaponCount <= 0)
        {
            offerKits();
            return;
        }

        if (Clock.Time - useWeaponTime <= KitInterval)
            return;

        useWeaponTime = Clock.Time;
        FileData.saveResumeWeapon(-1);
        displayItem();
        resmueWeapon();
        CT_Achievement.instance.checkAch(AchievementCvsReader.ACHIEVEMENT_TYPE.USE_RESUME_WEAPON);
        Platform.useStage(Reports.AmmunitionKitUsed);
    }

    private static void endKitTip(STATE tip, Action closeTip)
    {
        if (ItemUI.instance.playState == tip)
        {
            ItemUI.instance.playState = STATE.play;
            closeTip();
        }
    }
}
