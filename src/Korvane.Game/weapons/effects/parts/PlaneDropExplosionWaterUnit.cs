namespace Korvane.Game;

/// <summary>The parts of an aircraft's crash into water.</summary>
public sealed class PlaneDropExplosionWaterUnit : Component
{
    public required Node middle;
    public required Node? circle;
}
