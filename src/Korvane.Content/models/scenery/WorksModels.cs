/*
 * Builds industrial scenery out of simple solids, with y up and the ground at y 0. A method starts
 * its own ModelBuilder and returns it unmeshed, so the caller can still place or extend it, and no
 * state is shared. Lathe profiles are pairs of radius and distance along the axis, and span n is
 * the surface between points n and n + 1. Repeated radii therefore split a straight wall into
 * bands that can be painted apart, and adding a point renumbers the spans after it. TwinFuelTanks
 * reuses FuelTank, and StorageTank takes its stairs from Spiral.
 */
using static Korvane.Content.SceneryPaints;

namespace Korvane.Content;

/// <summary>Industry and fuel: tanks, towers, chimneys and masts.</summary>
internal static class WorksModels
{
    /// <summary>
    /// The shaft starts at 13, on top of the slab laid at 12. Spans 1 to 4 are the warning bands,
    /// from 57 to 83 above the ground, and spans 5 and 6 the flared lip. At the ring's height of 56
    /// the shaft is about 5.24 in radius, so the inner radius of 5 leaves no gap.
    /// </summary>
    public static ModelBuilder Chimney() => new ModelBuilder()
        .Walls(Brick * 0.9f, 20, 12, 20)
        .Door(Iron, 10)
        .Block(Concrete, new(0, 12, 0), new(21.5f, 1, 21.5f))
        .Lathe(
            face => face.Span switch { 1 or 3 => White, 2 or 4 => Red, 5 or 6 => Shadow, _ => Brick },
            new(0, 13, 0),
            Vector3.UnitY,
            [new(7, 0), new(5.2f, 44), new(4.9f, 51), new(4.6f, 58), new(4.3f, 65), new(4.1f, 70), new(4.6f, 72), new(3.2f, 72)],
            10)
        .Ring(Iron, new(0, 56, 0), Vector3.UnitY, 5, 7, 0.6f, 10);

    /// <summary>
    /// Ten battlements match the ten sides of the wall, and five slits, 72 degrees apart, fall on
    /// every second side. The gun rises 3 over a run of 14, about 12 degrees, which carries its
    /// muzzle over the battlements' tops at 28.4.
    /// </summary>
    public static ModelBuilder OldGunTower() => new ModelBuilder()
        .Lathe(
            face => Stone * (face.Span == 1 ? 1.15f : 1),
            new(0, -Joinery.Footing, 0),
            Vector3.UnitY,
            [new(14, 0), new(12, 9), new(11, 25), new(13, 28)],
            10)
        .Around(10, Vector3.UnitY, wall => wall.Block(Stone * 1.1f, new(0, 25, 11.4f), new(4, 3.4f, 2)))
        .Around(5, Vector3.UnitY, wall => wall.Block(Shadow, new(0, 14, 10.6f), new(1.6f, 4, 1.6f)))
        .Block(Timber, new(0, 25, 0), new(5, 2.5f, 7))
        .Cone(Iron, new(0, 28.5f, -4), new(0, 31.5f, 10), 1.6f, 1);

    /// <summary>
    /// The tank starts at 30, so its profile heights are 30 less than the finished ones: the blue
    /// span 2 lies from 38 to 41. The pipe ends at 32, inside the funnel-shaped bottom, which hides
    /// its end.
    /// </summary>
    public static ModelBuilder WaterTower() => new ModelBuilder()
        .Trestle(Iron, 9, 6, 32, 3, 1)
        .Cylinder(Steel, Vector3.Zero, new(0, 32, 0), 1.2f, 6)
        .Lathe(
            face => face.Span switch { 2 => Blue, 4 or 5 => Slate, _ => White },
            new(0, 30, 0),
            Vector3.UnitY,
            [new(3, 0), new(10, 3), new(10, 8), new(10, 11), new(10, 15), new(10.8f, 15), new(0, 20)],
            10)
        .Ring(Iron, new(0, 33, 0), Vector3.UnitY, 9.5f, 12, 0.5f, 10);

