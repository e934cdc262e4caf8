/*
 * Adds up the triangles of all mesh renderers in a painted soldier and holds the total, not each
 * part, between 100 and 200 inclusive.
 */
namespace Korvane.Tests;

public sealed class SoldierTests : HostedTest
{
    private const int FewestTriangles = 100, MostTriangles = 200;

    [Theory]
    [InlineData(UnitModel.Rifleman)]
    [InlineData(UnitModel.MachineGunner)]
    [InlineData(UnitModel.Rocketeer)]
    public void A_soldier_is_drawn_in_a_hundred_to_two_hundred_triangles(UnitModel model)
    {
        var soldier = UnitTemplates.Painted(model, Livery.Friend);

        int triangles = soldier.GetAllBelow<MeshRenderer>().Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);

        Assert.InRange(triangles, FewestTriangles, MostTriangles);
    }
}
