/*
 * Describes the headquarters as one BuildingDesign, which runs the Compound recipe for a livery.
 * Compound stacks the bunker's tiers at absolute heights, then calls ControlTower to add to the
 * same model. The tower's own zero is the bunker's roof, so its heights stay the same if the roof
 * moves.
 */
using static Korvane.Content.Groundworks;
using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>A stepped command bunker with a control tower, a radar dome and aerials.</summary>
internal static class HeadquartersModel
{
    /// <summary>
    /// The collapse is worked out from this bulk, 30 high, and not from the model, whose mast rises
    /// to about 48.
    /// </summary>
    public static readonly BuildingDesign Design = new(Compound, UnitNodes.Standing(56, 30, 46), Linger: 3)
    {
        Footing = Slab(68, 60).ToMesh(),
        Name = BuildingAI.BASE_BUILDING,
        Wrecked = Livery.Ashen,
        Blasts = [new(0, 16, 0)],
    };

    /// <summary>
    /// Each tier starts where the one below ends: 0.5 + 10 = 10.5, + 1.2 = 11.7, + 8 = 19.7, + 1 =
    /// 20.7. A change of thickness means moving what stands above, including the tower at 11.7 and
    /// the mast at 20.7.
    /// </summary>
    private static ModelBuilder Compound(Livery livery) => new ModelBuilder()
        .TaperedBlock(livery.Wall, new(0, Apron, 0), new(58, 10, 46), top: new(52, 40))
        .Block(livery.Mark, new(0, 10.5f, 0), new(53, 1.2f, 41))
        .Stripe(livery.Deck, new(0, 11.7f, 0), new(51, 39))
        .Block(livery.Body, new(-6, 11.7f, -3), new(34, 8, 27))
        .Block(livery.Panel, new(-6, 19.7f, -3), new(36, 1, 29))
        .Row(6, new(5.2f, 0, 0), window => window
            .Pane(livery.Lamp, new(-19, 16, 10.5f), Vector3.Forward, new(3.4f, 2))
            .Pane(livery.Lamp, new(-19, 16, -16.5f), Vector3.Back, new(3.4f, 2)))
        .Row(4, new(0, 0, 5.6f), window => window.Pane(livery.Lamp, new(-23, 16, -11.4f), Vector3.Left, new(3.4f, 2)))
        .Badge(livery, new(2, 20.7f, 3), 6.4f)
        .Cylinder(livery.Trim, new(-14, 20.7f, -6), new(-14, 23.4f, -6), 5.4f, sides: 10)
        .Sphere(Chalk.Satin, new(-14, 27.4f, -6), 7, sides: 10)
        .Lattice(bay => bay % 2 == 0 ? livery.Mark : Chalk, new(4, 20.7f, -12), 26, new(5, 1), bays: 4, bar: 0.4f)
        .Box(livery.Lamp, new(4, 47.4f, -12), new(1.4f))
        .Dish(livery, new(-19, 15.4f, 15.6f), 3.6f, elevation: 35)
        .At(new(18.6f, 11.7f, 9), tower => ControlTower(tower, livery))
        .Row(2, new(0, 0, 6), cooler => cooler.Block(Steel, new(18, 11.7f, -14), new(7, 2.4f, 4)))
        .TaperedBlock(livery.Body, new(0, Apron, 23.6f), new(18, 8.6f, 8), top: new(15, 6), shift: new(0, -1))
        .Box(Rubber, new(0, 3.6f, 26.4f), new(9, 6.2f, 2.4f))
        .Box(livery.Lamp, new(0, 7.4f, 26), new(9, 0.7f, 0.8f))
        .Mirrored(side => side
            .Flag(livery, new(13, Apron, 28), 17)
            .Row(3, new(0, 0, 14), pier => pier
                .TaperedBlock(livery.Wall * 0.85f, new(29, Apron, -14), new(7, 9.6f, 3.4f), new(1.4f, 3), new(-2.6f, 0))));

    /// <summary>
    /// The profile widens from 6 to 7 across span 2, so the glazing leans outwards. The lamp at 33
    /// sits on the tip of the aerial, 23 + 10.
    /// </summary>
    private static void ControlTower(ModelBuilder tower, Livery livery) => tower
        .Lathe(
            face => face.Span switch { 1 => livery.Mark, 2 => Glazing, 0 => livery.Wall, _ => livery.Body }, default, Vector3.Up,
            [new(4.8f, 0), new(3.8f, 15), new(6, 17.4f), new(7, 21.4f), new(7.6f, 21.6f), new(3, 23.4f)])
        .Aerial(new(0, 23, 0), 10, 0.35f)
        .Box(livery.Lamp, new(0, 33, 0), new(1));
}
