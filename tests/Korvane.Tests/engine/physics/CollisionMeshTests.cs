/*
 * Checks rays, sphere searches and moving bodies against a CollisionMesh shaped as an even slope.
 * BuildSlope makes the grid once for the class, and PlaceSlope puts it into the scene under a
 * scaled node, so the tests also cover the scaling of mesh colliders. Since the surface is y = x /
 * 2, expected points and distances can be worked out by hand.
 */
namespace Korvane.Tests;

public sealed class CollisionMeshTests : HostedTest
{
    private const int Cells = 40;

    // The plane y = x / 2, once its node has stretched it tenfold along the ground.
    private static readonly Mesh Slope = BuildSlope();

    [Theory]
    [InlineData(10)]
    [InlineData(-10)]
    public void No_ray_slips_between_triangles_and_none_hits_from_behind(float depthScale)
    {
        PlaceSlope(depthScale);
        for (int x = 5; x < 400; x += 5)
        {
            // These points run along x = z in the grid, so each ray meets a shared corner or the
            // middle of a cell's diagonal, where a gap would show. A negative depth scale mirrors
            // the mesh, yet its upper side must stay the front.
            var point = new Vector3(x, x / 2f, x * depthScale / 10);
            Assert.True(Collisions.CastRay(point.WithY(900), Vector3.Down, 1000, Layers.AllMask, out var hit));
            AssertNear(point, hit.Point);
            AssertNear(new Vector3(-1, 2, 0).Normalized, hit.Normal);
            Assert.False(Collisions.CastRay(point + Vector3.Down, Vector3.Up, 1000, Layers.AllMask, out _));
        }
    }

    /// <summary>
    /// The centre is 50 above the slope, which is 50 * 2 / √5 = 44.7 from it at right angles.
    /// </summary>
    [Theory]
    [InlineData(46, 1)]
    [InlineData(43, 0)]
    public void A_sphere_must_reach_the_surface(float radius, int expected)
    {
        PlaceSlope();
        List<Collider> found = [];
        Collisions.FindInSphere(new(200, 150, 200), radius, Layers.AllMask, found);
        Assert.Equal(expected, found.Count);
    }

    [Theory]
    [InlineData(1.4f, 14)]
    [InlineData(3.8f, 2)]
    public void A_body_flown_into_a_hill_slides_up_it_however_fast_and_small(float perFrame, float length)
    {
        PlaceSlope();
        var rig = new Node("rig") { Position = new(10, 15, 200) };
        rig.Add(new Body { HasGravity = false });
        rig.Add(new CollisionBox { Size = new(length, 3, 5) });

        for (int frame = 0; frame < 90; frame++)
        {
            rig.Position += new Vector3(perFrame, -perFrame / 2, 0);
            Host.Step();
        }

        // The lower front corner rests on the slope: y - 1.5 = (x + length / 2) / 2.
        Assert.Equal((rig.Position.X + length / 2 + 3) / 2, rig.Position.Y, 0.2f);
        Assert.Equal(200, rig.Position.Z, 1f);
        Assert.True(rig.Position.X > 60);
    }

    private static void PlaceSlope(float depthScale = 10) =>
        new Node("hill") { LocalScale = new(10, 1, depthScale) }.Add(new CollisionMesh { Mesh = Slope });

    private static Mesh BuildSlope()
    {
        const int Row = Cells + 1;
        var corners = Enumerable.Range(0, Row * Row).Select(i => new Vector3(i % Row, i % Row * 5, i / Row));
        // Leaving out the last row and the last column keeps i + Row + 1 inside the grid.
        var indices = Enumerable.Range(0, Row * Cells)
            .Where(i => i % Row < Cells)
            .SelectMany(i => new[] { i, i + Row, i + 1, i + 1, i + Row, i + Row + 1 });
        return new Mesh([.. corners], [.. indices]);
    }
}
