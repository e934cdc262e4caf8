namespace Korvane.Content;

/// <summary>Enlarges a shot as it leaves the camera. It still seems to shrink, but never to less than a few pixels.</summary>
internal sealed class GrowsWithDistance : Component
{
    private const float TrueSizeDistance = 110;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Node.LocalScale = new Vector3(MathF.Sqrt(Vector3.Distance(camera.Node.Position, Node.Position) / TrueSizeDistance));
    }
}
