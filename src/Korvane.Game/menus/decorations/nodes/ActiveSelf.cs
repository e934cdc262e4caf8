namespace Korvane.Game;

/// <summary>Hides its node's subtree when a tween that is bound to it ends.</summary>
public sealed class ActiveSelf : Component
{
    public void setSelfFalse() => hide(Node);
}
