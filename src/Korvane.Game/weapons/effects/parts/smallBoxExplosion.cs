namespace Korvane.Game;

/// <summary>The parts of a small piece of scenery's explosion, which are sized to the piece.</summary>
public sealed class smallBoxExplosion : Component
{
    public required ParticleEmitter fire;
    public required ParticleEmitter? smoke;
}
