/*
 * Settles what a death pays and counts toward. Both die and sink call mission, so a unit lost with
 * its ship can still drop a pickup and fill the gauge. checkAch stands apart: reduceHealth calls
 * it after die, and sink does not lead to it.
 */
using ACHIEVEMENT_TYPE = Korvane.Game.AchievementCvsReader.ACHIEVEMENT_TYPE;

namespace Korvane.Game;

// What a death pays, and what it counts toward.
public abstract partial class BaseAI
{
    private const int OncePerLevelDrop = 2;

    protected float addPowerPercent;

    /// <summary>Settles the death: the drop, the objectives, the reward and the power gauge.</summary>
    private void mission()
    {
        // The rate is a percentage, so 25 is passed on as 0.25.
        if (!grounpAI.isFriendly && Func.checkRandomRight(AIData.dropPickUpRate / 100))
            dropPickUp();

        CT_AIDie.instance.dieAI(grounpAI.isFriendly, this);
        if (isPlayerShot)
            addPower();
    }

    private void dropPickUp()
    {
        if (AIData.dropPickUpIndex == OncePerLevelDrop)
        {
            // While the count is above zero this drop is lost, not swapped for another pickup.
            if (EnemyAI.instance.randomCount > 0)
                return;

            EnemyAI.instance.randomCount++;
        }

        CT_PickUp.instance.initDrop(Node, AIData.dropPickUpIndex);
    }

    private void addPower() => Velt_Ani_AIPower.instance.start(addPowerPercent);

    private void checkAch()
    {
        // reduceHealth sets isPlayerShot before the death, so it describes the killing hit.
        if (grounpAI.isFriendly || !isPlayerShot)
            return;

        CT_Achievement.instance.checkAch(ACHIEVEMENT_TYPE.KILL_ENEMY);
        // A person has no kind achievement and scores just the general kill.
        if (kindAchievement is { } achievement)
            CT_Achievement.instance.checkAch(achievement);

        CT_DailyMission.instance.checkDailyMissionComplete(DailyMissionCvsReader.MISSION_TYPE.KILL_ENEMY);
    }

    private ACHIEVEMENT_TYPE? kindAchievement => displayType switch
    {
        DISPLAY_TYPE.tank => ACHIEVEMENT_TYPE.KILL_TANK,
        DISPLAY_TYPE.ship => ACHIEVEMENT_TYPE.KILL_SHIP,
        DISPLAY_TYPE.plane => ACHIEVEMENT_TYPE.KILL_PLANE,
        DISPLAY_TYPE.building => ACHIEVEMENT_TYPE.KILL_BUILDING,
        _ => null,
    };
}
