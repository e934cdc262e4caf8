/*
 * Describes the carrier to ShipDesign and draws its hull mesh. The recipe lofts the hull, skins a
 * flare from it out to the deck's outline, puts the deck plate on top, and adds the markings, the
 * island and parked jets; Arm comes last, for boss liveries alone. One outline shapes the flare,
 * the plate and the edge lights, so a change to it carries through to them. Most mounts, smokes
 * and blasts have plain numbers for their places and do not follow.
 */
using static Korvane.Content.Hardware;
using static Korvane.Content.NavalFittings;

namespace Korvane.Content;

/// <summary>
/// The great carrier, with an angled deck. As a boss it adds a ram, armour, heavy batteries and burning deck lights.
/// </summary>
internal static class SupercarrierModel
{
    /// <summary>The height at which the rules park its aircraft.</summary>
    private const float Deck = 28;
    /// <summary>
    /// In degrees; a negative angle swings the forward end toward -x. Markings and Arm both turn
    /// about (-14, -46), which keeps the boss's lights along the painted runway.
    /// </summary>
    private const float RunwayAngle = -9;

    /// <summary>
    /// Must stay above Design, whose initializer reads it: static fields are set in the order in
    /// which they are written.
    /// </summary>
    private static readonly Vector3 IslandFoot = new(31, Deck, -22);

    /// <summary>
    /// Corners as (x, z), from the bow down the right side and up the left. Level keeps their
    /// number and order, so the two rings of the flare match corner by corner.
    /// </summary>
    private static readonly Vector2[] DeckPlan =
    [
        new(14, 150), new(21, 84), new(41, 62), new(41, -112), new(27, -128), new(24, -150), new(-22, -150), new(-36, -112),
        new(-40, -20), new(-52, 40), new(-46, 58), new(-21, 84), new(-14, 150),
    ];

    /// <summary>
    /// The hull's box must come first, as ShipDesign takes the wake and the sinking depth from
    /// Bulk[0]. The second covers the overhanging deck from y = 20 to 28, and the third is the
    /// island, its centre raised by half its height of 30.
    /// </summary>
    public static readonly ShipDesign Design = new(
        3, new(Body), UnitNodes.Standing(54, Deck, 300), Bounds.Around(new(-3, 24, -24), new(88, 8, 176)),
        Bounds.Around(IslandFoot + Vector3.Up * 15, new(15, 30, 44)))
    {
        // The launchers stand on the sponsons that Body draws, whose tops are at 12 + 9 = 21. The
        // gun is on the roof of the island's first storey, 10 up, and the radar on the tapered
        // block, 10 + 14 = 24 up.
        Mounts =
        [
            new(Launcher, new(31, 21, 92)), new(Launcher, new(-31, 21, 92)),
            new(Launcher, new(36, 21, -134), Yaw: 180), new(Launcher, new(-36, 21, -134), Yaw: 180),
            new(Autocannon, IslandFoot + new Vector3(0, 10, 19)),
        ],
        Radar = (new(SearchDish), IslandFoot + new Vector3(0, 24, -16)),
        Muzzle = new(28, 46, 8),
        MastTop = 92,
        Smokes = [new(24, 34, -20), new(-14, Deck, 50)],
        Blasts = [new(0, Deck, 0)],
        Throes = new(
            44, new(0, Deck, -70), new(-10, Deck, 80), new(30, 44, -22), new(0, Deck, -125), new(0, 20, 125), new(-25, Deck, 10),
            new(10, Deck, -90)),
        Crew = [new(18, Deck, 20), new(20, Deck, -56), new(0, Deck, 92), new(22, Deck, -92), new(14, Deck, 60)],
    };

