/*
 * Makes the two floor meshes that the bays share: Bay, the indoor floor with its landing pad, and
 * Apron, the ground beyond the door. Slabs lays the tiles for both and Stripe paints the straight
 * lines, while Band builds the pad's rings from points on a circle. Small heights keep the layers
 * apart, with lines one Film above their surface and the bed under the joints one Film below. Bay
 * ends by multiplying its paints with LightAt, which turns a position into lamp and door light;
 * Apron has no such step and keeps its plain paints.
 */
using static Korvane.Content.HangarHall;

namespace Korvane.Content;

/// <summary>One bay's floor with its pad and markings, and its stretch of the apron outside.</summary>
internal static class HallFloor
{
    private const float Tile = 4, Joint = 0.05f;
    private const float PadRadius = 11.5f;
    private const float ApronEdge = 62;
    private const float Film = 0.03f;
    private const int Round = 48;

    private static readonly Finish Polish = new(0.16f);
    private static readonly Paint Slab = 0x56616E, Deck = 0x39434F, Yellow = 0xF0A824, Chalk = 0xD5DEE4, Soot = 0x161C24;
    private static readonly Paint Neon = Paint.Hex(0x6FE0FF).Glowing;
    private static readonly Noise Wear = new(7);

    /// <summary>Built from the top down, so that no pixel is polished and then covered.</summary>
    public static Mesh Bay() => new ModelBuilder()
        .Add(Pad())
        .Add(Markings())
        .Add(Slabs(Slab with { Finish = Polish }, BackWall, DoorLine))
        .Repaint((paint, place, _) => paint.Finish == Finish.Lamp ? paint : paint * LightAt(place))
        .ToMesh();

    public static Mesh Apron() => new ModelBuilder()
        .Add(Slabs(0x948F88, DoorLine, ApronEdge))
        .Add(Stripe(Yellow, new(DoorLine, 0), new(48, 0), 0.5f))
        .Add(Stripe(Yellow, new(48, -HalfBay), new(48, HalfBay), 0.5f))
        .At(new(ApronEdge, 0, 2 - HalfBay), edge => edge.Row(10, new(0, 0, 4), length => length
            .Block(0xE4DED2, Vector3.Zero, new(1, 0.5f, 3.8f))
            .Strut(Chalk, Vector3.Zero, new(0, 2, 0), 0.14f)
            .Strut(Chalk, new(0, 2, -2), new(0, 2, 2), 0.14f)))
        .ToMesh();

    /// <summary>A warm pool on the pad, daylight inside the door, and cool shade elsewhere.</summary>
    private static Vector3 LightAt(Vector3 place)
    {
        // The edges are given high to low, so the pool is full within 5 of the pad's centre and
        // gone at 21. It has all but faded at the bay's sides, and the terms here mirror about z =
        // 0, so neighbouring floors meet without a visible seam.
        float pool = Maths.SmoothStep(21, 5, new Vector2(place.X, place.Z).Length());
        float door = Maths.SmoothStep(12, DoorLine, place.X) * Maths.SmoothStep(21, 12, MathF.Abs(place.Z));
        // Peaks against the back wall at z = 10 and -10, where the workbench and the shelves
        // stand, and fades to nothing at x = -22.
        float bench = Maths.SmoothStep(-22, BackWall, place.X) * Maths.SmoothStep(10, 0, MathF.Abs(MathF.Abs(place.Z) - 10));
        // At the pad's centre only the pool counts, which gives a warm (1.16, 1.14, 1.12). In the
        // middle of the doorway only the door counts, which gives a cool (1.06, 1.12, 1.24).
        return new Vector3(0.44f, 0.5f, 0.62f) + new Vector3(0.72f, 0.64f, 0.5f) * (pool + 0.6f * bench)
            + new Vector3(0.62f) * door;
    }

    private static ModelBuilder Slabs(Paint paint, float west, float east)
    {
        // Ten tiles span a bay. The hall is 64 deep and so takes 16 rows, or 160 tiles, and the
        // apron's 32 take 80. A depth that is no multiple of Tile would leave a strip with only
        // the dark bed showing.
        int across = (int)(BayWidth / Tile);
        return new ModelBuilder()
            .Each((int)((east - west) / Tile) * across, (floor, i) => floor.Decal(
                paint * Wear.Between(0.95f, 1.04f, i),
                Vector3.Up,
                Rectangle(west + i / across * Tile, i % across * Tile - HalfBay, Tile - Joint, Tile - Joint, 0)))
            .Decal(paint * 0.45f, Vector3.Up, Rectangle(west, -HalfBay, east - west, BayWidth, -Film));
    }

