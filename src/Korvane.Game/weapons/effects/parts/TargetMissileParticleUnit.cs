namespace Korvane.Game;

/// <summary>The parts of the hit of the player's homing missile.</summary>
public sealed class TargetMissileParticleUnit : Component
{
    public required Node fire;

    /// <summary>The second, additive fireball.</summary>
    public required Node? addFire;

    public required Node shinePanel;
}
