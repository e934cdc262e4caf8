namespace Korvane.Game;

/// <summary>The parts of any missile's hit on water.</summary>
public sealed class MissileWaterParticleUnit : Component
{
    public required Node? circle;
    public required Node middle;

    /// <summary>The column of water.</summary>
    public required Node? shu;
}
