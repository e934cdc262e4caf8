/*
 * Runs a group while no opponent calls for preparing or attacking, by alternating a move action
 * with a timed rest. Control comes in through start, which takes over from the prepare or attack
 * state if one is running, or through standIn. For each choice, initAction asks StateAI whose turn
 * it is, and a rest of zero seconds turns into a move.
 */
namespace Korvane.Game;

/// <summary>No opponent is near: the group travels and rests by turns, or just rests.</summary>
public sealed class WaitState : State
{
    private const float FirstRest = 0.1f;
    private const float RestWithoutRoute = 2f;

    private readonly AsleepAction asleepAction;
    private readonly MoveAction moveAction;

    public WaitState(StateAI stateAI)
        : base(stateAI)
    {
        asleepAction = new AsleepAction(this);
        moveAction = new MoveAction(this);
    }

    private static bool isNonStopLevel => GameData.level is 8 or 26;

    public override void start()
    {
        // Cleared before the claim, so it takes effect even when claimStart refuses.
        stateAI.prepareStateAI.isUnderAttack = false;
        if (!claimStart())
            return;

        if (stateAI.prepareStateAI.checkIsStart())
            stateAI.prepareStateAI.prepareChangeToWait();
        else if (stateAI.attackStateAI.checkIsStart())
            stateAI.attackStateAI.attackChangeToWait();
        else
            delayStart();
    }

    /// <summary>Runs in place of the prepare state, for a group that takes no notice of an opponent at that distance.</summary>
    public void standIn()
    {
        isStart = true;
        delayStart();
    }

    public void startMoveAction() => run(moveAction);

    public void waitChangeToPrepare() => handOver(stateAI.prepareStateAI, stateAI.attackStateAI);

    public void waitChangeToAttack() => handOver(stateAI.attackStateAI, stateAI.prepareStateAI);

    protected override void initAction()
    {
        // getWaitState also advances the turn count, so call it just once per choice.
        asleepAction.stayTime = stateAI.getWaitState() == StateAI.WAIT_STATE.asleep ? takeRest() : 0;
        run(asleepAction.stayTime == 0 ? moveAction : asleepAction);
    }

    private float takeRest()
    {
        // The flag is spent on the first rest: a group without a route rests 0.1 seconds, then 2.
        if (grounpAI.isFirst)
        {
            grounpAI.isFirst = false;
            return FirstRest;
        }

        // A group with only a defence path also stops here, before autoPahtAI is read.
        if (!grounpAI.isHaveAutoPath)
            return RestWithoutRoute;

        bool neverRests = grounpAI.isProtectOrConvoy || isNonStopLevel
            || grounpAI.coreAI.displayType == BaseAI.DISPLAY_TYPE.plane;
        return neverRests ? 0 : grounpAI.autoPahtAI.stayTime;
    }
}
