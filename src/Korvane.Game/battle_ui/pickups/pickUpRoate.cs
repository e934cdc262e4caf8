namespace Korvane.Game;

/// <summary>Spins a pickup's model about its up axis.</summary>
public sealed class pickUpRoate : Component
{
    private const float DegreesPerSecond = 100f;

    protected override void OnFrame() => Node.Rotate(0f, DegreesPerSecond * Clock.FrameTime, 0f);
}
