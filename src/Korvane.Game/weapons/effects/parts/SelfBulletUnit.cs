namespace Korvane.Game;

/// <summary>The core and the glow of the player's tracer.</summary>
public sealed class SelfBulletUnit : Component
{
    public required Node inner;
    public required Node? shine;
}
