namespace Korvane.Game;

/// <summary>Spins its node about its own y axis, in degrees a second.</summary>
public sealed class RayRotate : Component
{
    public float speed = 5;

    protected override void OnFrame() => Node.Rotate(0, speed * Clock.FrameTime, 0);
}
