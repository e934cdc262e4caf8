namespace Korvane.Game;

/// <summary>Gives its node a random orientation each time it is shown.</summary>
public sealed class StartRotation : Component
{
    protected override void OnShown() => Node.LocalEuler = new Vector3(anyAngle(), anyAngle(), anyAngle());

    private static float anyAngle() => Scatter.Range(0f, 360f);
}
