namespace Korvane.Game;

/// <summary>The parts of an aircraft's crash on land.</summary>
public sealed class PlaneDropExplosionUnit : Component
{
    public required Node shineLight;
    public required Node? splash;
    public required Node fire;
    public required Node? smoke;
}
