/*
 * Builds the meshes of a heavy tank as functions of a livery, and Design hands them to TankDesign,
 * which assembles the live tank and its wreck. Hull and Turret each chain one builder, then add
 * the boss's parts when the livery asks for them. Paired parts are modelled once for the right
 * side, at positive x, and mirrored. Side profiles are (z, y) points, with the front at positive
 * z.
 */
using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>A land fortress on four tracks. As a boss it gains a spiked plough, rocket boxes and a third gun.</summary>
internal static class SiegeTankModel
{
    /// <summary>
    /// The turret is modelled from its own y = 0, and TankDesign lifts it by this much in both the
    /// tank and the wreck. A muzzle at 8 thus stands 20 above the root.
    /// </summary>
    private const float Seat = 12;

    /// <summary>
    /// Muzzle lies midway between the twin barrels' ends: from z 10 and y 3.4, a length of 21 at 12
    /// degrees reaches about z 30.5 and y 7.8. Change it along with those barrels.
    /// </summary>
    public static readonly TankDesign Design = new(
        new(Hull), new(Turret), Seat, Muzzle: new(0, 8, 30), UnitNodes.Standing(30, 20, 46))
    {
        BossScale = 1.45f,
        Throes = new(22, new(0, 16, 0), new(12, 9, 10), new(-12, 9, -8), new(-8, 10, 13), new(9, 10, -13), new(0, 18, 0)),
        Radar = (new(Scanner), new(-3.4f, 9.6f, -5)),
    };

    private static ModelBuilder Hull(Livery livery)
    {
        // The rear pod is scaled by -1 in z, so both pods point their sloped ends outwards, to
        // about z 23 and -23. The badge's tilt of 22.8 degrees is the glacis slope, which falls 4
        // over 9.5.
        var hull = new ModelBuilder()
            .ExtrudeSide(livery.Body, -8.5f, 8.5f, [new(-19, 2), new(17, 2), new(22.5f, 6), new(13, 10), new(-21, 10)])
            .TaperedBlock(livery.Body, new(0, 8, -1), new(24, 4, 25), top: new(18, 20))
            .At(new(0, 8.05f, 17.6f), new(22.8f, 0, 0), glacis => glacis.Badge(livery, default, 4))
            .Grille(livery.Lamp, new(0, 10, -17), new(8, 5.4f), slats: 4)
            .Mirrored(side => side
                .At(new(11.8f, 0, 12), pod => TrackPod(pod, livery))
                .At(new(11.8f, 0, -12), new(0, 0, 0), new(1, 1, -1), pod => TrackPod(pod, livery))
                .At(new(11.8f, 8, 14), new(0, 12, 0), sponson => sponson
                    .Cone(livery.Panel, default, new(0, 2.4f, 0), 3, 2.1f, sides: 6)
                    .Barrel(livery, new(0, 1.3f, 2), length: 7, radius: 0.4f, elevation: 14))
                .Cone(livery.Trim, new(6.4f, 9, -18), new(6.4f, 16, -20), 1.5f, 1.2f, sides: 6)
                .Disc(livery.Lamp, new(6.4f, 16.1f, -20), new(0, 7, -2), 0.9f, sides: 6)
                .Box(livery.Lamp, new(6.2f, 6.8f, 21), new(2.6f, 0.8f, 0.8f)));
        // The brackets make the shading cover the plough too.
        return (livery.IsBoss ? hull.Mirrored(side => Plough(side, livery)) : hull).ShadeBelow(7);
    }

    /// <summary>
    /// With these sizes the wheels are 3.37 apart, so Track's spacing limit sets their radius: 0.46
    /// of that, about 1.55.
    /// </summary>
    private static void TrackPod(ModelBuilder pod, Livery livery) => pod
        .Track(livery, default, new(6, 6.4f, 21), wheels: 4)
        .ExtrudeSide(livery.Body, -3.4f, 3.6f, [new(-10, 4.6f), new(9, 4.6f), new(11.2f, 5.6f), new(8, 8), new(-10, 8)])
        .Row(3, new(0, 0, 5.2f), plate => plate.Box(livery.Panel, new(3.7f, 6, -6.6f), new(0.7f, 3, 4.5f)))
        .Box(livery.Mark, new(0.1f, 6.4f, 7), new(7.3f, 3.4f, 1.8f));

