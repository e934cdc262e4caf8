/*
 * Makes a ship's hull from a table of cross sections, and adds to ModelBuilder the structures that
 * stand on it. A ship's recipe starts with Hull and chains the others, while the mounts are meshes
 * of their own, which the designs share and place. Lengths run along z with the bow at +z, and y =
 * 0 is the waterline. Pieces that are given a foot stand on that point, so storeys are stacked by
 * adding up their heights.
 */
using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>The hull, deckhouses, masts and mounts from which all four ships are made.</summary>
internal static class NavalFittings
{
    /// <summary>
    /// The mounts are kept out of the hull's mesh because ShipDesign adds each as a child that can
    /// be swung. The foot is at the origin and the barrels point along +z, which the mount's yaw
    /// then turns.
    /// </summary>
    public static readonly LiveryMesh Autocannon = new(livery => new ModelBuilder()
        .Lathe(
            face => face.Span == 1 ? livery.Mark : livery.Panel, default, Vector3.Up,
            [new(2.5f, 0), new(2.6f, 1), new(2.3f, 2), new(1.3f, 3.2f)])
        .Mirrored(side => side.Barrel(livery, new(0.6f, 1.8f, 1.6f), length: 6, radius: 0.25f, elevation: 18)));

    public static readonly LiveryMesh MainTurret = new(livery => new ModelBuilder()
        .Cylinder(livery.Trim, new(0, -1.5f, 0), new(0, 0.5f, 0), 4.2f)
        .ExtrudePlan(
            livery.Panel, 0.5f, 4, Polygons.Symmetric(new(3.2f, 5), new(5, 1), new(4.2f, -5.4f)), topScale: 0.78f)
        .Stripe(livery.Mark, new(0, 4, -0.6f), new(6.4f, 3))
        .Row(3, new(2, 0, 0), gun => gun.Barrel(livery, new(-2, 2.2f, 3.8f), length: 11, radius: 0.45f, elevation: 14)));

    /// <summary>
    /// The negative pitch raises the tubes by 25 degrees. The boxes are 3.8 wide with their middles
    /// at x = 2.9 and -2.9, which leaves a gap of 2 between them.
    /// </summary>
    public static readonly LiveryMesh Launcher = new(livery => new ModelBuilder()
        .Cone(livery.Body, default, new(0, 4, 0), 2.6f, 1.4f, sides: 6)
        .At(new(0, 4.4f, 0), new(-25, 0, 0), rack => rack
            .Mirrored(side => side.TubeBox(livery, new(2.9f, 0, 0), new(3.8f, 3.8f, 8), columns: 2, rows: 2))));

    public static readonly LiveryMesh Scanner = new(livery => new ModelBuilder()
        .Aerial(default, 2, 0.7f)
        .At(new(0, 2.6f, 0), new(-15, 0, 0), array => array
            .Box(livery.Trim, default, new(8, 2.6f, 0.6f))
            .Pane(livery.Mark, new(0, 0, 0.3f), Vector3.Forward, new(7.2f, 1.8f))));

    public static readonly LiveryMesh DeckHand = new(livery => new ModelBuilder()
        .At(default, default, new(0.62f), hand => hand.Add(Soldiers.Sentry(livery))));

    /// <summary>
    /// From stern to stem: the place as a share of the length, and the deck's and waterline's shares of the beam.
    /// </summary>
    private static readonly (float Place, float Deck, float Water)[] Stations =
    [
        (-0.5f, 0.8f, 0.72f), (-0.3f, 0.98f, 0.88f), (0.08f, 1, 0.88f), (0.27f, 0.8f, 0.58f), (0.38f, 0.48f, 0.25f),
        (0.45f, 0.02f, 0.02f),
    ];

    /// <summary>
    /// The seven strokes of a digit, clockwise from the top and the middle one last. Seen from +z, +x is to the left.
    /// </summary>
    private static readonly (Vector2 Center, Vector2 Size)[] Segments =
    [
        (new(0, 0.42f), new(0.6f, 0.16f)), (new(-0.22f, 0.25f), new(0.16f, 0.5f)), (new(-0.22f, -0.25f), new(0.16f, 0.5f)),
        (new(0, -0.42f), new(0.6f, 0.16f)), (new(0.22f, -0.25f), new(0.16f, 0.5f)), (new(0.22f, 0.25f), new(0.16f, 0.5f)),
        (new(0, 0), new(0.6f, 0.16f)),
    ];

