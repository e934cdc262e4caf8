namespace Korvane.Game;

/// <summary>One leg of the group's route, or one change of defence posts.</summary>
public sealed class MoveAction(State myState) : State.Action(myState)
{
    public override void startAction() => grounpAI.startMove();

    public override bool checkIsEnd() => grounpAI.isMoveOver();

    public override void endAction() => grounpAI.endMove();
}