    /// <summary>
    /// The head is modelled facing straight up and then tipped 48 degrees towards +z. Its profile
    /// climbs the back to the rim at 14, then returns along the inner face to the centre, which
    /// gives the bowl a thickness. The three struts stand on that inner face (about 4.6 high at
    /// radius 12) and meet at the red receiver.
    /// </summary>
    public static ModelBuilder Dish() => new ModelBuilder()
        .Walls(Concrete, 15, 7, 15)
        .Door(Iron, 7.5f, 3, 5.5f)
        .Cone(White, new(0, 7, 0), new(0, 19, 0), 4, 2)
        .At(new(0, 20, 0), new(48, 0, 0), head => head
            .Lathe(
                White,
                Vector3.Zero,
                Vector3.UnitY,
                [new(2.5f, -1), new(9, 1.6f), new(14, 5.2f), new(13.4f, 5.4f), new(8, 2.2f), new(0, 1)],
                12)
            .Around(3, Vector3.UnitY, leg => leg.Strut(Iron, new(0, 4.5f, 12), new(0, 13, 0), 0.4f))
            .Sphere(Red, new(0, 13, 0), 1.2f, 6));

    /// <summary>
    /// The red stencil is laid while the builder holds just the trestle. Its square reaches 9 to
    /// each side, well beyond the mast, so the mast's whole cross-section falls inside it.
    /// </summary>
    public static ModelBuilder RadioMast() => new ModelBuilder()
        .Trestle(White, 4.5f, 0.8f, 56, 6, 0.6f)
        .StencilPlan(Red, 38, new(-9, -9), new(-9, 9), new(9, 9), new(9, -9))
        .Cylinder(White, new(0, 34, 2), new(0, 34, 4.4f), 2.6f)
        .Sphere(Beacon, new(0, 57, 0), 1, 5);

    /// <summary>
    /// The head leans 25 degrees down towards +z. The row starts at x -2.4 and steps by 2.4, which
    /// centres three lamps on the housing, and their faces stand 0.15 proud of its front.
    /// </summary>
    public static ModelBuilder Floodlight() => new ModelBuilder()
        .Block(Concrete, new(0, -1, 0), new(3, 2.5f, 3))
        .Cone(Steel, Vector3.Zero, new(0, 26, 0), 0.7f, 0.4f, 5)
        .At(new(0, 26, 0.5f), new(25, 0, 0), head => head
            .Box(Iron, Vector3.Zero, new(7.5f, 2.8f, 1.2f))
            .At(new(-2.4f, 0, 0.5f), bulbs => bulbs
                .Row(3, new(2.4f, 0, 0), bulb => bulb.Box(Lamp, Vector3.Zero, new(1.8f, 2, 0.5f)))));

    /// <summary>
    /// The tank lies along z from -17 to 17 with its axis at 7, so its underside is at 1.5. The
    /// saddles reach up to 4 and so cradle it. The pipe leaves the top and comes down at x 6.6,
    /// clear of the radius of 5.5.
    /// </summary>
    public static ModelBuilder FuelTank(Paint paint, Paint band) => new ModelBuilder()
        .Lathe(
            paint,
            new(0, 7, -17),
            Vector3.UnitZ,
            [new(0, 0), new(3.8f, 0.9f), new(5.5f, 3), new(5.5f, 31), new(3.8f, 33.1f), new(0, 34)],
            10)
        .StencilBelt(band, 9, 12)
        .At(new(0, -2, -9), saddles => saddles
            .Row(2, new(0, 0, 16), saddle => saddle.TaperedBlock(Concrete, Vector3.Zero, new(11, 6, 3), new(9, 2))))
        .Cylinder(Iron, new(0, 12, -3), new(0, 13.8f, -3), 1.6f, 6)
        .Tube(Steel, [new(0, 12, -11), new(0, 14.5f, -11), new(6.6f, 13, -11), new(6.6f, -1, -11)], 0.5f, 4);

    /// <summary>
    /// Mirroring, rather than shifting a copy, keeps both filler pipes on the outside, at x 13 and
    /// -13. A shifted copy would run one pipe down at x 0.2, between the tanks.
    /// </summary>
    public static ModelBuilder TwinFuelTanks(Paint paint, Paint band) => new ModelBuilder()
        .Mirrored(side => side.At(new(6.4f, 0, 0), tank => tank.Add(FuelTank(paint, band))))
        .Box(Amber, new(0, 13.2f, 3), new(17, 0.5f, 3));

