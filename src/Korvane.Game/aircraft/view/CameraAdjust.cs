namespace Korvane.Game;

/// <summary>Sizes an orthographic camera so that it shows the same width on any screen.</summary>
public sealed class CameraAdjust : Component
{
    private const float ReferenceAspect = GlobalDefine.DESIGN_WIDTH / GlobalDefine.DESIGN_HEIGHT;
    private const float ReferenceSize = 10;

    protected override void OnStart() =>
        Node.Require<Camera>().OrthographicSize = ReferenceSize * ReferenceAspect / Screen.Aspect;
}
