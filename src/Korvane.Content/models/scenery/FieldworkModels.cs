/*
 * Puts together field defences and a landing pad, each as a new builder that the caller can still
 * place, repaint or turn into a mesh. Wall and fence sections are 30 long, centred on the origin
 * along z, so that they can be set end to end. The sandbag shapes share one bag routine, which
 * turns a course number into height and width: each course rises 1.5 while a bag is 1.6 high, so
 * the courses sink into each other.
 */
using static Korvane.Content.SceneryPaints;

namespace Korvane.Content;

/// <summary>Walls, wire, sandbags and landing pads.</summary>
internal static class FieldworkModels
{
    private const float Run = 30;
    private const float BagLength = 3.75f;

    /// <summary>
    /// Five slabs at a pitch of 6 fill the run, from z = -12 to 12, and each is 5.8 long to leave a
    /// joint. The count and pitch are written out, so they must change along with Run.
    /// </summary>
    public static ModelBuilder Wall() => new ModelBuilder()
        .At(new(0, -Joinery.Footing, -Run / 2 + 3), slabs => slabs
            .Each(5, (slab, i) => slab
                .TaperedBlock(Concrete * (1 - i % 2 * 0.07f), new(0, 0, i * 6), new(4, 12, 5.8f), new(1.3f, 5.8f))))
        .Box(Iron, new(0, 10.2f, 0), new(0.3f, 0.3f, Run));

    /// <summary>
    /// The boom stands outside the mirrored part, so there is only one. Each of its six pieces
    /// starts where the last ended, going 2 inward and 2.2 up.
    /// </summary>
    public static ModelBuilder Gate() => new ModelBuilder()
        .Mirrored(side => side
            .Block(Concrete, new(21, -Joinery.Footing, 0), new(5, 25, 5))
            .Box(Lamp, new(21, 22.8f, 0), new(1.8f)))
        .Box(Iron, new(0, 19.5f, 0), new(38, 2.6f, 1.4f))
        .Box(Red, new(0, 19.5f, 0), new(12, 4, 1.8f))
        .Each(6, (boom, i) => boom
            .Strut(i % 2 == 0 ? Red : White, new(18 - i * 2, 3 + i * 2.2f, 3), new(16 - i * 2, 5.2f + i * 2.2f, 3), 0.9f));

    /// <summary>
    /// Posts stand at -15, -7.5, 0 and 7.5; the last wires reach 15, where the next section's first
    /// post takes them. The lean comes last, as it bends all that is built so far: it is full at
    /// the middle and nothing at the ends, so neighbours still meet.
    /// </summary>
    public static ModelBuilder Fence(float sag) => new ModelBuilder()
        .At(new(0, 0, -Run / 2), line => line
            .Row(4, new(0, 0, Run / 4), post => post
                .Strut(Iron, new(0, -2, 0), new(0, 8, 0), 0.55f)
                .Strut(Iron, new(0, 8, 0), new(1.4f, 9.6f, 0), 0.45f)
                .Row(3, new(0, 2.6f, 0), wire => wire.Strut(Steel, new(0, 2.2f, 0), new(0, 2.2f, Run / 4), 0.25f))))
        .Deform(at => Rotations.Euler(0, 0, sag * Maths.SmoothStep(Run / 2, 0, MathF.Abs(at.Z))) * at);

    /// <summary>
    /// Each bar runs 0.5 off the centre, so the three pass beside one another instead of crossing
    /// at one point.
    /// </summary>
    public static ModelBuilder TankTraps() => new ModelBuilder()
        .Each(3, (row, i) => row
            .At(new(i % 2 * 3 - 1.5f, 2.2f, i * 10 - 10), new(0, i * 47, 0), trap => trap
                .Around(3, Vector3.UnitY, bar => bar.Strut(Iron, new(0.5f, -3, -3.4f), new(0.5f, 3, 3.4f), 0.9f))));

    public static ModelBuilder RoadBlocks() => new ModelBuilder()
        .Each(3, (row, i) => row
            .At(new(0, 0, i * 10 - 10), new(0, i * 5 - 5, 0), block => block
                .ExtrudeFront(
                    i == 1 ? Red : White,
                    -4.4f,
                    4.4f,
                    [
                        new(-2, -1), new(-2, 0.9f), new(-0.7f, 2), new(-0.5f, 4.4f), new(0.5f, 4.4f), new(0.7f, 2), new(2, 0.9f),
                        new(2, -1),
                    ])));

    /// <summary>
    /// Odd courses have one bag fewer and are centred again, which shifts them by half a bag so
    /// that the joints are staggered.
    /// </summary>
    public static ModelBuilder Sandbags(int bagsLong) => new ModelBuilder()
        .Each(3, (wall, course) => wall
            .Each(
                bagsLong - course % 2,
                (row, i) => Bag(row, new(0, course, (i - (bagsLong - course % 2 - 1) / 2f) * BagLength), i + course)));

    /// <summary>
    /// Adding a finished builder runs its triangles through the current frame, so the same straight
    /// wall serves for both arms.
    /// </summary>
    public static ModelBuilder SandbagCorner() => new ModelBuilder()
        .At(new(-8, 0, 0), arm => arm.Add(Sandbags(4)))
        .At(new(0, 0, 8), new(0, 90, 0), arm => arm.Add(Sandbags(4)));

    /// <summary>Open at the back.</summary>
    public static ModelBuilder SandbagRing() => new ModelBuilder()
        .Each(3, (wall, course) => wall
            .Each(13 - course % 2, (row, i) => row
                .At(
                    Vector3.Zero,
                    new(0, i * 22 + course % 2 * 11 - 222, 0),
                    turned => Bag(turned, new(10, course, 0), i + course))));

    /// <summary>
    /// The crossbar's 8.4 is exactly the gap between the uprights, whose inner edges lie at 5.5 -
    /// 1.3 = 4.2 on either side.
    /// </summary>
    public static ModelBuilder Helipad() => new ModelBuilder()
        .Cone(Asphalt, new(0, -2, 0), new(0, 1, 0), 25, 24, 8)
        .Ring(Amber, new(0, 1, 0), Vector3.UnitY, 17.5f, 19.2f, 0.4f, 20)
        .Mirrored(side => side.Box(White, new(5.5f, 1, 0), new(2.6f, 0.4f, 20)))
        .Box(White, new(0, 1, 0), new(8.4f, 0.4f, 2.6f))
        .Around(8, Vector3.UnitY, edge => edge.Box(Lamp, new(0, 1.4f, 21.4f), new(0.9f)));

    /// <summary>The place's y is the course that the bag lies in.</summary>
    private static void Bag(ModelBuilder wall, Vector3 place, int shade) => wall.TaperedBlock(
        Sand * (1 - shade % 3 * 0.08f),
        place.WithY(place.Y * 1.5f - 0.3f),
        new(3.2f - place.Y * 0.3f, 1.6f, BagLength),
        new(2.2f - place.Y * 0.3f, 2.9f));
}
