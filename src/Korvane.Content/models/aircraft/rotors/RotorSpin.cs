namespace Korvane.Content;

/// <summary>Turns a rotor about its own z, for looks alone.</summary>
public sealed class RotorSpin : Component
{
    public float DegreesPerSecond { get; set; }

    protected override void OnFrame() => Node.Rotate(0, 0, DegreesPerSecond * Clock.FrameTime);
}
