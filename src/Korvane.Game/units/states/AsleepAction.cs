/*
 * Has the group look around until stayTime seconds have passed since startAction.
 */
namespace Korvane.Game;

/// <summary>A rest between moves.</summary>
public sealed class AsleepAction(State myState) : State.Action(myState)
{
    public float stayTime;

    private bool isStart;
    private float startTime;

    public override void startAction()
    {
        (isStart, startTime) = (true, Clock.Time);
        grounpAI.grounpStartLookAround();
    }

    /// <summary>
    /// Counts as over before a start and after endAction; a stayTime of 0 ends at the first check.
    /// </summary>
    public override bool checkIsEnd() => !isStart || Clock.Time - startTime >= stayTime;

    public override void endAction()
    {
        grounpAI.grounpEndLookAround();
        isStart = false;
    }
}