    /// <summary>The right side of a hull where it meets the water, given its (beam, length).</summary>
    public static IEnumerable<Vector3> Waterline(Vector2 size) =>
        Stations.Select(station => new Vector3(station.Water * size.X / 2, 0, station.Place * size.Y));

    /// <summary>A flared hull with a raked bow. Its size is (beam, freeboard, length); the foredeck rises by the sheer.</summary>
    public static ModelBuilder Hull(Livery livery, Vector3 size, float sheer)
    {
        float boot = size.Y * 0.2f;
        // Frame gives five points a side, so a section has ten edges, counted from the right deck
        // edge down, under the keel and up the left, and 9 closes the deck. Edges 2 and 6 lie just
        // above the waterline, 3 to 5 below it. Another point in Frame would shift these numbers.
        return new ModelBuilder().Loft(
            face => face switch
            {
                { Side: 9 } => livery.Deck,
                { Side: 0 or 8 } => livery.Body,
                { Side: 2 or 6 } => livery.Mark,
                { Side: 3 or 4 or 5 } => livery.Mark * 0.55f,
                _ => livery.Body.Mix(livery.Panel, 0.6f),
            },
            [.. Stations.Select(station => Frame(station.Place, station.Deck * size.X / 2, station.Water * size.X / 2))]);

        Section Frame(float place, float deck, float water)
        {
            // Runs from 0 at the widest station, 0.08, to 1 at the stem, 0.45, so the deck is
            // level aft of the widest one. At 0.27 it is 0.51, which squared gives 26% of the
            // sheer.
            float fore = MathF.Max(0, place - 0.08f) / 0.37f, top = size.Y + sheer * fore * fore;
            // The division turns a reach at deck height into a slope. With a length of 170 the
            // last station is at z = 76.5, and a rake of 8.5 brings the deck's tip to 85, half the
            // length.
            return Section
                .Symmetric(
                    place * size.Z, new(deck, top), new(deck, top - boot * 0.7f), new(float.Lerp(water, deck, 0.2f), boot),
                    new(water, 0), new(water * 0.5f, -size.Y * 0.6f))
                .Raked(fore * fore * size.Z * 0.05f / top);
        }
    }

    extension(ModelBuilder model)
    {
        /// <summary>A deckhouse with sloping walls and a dark roof.</summary>
        public ModelBuilder Deckhouse(Livery livery, Vector3 foot, Vector3 size) => model
            .TaperedBlock(livery.Panel, foot, size, size.XZ - new Vector2(size.Y * 0.3f))
            .Stripe(livery.Deck, foot + Vector3.Up * size.Y, size.XZ - new Vector2(size.Y * 0.3f + 1));

        /// <summary>A storey of lit windows under an overhanging roof.</summary>
        public ModelBuilder Bridge(Livery livery, Vector3 foot, Vector3 size)
        {
            // A width of 11 gives 4 panes, and the pitch then becomes 2.75, so that they fill the
            // front exactly. Narrow bridges still get two.
            int panes = (int)MathF.Max(2, size.X / 2.4f);
            float pitch = size.X / panes;
            // The glass runs nearly the whole height and shows only between the wall, up to 0.35,
            // and the roof, from 0.8. The lit panes go on its front face, which is inset by 0.2.
            return model
                .Block(livery.Panel, foot, size with { Y = size.Y * 0.35f })
                .Block(Glazing, foot, size - new Vector3(0.4f, 0.1f, 0.4f))
                .Block(livery.Body, foot + Vector3.Up * size.Y * 0.8f, new(size.X + 0.8f, size.Y * 0.2f, size.Z + 0.8f))
                .Row(panes, Vector3.Right * pitch, pane => pane.Pane(
                    livery.Lamp, foot + new Vector3((pitch - size.X) / 2, size.Y * 0.57f, size.Z / 2 - 0.2f), Vector3.Forward,
                    new(pitch * 0.7f, size.Y * 0.3f)));
        }