    /// <summary>
    /// The ovals take full widths and heights: the middle ones span y 0 to 6, so the bag sinks into
    /// its sand bed, whose top is at 1.4. The hose passes the side at x 9, outside the half width
    /// of 8.5, and ends inside the red pump.
    /// </summary>
    public static ModelBuilder FuelBladder(Paint paint) => new ModelBuilder()
        .TaperedBlock(Sand * 0.8f, new(0, -1, 0), new(24, 2.4f, 36), new(21, 33))
        .Loft(
            paint.Satin,
            Section.Oval(-15, 12, 1, 1.8f),
            Section.Oval(-12, 17, 6, 3),
            Section.Oval(12, 17, 6, 3),
            Section.Oval(15, 12, 1, 1.8f))
        .StencilBelt(paint * 0.7f, -6, -5)
        .StencilBelt(paint * 0.7f, 5, 6)
        .Tube(Shadow, [new(0, 5.5f, 0), new(0, 7.4f, 1), new(9, 5, 6), new(12, 1, 13)], 0.5f, 4)
        .Block(Red, new(12, 0, 14), new(3, 3, 4));

    /// <summary>
    /// Five beams join the points of Spiral for steps 0 to 5, each starting where the last one
    /// ended. They climb from 1.5 to 22.5, just under the ring at 22.6, so a change to the number
    /// of stairs or to Spiral moves the landing away from it.
    /// </summary>
    public static ModelBuilder StorageTank() => new ModelBuilder()
        .Lathe(
            face => face.Span switch { 0 or 1 => Concrete, 3 => Red, 5 => Tin, _ => White.Satin },
            new(0, -Joinery.Footing, 0),
            Vector3.UnitY,
            [new(19, 0), new(19, 4.5f), new(17, 4.5f), new(17, 17), new(17, 20), new(17, 25), new(0, 29)],
            14)
        .Ring(Iron, new(0, 22.6f, 0), Vector3.UnitY, 16.6f, 17.4f, 0.7f, 14)
        .Each(5, (stairs, i) => stairs.Beam(Amber, Spiral(i), Spiral(i + 1), 2, 0.6f))
        .Cylinder(Iron, new(0, 25, 0), new(0, 27.5f, 0), 1.8f, 6);

    /// <summary>
    /// The legs touch the sphere at its equator, 14.6 out. Each thin brace ends on the next leg, 60
    /// degrees round: 14.6 times the sine and cosine of 60 gives x 12.6 and z 7.3. Another number
    /// of legs needs a new end point.
    /// </summary>
    public static ModelBuilder GasSphere() => new ModelBuilder()
        .Sphere(White.Satin, new(0, 18, 0), 14.5f, 12)
        .Ring(Amber, new(0, 18, 0), Vector3.UnitY, 14, 16.4f, 0.7f)
        .Around(6, Vector3.UnitY, leg => leg
            .Strut(Iron, new(0, -Joinery.Footing, 14.6f), new(0, 18, 14.6f), 1.3f)
            .Strut(Steel, new(0, 1, 14.6f), new(12.6f, 14, 7.3f), 0.4f))
        .Cylinder(Red, new(0, 32, 0), new(0, 35, 0), 1.8f, 6);

    /// <summary>
    /// The tank starts at 12, so the white span 2 lies from 20 to 22.5. The trestle runs on to 14,
    /// into the tank's sloping bottom, which leaves no gap between them.
    /// </summary>
    public static ModelBuilder RaisedTank() => new ModelBuilder()
        .Trestle(Iron, 6, 5, 14, 2)
        .Lathe(
            face => face.Span == 2 ? White : Red,
            new(0, 12, 0),
            Vector3.UnitY,
            [new(1, 0), new(7, 3), new(7, 8), new(7, 10.5f), new(7, 15), new(0, 17)],
            10)
        .Tube(Steel, [new(0, 12, 0), new(0, 8, 0), new(0, 7, 9), new(0, 3, 10)], 0.6f, 4);

