/*
 * Builds crates, drums, barrels, containers and a truck, on their own or piled up. Piles reuse the
 * single piece, either through Add, as with Container and Barrel, or through the shared parts in
 * Joinery. Goods on a pallet start at 1, the height of its top, and the rows and layers come from
 * whole-number division and remainder of the index.
 */
using static Korvane.Content.SceneryPaints;

namespace Korvane.Content;

/// <summary>What an army leaves standing about: crates, drums, containers and lorries.</summary>
internal static class StoreModels
{
    /// <summary>
    /// The ribs stand out 0.3 on each side and end at 11.3, which is the height at which
    /// ContainerStack sets its upper container.
    /// </summary>
    public static ModelBuilder Container(Paint paint) => new ModelBuilder()
        .Block(paint, Vector3.Zero, new(11.4f, 11, 27.4f))
        .At(new(0, 0.2f, -13), ribs => ribs
            .Row(7, new(0, 0, 4.33f), rib => rib.Block(paint * 0.82f, Vector3.Zero, new(12, 11.1f, 1.2f))))
        .Mirrored(side => side
            .Block(Steel, new(1.6f, 0.6f, 13.8f), new(0.4f, 9.8f, 0.4f))
            .Box(White, new(6, 7.5f, 6.5f), new(0.3f, 2.2f, 7)));

    public static ModelBuilder ContainerStack() => new ModelBuilder()
        .At(new(-6.4f, 0, 0), place => place.Add(Container(Green)))
        .At(new(6.4f, 0, 1), place => place.Add(Container(Amber)))
        .At(new(-3, 11.3f, 0), new(0, 4, 0), place => place.Add(Container(Tin)));

    public static ModelBuilder Crate() => new ModelBuilder().FramedCrate(Vector3.Zero, 6);

    public static ModelBuilder Crates() => new ModelBuilder()
        .FramedCrate(new(-3, 0, 0), 5.5f)
        .FramedCrate(new(3.2f, 0, 0.8f), 5, 14)
        .FramedCrate(new(-0.6f, 5.5f, 0.3f), 4.4f, 32);

    public static ModelBuilder CoveredCrates() => Pallet()
        .TaperedBlock(Canvas, new(0, 1, 0), new(10, 6.5f, 10), new(8.4f, 8.4f))
        .StencilBelt(Sand, -2.9f, -2.3f)
        .StencilBelt(Sand, 2.3f, 2.9f);

    /// <summary>
    /// Boxes 0 to 2 lie at x -3.2, 0 and 3.2. Boxes 3 and 4 lie at -1.6 and 1.6, over the joints,
    /// with i / 3 raising them by 2.6.
    /// </summary>
    public static ModelBuilder AmmunitionBoxes() => Pallet()
        .Each(5, (stack, i) => stack
            .Block(
                Olive * (1 - i % 2 * 0.12f),
                new(i < 3 ? i * 3.2f - 3.2f : i * 3.2f - 11.2f, 1 + i / 3 * 2.6f, 0),
                new(2.9f, 2.5f, 9)))
        .StencilBelt(Amber, 2, 3);

    /// <summary>
    /// Two rows of three: i % 3 picks the column and i / 3 the row. Can 4, the middle one of the
    /// second row, is red.
    /// </summary>
    public static ModelBuilder Jerrycans() => Pallet()
        .Each(6, (cans, i) => cans
            .At(new(i % 3 * 3 - 3, 1, i / 3 * 4.6f - 2.3f), can => can
                .TaperedBlock(i == 4 ? Red : Olive, Vector3.Zero, new(2, 4.2f, 3.6f), new(1.7f, 3))
                .Block(Iron, new(0, 4.2f, 0.4f), new(0.6f, 0.7f, 2))));

    /// <summary>
    /// Four drums stand in a square, 3.6 apart for a width of 3. The fifth starts at 5.2, the
    /// pallet's 1 plus a drum's 4.2.
    /// </summary>
    public static ModelBuilder Drums(Paint paint) => Pallet()
        .Each(4, (drums, i) => drums.BandedDrum(paint, new(i % 2 * 3.6f - 1.8f, 1, i / 2 * 3.6f - 1.8f)))
        .BandedDrum(paint * 0.85f, new(0, 5.2f, 0));

    /// <summary>
    /// The odd spans, 1 to 1.5 and 3.5 to 4, are the iron hoops.
    /// </summary>
    public static ModelBuilder Barrel() => new ModelBuilder()
        .Lathe(
            face => face.Span % 2 == 1 ? Iron : Timber,
            Vector3.Zero,
            Vector3.UnitY,
            [new(1.7f, 0), new(2, 1), new(2.15f, 1.5f), new(2.15f, 3.5f), new(2, 4), new(1.7f, 5)],
            7);

    /// <summary>
    /// Barrels lie on their sides, 4.3 apart, which is twice their greatest radius, so they touch.
    /// The -2.5 is half their length and centres the pile.
    /// </summary>
    public static ModelBuilder Barrels() => new ModelBuilder()
        .Each(5, (pile, i) => pile
            .At(new(i < 3 ? i * 4.3f - 4.3f : i * 4.3f - 15, 2.1f + i / 3 * 3.6f, -2.5f), new(90, 0, 0), place => place
                .Add(Barrel())));

    /// <summary>
    /// The axles are at z -7.6, -3.4 and 8. The wheels' centre height equals their radius, 1.9, so
    /// they rest on the ground.
    /// </summary>
    public static ModelBuilder Truck() => new ModelBuilder()
        .Block(Shadow, new(0, 1.8f, 0), new(6.4f, 1.2f, 21))
        .TaperedBlock(Sand, new(0, 3, 6.6f), new(7.4f, 6, 5), new(6.8f, 4), new(0, -0.4f))
        .Block(Sand, new(0, 3, 10), new(6, 3, 3.4f))
        .Box(Glass, new(0, 7.3f, 6.9f), new(7.1f, 1.9f, 3.8f))
        .ExtrudeFront(
            Canvas, -10.5f, 3.6f, [new(-4, 3), new(-4, 8.6f), new(-2.4f, 10.2f), new(2.4f, 10.2f), new(4, 8.6f), new(4, 3)])
        .Mirrored(side => side
            .Each(3, (axle, i) => axle
                .At(new(0, 1.9f, i == 2 ? 8 : i * 4.2f - 7.6f), wheel => wheel
                    .Cylinder(Shadow, new(2.6f, 0, 0), new(4.2f, 0, 0), 1.9f))));

    /// <summary>
    /// The slab is sunk by 0.5 and its top is at 1; loads placed on it depend on that height.
    /// </summary>
    private static ModelBuilder Pallet() => new ModelBuilder().Block(Timber * 0.9f, new(0, -0.5f, 0), new(10.4f, 1.5f, 10.4f));
}
