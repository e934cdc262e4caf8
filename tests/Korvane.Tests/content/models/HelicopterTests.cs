/*
 * Checks the helicopter models, one by one, for the size, colliders and muzzles that the rules
 * rely on, and checks by surface area that a stencil recolors a box without adding or losing any
 * of it.
 */
namespace Korvane.Tests;

public sealed class HelicopterTests : HostedTest
{
    [Fact]
    public void Every_helicopter_is_built_the_way_the_rules_read_it()
    {
        for (int index = 0; index < Fleet.All.Count; index++)
        {
            var model = Resources.Require<Node>($"plane{index}").Clone();
            // The scale must be applied before the bounds are read, since the length of 17 to 21
            // is that of the scaled model.
            model.LocalScale *= MyPlane.modelScale(index);
            var parts = model.Require<ModelPlaneUnit>();

            Assert.InRange(parts.planeBobySelf.Require<Renderer>().Bounds.Size.Z, 17, 21);
            Assert.NotEmpty(model.GetAllBelow<Collider>());
            Assert.All(model.GetAllBelow<Collider>(), collider => Assert.Same(model, collider.Node.Parent));
            AssertLeftToRight(parts.bulletShotArray, ModelPlaneUnit.GUN_COUNT);
            AssertLeftToRight(parts.missileShotArray, ModelPlaneUnit.MISSILE_COUNT);

            // The shine is switched on by hand and must have switched itself off within a second.
            parts.bigMissileShineLeft.SetSubtreeActive(true);
            Host.Run(1);
            Assert.False(parts.bigMissileShineLeft.IsActive);
        }

        static void AssertLeftToRight(Node[] muzzles, int count)
        {
            // Sorting the distinct values must give back the same list, so the first four must
            // rise strictly: -2, -1, 1, 2 passes, and -1, -1, 1, 2 fails because one value is
            // dropped.
            float[] across = [.. muzzles.Take(4).Select(muzzle => muzzle.Position.X)];
            Assert.Equal(count, muzzles.Length);
            Assert.Equal(across.Distinct().Order(), across);
        }
    }

    [Fact]
    public void A_stencil_paints_exactly_its_outline_and_leaves_the_solid_whole()
    {
        var mesh = new ModelBuilder()
            .Box(0x000000, Vector3.Zero, new(4))
            .StencilSide(0xFFFFFF, new(0, 0), new(1, 0), new(0, 1))
            .ToMesh();

        // A box of side 4 has a surface of 6 × 16 = 96. The white takes 1 of it, twice the
        // outline's 0.5, and 95 must stay black.
        Assert.Equal(1, AreaOf(Rgba.White), 0.001f);
        Assert.Equal(95, AreaOf(Rgba.Black), 0.001f);

        // Corners lie three in a row, and a triangle is counted under the color of its first
        // corner.
        float AreaOf(Rgba color) => Enumerable.Range(0, mesh.TriangleCount)
            .Select(triangle => triangle * 3)
            .Where(i => mesh.Colors[i] == color)
            .Select(i => mesh.Positions.Slice(i, 3).ToArray())
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
    }
}
