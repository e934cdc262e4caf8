namespace Korvane.Game;

/// <summary>Spins its node about z, at a pace of its own.</summary>
public sealed class RotateSelf : Component
{
    private const float Slowest = 60f;
    private const float Fastest = 70f;

    private float rotateSpeed;

    protected override void OnStart() => rotateSpeed = Scatter.Range(Slowest, Fastest);

    protected override void OnFrame() => Node.Rotate(0, 0, rotateSpeed * Clock.FrameTime);
}
