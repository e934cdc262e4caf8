namespace Korvane.Game;

/// <summary>
/// A group's state machine: wait, prepare, attack. It has no clock of its own. Every frame the core starts the state that its
/// distance to the nearest opponent calls for, and every member updates all three.
/// </summary>
public sealed class StateAI
{
    public readonly WaitState waitStateAI;
    public readonly PrepareState prepareStateAI;
    public readonly AttackState attackStateAI;

    /// <summary>Past this the count starts again at an even number, so the turns go on unbroken.</summary>
    private const int LastCheckCount = 10;

    [Late] public GrounpAI grounpAI;

    /// <summary>How many actions the wait state has chosen, counted round so that its parity tells the next.</summary>
    public int waitStateCheckCount { get; private set; }

    public StateAI()
    {
        waitStateAI = new WaitState(this);
        prepareStateAI = new PrepareState(this);
        attackStateAI = new AttackState(this);
    }

    public enum WAIT_STATE
    {
        move,
        asleep,
    }

    public void init(GrounpAI grounpAI) => this.grounpAI = grounpAI;

    public void reset()
    {
        waitStateAI.end();
        prepareStateAI.end();
        attackStateAI.end();
    }

    /// <summary>The group has nowhere to go.</summary>
    public bool isAllAsleep() => !grounpAI.isHaveAutoPath && !grounpAI.isHaveDefencePath;

    /// <summary>What a waiting group does next: it moves and rests by turns.</summary>
    public WAIT_STATE getWaitState()
    {
        var next = waitStateCheckCount % 2 == 0 && !isAllAsleep() ? WAIT_STATE.move : WAIT_STATE.asleep;
        if (waitStateCheckCount > LastCheckCount)
            waitStateCheckCount = 1;

        waitStateCheckCount++;
        return next;
    }

    /// <summary>Only aircraft stir at the mere sight of an opponent; the others wait until they are hit.</summary>
    public bool isEnterPrepareState() => grounpAI.checkIsPlaneGrounp();
}