    private static ModelBuilder Body(Livery livery)
    {
        var ship = Hull(livery, new(54, 24, 300), sheer: 1)
            .Skin(livery.Body, Level(15, 0.55f, 0.9f), Level(25.6f, 0.97f, 1))
            .ExtrudePlan(livery.Deck, 25.6f, Deck, DeckPlan)
            .At(Vector3.Up * Deck, deck => Markings(deck, livery))
            .At(IslandFoot, island => Island(island, livery))
            .Row(3, new(0, 0, 17), stand => stand.At(new(31, Deck, -100), new(0, -70, 0), new(0.62f), jet => jet.Jet(livery)))
            .Row(2, new(0, 0, 18), stand => stand.At(new(31, Deck, 28), new(0, -60, 0), new(0.62f), jet => jet.Jet(livery)))
            .Pennant("09", new(24, 10.2f, 54), toeAndFlare: new(6.7f, 12), height: 8.6f)
            .Pane(Rubber, new(0, 14, -150), Vector3.Back, new(30, 7))
            .Mirrored(side => side
                .TaperedBlock(livery.Body, new(19, 12, 92), new(6, 9, 10), top: new(24, 16), shift: new(6, 0))
                .TaperedBlock(livery.Body, new(22, 12, -134), new(6, 9, 10), top: new(26, 16), shift: new(7, 0))
                .Row(3, new(0, 0, 42), bay => bay.Box(Rubber, new(25.2f, 11, -74), new(1.6f, 5.6f, 24))));
        // BurntBoss counts as a boss livery too, so the wreck keeps these parts.
        return livery.IsBoss ? Arm(ship, livery) : ship;

        // Scales the outline for one height. On the lower ring the corners beyond z = 100 are
        // pinched to a fifth, to meet the narrow stem: (14, 150) becomes x = 1.54, z = 135, while
        // the upper ring has 13.58 and 150.
        static Vector3[] Level(float y, float width, float length) =>
            [.. DeckPlan.Select(at => new Vector3(at.X * width * (at.Y > 100 && width < 0.9f ? 0.2f : 1), y, at.Y * length))];
    }

    private static ModelBuilder SearchDish(Livery livery) =>
        new ModelBuilder().Aerial(default, 4, 1.4f).Dish(livery, new(0, 5, 1), 6);

    private static void Markings(ModelBuilder deck, Livery livery) => deck
        .At(new(-14, 0, -46), new(0, RunwayAngle, 0), runway => runway
            .Stripe(livery.Deck * 0.72f, default, new(27, 190))
            .At(Vector3.Up * Lift, lines => lines
                .Mirrored(side => side.Stripe(Chalk, new(13, 0, 0), new(1.2f, 190)))
                .Row(9, new(0, 0, 19), dash => dash.Stripe(Hazard, new(0, 0, -68), new(1.4f, 10)))
                .Row(6, new(4, 0, 0), bar => bar.Stripe(Chalk, new(-10, 0, -88), new(2, 11)))
                .Row(4, new(0, 0, 6), wire => wire.Stripe(Steel, new(0, Lift, -58), new(25, 0.5f)))))
        .Mirrored(side => side
            .Stripe(Chalk, new(8, 0, 108), new(0.9f, 78))
            .Stripe(livery.Mark, new(7, 0, 148), new(13, 3))
            .Beam(livery.Panel, new(8, 0, 66), new(8, 3, 63), 10, 0.5f))
        .Badge(livery, new(0, 0, 122), 6.4f)
        .Badge(livery, new(4, 0, 32), 11)
        .Stripe(livery.Mark, new(19.4f, 0, -30), new(1.4f, 180))
        .Row(2, new(0, 0, 62), lift => lift
            .Box(Hazard, new(44, -0.9f, -52), new(12, 1.4f, 20))
            .Stripe(livery.Deck, new(44, -0.2f, -52), new(10, 18)))
        .Each(DeckPlan.Length, (lights, i) => lights
            .Block(livery.Lamp, new(DeckPlan[i].X * 0.98f, 0, DeckPlan[i].Y * 0.99f), new(1.4f, 0.8f, 1.4f)));

