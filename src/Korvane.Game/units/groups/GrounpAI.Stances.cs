/*
 * Puts the group's stances into effect, first through start and end methods and then through
 * per-frame updates. A plane group hands defence and attack alike to followTargetPathAI. Other
 * groups stop their members and raise isGrounpPrepare or isGrounpAttack, and OnFrame runs the
 * matching update for as long as the flag stays up. Ships and tank bosses go on driving by
 * borrowing the wait state's move action, which the updates restart when it has ended.
 */
namespace Korvane.Game;

// What the state machine's actions make the group do: travel, stand in defence, attack.
public sealed partial class GrounpAI
{
    /// <summary>How long the members take to swing round on to their targets when an attack begins.</summary>
    private const float AimTime = 0.5f;

    public bool isHaveAutoPath;
    public bool isHaveDefencePath;
    public bool isGrounpPrepare;
    public bool isGrounpAttack;

    /// <summary>
    /// Holds one rotation per member in the order of grounpAIList, because updateGrounpAttack reads
    /// both lists with the same index.
    /// </summary>
    private readonly List<Quaternion> attackStartRotateList = [];
    private float grounpAttackStartTime;
    /// <summary>
    /// Settled by takeStance and then kept, so keepsMoving gives a ship group the same answer until
    /// the next stance.
    /// </summary>
    private bool isShipMove;

    private WaitState waitState => myGrounpFight.stateAI.waitStateAI;

    /// <summary>Ships and tank bosses fight on the move; everything else on the ground halts.</summary>
    private bool keepsMoving => isShipMove || checkIsBoss();

    public void startMove()
    {
        // The flag has to read the same here and in endMove, or the mover that gets stopped is not
        // the one that was started.
        if (isHaveDefencePath)
            randomPathAI.startRandomMove();
        else
            autoPahtAI.startMove();
    }

    public void endMove()
    {
        if (isHaveDefencePath)
            randomPathAI.endRandomMove();
        else
            autoPahtAI.endMove();
    }

    public bool isMoveOver() => isHaveDefencePath ? randomPathAI.checkRandomMoveOver() : autoPahtAI.checkReachGoal();

    public void grounpStartDefence()
    {
        if (checkIsPlaneGrounp())
            grounpMoveDefence();
        else
            grounpNotMoveDefence();
    }

    public void grounpEndDefence()
    {
        if (checkIsPlaneGrounp())
            grounpMoveEndDefence();
        else
            grounpNotMoveEndDefence();
    }

    public void grounpStartAttack()
    {
        if (checkIsPlaneGrounp())
            grounpMoveStartAttack();
        else
            grounpNotMoveStartAttack();
    }

    public void grounpEndAttack()
    {
        if (checkIsPlaneGrounp())
            grounpMoveEndAttack();
        else
            grounpNotMoveEndAttack();
    }

    /// <summary>The cues at either end of a rest. Resting members simply stand, so neither has anything to do.</summary>
    public void grounpStartLookAround() { }

    public void grounpEndLookAround() { }

    private void grounpMoveDefence() => followTargetPathAI.startFollow(isAttack: false);

    private void grounpMoveEndDefence() => followTargetPathAI.endFollow();

    private void grounpMoveStartAttack() => followTargetPathAI.startFollow(isAttack: true);

    private void grounpMoveEndAttack() => followTargetPathAI.endFollow();

    private void grounpNotMoveDefence()
    {
        isGrounpPrepare = true;
        takeStance();
    }

    private void grounpNotMoveEndDefence()
    {
        isGrounpPrepare = false;
        // Ends the leg that takeStance or keepMoving started, using the isShipMove that was
        // settled when the stance began.
        if (keepsMoving)
            waitState.action?.endAction();
    }

    private void grounpNotMoveStartAttack()
    {
        isGrounpAttack = true;
        // The time and the rotations are recorded before takeStance, so the swing starts from
        // where each member pointed before it was stopped.
        grounpAttackStartTime = Clock.Time;
        attackStartRotateList.Clear();
        foreach (var member in grounpAIList)
            attackStartRotateList.Add(member.nowRotateion());

        takeStance();
    }

    private void grounpNotMoveEndAttack() => isGrounpAttack = false;

    private void takeStance()
    {
        // Stopping comes first, so that it cannot cut short the leg that shipMove is about to
        // start.
        foreach (var member in grounpAIList)
            member.stop();

        isShipMove = checkShipMove();
        if (keepsMoving)
            shipMove();
    }

    private bool checkShipMove() => checkIsShipGrounp() && !myGrounpFight.stateAI.isAllAsleep();

    /// <summary>Starts the next leg through the wait state's move action, although that state is not running.</summary>
    private void shipMove() => waitState.startMoveAction();

    private void keepMoving()
    {
        // With no action the comparison is false, so a leg that was never started is not restarted
        // here.
        if (keepsMoving && waitState.action?.checkIsEnd() == true)
            shipMove();
    }

    /// <summary>Whether the member is busy driving, and leaves aiming to its guns.</summary>
    private bool isSteering(int index) => checkIsBoss() || checkIsShipCarry(index);

    private void updateGrounpPrepare()
    {
        for (int i = 0; i < grounpAIList.Count; i++)
        {
            var member = grounpAIList[i];
            // A member without a target also comes this way. In a halted group keepMoving then
            // does nothing, and the member just stands.
            if (isSteering(i) || !member.shotTargetObj.Exists())
                keepMoving();
            else if (checkCanShot(i) && !member.isEscape)
                member.rotate(Steering.headingTo(member.tran.Position, member.shotTargetObj.Position));
        }
    }

    private void updateGrounpAttack()
    {
        // An attack begun at 10.0 gives 0.4 at 10.2. From 10.5 on the share is at least 1, and
        // members are no longer swung round here.
        float aimShare = (Clock.Time - grounpAttackStartTime) / AimTime;
        for (int i = 0; i < grounpAIList.Count; i++)
        {
            if (isSteering(i))
                keepMoving();
            else if (aimShare < 1 && checkCanShot(i))
                swingOnToTarget(grounpAIList[i], attackStartRotateList[i], aimShare);
        }

        grounpShotTarget(isUnderAttack: false);
    }

    /// <summary>
    /// Blends from the rotation stored at the start, not from the present one, so progress depends
    /// on the time elapsed and not on the number of frames. Soldiers, fleeing members and those
    /// without a target are left as they are.
    /// </summary>
    private static void swingOnToTarget(BaseAI member, Quaternion from, float share)
    {
        if (!member.shotTargetObj.Exists() || member.isEscape || member.displayType == BaseAI.DISPLAY_TYPE.person)
            return;

        if (!MobileLayer.checkAIAttackNotRotate() && member.checkIsVisiable())
            member.rotate(from, Steering.headingTo(member.tran.Position, member.shotTargetObj.Position), share);
    }
}
