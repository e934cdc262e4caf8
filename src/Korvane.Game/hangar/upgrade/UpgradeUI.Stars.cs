/*
 * Shows a weapon's level as stars and plays the sequence that follows an upgrade. lightStar and
 * showDoubleDamage choose between the solid models and the flat pictures, depending on whether
 * upgradeStarUnit was loaded. afterUpgradeAnimation schedules the star, the damage count, the
 * sound and the shine; updateUpgradeDamage then moves the count on each frame until
 * upgradeDamageEnd adds the extras of the top level. The delayed steps read the current weapon
 * when they run, so cancelAnimations stops the star and damage steps.
 */
using static Korvane.Game.WeaponPropertyCvsReader;

namespace Korvane.Game;

// A weapon's stars and the animation of earning one. Solid stars draw over every widget, so flat ones stand in under dialogs.
public sealed partial class UpgradeUI
{
    private const float StarLightsAt = 0.25f, FanfareAt = 0.6f, ShineAt = 0.75f, UpgradeBlockTime = 1.5f;
    /// <summary>
    /// The damage count is created 0.25 s after the upgrade and given a delay of 0.75 s and a
    /// length of 0.8 s, so it outlasts the 1.5 s click block and can still be running when the
    /// player moves on.
    /// </summary>
    private const float DamageCountDelay = 0.75f, damageAddAllTime = 0.8f, DoublingDelay = 0.2f;

    /// <summary>Absent on devices that cannot draw the stars' shine.</summary>
    private UpgradeStartUnit? upgradeStarUnit;

    /// <summary>
    /// Null while no count is running.
    /// </summary>
    private CountUp? damageCount;

    /// <summary>
    /// Both the main menu and the item bar must be on the upgrade screen; otherwise displayStars
    /// leaves the stars dark.
    /// </summary>
    private static bool isUncovered =>
        MainUI.instance.myState == MainUI.STATE.upgrade && ItemUI.instance.state == MainUI.STATE.upgrade;

    private bool hasDoubleDamage => weapon.level == MAX_LEVEL && weapon.specialEffect != UNLIMITED;

    /// <summary>Swaps the solid stars for flat ones, because something is about to be drawn over the view.</summary>
    public void upgradeUpHaveDisplay()
    {
        upgradeAllUndisplay();
        show(detail.damageDouble, hasDoubleDamage);
        for (int i = 0; i < weapon.level; i++)
            show(detail.star[i].starLightObj);
    }

    private static void upgradeLevlUpAudio() => playSound(CT_Audio.AUDIO_TYPE.WEAPON_LEVEL_UP);

    /// <summary>
    /// damageLevelUp starts at level 1, so level 3 reads entry 2 and level 0 has its own field.
    /// </summary>
    private int damageAt(int level) => level == 0 ? weapon.damageOrign : weapon.damageLevelUp[level - 1];

    private void loadSolidStars()
    {
        upgradeStarUnit = Resources.Require<Node>("velt/logic/modelUI").CloneInto(upgradeStarParent).Require<UpgradeStartUnit>();
        foreach (var model in upgradeStarUnit.starModel.Append(upgradeStarUnit.damageDoubleModel))
            model.Require<ModelUIPosSet>().myCamera = myCamera;
        // Keeps the fresh models out of sight until displayStars or lightStar asks for them.
        upgradeAllUndisplay();
    }

    private void upgradeAllUndisplay()
    {
        if (!upgradeStarUnit.Exists())
            return;

        hide([.. upgradeStarUnit.starModel, upgradeStarUnit.damageDoubleModel]);
    }

    private void displayStars(int count)
    {
        // Runs over all the places, not just the lit ones, so stars left from a weapon of higher
        // level go out.
        for (int i = 0; i < MAX_LEVEL; i++)
            lightStar(i, i < count && isUncovered);
    }

    private void lightStar(int index, bool isLit)
    {
        show(upgradeStarUnit?.starModel[index], isLit);
        show(detail.star[index].starLightObj, isLit && !upgradeStarUnit.Exists());
    }

    private void showDoubleDamage(bool isShown)
    {
        show(upgradeStarUnit?.damageDoubleModel, isShown);
        show(detail.damageDouble, isShown && !upgradeStarUnit.Exists());
    }

    /// <summary>
    /// Call this after the level has been raised: the steps treat weapon.level as the new level and
    /// level - 1 as the old one.
    /// </summary>
    private void afterUpgradeAnimation()
    {
        NotAllowClickUI.instance.addNotAllow(UpgradeBlockTime);
        CallLater(upgradeAni, StarLightsAt);
        CallLater(upgradeDamageStart, StarLightsAt);
        CallLater(upgradeLevlUpAudio, FanfareAt);
        CallLater(upgradeStarMoveStart, ShineAt);
    }

    /// <summary>Keeps a count-up that is still running from writing into the view of another weapon.</summary>
    private void cancelAnimations()
    {
        (damageCount, roundsCount) = (null, null);
        // Steps still waiting would light a star or start a count for whichever weapon is shown by
        // then.
        CancelCalls(upgradeAni);
        CancelCalls(upgradeDamageStart);
        CancelCalls(damamgeEndDouble);
    }

    private void upgradeAni()
    {
        // Stars are indexed from 0, so reaching level 3 lights star 2.
        int upgradeLevel = weapon.level - 1;
        lightStar(upgradeLevel, true);
        upgradeStarUnit?.starModel[upgradeLevel].Require<ClipPlayer>().Play("upgradeStarGet");
    }

    private void upgradeStarMoveStart() => upgradeStarUnit?.starModelMove.start(weapon.level);

    private void upgradeDamageStart()
    {
        show(detail.damageStar);
        detail.damageStar.Require<FadeTween>().Restart();
        damageCount = new CountUp(damageAt(weapon.level - 1), damageAt(weapon.level), DamageCountDelay, damageAddAllTime);
    }

    private void updateUpgradeDamage()
    {
        // Fails both when there is no count and while its delay is running, leaving the old number
        // on the label.
        if (damageCount is not { hasBegun: true } count)
            return;

        detail.weaponDamageLabel.Text = $"{count.value}";
        if (count.isOver)
            upgradeDamageEnd();
    }

    private void upgradeDamageEnd()
    {
        // Cleared first so that the end is handled once and the next frame does not overwrite the
        // label.
        damageCount = null;
        if (hasDoubleDamage)
        {
            showDoubleDamage(true);
            upgradeStarUnit?.damageDoubleTwice.playAnimation();
            CallLater(damamgeEndDouble, DoublingDelay);
        }
        else if (weapon.level == MAX_LEVEL)
        {
            show(detail.unLimitedPic);
            detail.unLimitedPic.Require<FadeTween>().Restart();
        }
    }

    /// <summary>
    /// Doubles only the displayed number: a top-level damage of 120 reads 240.
    /// </summary>
    private void damamgeEndDouble() => detail.weaponDamageLabel.Text = $"{damageAt(MAX_LEVEL) * 2}";
}
