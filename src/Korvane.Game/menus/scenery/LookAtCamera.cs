namespace Korvane.Game;

/// <summary>Keeps its node facing the main camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Node.LookAt(camera.Node.Position);
    }
}
