/*
 * Takes dead members out of a group and ends the group when none are left or when the ship that
 * carries the others is lost. dieMember is the way in: it clears the member from the parallel
 * lists, then destroys the group, sinks the riders or elects a new core. When the last enemy group
 * goes, the mission may be won as well.
 */
namespace Korvane.Game;

// Losing members, and the end of the group.
public sealed partial class GrounpAI
{
    private const int coreIndex = 0;

    /// <summary>Lets go of a member that has died. This may destroy the group, which its caller can then still use.</summary>
    public void dieMember(int index)
    {
        if (grounpAIList.Count == 0)
            return;

        // The three calls share one index, which must be the member's place before any removal.
        destoryMember(index);
        destroyOtherMessage(index);
        listAI.reduceMember(index, myGrounp.grounpMember);

        if (grounpAIList.Count == 0)
            grounpDestory();
        else if (checkIsShipCarry(index))
            sinkRiders();
        else if (index == coreIndex)
            electCore();
    }

    private void electCore()
    {
        coreAI = grounpAIList[coreIndex];
        coreAI.isCore = true;
    }

    private void destoryMember(int index)
    {
        controler.dieAI.addToList(grounpAIList[index]);
        removeMember(index);
    }

    private void removeMember(int index)
    {
        grounpAIList.RemoveAt(index);
        // Keeps grounpIndex equal to the place in the list: when member 1 of four goes, the old 2
        // and 3 become 1 and 2.
        for (int i = index; i < grounpAIList.Count; i++)
            grounpAIList[i].grounpIndex = i;
    }

    private void destroyOtherMessage(int index)
    {
        // The list may be shorter than the member list, hence the check.
        if (index < autoPathDistanceCenterList.Count)
            autoPathDistanceCenterList.RemoveAt(index);

        if (index < attackStartRotateList.Count)
            attackStartRotateList.RemoveAt(index);

        randomPathAI.destoryRandom(index);
    }

    /// <summary>Puts the other members of a ship group aboard the first.</summary>
    private void addParentChildRelationShip()
    {
        if (!checkIsShipGrounp())
            return;

        for (int i = coreIndex + 1; i < grounpAIList.Count; i++)
            grounpAIList[i].tran.SetParent(grounpAIList[coreIndex].tran);
    }

    /// <summary>
    /// Moves the rider up beside the core. In sinkRiders no new core has been elected yet, so
    /// coreAI is still the one from before the loss.
    /// </summary>
    private void removeParentChildRelationShip(BaseAI rider) => rider.tran.SetParent(coreAI.tran.Parent);

    private void sinkRiders()
    {
        foreach (var rider in grounpAIList)
        {
            removeParentChildRelationShip(rider);
            rider.sink();
        }

        grounpDestory();
    }

    private void grounpDestory()
    {
        // Must come before reportEnemyLoss, which counts the enemy groups that are left.
        side.removeGrounp(this);
        if (!isFriendly)
            reportEnemyLoss();

        clearAll();
        CT_GrounpDie.instance.dieGrounp(this);
        grounpIsDie = true;
        Node.Destroy();
        controler.ct_grounpStateDisplay.deleteGrounp(this);
    }

    private void reportEnemyLoss()
    {
        EnemyAI.instance.checkLackGrounp();
        if (EnemyAI.instance.grounpAIList.Count > 0)
            return;

        var missions = controler.ct_mission;
        // A single task of the kinds below is enough to hold back the success, even if the
        // mission's other tasks are done.
        if (!missions.allMission.missionType.Exists(outlastsTheEnemy))
        {
            missions.missionSuccess();
            missions.autoSuccess();
        }

        Velt_Play.instance.allDie();
    }

    /// <summary>Whether the task is still to be done when no enemy is left.</summary>
    private static bool outlastsTheEnemy(CT_Mission.MISSION_TYPE task) =>
        task is CT_Mission.MISSION_TYPE.COLLECT or CT_Mission.MISSION_TYPE.TARGET_PLACE
            or CT_Mission.MISSION_TYPE.CONVOY_PROTECT_GROUNP;
}
