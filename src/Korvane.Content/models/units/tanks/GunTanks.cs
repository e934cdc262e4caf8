/*
 * Describes three tanks, each as a hull, a turret, a seat height, a muzzle and a bounding box.
 * Hulls are drawn up from the ground, while turrets are drawn about their own origin, to be set at
 * Seat. Seat therefore has to equal the height of the hull's deck, and Muzzle is measured in the
 * turret's space, near the end of the barrel. Change a hull or a barrel and these numbers must
 * follow.
 */
using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>The armoured car, the battle tank and the anti-aircraft tank.</summary>
internal static class GunTanks
{
    /// <summary>
    /// The seat is the 5.6 of the hull's upper edge. The barrel starts at (1.4, 3) in y and z and
    /// runs 7.4 at 12 degrees, so it ends near (2.9, 10.2), which gives the muzzle.
    /// </summary>
    public static readonly TankDesign Light = new(
        new(LightHull), new(LightTurret), Seat: 5.6f, Muzzle: new(0, 3, 10), UnitNodes.Standing(10, 9, 17));

    /// <summary>
    /// The barrel runs 12.5 at 9 degrees from (1.8, 6) in y and z, and so ends near (3.8, 18.3).
    /// </summary>
    public static readonly TankDesign Battle = new(
        new(BattleHull), new(BattleTurret), Seat: 5.4f, Muzzle: new(0, 3.8f, 18), UnitNodes.Standing(14, 10, 23));

    /// <summary>
    /// There are two barrels but one muzzle, so it lies on the centre line between them, a little
    /// short of their ends.
    /// </summary>
    public static readonly TankDesign Flak = new(
        new(FlakHull), new(FlakTurret), Seat: 5.6f, Muzzle: new(0, 9, 9), UnitNodes.Standing(13, 12, 20))
    {
        Radar = (new(FlakRadar), new(0, 6, -2.6f)),
    };

    /// <summary>
    /// The two middle sections are alike, which gives a straight body between tapered ends. The
    /// nose drops 1.7 over 5.2, about 18 degrees, so the frame tilted by 18 lays its stripes flat
    /// on the slope.
    /// </summary>
    private static ModelBuilder LightHull(Livery livery) => new ModelBuilder()
        .Loft(
            livery.Body,
            Section.Symmetric(-8, new(2.6f, 5.2f), new(3.8f, 3.9f), new(2.4f, 2.2f)),
            Section.Symmetric(-6.6f, new(2.9f, 5.6f), new(4.3f, 3.9f), new(2.6f, 1.3f)),
            Section.Symmetric(3.4f, new(2.9f, 5.6f), new(4.3f, 3.9f), new(2.6f, 1.3f)),
            Section.Symmetric(8.6f, new(2.2f, 3.9f), new(2.9f, 3.5f), new(2, 2.8f)))
        .At(new(0, 4.8f, 5.9f), new(18, 0, 0), nose => nose
            .Stripe(livery.Mark, new(0, 0, 0.9f), new(4.4f, 1.8f))
            .Stripe(Glazing, new(0, 0, -1.5f), new(4, 1)))
        .Grille(livery.Trim, new(0, 5.6f, -5), new(4, 2.4f), slats: 3)
        .Cylinder(Rubber, new(0, 4, -8), new(0, 4, -9.1f), 1.6f)
        .Mirrored(side => side
            .Row(3, new(0, 0, 4.8f), axle => axle.Wheel(livery, 4.1f, -5.2f, radius: 1.9f, width: 1.7f))
            .Box(livery.Panel, new(4.2f, 4.15f, -2.8f), new(1.8f, 0.4f, 9))
            .Beam(livery.Mark, new(4.2f, 4.2f, 2.4f), new(4.2f, 3.9f, 6.4f), 1.8f, 0.4f)
            .Block(Canvas, new(3.9f, 4.3f, -4.6f), new(1.2f, 1.2f, 3))
            .Box(livery.Lamp, new(2, 3.6f, 8.5f), new(0.9f, 0.5f, 0.4f)))
        .ShadeBelow(4);