    /// <summary>
    /// The dashes lie 0.2 inside the -z edge, so that their half width of 0.175 stays within this
    /// bay. The three pairs of slanted lines form arrows that point at the door.
    /// </summary>
    private static ModelBuilder Markings() => new ModelBuilder()
        .Add(Stripe(Yellow, new(PadRadius + 2, 0), new(DoorLine, 0), 0.5f))
        .Add(Stripe(Chalk, new(-23, -HalfBay), new(-23, HalfBay), 0.3f))
        .Add(Stripe(Yellow, new(-24, -HalfBay), new(-24, HalfBay), 0.3f))
        .Each(12, (floor, i) =>
            floor.Add(Stripe(Chalk, new(-20 + 4 * i, 0.2f - HalfBay), new(-17.6f + 4 * i, 0.2f - HalfBay), 0.35f)))
        .Each(3, (floor, i) => floor
            .Add(Stripe(Chalk, new(16 + 3 * i, -3), new(18 + 3 * i, -1), 0.6f))
            .Add(Stripe(Chalk, new(16 + 3 * i, 3), new(18 + 3 * i, 1), 0.6f)))
        .Each(15, (sill, i) =>
            sill.Add(Stripe(Yellow, new(DoorLine - 2.4f, 2 * i - 15), new(DoorLine - 0.6f, 2 * i - 13.4f), 0.7f)));

    /// <summary>
    /// The deck is split at radius 5, where LightAt's pool starts to fade, so the light has a ring
    /// of corners there to follow. The chalk ring leaves four gaps of 15 degrees, one at each
    /// quarter. The crossbar ends at 2.15, just where the 0.9 wide uprights at 2.6 begin. The rim
    /// lights are turned by 22.5 degrees to keep clear of the yellow line that runs to the door.
    /// </summary>
    private static ModelBuilder Pad() => new ModelBuilder()
        .Add(Band(_ => Deck with { Finish = Polish }, 0, 5, PadHeight, PadHeight))
        .Add(Band(_ => Deck with { Finish = Polish }, 5, PadRadius - 1, PadHeight, PadHeight))
        .Add(Band(side => side % 12 is 0 or 11 ? null : Chalk, 7.6f, 7.95f, PadHeight + Film, PadHeight + Film))
        .Add(Band(_ => Neon, PadRadius - 1, PadRadius - 0.8f, PadHeight, PadHeight))
        .Add(Band(_ => Soot, PadRadius - 0.8f, PadRadius - 0.5f, PadHeight, PadHeight))
        .Add(Band(side => side % 2 == 0 ? Yellow : Soot, PadRadius - 0.5f, PadRadius + 0.5f, PadHeight, 0, twist: 0.6f))
        .At(Vector3.Up * PadHeight, mark => mark
            .Mirrored(side => side.Add(Stripe(Yellow, new(2.6f, -4), new(2.6f, 4), 0.9f)))
            .Add(Stripe(Yellow, new(-2.15f, 0), new(2.15f, 0), 0.9f)))
        .Around(8, Vector3.Up, rim => rim.At(default, new(0, 22.5f, 0), light => light
            .Cone(Soot, new(0, 0, 13.6f), new(0, 0.16f, 13.6f), 0.42f, 0.34f)
            .Dome(Paint.Hex(0xFFD27A).Glowing, new(0, 0.16f, 13.6f), new(0.26f, 0.16f, 0.26f), 6)));

    /// <summary>
    /// Draws a ring of 48 quads, and the painter returns null for a side to be left open. Different
    /// inner and outer heights make a slope, and twist shifts the outer corners by that many sides,
    /// which slants the stripes on the pad's rim.
    /// </summary>
    private static ModelBuilder Band(
        Func<int, Paint?> painter, float inner, float outer, float innerY, float outerY, float twist = 0) =>
        new ModelBuilder().Each(Round, (band, side) =>
        {
            if (painter(side) is { } paint)
            {
                band.Decal(
                    paint,
                    Vector3.Up,
                    OnCircle(side, inner, innerY), OnCircle(side + twist, outer, outerY),
                    OnCircle(side + 1 + twist, outer, outerY), OnCircle(side + 1, inner, innerY));
            }
        });

    /// <summary>A painted line between two (x, z) points, in short lengths that can each take their own light.</summary>
    private static ModelBuilder Stripe(Paint paint, Vector2 from, Vector2 to, float width)
    {
        // The ends must differ, since a line without length has no direction to take its width
        // from. The line from the pad to the door is 16.5 long and becomes five lengths of 3.3.
        int lengths = (int)MathF.Ceiling(Vector2.Distance(from, to) / Tile);
        Vector3 start = new(from.X, Film, from.Y), step = (new Vector3(to.X, Film, to.Y) - start) / lengths;
        var aside = Vector3.Normalize(Vector3.Cross(Vector3.Up, step)) * width / 2;
        return new ModelBuilder().Row(lengths, step, length =>
            length.Decal(paint, Vector3.Up, start - aside, start + step - aside, start + step + aside, start + aside));
    }

    /// <summary>
    /// Side 0 points along +z and side 12 along +x. Fractions are allowed, which the twist relies
    /// on, and side 48 comes round to side 0.
    /// </summary>
    private static Vector3 OnCircle(float side, float radius, float y) =>
        new(radius * MathF.Sin(side * MathF.Tau / Round), y, radius * MathF.Cos(side * MathF.Tau / Round));

    /// <summary>
    /// The width runs along x and the length along z. The corners go round in order, as the quad
    /// needs.
    /// </summary>
    private static Vector3[] Rectangle(float x, float z, float width, float length, float y) =>
        [new(x, y, z), new(x, y, z + length), new(x + width, y, z + length), new(x + width, y, z)];
}