    /// <summary>
    /// The blade's section at x = 0 meets its mirror image there. Each tooth steps back 1.25 for
    /// 4.2 outwards, close to the blade's own sweep of 5 in 16.
    /// </summary>
    private static void Plough(ModelBuilder side, Livery livery) => side
        .Skin(
            livery.Panel,
            [new(0, 0.6f, 30), new(0, 7, 25), new(0, 0.6f, 24)], [new(16, 0.6f, 25), new(16, 6, 22.5f), new(16, 0.6f, 22)])
        .Row(4, new(4.2f, 0, -1.25f), tooth => tooth.Cone(livery.Mark, new(2, 2.4f, 27), new(2, 1.6f, 33), 1.1f, sides: 4))
        .At(new(12, 11, -13), new(-30, 0, 0), rack => rack.TubeBox(livery, default, new(5.6f, 4, 10), columns: 3, rows: 2))
        .Row(4, new(0, 0, 10.4f), spike => spike.Cone(Steel, new(15.6f, 6.4f, -15.6f), new(19.6f, 7.4f, -15.6f), 1, sides: 4));

    private static ModelBuilder Turret(Livery livery)
    {
        // The off-centre roof block rises from 6.4 by 3.2, to the 9.6 at which Design seats the
        // radar, so move them together.
        var turret = new ModelBuilder()
            .Cylinder(livery.Lamp, default, new(0, 0.5f, 0), 7.6f, sides: 10)
            .ExtrudePlan(
                livery.Panel, 0.5f, 6.4f,
                Polygons.Symmetric(new(5.6f, 10), new(10, 4), new(9.4f, -6), new(6, -12)),
                topScale: 0.8f)
            .BevelledBox(livery.Body, new(0, 3.4f, 9), new(11, 4.4f, 4.6f), bevel: 0.9f)
            .Badge(livery, new(0, 6.4f, 2.6f), 3.6f)
            .TaperedBlock(livery.Body, new(-2.4f, 6.4f, -5), new(7, 3.2f, 6.4f), top: new(5.6f, 4.6f))
            .Box(livery.Lamp, new(-2.4f, 8.4f, -2.5f), new(4.6f, 0.7f, 0.6f))
            .Hatch(livery.Trim, new(4, 6.4f, -5), 1.9f)
            .Aerial(new(4.4f, 6, -9), 10, 0.25f)
            .Mirrored(side => side
                .Barrel(livery, new(3, 3.4f, 10), length: 21, radius: 1, elevation: 12)
                .Beam(livery.Mark, new(9.2f, 3.2f, 3.4f), new(8.7f, 3.2f, -5), 1, 2));
        return livery.IsBoss ? Arm(turret, livery) : turret;
    }

    /// <summary>
    /// The third gun lies on the centre line and so stays outside Mirrored, which would double it.
    /// The two missiles on a rail become four.
    /// </summary>
    private static ModelBuilder Arm(ModelBuilder turret, Livery livery) => turret
        .Barrel(livery, new(0, 5.8f, 8), length: 27, radius: 1.25f, elevation: 12)
        .Flag(livery, new(0, 6, -10), 14)
        .Mirrored(side => side.At(new(11.4f, 6, -2), new(-22, 0, 0), rail => rail
            .Box(livery.Trim, new(-1.4f, -0.8f, 0), new(5, 1.2f, 5))
            .Row(2, new(0, 2.6f, -1), missile => missile.Missile(livery, new(0, 0.8f, -6), length: 15, radius: 1))));

    /// <summary>
    /// The mast stands on the local origin because TankDesign spins the part about its vertical
    /// axis.
    /// </summary>
    private static ModelBuilder Scanner(Livery livery) => new ModelBuilder()
        .Aerial(default, 2, 0.6f)
        .Box(livery.Mark, new(0, 2, 0), new(6.4f, 1.2f, 0.6f));
}
