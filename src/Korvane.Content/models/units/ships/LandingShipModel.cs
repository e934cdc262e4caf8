/*
 * Describes one ship to ShipDesign: where its guns, radar, smoke and crew go, and a recipe for its
 * hull mesh, which LiveryMesh runs when a livery is first asked for. The recipe draws the hull,
 * lays a deck plate on it, and passes the markings and the island to their own methods, each in a
 * frame raised to the deck. The design's places are plain numbers in the ship's frame, so they
 * must be moved by hand along with the shapes they stand on.
 */
using static Korvane.Content.Hardware;
using static Korvane.Content.NavalFittings;

namespace Korvane.Content;

/// <summary>A transport and light carrier: a straight deck, a long island, and a well dock in the stern.</summary>
internal static class LandingShipModel
{
    /// <summary>The height at which the rules park its aircraft.</summary>
    private const float Deck = 15;

    public static readonly ShipDesign Design = new(
        2, new(Body), UnitNodes.Standing(36, Deck, 170), Bounds.Around(new(14, 24, 2), new(10, 18, 44)))
    {
        // The gun at the bow stands at 14.2, on the bare foredeck, as the deck plate ends at z =
        // 70. The radar sits on the island's tapered block: 15 + 7 + 5 = 27 high, at z = 2 - 19 =
        // -17.
        Mounts =
        [
            new(Launcher, new(13, Deck, 36)), new(Launcher, new(13, Deck, -52), Yaw: 180), new(Autocannon, new(0, 14.2f, 76)),
        ],
        Radar = (Scanner, new(14, 27, -17)),
        Muzzle = new(13, 24, 36),
        MastTop = 52,
        Smokes = [new(10, 20, -6), new(-6, Deck, 38)],
        Blasts = [new(4, 18, 25), new(0, 16, -40)],
        Crew = [new(6, Deck, 28), new(8, Deck, -27), new(-15, Deck, 8)],
    };

    /// <summary>
    /// The dock is a dark pane on the flat stern, where the hull ends at z = -85, with a beam that
    /// slopes down from it as the ramp; no opening is cut.
    /// </summary>
    private static ModelBuilder Body(Livery livery) => Hull(livery, new(36, 13, 170), sheer: 1.5f)
        .ExtrudePlan(
            livery.Deck, 13, Deck,
            Polygons.Symmetric(new(11, 70), new(19.5f, 44), new(19.5f, -72), new(16, -85)))
        .Pennant("38", new(16, 7, 32), toeAndFlare: new(7.9f, 15), height: 6.4f)
        .At(Vector3.Up * Deck, deck => Markings(deck, livery))
        .At(new(14, Deck, 2), island => Island(island, livery))
        .Pane(Rubber, new(0, 5.4f, -85), Vector3.Back, new(19, 9))
        .Beam(livery.Panel, new(0, 1.6f, -85), new(0, 0.4f, -92), 18, 0.8f)
        .Row(2, new(4.4f, 0, -10), cargo => cargo.Block(livery.Panel, new(12, Deck, -30), new(4, 4, 9)))
        .Block(livery.Mark, new(16.4f, Deck, -30), new(4, 4, 9))
        .Block(Canvas, new(12, Deck, -40), new(4, 4, 9))
        .Mirrored(side => side
            .Row(3, new(0, 0, 20), bay => bay
                .Box(Rubber, new(17.2f, 9, -40), new(1.6f, 4.4f, 13))
                .Lifeboat(new(18.6f, 7.6f, -40), 10))
            .Box(livery.Panel, new(20.2f, 13.4f, -14), new(2, 0.8f, 104)));

    /// <summary>
    /// Landing spots at z = -62, -22 and 18 alternate with dashes at -42, -2 and 38, so both rows
    /// need the same step.
    /// </summary>
    private static void Markings(ModelBuilder deck, Livery livery) => deck
        .Row(3, new(0, 0, 40), spot => spot.LandingSpot(Hazard, new(-6, 0, -62), 9))
        .Row(3, new(0, 0, 40), dash => dash.Stripe(Chalk, new(-6, 0, -42), new(1, 14)))
        .Stripe(Chalk, new(-18, 0, -14), new(0.8f, 114))
        .Stripe(livery.Mark, new(6.4f, 0, -18), new(1.4f, 126))
        .Badge(livery, new(0, 0, 57), 9)
        .Row(7, new(4, 0, 0), bar => bar.Stripe(Chalk, new(-12, 0, -81), new(2, 6)));

    /// <summary>
    /// Storeys are stacked by hand: 7 + 5 puts the bridge and the mast at 12. The mast's top is
    /// then at 15 + 12 + 24 = 51, just under the design's MastTop of 52.
    /// </summary>
    private static void Island(ModelBuilder island, Livery livery) => island
        .Deckhouse(livery, default, new(10.4f, 7, 46))
        .Deckhouse(livery, new(0, 7, 13), new(8, 5, 15))
        .Bridge(livery, new(0, 12, 15), new(11, 4.2f, 9))
        .Mast(livery, new(0, 12, 7.6f), 24)
        .Funnel(livery, new(0, 7, -6), new(6.6f, 11, 12))
        .TaperedBlock(livery.Body, new(0, 7, -19), new(4, 5, 4), top: new(2, 2))
        .Flag(livery, new(0, 16, 17), 9)
        .Mirrored(side => side
            .Box(livery.Mark, new(4.55f, 4.4f, 0), new(0.5f, 1.6f, 40))
            .Row(6, new(0, 0, 6), port => port.Pane(Rubber, new(5, 1.8f, -15), Vector3.Right, new(2.2f, 1.4f))));
}
