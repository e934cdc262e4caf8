/*
 * Pairs the fixed works of each emplacement with its turret, as recipes that BunkerDesign places
 * and later blows apart. Turrets are modelled from height zero and lifted by Seat, which has to
 * agree with the height at which the works end. The works reach down to -Footing themselves, as no
 * separate slab is laid under them.
 */
using static Korvane.Content.Groundworks;
using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>The three concrete emplacements: round and low, eight-sided with cannon, and square with missiles.</summary>
internal static class Bunkers
{
    /// <summary>
    /// Seat is the last height in the PillboxWorks profile.
    /// </summary>
    public static readonly BunkerDesign Pillbox = new(new(PillboxWorks), new(Cupola), Seat: 7, UnitNodes.Standing(19, 11, 19));
    /// <summary>
    /// The deck falls from 8.6 at its lip to 8 in the middle, where the turret sits.
    /// </summary>
    public static readonly BunkerDesign FlakTurret = new(new(FlakWorks), new(Cannon), Seat: 8, UnitNodes.Standing(21, 16, 21));
    /// <summary>
    /// Seat is the top of the ring that MissileWorks raises from 5 to 6.
    /// </summary>
    public static readonly BunkerDesign MissileTurret =
        new(new(MissileWorks), new(Rack), Seat: 6, UnitNodes.Standing(21, 17, 21));

    /// <summary>
    /// Span 3 is set back at radius 8.2 between wider ledges, which makes the dark slit, and 5 is
    /// the band above it. The sixteen bags are 22.5 degrees apart, so Sandbags leaves out just the
    /// one at 180.
    /// </summary>
    private static ModelBuilder PillboxWorks(Livery livery) => new ModelBuilder()
        .Lathe(
            face => face.Span switch { 3 => Rubber, 5 => livery.Mark, _ => livery.Wall }, default, Vector3.Up,
            [
                new(12, -Footing), new(10.4f, 0.6f), new(9, 3.2f), new(8.2f, 3.2f), new(8.2f, 4.6f), new(9.6f, 4.6f),
                new(9.4f, 5.7f), new(6.4f, 7),
            ],
            sides: 10)
        .Around(5, Vector3.Up, pier => pier
            .TaperedBlock(livery.Wall * 0.9f, new(0, -1, -9.6f), new(3, 5.7f, 5), new(2.2f, 1.6f), new(0, 1)))
        .Sandbags(radius: 13, courses: 1, bags: 16)
        .Aerial(new(-4.6f, 6.6f, -4), 8, 0.2f)
        .ShadeBelow(3);

    private static ModelBuilder Cupola(Livery livery) => new ModelBuilder()
        .Cylinder(livery.Trim, default, new(0, 0.6f, 0), 4.2f)
        .Dome(livery.Body, new(0, 0.6f, 0), new(3.8f, 3, 3.8f), sides: 9)
        .Hatch(livery.Mark, new(0, 3.2f, 0), 1.5f)
        .Mirrored(side => side.Barrel(livery, new(0.8f, 1.7f, 2.6f), length: 5.4f, radius: 0.28f, elevation: 15));

    /// <summary>
    /// The extra turn of 45 degrees puts the four buttresses on the diagonals, clear of the box at
    /// the back.
    /// </summary>
    private static ModelBuilder FlakWorks(Livery livery) => new ModelBuilder()
        .Lathe(
            face => face.Span switch { 2 => livery.Mark, 5 => livery.Deck, _ => livery.Wall }, default, Vector3.Up,
            [new(13, -Footing), new(11.4f, 0.6f), new(9.6f, 6), new(10.6f, 7.2f), new(10.6f, 8.6f), new(9.2f, 8.6f), new(0, 8)])
        .Around(4, Vector3.Up, face => face.At(default, new(0, 45, 0), corner => corner
            .TaperedBlock(livery.Wall * 0.88f, new(0, -2, 12), new(4, 8, 7), top: new(3, 1.4f), shift: new(0, -2.6f))))
        .Box(livery.Trim, new(0, 2.2f, -10), new(3.4f, 4.4f, 1.6f))
        .Crate(new(12.4f, 0, 1), 2.6f, yaw: 80)
        .Crate(new(-12.6f, 0, -2), 2.2f, yaw: 100)
        .ShadeBelow(5);

    /// <summary>
    /// A negative turn about X lifts the forward end, so each gun's box and barrel rise together by
    /// 32 degrees.
    /// </summary>
    private static ModelBuilder Cannon(Livery livery) => new ModelBuilder()
        .ExtrudeSide(livery.Body, -4.6f, 4.6f, [new(-5.6f, 0), new(5, 0), new(5.4f, 2), new(2, 6), new(-4.8f, 6)])
        .Badge(livery, new(0, 6, -1.4f), 2.8f)
        .Dish(livery, new(3.6f, 7.4f, -4), 1.9f)
        .Mirrored(side => side
            .Cylinder(livery.Mark, new(4.6f, 3, 0), new(5.5f, 3, 0), 2.1f)
            .At(new(1.9f, 3.4f, 2), new(-32, 0, 0), gun => gun
                .Box(livery.Panel, new(0, 0, 1), new(2.4f, 2.4f, 5))
                .Barrel(livery, new(0, 0, 3), length: 13, radius: 0.55f)));

    /// <summary>
    /// The walls come in from 12.5 to 8.5 while rising 9, a slope of about 66 degrees, hence the
    /// tilt of the marked stripe. At height 2.4 the wall is at 9.66 and the stripe at 9.7, just
    /// proud of it.
    /// </summary>
    private static ModelBuilder MissileWorks(Livery livery) => new ModelBuilder()
        .TaperedBlock(livery.Wall, new(0, -Footing, 0), new(25, Footing + 5, 25), top: new(17, 17))
        .Cylinder(livery.Trim, new(0, 5, 0), new(0, 6, 0), 5.4f, sides: 10)
        .Around(4, Vector3.Up, edge => edge
            .Row(5, new(2.8f, 0, 0), stripe => stripe.Stripe(Hazard, new(-5.6f, 5, 7.6f), new(1.4f, 1.4f)))
            .TaperedBlock(livery.Body, new(9.4f, -1, 9.4f), new(5, 7, 5), top: new(3, 3), shift: new(-1, -1))
            .Block(livery.Lamp, new(8.4f, 6, 8.4f), new(1.2f, 0.8f, 1.2f))
            .At(new(0, 2.4f, 9.7f), new(66, 0, 0), wall => wall.Stripe(livery.Mark, default, new(11, 2))))
        .ShadeBelow(4);

    /// <summary>
    /// A row of two rails, mirrored, makes four, at 3.8 and 7.3 on either side, which share one
    /// tilt with their missiles.
    /// </summary>
    private static ModelBuilder Rack(Livery livery) => new ModelBuilder()
        .TaperedBlock(livery.Body, default, new(5, 8, 6), top: new(3, 3.4f))
        .Box(livery.Panel, new(0, 8.6f, 0.6f), new(3.4f, 3, 1.2f))
        .Pane(livery.Lamp, new(0, 8.6f, 1.2f), Vector3.Forward, new(2.4f, 2))
        .At(new(0, 5.6f, 0), new(-38, 0, 0), rack => rack
            .Box(livery.Trim, default, new(16, 1, 3))
            .Mirrored(side => side.Row(2, new(3.5f, 0, 0), rail => rail
                .Box(livery.Body, new(3.8f, 0.4f, 1), new(0.8f, 0.8f, 9))
                .Missile(livery, new(3.8f, 1.7f, -5), length: 15, radius: 0.95f))));
}
