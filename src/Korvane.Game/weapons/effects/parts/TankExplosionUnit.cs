namespace Korvane.Game;

/// <summary>The parts of a tank's explosion.</summary>
public sealed class TankExplosionUnit : Component
{
    public required Node shineLight;
    public required Node fire;
    public required Node? smoke;
}
