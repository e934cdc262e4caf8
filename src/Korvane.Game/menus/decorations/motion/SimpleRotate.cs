namespace Korvane.Game;

/// <summary>Tumbles its node, with angles that follow the clock.</summary>
public sealed class SimpleRotate : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 speed = new(20, 15, 5);

    protected override void OnFrame() => Node.LocalEuler = speed * Clock.Time;
}