    /// <summary>
    /// Trestle takes no position, so the tower is lifted by At. Its 48 on top of 4 gives 52, where
    /// the crown block sits and the drill string ends.
    /// </summary>
    public static ModelBuilder Derrick() => new ModelBuilder()
        .Block(Iron, new(0, -Joinery.Footing, 0), new(20, 7, 20))
        .Block(Blue, new(0, 0, 13), new(12, 8, 7))
        .At(new(0, 4, 0), tower => tower.Trestle(Amber, 7.5f, 2, 48, 6))
        .Block(Red, new(0, 52, 0), new(6.5f, 3.5f, 6.5f))
        .Block(Iron, new(0, 30, 0), new(12, 0.7f, 12))
        .Cylinder(Shadow, new(0, 4, 0), new(0, 52, 0), 0.5f, 4)
        .Sphere(Beacon, new(0, 56.5f, 0), 0.9f, 5);

    /// <summary>
    /// The columns stand in a zigzag, at x -3, 3 and -3, and each is 9 lower than the last: 46, 37
    /// and 28. Integer division gives them 3, 3 and 2 decks, because a third deck at 28 would sit
    /// on the tip of the last column. The upper pipe ends just inside the tips of the first two, so
    /// it depends on their heights and places.
    /// </summary>
    public static ModelBuilder Stills() => new ModelBuilder()
        .Block(Concrete, new(0, -Joinery.Footing, 0), new(20, 4.2f, 34))
        .Each(3, (still, i) => still
            .At(new(i % 2 * 6 - 3, 0, i * 10.5f - 10.5f), column => column
                .Lathe(
                    face => face.Span == 1 ? Red : Steel * 1.25f,
                    Vector3.Zero,
                    Vector3.UnitY,
                    [new(4, 0), new(4, 36 - i * 9), new(4, 39 - i * 9), new(4, 43 - i * 9), new(0, 46 - i * 9)])
                .Row(3 - i / 2, new(0, 9, 0), deck => deck.Ring(Amber, new(0, 10, 0), Vector3.UnitY, 3.8f, 5.6f, 0.5f, 8))))
        .Tube(Iron, [new(-3, 45, -10.5f), new(-3, 48, -8), new(3, 40, 0), new(3, 36, 0)], 0.7f, 4)
        .Tube(Iron, [new(8, 1, -15), new(8, 6, -15), new(8, 6, 14), new(-3, 6, 14)], 0.9f, 5);

    /// <summary>
    /// The beam is left out, as PumpBeam makes it separately about its own pivot. The wheels at z
    /// -10 and the rod at z 13.4 line up with that beam's struts and head, so the two methods must
    /// change together.
    /// </summary>
    public static ModelBuilder PumpFrame() => new ModelBuilder()
        .Block(Concrete, new(0, -2, 0), new(10, 3, 32))
        .Trestle(Iron, 3.6f, 0.9f, 16, 2)
        .Block(Blue, new(0, 1, -10), new(5, 5, 7))
        .Mirrored(side => side.Cylinder(Red, new(2.6f, 5, -10), new(3.6f, 5, -10), 3.6f))
        .Cylinder(Steel, new(0, 0, 13.4f), new(0, 12, 13.4f), 0.4f, 4)
        .Cylinder(Iron, new(0, 0, 13.4f), new(0, 4, 13.4f), 1.2f, 6);

    /// <summary>Built about its pivot.</summary>
    public static ModelBuilder PumpBeam() => new ModelBuilder()
        .Box(Amber, Vector3.Zero, new(1.6f, 2, 23))
        .ExtrudeSide(Red, -1.2f, 1.2f, [new(10.5f, 3.4f), new(13, 2.4f), new(13.8f, -1), new(13.2f, -5), new(10.5f, -1.4f)])
        .Mirrored(side => side.Strut(Iron, new(1, 0, -10.5f), new(3.9f, -9.5f, -10), 0.6f));

    /// <summary>
    /// Turning about y leaves the height alone, so step 5 is 100 degrees round at 22.5. The radius
    /// of 18.2 lies between the tank wall at 17 and the edge of its plinth at 19.
    /// </summary>
    private static Vector3 Spiral(int step) => Rotations.Euler(0, step * 20, 0) * new Vector3(0, 1.5f + step * 4.2f, 18.2f);
}
