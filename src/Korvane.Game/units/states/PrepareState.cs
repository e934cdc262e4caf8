/*
 * Runs the defence stance between waiting and attacking, entered either by request through start
 * or by a hit through underAttack, which skips the claim and the entry test.
 */
namespace Korvane.Game;

/// <summary>An opponent is near but out of range: aircraft close in, and the others stand to for a moment when hit.</summary>
public sealed class PrepareState : State
{
    private const int LevelWithoutStandTo = 8;
    private const float MinStandTime = 1f;
    private const float MaxStandTime = 2f;

    /// <summary>A hit started the state.</summary>
    public bool isUnderAttack;

    private readonly DefenceAction defenceAction;

    public PrepareState(StateAI stateAI)
        : base(stateAI) => defenceAction = new DefenceAction(this);

    public override void start()
    {
        if (isUnderAttack || !claimStart())
            return;

        if (stateAI.waitStateAI.checkIsStart())
        {
            if (stateAI.isEnterPrepareState())
                stateAI.waitStateAI.waitChangeToPrepare();
        }
        else if (stateAI.attackStateAI.checkIsStart())
        {
            stateAI.attackStateAI.attackChangeToPrepare();
        }
        else if (stateAI.isEnterPrepareState())
        {
            delayStart();
        }
        else
        {
            stateAI.waitStateAI.standIn();
        }
    }

    public void underAttack()
    {
        // Further hits are ignored while the flag is set, so they don't restart the stance's
        // timer.
        if (isUnderAttack)
            return;

        if (grounpAI.checkIsPlaneGrounp() && stateAI.isAllAsleep())
            grounpAI.coreAI.isDispath = true;

        isUnderAttack = true;
        // Ending a state leaves its action running, so the wait action is ended separately.
        stateAI.waitStateAI.end();
        stateAI.waitStateAI.action?.endAction();
        delayStart();
    }

    public override void update()
    {
        if (!isActionOver)
            return;

        // Unlike the base, this stops instead of repeating. DefenceAction.checkIsEnd has already
        // dropped the stance, and ending the attack state clears its claim so that it can be asked
        // for again.
        end();
        stateAI.attackStateAI.end();
    }

    public override void end()
    {
        base.end();
        isUnderAttack = false;
    }

    public void prepareChangeToWait() => handOver(stateAI.waitStateAI, stateAI.attackStateAI);

    public void prepareChangeToAttack() => handOver(stateAI.attackStateAI, stateAI.waitStateAI);

    protected override void initAction()
    {
        // Drawn anew at each start. With 0, a ground group's stance is over at the first check.
        defenceAction.stayTime = GameData.level == LevelWithoutStandTo ? 0 : Dice.Range(MinStandTime, MaxStandTime);
        run(defenceAction);
    }
}
