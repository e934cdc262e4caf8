/*
 * Describes two launcher tanks, each as a hull and a launcher that is drawn about its own origin
 * and set on the deck at Seat. Both decks end at 4.8, so both seats are 4.8. The launchers have a
 * fixed upward tilt, and each Muzzle is in the launcher's space, worked out with that tilt, so it
 * must be changed along with the rack.
 */
using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>The half-track with its box of rockets, and the carrier of two big missiles.</summary>
internal static class LauncherTanks
{
    /// <summary>
    /// The box is centred at z = 3 because the cab reaches much further forward than the bed
    /// reaches back.
    /// </summary>
    public static readonly TankDesign Rocket = new(
        new(RocketHull), new(RocketBox), Seat: 4.8f, Muzzle: new(0, 8, 5), UnitNodes.Standing(12, 12, 22, z: 3));

    /// <summary>
    /// The hull runs from z = -11 to 13, which is 24 long about z = 1, just as the box has it.
    /// </summary>
    public static readonly TankDesign Missile = new(
        new(MissileHull), new(MissileRails), Seat: 4.8f, Muzzle: new(0, 10, 8), UnitNodes.Standing(14, 12, 24, z: 1));

    /// <summary>
    /// The bed is centred at 4.2 and 1.2 high, which puts its top at the seat. The windscreen rises
    /// 2.2 over 1.2, so its frame is tilted by 61.4 degrees and placed at the middle of that slope.
    /// </summary>
    private static ModelBuilder RocketHull(Livery livery) => new ModelBuilder()
        .Box(livery.Trim, new(0, 2.6f, 3), new(6, 2, 20))
        .Box(livery.Body, new(0, 4.2f, -0.8f), new(10.6f, 1.2f, 13.4f))
        .ExtrudeSide(
            livery.Body, -4.4f, 4.4f,
            [new(6.6f, 3.4f), new(14, 3), new(14.4f, 5), new(12, 5.8f), new(10.8f, 8), new(6.8f, 8)])
        .At(new(0, 6.9f, 11.4f), new(61.4f, 0, 0), screen => screen
            .Mirrored(half => half.Stripe(Glazing, new(2, 0, 0), new(3.4f, 1.7f))))
        .Badge(livery, new(0, 8, 8.8f), 1.8f)
        .Box(livery.Mark, new(0, 3, 14.5f), new(9.6f, 1.1f, 0.9f))
        .Cylinder(Steel, new(4.7f, 4.5f, 6.6f), new(4.7f, 9.4f, 6.6f), 0.35f, sides: 5)
        .Mirrored(side => side
            .Track(livery, new(4.1f, 0, -0.8f), new(2.6f, 3.5f, 13.6f), wheels: 4)
            .Wheel(livery, 4.3f, 10.6f, radius: 2, width: 1.7f)
            .Box(livery.Panel, new(4.6f, 4.3f, 10.6f), new(1.6f, 0.4f, 4.8f))
            .Pane(Glazing, new(4.4f, 6.8f, 9), Vector3.Right, new(2.8f, 1.3f))
            .Pane(livery.Mark, new(5.3f, 4.2f, -0.8f), Vector3.Right, new(11, 0.7f))
            .Box(livery.Lamp, new(3.2f, 4.4f, 14.3f), new(1.1f, 0.7f, 0.4f)))
        .ShadeBelow(4);

    /// <summary>
    /// The tube box turns about its centre at (5.4, -0.6) in y and z. Half its length, 6, raised by
    /// 26 degrees, brings its mouth to about (8, 4.8), where the muzzle is.
    /// </summary>
    private static ModelBuilder RocketBox(Livery livery) => new ModelBuilder()
        .Cylinder(livery.Trim, default, new(0, 1, 0), 3.4f)
        .Mirrored(side => side
            .ExtrudeSide(livery.Body, 2, 3, [new(-3.4f, 1), new(2, 1), new(-1, 4)])
            .Cylinder(Steel, new(1.2f, 1, 2), new(1.2f, 4.4f, 2.8f), 0.35f, sides: 4))
        .At(new(0, 5.4f, -0.6f), new(-26, 0, 0), box => box.TubeBox(livery, default, new(9, 4.6f, 12), columns: 4, rows: 2));

    /// <summary>
    /// The upper block takes over at 3.4 and ends at 4.8, the height at which the grille, badge,
    /// hatches and stripes are laid.
    /// </summary>
    private static ModelBuilder MissileHull(Livery livery) => new ModelBuilder()
        .ExtrudeSide(livery.Body, -4.6f, 4.6f, [new(-10, 1.2f), new(10, 1.2f), new(13, 3.4f), new(-11, 3.4f)])
        .TaperedBlock(livery.Body, new(0, 3.4f, 1), new(13.4f, 1.4f, 24), top: new(12, 21), shift: new(0, -0.8f))
        .Grille(livery.Trim, new(0, 4.8f, -8), new(8, 3), slats: 3)
        .Badge(livery, new(0, 4.8f, 8), 1.8f)
        .Mirrored(side => side
            .Track(livery, new(5.2f, 0, 1), new(2.8f, 3.3f, 23), wheels: 7)
            .TaperedBlock(livery.Panel, new(4, 4.8f, 8.2f), new(3.6f, 1.7f, 4.6f), top: new(3, 3), shift: new(0, -0.5f))
            .Box(Glazing, new(4, 5.8f, 9.4f), new(2.5f, 0.7f, 1))
            .Stripe(livery.Mark, new(5.3f, 4.8f, -3), new(1.2f, 13))
            .Box(livery.Lamp, new(5, 3.9f, 12.4f), new(1, 0.6f, 0.5f)))
        .ShadeBelow(4);

    /// <summary>
    /// Everything in the rack shares one tilt, so missiles and rails stay parallel. A rail's top is
    /// at 0.7 and a missile's underside at 0.6 (1.9 - 1.3), so the missile sinks in slightly and
    /// shows no gap.
    /// </summary>
    private static ModelBuilder MissileRails(Livery livery) => new ModelBuilder()
        .Cone(livery.Panel, default, new(0, 1.6f, 0), 4.2f, 3.4f)
        .TaperedBlock(livery.Body, new(0, 1.6f, -0.5f), new(3, 3.6f, 5), top: new(2.4f, 2.4f))
        .Dish(livery, new(0, 5.6f, 0.6f), 1.5f)
        .At(new(0, 4.2f, -0.5f), new(-27, 0, 0), rack => rack
            .Box(livery.Trim, default, new(8, 0.9f, 1.6f))
            .Mirrored(side => side
                .Box(livery.Body, new(3.5f, 0.2f, 1), new(1, 1, 12))
                .Missile(livery, new(3.5f, 1.9f, -7), length: 20, radius: 1.3f)));
}
