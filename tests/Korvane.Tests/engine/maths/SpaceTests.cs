/*
 * Pins down the conventions for angles, curves and node poses that other code relies on. The cases
 * favour places where such maths tends to break: zero vectors, straight up and down, full turns
 * and a change of parent.
 */
namespace Korvane.Tests;

public sealed class SpaceTests : HostedTest
{
    [Fact]
    public void Positive_angles_turn_right_lower_the_nose_and_lift_the_right_wing()
    {
        AssertNear(Vector3.Right, Rotations.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Rotations.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Up, Rotations.Euler(0, 0, 90) * Vector3.Right);

        // The combined rotation equals yaw times pitch times roll, so roll applies first. Another
        // order gives a different pose.
        var inOrder = Rotations.Euler(0, 50, 0) * Rotations.Euler(20, 0, 0) * Rotations.Euler(0, 0, 70);
        Assert.InRange(Rotations.Angle(inOrder, Rotations.Euler(20, 50, 70)), 0, 0.01f);
    }

    /// <summary>
    /// Readings are wrapped, so -10 reads as 350 and 360 as 0. With the nose straight down, yaw and
    /// roll turn about the same axis; the whole turn must then read as yaw, with roll 0.
    /// </summary>
    [Theory]
    [InlineData(-10, -90, -30, 350, 270, 330)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_read_back_from_0_up_to_360(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new(readX, readY, readZ), Rotations.ToEuler(Rotations.Euler(x, y, z)), 0.05f);

    [Fact]
    public void Degenerate_directions_give_no_NaN()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        Assert.Equal(0, Maths.Angle(Vector2.Zero, new Vector2(-1, -1)));
        // A weight that is not a number gives the start value.
        Assert.Equal(3, Maths.Lerp(3, 9, float.NaN));
        // Up and down are the hard cases, being parallel to the usual up direction.
        foreach (var direction in (Vector3[])[Vector3.Up, Vector3.Down, Vector3.Back, new(1, 2, 3)])
            AssertNear(direction.Normalized, Rotations.Look(direction) * Vector3.Forward);
    }

    [Fact]
    public void A_curve_hits_its_keys_holds_its_ends_and_never_overshoots()
    {
        // A steep rise followed by a nearly flat stretch tempts a smooth curve to swing above 1.
        // Comparing each sample with the next shows that it only rises.
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (1, 1));
        Assert.Equal([0, 0.9f, 1, 1], ((float[])[-5, 0.1f, 1, 40]).Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.Evaluate(i / 100f), 0, curve.Evaluate((i + 1) / 100f)));
    }

    [Fact]
    public void A_child_follows_its_parent_at_once_and_keeps_its_world_pose_when_moved_to_another()
    {
        var parent = new Node("parent") { LocalScale = new(2) };
        var child = new Node("child", parent) { LocalPosition = new(0, 0, 3) };
        AssertNear(new(0, 0, 6), child.Position);
        (parent.Position, parent.Euler) = (new(10, 0, 0), new(0, 90, 0));
        // The offset of 3 is doubled by the parent's scale, and the quarter turn points it right:
        // 10 + 6 = 16.
        AssertNear(new(16, 0, 0), child.Position);

        var other = new Node("other") { Position = new(1, 2, 3), Euler = new(30, 200, 10), LocalScale = new(0.5f) };
        var elder = new Node("elder", other);
        // The new parent is moved, turned and halved in scale, so the child's local values must
        // all change to keep its world pose. It joins behind the existing child.
        child.SetParent(other);

        AssertNear(new(16, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new(2), child.WorldScale);
        Assert.Equal([elder, child], other.Children);
    }
}