    /// <summary>
    /// Span 1 is the band of the profile between heights 0.6 and 1.4, which alone takes the mark
    /// colour.
    /// </summary>
    private static ModelBuilder LightTurret(Livery livery) => new ModelBuilder()
        .Lathe(
            face => face.Span == 1 ? livery.Mark : livery.Panel, default, Vector3.Up,
            [new(2.5f, 0), new(3, 0.6f), new(2.7f, 1.4f), new(2, 2.5f)], sides: 6)
        .Box(livery.Body, new(0, 1.4f, 2.5f), new(1.6f, 1.3f, 1.6f))
        .Barrel(livery, new(0, 1.4f, 3), length: 7.4f, radius: 0.28f, elevation: 12)
        .Hatch(livery.Body, new(-0.5f, 2.5f, -0.4f), 1)
        .Box(Glazing, new(1.1f, 2.8f, 0.7f), new(0.8f, 0.7f, 0.8f))
        .Aerial(new(1.4f, 2, -1.7f), 6);

    /// <summary>
    /// The side profiles are (z, y) points. The glacis falls 1.8 over 5.7, hence the badge's tilt
    /// of 17.5 degrees. The upper side boxes begin at x = 4.6, where the body ends, and the skirts
    /// are 3.7 long at steps of 4.2, which leaves gaps of 0.5.
    /// </summary>
    private static ModelBuilder BattleHull(Livery livery) => new ModelBuilder()
        .ExtrudeSide(
            livery.Body, -4.6f, 4.6f, [new(-10, 1.2f), new(8.5f, 1.2f), new(11.2f, 3.6f), new(5.5f, 5.4f), new(-11, 5.4f)])
        .At(new(0, 4.55f, 8.2f), new(17.5f, 0, 0), glacis => glacis.Badge(livery, default, 2.4f))
        .Grille(livery.Trim, new(0, 5.4f, -8.6f), new(7, 3.6f), slats: 4)
        .Mirrored(side => side
            .Track(livery, new(5.1f, 0, 0), new(3, 3.9f, 22), wheels: 6)
            .ExtrudeSide(livery.Body, 4.6f, 7, [new(-10.8f, 2.7f), new(9, 2.7f), new(11.3f, 3.9f), new(9, 4.8f), new(-11, 4.8f)])
            .Box(livery.Mark, new(5.85f, 3.8f, 6.4f), new(2.5f, 2.2f, 2.2f))
            .Row(3, new(0, 0, 4.2f), skirt => skirt.Box(livery.Panel, new(7, 3.7f, -8), new(0.4f, 1.7f, 3.7f)))
            .Block(livery.Trim, new(5.7f, 4.8f, -7), new(1.7f, 0.9f, 4))
            .Cylinder(livery.Panel, new(0.6f, 4.8f, -11.9f), new(4.2f, 4.8f, -11.9f), 1.1f, sides: 6)
            .Box(livery.Lamp, new(3.7f, 4.2f, 10.2f), new(1, 0.6f, 0.5f)))
        .ShadeBelow(4);

