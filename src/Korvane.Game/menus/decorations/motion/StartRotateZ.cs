namespace Korvane.Game;

/// <summary>Gives its node a random roll each time it is shown.</summary>
public sealed class StartRotateZ : Component
{
    protected override void OnShown() => Node.LocalEuler = Node.LocalEuler.WithZ(Scatter.Range(0f, 360f));
}
