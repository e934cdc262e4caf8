/*
 * Dresses one bay of the hangar with props, a number sign and outdoor objects, all added to a
 * model that HangarHall turns into a single mesh for the whole row. Furnish is the way in: it
 * gathers the indoor props in a builder of their own, tints that builder, and only then adds the
 * sign and the things outside, which keep their own colours. Most props are built once as static
 * models and placed through Put. Variation comes from the bay's index, so a rebuild gives the same
 * hall.
 */
using static Korvane.Content.HangarHall;
using static Korvane.Content.SceneryPaints;

namespace Korvane.Content;

/// <summary>What stands about in the bays, outside the circle that the camera sweeps.</summary>
internal static class HallFittings
{
    /// <summary>The battlefield's stores are oversized, to be seen from the air.</summary>
    private const float StoreScale = 0.42f;

    private static readonly Paint Numerals = Paint.Hex(0xFFB229).Glowing;
    private static readonly Vector3 Indoors = new(0.74f, 0.76f, 0.84f);

    private static readonly ModelBuilder[] Stores =
    [
        StoreModels.Crates(), StoreModels.Drums(Red), StoreModels.AmmunitionBoxes(), StoreModels.CoveredCrates(),
        StoreModels.Drums(Blue), StoreModels.Jerrycans(),
    ];

    private static readonly ModelBuilder Bench = Workbench(), Rack = Shelving(), Trolley = MissileTrolley(), Chest = ToolChest();
    private static readonly ModelBuilder Tree = Plants.Pine(0x245F45).Model;

    public static void Furnish(ModelBuilder model, int bay)
    {
        // A separate builder lets the dimming below reach the indoor props without touching what
        // the model already holds from other bays.
        var inside = new ModelBuilder();
        Put(inside, Bench, BackWall + 2.2f, bay % 2 == 0 ? 10 : -10);
        Put(inside, Rack, BackWall + 2.2f, bay % 2 == 0 ? -11 : 11);
        Put(inside, Chest, BackWall + 2.4f, 2);
        Put(inside, Chest, -17, -19, 70);
        Put(inside, Trolley, 19, -19.5f, 80 + 9 * bay);
        (float X, float Z)[] corners = [(-30, -2.5f), (-27.5f, -19), (-22, -21), (25.5f, -18.5f), (25.5f, 17), (-28, 16.5f)];
        // Adding the bay to the corner's index shifts the choice, so neighbouring bays differ:
        // corner 0 takes Stores[1] at heading 161 in bay 7, but Stores[0] at 138 in bay 6.
        foreach (var (i, (x, z)) in corners.Index())
            Put(inside, Stores[(bay + i) % Stores.Length], x, z, 23 * (bay + i), StoreScale);

        model.Add(inside.Repaint((paint, _, _) => paint.Finish == Finish.Lamp ? paint : paint * Indoors).ShadeBelow(1.5f));
        // Numbers start at 1 because bay 0 is the empty one at the end. This matches
        // HangarHall.PadTop, which puts aircraft index 0 in bay 1.
        if (bay > 0 && bay <= Helicopters.Count)
            Number(model, bay);
        Outside(model, bay);
    }

    private static void Put(ModelBuilder model, ModelBuilder thing, float x, float z, float heading = 0, float scale = 1) =>
        model.At(new(x, 0, z), new(0, heading, 0), new(scale), place => place.Add(thing));

    private static void Outside(ModelBuilder model, int bay)
    {
        // Bays 0, 3, 6 and 9 get a truck, bays 1, 4 and 7 a container, and the others stay open.
        if (bay % 3 == 0)
            Put(model, StoreModels.Truck(), 55, -8, 12, 0.55f);
        else if (bay % 3 == 1)
            Put(model, StoreModels.Container(bay % 2 == 0 ? Blue : Red), 57, 16, 0, 0.42f);

        // The post stands on the -z edge alone, because the next bay's post marks the other edge.
        model.Strut(Tin, new(60, 0, -HalfBay), new(60, 13, -HalfBay), 0.3f)
            .Box(Iron, new(59.4f, 13, -HalfBay), new(1.8f, 0.4f, 0.8f));
        var noise = new Noise(bay);
        // The trees stand 7 below the floor. Each has its own stretch along z, the third between
        // 12 and 18, which keeps it inside the bay's edge at 20.
        model.At(Vector3.Up * -7, slope => slope.Each(3, (grove, i) =>
            Put(grove, Tree, noise.Between(68, 84, i), 5 * i + noise.Between(2, 8, i, 1), 0, noise.Between(0.34f, 0.56f, i, 2))));
    }

    /// <summary>
    /// The leading digit is fixed at 0, so the sign reads 01, 02 and so on, and has room for
    /// numbers up to 9.
    /// </summary>
    private static void Number(ModelBuilder model, int number) => model.At(new(BackWall + 0.5f, 15, 0), sign =>
    {
        sign.Box(Paint.Hex(0x121A24).Glowing, Vector3.Zero, new(0.3f, 7, 9));
        Digit(sign, 0, -1.9f);
        Digit(sign, number, 1.9f);
    });

