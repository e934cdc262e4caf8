namespace Korvane.Game;

/// <summary>Spins its node about z, at a new pace and either way each time it is shown.</summary>
public sealed class RotateRandom : Component
{
    private const float Fastest = 120f;

    private float speed;

    protected override void OnShown() => speed = Scatter.Range(-Fastest, Fastest);

    protected override void OnFrame() => Node.Rotate(0, 0, speed * Clock.FrameTime);
}
