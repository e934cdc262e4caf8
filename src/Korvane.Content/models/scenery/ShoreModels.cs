/*
 * Builds rocks, a jetty and floating pieces, with parts that reach below 0 so that no underside
 * shows at the water. Rocks sets its smaller stones around the big one by the golden angle, and
 * seed changes both their shapes and their places. They shrink by 0.06 of the size at a time, from
 * 0.5 down to 0.26 for five, so a tenth would come out with a negative size.
 */
using static Korvane.Content.SceneryPaints;

namespace Korvane.Content;

/// <summary>Rocks, and what floats or stands in the water.</summary>
internal static class ShoreModels
{
    /// <summary>One big stone with smaller ones leaning on it, dark at the foot.</summary>
    public static ModelBuilder Rocks(Vector3 size, int seed, int small) => new ModelBuilder()
        .Lump(Stone, new(0, size.Y * 0.3f, 0), size, seed, 7)
        .Each(small, (rocks, i) => rocks
            .Lump(
                Stone * 0.9f,
                Vector3.Toward(i * Maths.GoldenAngle + seed * 40) * size.Z * (1 + i * 0.15f),
                size * (0.5f - i * 0.06f),
                seed + i + 1))
        .ShadeBelow(size.Y * 0.5f, 0, 0.55f);

    /// <summary>
    /// The planks are 6 apart but 5.7 long, which leaves gaps, and i * 7 % 4 runs 0, 3, 2, 1 to
    /// vary their shade. The deck's top is at 6, where the goods and the lamp post start.
    /// </summary>
    public static ModelBuilder Jetty() => new ModelBuilder()
        .Each(15, (deck, i) => deck.Block(PaleTimber * (0.8f + i * 7 % 4 * 0.05f), new(0, 5, i * 6 - 42), new(18, 1, 5.7f)))
        .Mirrored(side => side
            .At(new(9, 0, -42), piles => piles
                .Row(6, new(0, 0, 16.8f), pile => pile.Cylinder(Timber * 0.7f, new(0, -8, 0), new(0, 8, 0), 1, 5))))
        .FramedCrate(new(4, 6, 30), 5, 12)
        .BandedDrum(Red, new(-5, 6, 36))
        .Strut(Iron, new(-7, 6, 42), new(-7, 19, 42), 0.5f)
        .Sphere(Lamp, new(-7, 19.5f, 42), 1.1f, 6);

    public static ModelBuilder Buoy() => new ModelBuilder()
        .Lathe(
            face => face.Span == 1 ? White : Red,
            new(0, -2, 0),
            Vector3.UnitY,
            [new(3, 0), new(5, 2.4f), new(5, 3.6f), new(3, 5)])
        .At(new(0, 3, 0), frame => frame.Trestle(Red, 2, 0.8f, 9, 1, 0.5f))
        .Cylinder(White, new(0, 10, 0), new(0, 12.4f, 0), 1.7f, 6)
        .Sphere(Beacon, new(0, 13.4f, 0), 1.1f, 6);

    /// <summary>
    /// The deck's top is at 5, where everything on it starts. The hut uses Block and not Walls,
    /// whose footing would go down to 2 and show under the deck.
    /// </summary>
    public static ModelBuilder Pontoon() => new ModelBuilder()
        .Mirrored(side => side.Cylinder(Amber, new(12, 0.5f, -18), new(12, 0.5f, 18), 4))
        .Block(Iron * 1.4f, new(0, 3.6f, 0), new(34, 1.4f, 34))
        .At(new(-6, 5, -4), hut => hut
            .Block(White, Vector3.Zero, new(14, 9, 18))
            .Windows(2, 14, 5.5f, 16, Iron)
            .Block(Red, new(0, 9, 0), new(16, 0.8f, 20)))
        .BandedDrum(Red, new(10, 5, 10))
        .BandedDrum(Red, new(13, 5, 7))
        .FramedCrate(new(10, 5, -8), 5)
        .Strut(Iron, new(-14, 5, 14), new(-14, 24, 14), 0.5f)
        .Sphere(Beacon, new(-14, 24, 14), 0.9f, 5);

    /// <summary>
    /// Containers stand at 5.4, on top of the 0.4 thick deck. They are 12 wide over the ribs, so
    /// centres at 6.3 either side leave 0.6 between them.
    /// </summary>
    public static ModelBuilder Barge() => new ModelBuilder()
        .ExtrudeSide(Brick * 0.8f, -14, 14, [new(-36, 5), new(36, 5), new(29, -3), new(-33, -3)])
        .Block(Asphalt, new(0, 5, 0), new(26, 0.4f, 68))
        .At(new(-6.3f, 5.4f, 14), place => place.Add(StoreModels.Container(Blue)))
        .At(new(6.3f, 5.4f, 6), place => place.Add(StoreModels.Container(Amber)))
        .Block(White, new(0, 5, -26), new(16, 12, 11))
        .Box(Glass, new(0, 14, -26), new(16.4f, 2.6f, 11.4f))
        .Block(Red, new(0, 17, -26), new(18, 0.8f, 13));
}
