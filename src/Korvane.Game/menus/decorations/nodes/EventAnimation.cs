namespace Korvane.Game;

/// <summary>Hides its node's subtree when an animation that is bound to it ends.</summary>
public sealed class EventAnimation : Component
{
    public void setFalse() => hide(Node);
}
