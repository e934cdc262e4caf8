/*
 * Builds each named solid, moves it off the origin and compares the signed volume that its
 * triangles enclose with one worked out by hand. A new shape is covered by adding it to Solids,
 * since Names feeds the theory from the keys.
 */
namespace Korvane.Tests;

public sealed class ModelBuilderTests
{
    private static readonly Paint Grey = 0x808080;
    /// <summary>
    /// An L: a square of 2 by 2 less a corner of 1 by 1, so its area is 3 and a height of 2 gives
    /// 6.
    /// </summary>
    private static readonly Vector2[] Elbow = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Action<ModelBuilder> Build, float Volume)> Solids = new()
    {
        ["turned box"] = (model => model.At(new(5, 6, 7), new(10, 20, 30), part => part.Box(Grey, default, new(1, 2, 3))), 6),
        ["mirrored boxes"] = (model => model.Mirrored(side => side.Block(Grey, new(4, 0, 0), new(2))), 16),
        ["gable"] = (model => model.Gable(Grey, default, new(2, 1, 3)), 3),
        ["concave plan"] = (model => model.ExtrudePlan(Grey, 0, 2, Elbow), 6),
        ["concave plan, other way round"] = (model => model.ExtrudePlan(Grey, 0, 2, [.. Enumerable.Reverse(Elbow)]), 6),
        ["loft to a tip, backwards"] = (model => model.Loft(Grey, Section.Rectangle(3, 2, 2), Section.Tip(0)), 4),
        ["ring"] = (model => model.Ring(Grey, default, Vector3.UnitY, 1, 2, 1, sides: 4), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A surface encloses the right signed volume only if it is closed and every face looks outward.
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var model = new ModelBuilder();
        // A missing face whose plane runs through the origin would add nothing to the sum and go
        // unnoticed, so the solid is moved away first.
        model.At(new(3, -2, 1), Solids[name].Build);

        // Each triangle forms a tetrahedron with the origin, of volume a · (b × c) / 6, negative
        // if the face looks the other way.
        float volume = model.ToMesh().Positions.ToArray().Chunk(3).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);

        Assert.Equal(Solids[name].Volume, volume, 0.01f);
    }
}
