namespace Korvane.Game;

/// <summary>The parts of a ship's explosion.</summary>
public sealed class ShipExplosionUnit : Component
{
    public required Node fire;
    public required Node? smoke;
    public required Node shineLight;
    public required Node? splash;
}
