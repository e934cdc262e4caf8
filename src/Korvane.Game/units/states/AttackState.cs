/*
 * Puts the group into its attack, taking over from whichever of the prepare and wait states is
 * running, or starting directly when neither is.
 */
namespace Korvane.Game;

/// <summary>An opponent is in range: the group fights.</summary>
public sealed class AttackState : State
{
    private readonly AttackAction attackAction;

    public AttackState(StateAI stateAI)
        : base(stateAI) => attackAction = new AttackAction(this);

    public override void start()
    {
        // Cleared ahead of the claim, so even a repeated request lifts the flag that makes
        // PrepareState.start return early.
        stateAI.prepareStateAI.isUnderAttack = false;
        if (!claimStart())
            return;

        if (stateAI.prepareStateAI.checkIsStart())
            stateAI.prepareStateAI.prepareChangeToAttack();
        else if (stateAI.waitStateAI.checkIsStart())
            stateAI.waitStateAI.waitChangeToAttack();
        else
            delayStart();
    }

    public void attackChangeToWait() => handOver(stateAI.waitStateAI, stateAI.prepareStateAI);

    public void attackChangeToPrepare() => handOver(stateAI.prepareStateAI, stateAI.waitStateAI);

    protected override void initAction() => run(attackAction);
}
