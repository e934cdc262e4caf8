/*
 * Keeps the group attacking from startAction until endAction; no timer ends it, so State.update
 * never restarts it while it runs.
 */
namespace Korvane.Game;

/// <summary>The attack stance, held until the state changes.</summary>
public sealed class AttackAction(State myState) : State.Action(myState)
{
    private bool isStart;

    public override void startAction()
    {
        isStart = true;
        grounpAI.grounpStartAttack();
    }

    public override bool checkIsEnd() => !isStart;

    public override void endAction()
    {
        isStart = false;
        grounpAI.grounpEndAttack();
    }
}
