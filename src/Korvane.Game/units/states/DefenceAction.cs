namespace Korvane.Game;

/// <summary>The defence stance. Ground groups hold it for a set time, ships and aircraft until the state changes.</summary>
public sealed class DefenceAction(State myState) : State.Action(myState)
{
    public float stayTime;

    private bool isStart;
    private float startTime;

    public override void startAction()
    {
        (isStart, startTime) = (true, Clock.Time);
        grounpAI.grounpStartDefence();
    }

    /// <summary>Also drops the stance when its time is up.</summary>
    public override bool checkIsEnd()
    {
        if (!isStart || grounpAI.checkIsShipGrounp() || grounpAI.checkIsPlaneGrounp() || Clock.Time - startTime < stayTime)
            return false;

        grounpAI.grounpEndDefence();
        return true;
    }

    public override void endAction()
    {
        isStart = false;
        grounpAI.grounpEndDefence();
    }
}
