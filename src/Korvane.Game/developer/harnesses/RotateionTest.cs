namespace Korvane.Game;

/// <summary>A developer's aid: turns its node along a direction.</summary>
public sealed class RotateionTest : Component
{
    public Vector3 lookVec;

    protected override void OnFrame() => Node.Rotation = Rotations.Look(lookVec);
}
