namespace Korvane.Game;

/// <summary>The parts of a rocket's hit.</summary>
public sealed class RocketMissileParticleUnit : Component
{
    public required Node circle;
    public required Node splash;
    public required Node fire;
    public required Node smoke;
}
