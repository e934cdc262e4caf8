namespace Korvane.Game;

/// <summary>Puts a model that is drawn among the widgets at a point of the screen, keeping its depth.</summary>
public sealed class ModelUIPosSet : Component
{
    /// <summary>A viewport point.</summary>
    public required Vector3 pos;

    [Late] public Camera myCamera;

    protected override void OnStart() => Node.Position = myCamera.ViewportToWorld(pos).WithZ(Node.Position.Z);
}
