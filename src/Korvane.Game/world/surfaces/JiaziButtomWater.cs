namespace Korvane.Game;

/// <summary>Shakes its node by a few degrees every frame, like water churning around a leg.</summary>
public sealed class JiaziButtomWater : Component
{
    protected override void OnFrame() => Node.LocalEuler = new Vector3(jitter(), jitter(), jitter());

    private static float jitter() => Scatter.Range(355f, 360f);
}
