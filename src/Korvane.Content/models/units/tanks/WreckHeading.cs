namespace Korvane.Content;

/// <summary>Lays a tank's wreck the way that its hull pointed. The rules leave it facing north, like the tank's root.</summary>
public sealed class WreckHeading : Component
{
    protected override void OnShown()
    {
        if (Node.GetAbove<TankAI>() is { } tank)
            Node.LocalRotation = tank.tankDown.LocalRotation;
    }
}
