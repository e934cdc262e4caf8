namespace Korvane.Game;

/// <summary>On the chase camera: where each aircraft's body rides in power mode.</summary>
public sealed class PlaneCameraRelative : Component
{
    public required Node[] plane;
}
