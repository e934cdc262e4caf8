/*
 * Describes the oil depot as one nested BuildingDesign: the rules' name goes to an anchor, the
 * mesh hangs below it, and the collapse moves the anchor. Plant sets out walls, tanks, pipes and
 * derrick at fixed positions. It calls Tank for the two upright tanks, which share a profile
 * scaled by radius and height.
 */
using static Korvane.Content.Groundworks;
using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>Storage tanks, pipes and a derrick inside a low wall.</summary>
internal static class OilDepotModel
{
    public static readonly BuildingDesign Design = new(Plant, UnitNodes.Standing(46, 20, 42), Linger: 6)
    {
        Footing = Slab(50, 46).ToMesh(),
        Name = BuildingAI.STOP_BUILDING,
        IsNested = true,
        Wrecked = Livery.Ashen,
        Smokes = [new(0, 8, 0)],
    };

    /// <summary>
    /// The end walls are 47.6 long to fit between the inner faces of the side walls, at 23.8 on
    /// either side. Both pipes start just inside a tank's shell and meet at (1, 3, 3), so they have
    /// to move with the tanks.
    /// </summary>
    private static ModelBuilder Plant(Livery livery) => new ModelBuilder()
        .Mirrored(side => side.Block(livery.Wall, new(24.4f, Apron, 0), new(1.2f, 2, 46)))
        .Row(2, new(0, 0, 44.8f), wall => wall.Block(livery.Wall, new(0, Apron, -22.4f), new(47.6f, 2, 1.2f)))
        .At(new(-12, Apron, -10), tank => Tank(tank, livery, radius: 10.4f, height: 17))
        .At(new(11.6f, Apron, -11), tank => Tank(tank, livery, radius: 9, height: 13))
        .Row(2, new(0, 0, 7.6f), row => row
            .Lathe(
                face => face.Span == 2 ? livery.Mark : Steel, new(-21, 4.4f, 9), Vector3.Right,
                [new(1.4f, 0), new(3.2f, 1.6f), new(3.2f, 7), new(3.2f, 11), new(3.2f, 16.4f), new(1.4f, 18)])
            .Box(livery.Wall, new(-12, 1.4f, 9), new(12, 2, 4)))
        .Lattice(bay => bay == 3 ? livery.Mark : livery.Body, new(13, Apron, 11), 32, new(11, 2.6f), bays: 4, bar: 0.55f)
        .Box(livery.Trim, new(13, 33, 11), new(4.6f, 1, 4.6f))
        .Cone(livery.Lamp, new(13, 33.5f, 11), new(13, 37, 11), 1.1f, sides: 5)
        .Cylinder(Gunmetal, new(13, Apron, 11), new(13, 33, 11), 0.5f, sides: 4)
        .Tube(Hazard, [new(-12, 3, 0), new(-12, 3, 3), new(1, 3, 3), new(1, 3, 11), new(13, 3, 11)], 0.7f, sides: 4)
        .Tube(Hazard, [new(11.6f, 3, -3), new(11.6f, 3, 1), new(1, 3, 3)], 0.7f, sides: 4)
        .Beam(livery.Trim, new(-4, 17.6f, -10), new(5, 13.8f, -11), 2, 0.5f)
        .Row(3, new(2.4f, 0, 0), drum => drum.Drum(livery.Mark, new(1, Apron, 19)));

    /// <summary>
    /// For a height of 17 the marked band runs from 10.2 to 13.6. The roof stops at radius 1.6,
    /// where the hatch sits.
    /// </summary>
    private static void Tank(ModelBuilder tank, Livery livery, float radius, float height) => tank
        .Lathe(
            face => face.Span switch { 1 => livery.Mark, 3 => livery.Panel, _ => livery.Body }, default, Vector3.Up,
            [new(radius, 0), new(radius, height * 0.6f), new(radius, height * 0.8f), new(radius, height), new(1.6f, height + 2)],
            sides: 14)
        .Hatch(livery.Mark, new(0, height + 2, 0), 2.2f)
        .Block(Steel, new(0, 0, radius), new(1.4f, height + 1, 0.6f));
}
