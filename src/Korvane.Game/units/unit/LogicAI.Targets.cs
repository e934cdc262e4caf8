namespace Korvane.Game;

// Whom the group shoots at. It keeps a target for as long as that stays in the attack band.
public abstract partial class LogicAI
{
    private readonly List<GrounpAI> grounpsInReach = [];

    /// <summary>Measured from the group's core. Like every band test, it overwrites this unit's own band.</summary>
    private bool isInAttackBand(Node opponent)
    {
        getDistanceState(grounpAI.coreAI.tran.Position, opponent.Position);
        return distanceState == DISTANCE_STATE.attack;
    }

    private Node? getShotObj()
    {
        if (checkIsSelectNewGrounp())
            getAttackGrounpFromGrounpsInAttackDistance();

        isShotSelfPlane = !grounpAI.isFriendly && !attackGrounpAI.Exists() && shotPlane.Exists();
        if (isShotSelfPlane)
            return shotPlane;

        return attackGrounpAI.Exists() ? attackGrounpAI.grounpAIList[0].Node : null;
    }

    private bool checkIsSelectNewGrounp()
    {
        var target = attackGrounpAI is { } targets && hasMembers(targets) ? targets.coreAI.Node : shotPlane;
        return !target.Exists() || !isInAttackBand(target);
    }

    /// <summary>Gives the whole group one target, drawn evenly from the opposing groups in reach and the player.</summary>
    private void getAttackGrounpFromGrounpsInAttackDistance()
    {
        grounpsInReach.Clear();
        getAttackGrounpObj(opponents, grounpsInReach);
        int choices = grounpsInReach.Count + (!grounpAI.isFriendly && isInAttackBand(player) ? 1 : 0);
        if (choices == 0)
        {
            grounpAssignAttackMessage(null, null);
            return;
        }

        int choice = Dice.Range(0, choices);
        if (choice == grounpsInReach.Count)
            grounpAssignAttackMessage(player, null);
        else
            grounpAssignAttackMessage(null, grounpsInReach[choice]);
    }

    private void getAttackGrounpObj(List<GrounpAI> grounpList, List<GrounpAI> attackGrounpAIList)
    {
        foreach (var grounp in grounpList)
        {
            if (grounp.hasCore && isInAttackBand(grounp.coreAI.Node))
                attackGrounpAIList.Add(grounp);
        }
    }

    private void grounpAssignAttackMessage(Node? shotPlane, GrounpAI? attackGrounpAI)
    {
        foreach (var member in grounpAI.grounpAIList)
        {
            member.shotPlane = shotPlane;
            member.attackGrounpAI = attackGrounpAI;
        }
    }

    private static bool hasMembers(GrounpAI grounp) => grounp.Exists() && grounp.grounpAIList.Count > 0;
}