    /// <summary>
    /// The roof is at 3.1, so the stripe and the hatch use that height. The barrel starts inside
    /// the box at the front, which hides the joint.
    /// </summary>
    private static ModelBuilder BattleTurret(Livery livery) => new ModelBuilder()
        .ExtrudePlan(
            livery.Panel, 0.1f, 3.1f,
            Polygons.Symmetric(new(1.5f, 6), new(5, 2.4f), new(4.7f, -3), new(3.4f, -6.4f)),
            topScale: 0.8f)
        .Box(livery.Body, new(0, 1.7f, 5.2f), new(2.6f, 2.1f, 2.6f))
        .Barrel(livery, new(0, 1.8f, 6), length: 12.5f, radius: 0.55f, elevation: 9)
        .Stripe(livery.Mark, new(0, 3.1f, -3.2f), new(6, 1.7f))
        .Hatch(livery.Body, new(1.7f, 3.1f, -0.4f), 1.5f)
        .Cylinder(Gunmetal, new(1.7f, 4.3f, -0.6f), new(1.7f, 4.9f, 3), 0.2f, sides: 4)
        .Box(Glazing, new(-1.8f, 3.5f, 1.6f), new(1.3f, 0.9f, 1.2f))
        .Box(Canvas, new(0, 1.9f, -6.8f), new(5.4f, 1.6f, 1.6f))
        .Mirrored(side => side
            .Beam(livery.Mark, new(4.5f, 1.5f, 2), new(4.3f, 1.5f, -2.4f), 0.6f, 1.3f)
            .Aerial(new(2.6f, 3, -4.8f), 5.5f));

    /// <summary>
    /// The upper block starts at 3.6, where the lower body ends, and its top at 5.6 is the seat.
    /// Its front slopes by about 27.5 degrees, which the stripe's frame copies.
    /// </summary>
    private static ModelBuilder FlakHull(Livery livery) => new ModelBuilder()
        .ExtrudeSide(livery.Body, -4, 4, [new(-8.6f, 1.2f), new(7.6f, 1.2f), new(9.6f, 3.6f), new(-9.4f, 3.6f)])
        .TaperedBlock(livery.Body, new(0, 3.6f, 0), new(11.6f, 2, 19), top: new(10, 14.5f), shift: new(0, -1.6f))
        .At(new(0, 4.62f, 7.5f), new(27.5f, 0, 0), glacis => glacis.Stripe(livery.Mark, default, new(8, 1.8f)))
        .Grille(livery.Trim, new(0, 5.6f, -7), new(7, 2.6f), slats: 3)
        .Mirrored(side => side
            .Track(livery, new(4.6f, 0, 0), new(2.6f, 3.5f, 19), wheels: 5)
            .Box(livery.Panel, new(5.6f, 4.5f, -4.5f), new(1, 1.3f, 5))
            .Box(livery.Lamp, new(4.4f, 4.1f, 9), new(1, 0.6f, 0.5f)))
        .ShadeBelow(4);

    /// <summary>
    /// Drawn about its own origin, since the Flak design places it just above the turret's roof.
    /// </summary>
    private static ModelBuilder FlakRadar(Livery livery) =>
        new ModelBuilder().Dish(livery, new(0, 1.6f, 0.3f), 2.8f).Aerial(default, 2, 0.5f);

    /// <summary>
    /// The negative pitch raises the front of each pod, and its barrel with it. The mark box is
    /// slightly larger than the pod, so that the band stands proud instead of sharing its faces.
    /// </summary>
    private static ModelBuilder FlakTurret(Livery livery) => new ModelBuilder()
        .Cylinder(livery.Trim, default, new(0, 0.7f, 0), 3.6f)
        .ExtrudeSide(livery.Panel, -2.7f, 2.7f, [new(-4.4f, 0.7f), new(3.8f, 0.7f), new(4, 2.8f), new(2, 5.6f), new(-4, 5.6f)])
        .Badge(livery, new(0, 5.6f, 0), 1.8f)
        .Sphere(Chalk.Satin, new(0, 2.6f, 4), 1.5f, sides: 6)
        .Mirrored(side => side.At(new(3.8f, 3.2f, 0), new(-34, 0, 0), pod => pod
            .BevelledBox(livery.Body, default, new(2.2f, 2.8f, 6), bevel: 0.5f)
            .Box(livery.Mark, new(0, 0, 1), new(2.35f, 2.95f, 1.5f))
            .Barrel(livery, new(0, 0, 3), length: 9, radius: 0.36f)));
}