        // Drawn 1 high and scaled by the height, so a taller mast is also thicker. The middle
        // aerial ends at 0.6 + 0.4 = 1, where the lamp sits.
        public ModelBuilder Mast(Livery livery, Vector3 foot, float height) => model.At(foot, default, new(height), mast => mast
            .TaperedBlock(livery.Body, default, new(0.22f, 0.62f, 0.26f), top: new(0.07f, 0.07f), shift: new(0, -0.04f))
            .Box(livery.Panel, new(0, 0.36f, 0.06f), new(0.24f, 0.03f, 0.3f))
            .Box(livery.Trim, new(0, 0.6f, -0.04f), new(0.6f, 0.025f, 0.03f))
            .Sphere(Chalk.Satin, new(0, 0.45f, 0.13f), 0.08f, sides: 6)
            .Aerial(new(0, 0.6f, -0.04f), 0.4f, 0.025f)
            .Box(livery.Lamp, new(0, 1, -0.04f), new(0.04f))
            .Mirrored(yard => yard.Aerial(new(0.27f, 0.6f, -0.04f), 0.16f, 0.012f)));

        // The heights add up to 0.6 + 0.25 + 0.15 = 1 before the size scales them. Each piece
        // starts where the one below has leaned to, at z = -0.08 and then -0.11.
        public ModelBuilder Funnel(Livery livery, Vector3 foot, Vector3 size) => model.At(foot, default, size, funnel => funnel
            .TaperedBlock(livery.Body, default, new(1, 0.6f, 1), top: new(0.85f, 0.8f), shift: new(0, -0.08f))
            .TaperedBlock(livery.Mark, new(0, 0.6f, -0.08f), new(0.85f, 0.25f, 0.8f), new(0.78f, 0.72f), new(0, -0.03f))
            .Block(Rubber, new(0, 0.85f, -0.11f), new(0.7f, 0.15f, 0.64f)));

        public ModelBuilder Lifeboat(Vector3 keel, float length) => model.At(keel, default, new(length), boat => boat.Loft(
            face => face.Normal.Y > 0.5f ? Paint.Hex(0xF07A1E) : Chalk,
            Section.Oval(-0.5f, 0.26f, 0.2f, 0.16f, sides: 6), Section.Oval(0.15f, 0.34f, 0.28f, 0.14f, sides: 6),
            Section.Tip(0.5f, 0.22f)));

        /// <summary>A pennant number on both sides of the hull. The pose is that of its middle on the right side.</summary>
        public ModelBuilder Pennant(string digits, Vector3 at, Vector2 toeAndFlare, float height) => model.Each(2, (_, side) =>
        {
            float hand = 1 - 2 * side;
            // The number is turned to each side instead of mirrored, so that it reads correctly on
            // both. A toe of 7.9 gives a yaw of 82.1 or -82.1, and the flare tips the plate
            // downward to lie on the overhanging hull.
            Vector3 angles = new(toeAndFlare.Y, hand * (90 - toeAndFlare.X), 0);
            // Centres the digits: two of them sit 0.4 either side of the middle, the first at +x,
            // which is the reader's left. The characters must be '0' to '9'.
            model.At(at with { X = at.X * hand }, angles, new(height), plate => plate.Each(digits.Length, (_, i) =>
                plate.At(Vector3.Left * (i - (digits.Length - 1) / 2f) * 0.8f, figure => figure.Numeral(digits[i] - '0'))));
        });

        /// <summary>A stencilled digit, 1 high, that faces +z.</summary>
        private void Numeral(int digit)
        {
            // Stroke numbers are indices into Segments, so that table must keep the order that
            // SevenSegments uses.
            foreach (var (center, size) in SevenSegments.Of(digit).Select(stroke => Segments[stroke]))
                model.Pane(Chalk, new(center, 0), Vector3.Forward, size);
        }

        /// <summary>A ring with an H in it.</summary>
        public ModelBuilder LandingSpot(Paint paint, Vector3 center, float radius) => model.At(center, spot => spot
            .Around(12, Vector3.Up, arc => arc.Stripe(paint, Vector3.Forward * radius, new(radius * 0.56f, radius * 0.12f)))
            .Mirrored(side => side.Stripe(Chalk, Vector3.Right * radius * 0.3f, new(radius * 0.14f, radius)))
            .Stripe(Chalk, default, new(radius * 0.46f, radius * 0.14f)));
    }
}
