namespace Korvane.Game;

/// <summary>The parts of the hit of the player's line missile.</summary>
public sealed class LineMissileParticleUnit : Component
{
    public required Node shinePanel;
    public required Node? smoke;
    public required Node? splash;
}