    /// <summary>
    /// Strokes index the places round the rim from the top, with the middle bar last. Stroke 1 of a
    /// digit at z = 1.9 therefore lands at y = 1.1, z = 3. Places without a z offset are the level
    /// bars.
    /// </summary>
    private static void Digit(ModelBuilder sign, int digit, float z)
    {
        (float Y, float Z)[] places = [(2.2f, 0), (1.1f, 1.1f), (-1.1f, 1.1f), (-2.2f, 0), (-1.1f, -1.1f), (1.1f, -1.1f), (0, 0)];
        Vector3 level = new(0.1f, 0.6f, 2.8f), upright = new(0.1f, 2.8f, 0.6f);
        foreach (var place in SevenSegments.Of(digit).Select(stroke => places[stroke]))
            sign.Box(Numerals, new(0.2f, place.Y, z + place.Z), place.Z == 0 ? level : upright);
    }

    private static ModelBuilder Workbench() => new ModelBuilder()
        .Block(PaleTimber, new(0, 2, 0), new(2.6f, 0.3f, 10))
        .Each(2, (bench, i) => bench.Block(Blue, new(0, 0, 7 * i - 3.5f), new(2.3f, 2, 2.6f)))
        .Block(Iron, new(-1.3f, 3.2f, 0), new(0.2f, 3.2f, 9.4f))
        .Each(7, (board, i) => board.Block(
            i % 3 == 0 ? Amber : Tin, new(-1.1f, 4.2f + i % 2 * 0.4f, 0.6f * i - 4), new(0.15f, 1.7f - i % 3 * 0.3f, 0.22f)))
        .Each(2, (board, i) =>
            board.Box(Paint.Hex(i == 0 ? 0x4FD6FF : 0x64E08A).Glowing, new(-1, 4.9f, 1.4f + 2 * i), new(0.1f, 1.3f, 1.8f)))
        .Block(Red, new(0.2f, 2.3f, -2), new(0.9f, 0.7f, 1.7f))
        .Cylinder(Steel, new(0.2f, 2.9f, 1), new(0.2f, 2.9f, 3.6f), 0.6f);

    /// <summary>
    /// Goods rest on top of their shelf, at 0.62 for the lowest. The tallest is 1.7 and ends at
    /// 2.32, below the next shelf at 2.7, so taller goods need a wider pitch than 2.3.
    /// </summary>
    private static ModelBuilder Shelving() => new ModelBuilder()
        .Each(3, (rack, i) => rack.Mirrored(side => side.Block(Blue, new(1.2f, 0, 5 * i - 5), new(0.25f, 7, 0.25f))))
        .Each(3, (rack, shelf) => rack
            .Block(Amber, new(0, 0.4f + 2.3f * shelf, 0), new(2.7f, 0.22f, 10.2f))
            .Each(4, (goods, i) => goods.Block(
                ((Paint[])[PaleTimber, Olive, Tin, Timber, Olive])[(i + 2 * shelf) % 5],
                new(0, 0.62f + 2.3f * shelf, 2.45f * i - 3.7f),
                new(2, 1.7f - (i + shelf) % 3 * 0.35f, 1.9f))));

    /// <summary>
    /// The drawer strips are 1.72 deep against the body's 1.6, so they stand 0.06 proud at front
    /// and back.
    /// </summary>
    private static ModelBuilder ToolChest() => new ModelBuilder()
        .Block(Shadow, Vector3.Zero, new(1.3f, 0.4f, 2.3f))
        .BevelledBox(Red, new(0, 1.5f, 0), new(1.6f, 2.2f, 2.8f), 0.1f)
        .Row(4, Vector3.Up * 0.45f, drawer => drawer.Box(Tin, new(0, 0.85f, 0), new(1.72f, 0.08f, 2.2f)))
        .Block(Shadow, new(0, 2.6f, 0), new(1.5f, 0.08f, 2.7f));

    /// <summary>
    /// The load is a stack: three at x = -0.9, 0 and 0.9, then two at -0.45 and 0.45, raised by
    /// 0.72 to lie over the gaps.
    /// </summary>
    private static ModelBuilder MissileTrolley() => new ModelBuilder()
        .Block(Amber, new(0, 0.7f, 0), new(2.8f, 0.3f, 4.6f))
        .Mirrored(side =>
            side.Row(2, new(0, 0, 3.2f), wheel => wheel.Cylinder(Shadow, new(1.2f, 0.5f, -1.6f), new(1.6f, 0.5f, -1.6f), 0.5f)))
        .Each(5, (load, i) => load.Lathe(
            face => face.Span == 1 ? Amber : face.Span > 2 ? Red : White,
            new(i < 3 ? 0.9f * i - 0.9f : 0.9f * i - 3.15f, 1.4f + i / 3 * 0.72f, -2.8f),
            Vector3.Forward,
            [new(0.38f, 0), new(0.38f, 3.6f), new(0.38f, 4), new(0.38f, 4.7f), new(0, 5.9f)],
            6));
}
