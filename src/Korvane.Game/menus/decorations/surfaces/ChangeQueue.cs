namespace Korvane.Game;

/// <summary>Has the shadows under its node drawn among the other see-through things.</summary>
public sealed class ChangeQueue : Component
{
    public required Material shadowQueue1, shadowQueue2;

    protected override void OnStart()
    {
        DrawOrder.set(Node, shadowQueue1, DrawOrder.USUAL);
        DrawOrder.set(Node, shadowQueue2, DrawOrder.USUAL);
    }
}
