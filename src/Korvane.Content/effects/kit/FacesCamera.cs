namespace Korvane.Content;

/// <summary>Turns the top of a lying card to the camera, so that a glow is round from every side.</summary>
internal sealed class FacesCamera : Component
{
    private static readonly Quaternion TopForward = Rotations.Euler(90, 0, 0);

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation * TopForward;
    }
}