    /// <summary>
    /// The roll lays the badge on the second storey's sloping wall, which leans in by 1.2 over a
    /// height of 8, or about 8.5 degrees, and 90 - 8.5 = 81.5. The inner yaw then points the badge
    /// upward.
    /// </summary>
    private static void Island(ModelBuilder island, Livery livery) => island
        .Deckhouse(livery, default, new(16, 10, 46))
        .Deckhouse(livery, new(0, 10, 2), new(13, 8, 26))
        .Bridge(livery, new(0, 18, 6), new(17, 5, 16))
        .Bridge(livery, new(0, 23, 5), new(12.6f, 4.6f, 12))
        .Mast(livery, new(0, 27, 2), 34)
        .Funnel(livery, new(0, 18, -7), new(8, 11, 8))
        .TaperedBlock(livery.Body, new(0, 10, -16), new(7, 14, 7), top: new(3, 3))
        .Flag(livery, new(5, 27, 9), 13)
        .Mirrored(side => side
            .Box(livery.Mark, new(6.9f, 7.4f, 0), new(0.7f, 2, 40))
            .At(new(5.95f, 14, 2), new(0, 0, -81.5f), wall => wall
                .At(default, new(0, -90, 0), badge => badge.Badge(livery, default, 3.2f)))
            .Row(6, new(0, 0, 6), port => port.Pane(Rubber, new(7.7f, 3, -15), Vector3.Right, new(2.4f, 1.8f)))
            .Sphere(Chalk.Satin, new(6.6f, 25, 0), 2.2f));

    /// <summary>
    /// The row of three batteries steps 2.6 outward for every 40 forward, as the left deck edge
    /// widens. The lights run 15 either side of the runway's middle, just clear of its painted half
    /// width of 13.5.
    /// </summary>
    private static ModelBuilder Arm(ModelBuilder ship, Livery livery) => ship
        .Skin(livery.Panel, [new(9, -2, 118), new(0, 20, 138), new(-9, -2, 118)], [new Vector3(0, 1, 176)])
        .Mirrored(side => side
            .Cone(livery.Mark, new(12, 25, 140), new(15, 31, 178), 3.4f, sides: 4)
            .Row(6, new(0, 0, 24), plate => plate
                .At(new(28.4f, 8, -96), new(0, 0, -10), armour => armour
                    .BevelledBox(livery.Panel, default, new(3, 15, 20), bevel: 1)
                    .Pane(livery.Lamp, new(1.5f, 2, 0), Vector3.Right, new(14, 1.4f)))))
        .Row(3, new(-2.6f, 0, 40), post => post
            .At(new(-42, 27, -96), new(0, -50, 0), new(1.5f), battery => Battery(battery, livery)))
        .At(new(46, 27, -98), new(0, 60, 0), new(1.5f), battery => Battery(battery, livery))
        .At(new(46, 27, 46), new(0, 50, 0), new(1.5f), battery => Battery(battery, livery))
        .At(new(-14, Deck + 0.3f, -46), new(0, RunwayAngle, 0), runway => runway.Mirrored(side => side.Row(
            10, new(0, 0, 19), light => light.Stripe(livery.Lamp, new(15, 0, -86), new(1.6f, 11)))));

    /// <summary>
    /// The housing stands on the origin, and the cone widens from 3 to 7 as it rises to carry it
    /// from below. Arm scales the whole by 1.5, so the barrels of 13 become 19.5 long.
    /// </summary>
    private static void Battery(ModelBuilder battery, Livery livery) => battery
        .Cone(livery.Body, new(0, -10, -5), default, 3, 7)
        .TaperedBlock(livery.Panel, default, new(9, 4.4f, 10), top: new(6.6f, 6.4f), shift: new(0, -1))
        .Stripe(livery.Mark, new(0, 4.4f, -1), new(6, 2))
        .Mirrored(side => side.Barrel(livery, new(1.7f, 2.4f, 3.4f), length: 13, radius: 0.6f, elevation: 26));
}
