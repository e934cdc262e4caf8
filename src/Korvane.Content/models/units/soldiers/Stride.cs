namespace Korvane.Content;

/// <summary>Swings a soldier's legs by the ground that he covers, and plants them apart when he stands.</summary>
public sealed class Stride : Component
{
    private const float RadiansPerUnit = 0.8f;
    private const float FastestCadence = 14;
    private const float Swing = 38;
    private const float Stance = 14;

    private Vector3 lastPosition;
    private float phase;

    public required Node Left { get; init; }
    public required Node Right { get; init; }

    protected override void OnLateFrame()
    {
        if (Clock.FrameTime == 0)
            return;

        // The local position, so that he does not march on the deck of a moving ship.
        float covered = Vector2.Distance(Node.LocalPosition.XZ, lastPosition.XZ);
        lastPosition = Node.LocalPosition;
        phase += MathF.Min(covered * RadiansPerUnit, FastestCadence * Clock.FrameTime);

        float angle = covered > 0 ? MathF.Sin(phase) * Swing : Stance;
        Left.LocalRotation = Rotations.Euler(-angle, 0, 0);
        Right.LocalRotation = Rotations.Euler(angle, 0, 0);
    }
}
