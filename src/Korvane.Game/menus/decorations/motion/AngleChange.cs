namespace Korvane.Game;

/// <summary>Makes a flash flicker by rolling it to a new angle every frame.</summary>
public sealed class AngleChange : Component
{
    private const float WidestAngle = 90f;

    protected override void OnShown() => flicker();

    protected override void OnFrame() => flicker();

    private void flicker() => Node.LocalEuler = Node.LocalEuler.WithZ(Scatter.Range(0f, WidestAngle));
}
