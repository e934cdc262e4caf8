/*
 * Models one bay of the hangar above its floor, the wall that closes the row's ends, and the light
 * cones under the lamps. Bay joins the back wall, doorway, roof, trusses, columns and lamps, and
 * HangarHall repeats that mesh along z. Bay and EndWall finish with Bake, which works out the
 * light for each place and normal and fixes it in a glowing paint. The HangingLamps positions are
 * shared by the lamp models, the haze and the bake, so moving one moves all three. Arch gives the
 * roof's curve to both the sheets and the trusses.
 */
using static Korvane.Content.HangarHall;

namespace Korvane.Content;

/// <summary>The walls, trusses, roof and lamps of one bay, with the light of its lamps and its door painted on.</summary>
internal static class HallShell
{
    private const float Rise = 7;
    private const int TrussPanels = 8;
    private const float DoorHalf = 15.5f;
    private const float Gallery = 9;
    private const float LampHeight = 14.5f;

    private static readonly Paint Cladding = 0x4A6076, Plinth = 0x77818C, Girder = 0x2F3E4E, Roofing = 0x364656;
    private static readonly Paint Safety = 0xF0A824, Soot = 0x161C24;
    private static readonly Paint Bulb = Paint.Hex(0xFFF3D6).Glowing, Neon = Paint.Hex(0x7FE4FF).Glowing;
    private static readonly Paint Pane = Paint.Hex(0xB4D6F0).Glowing;
    private static readonly Vector3 Gloom = new(0.42f, 0.47f, 0.58f);
    private static readonly Vector3 LampTint = new(1, 0.8f, 0.5f), DoorTint = new(0.62f, 0.66f, 0.7f);

    /// <summary>
    /// Four lamps, at x = -17 and 17 and z = -10 and 10. Bake counts only the lamps of its own bay,
    /// so these and WallLamps must stay mirrored about z = 0 for the light to match where two bays
    /// meet.
    /// </summary>
    private static readonly Vector3[] HangingLamps =
        [.. from x in (float[])[-17, 17] from z in (float[])[-10, 10] select new Vector3(x, LampHeight, z)];
    /// <summary>
    /// Light sources for Bake alone. The first two sit just below the glowing boxes under the
    /// gallery, and the third lights the wall above it.
    /// </summary>
    private static readonly Vector3[] WallLamps =
        [new(BackWall + 2.4f, 7.4f, -10), new(BackWall + 2.4f, 7.4f, 10), new(BackWall + 3.5f, 18.5f, 0)];

    /// <summary>
    /// The heavy frame with columns stands on the -z edge only, as the next bay brings its own for
    /// the other side. The thinner truss hangs in the middle without columns.
    /// </summary>
    public static Mesh Bay() => new ModelBuilder()
        .Add(WorkshopWall())
        .Add(Doorway())
        .Add(Roof())
        .At(new(0, 0, -HalfBay), frame => frame.Add(Truss(0.9f)).Add(Columns()))
        .Add(Truss(0.5f))
        .Each(HangingLamps.Length, (bay, i) => bay.At(HangingLamps[i], HangingLamp))
        .Repaint(Bake)
        .ToMesh();

    /// <summary>
    /// Sixteen panels of 4 cover x from -34 to 30 and reach 28, the height of the roof's crown.
    /// They fill z from 0 to 1, which is the outer side, since HangarHall mirrors the mesh in z for
    /// the far end.
    /// </summary>
    public static Mesh EndWall() => new ModelBuilder()
        .Each(16, (wall, i) =>
            wall.Block(Cladding * (0.94f + i % 2 * 0.1f), new(BackWall + 2 + 4 * i, 0, 0.5f), new(4, Eaves + Rise, 1)))
        .Each(6, (wall, i) => wall.Box(Pane, new(-22 + 8 * i, 14, 0), new(6.6f, 6, 0.4f)))
        .Block(Plinth, new(-2, 0, 0), new(64, 3, 0.8f))
        .Repaint(Bake)
        .ToMesh();

    /// <summary>A cone of dusty light under each hanging lamp, fading out before it reaches the floor.</summary>
    public static Mesh Haze()
    {
        const int sides = 10;
        var (bright, clear) = (Rgba.Hex(0xFFD9A0, 0.13f), Rgba.Hex(0xFFD9A0, 0));
        Vector3[] corners =
        [
            .. from lamp in HangingLamps
               from side in Enumerable.Range(0, sides)
               from corner in (Vector3[])[Rim(side, 1.1f, 0), Rim(side + 1, 1.1f, 0), Rim(side + 1, 4, -8), Rim(side, 4, -8)]
               select lamp + corner,
        ];
        // Each run of four corners is a quad of its own, cut into two triangles: quad 1 uses 4, 5,
        // 6 and 4, 6, 7. The four lamps make 40 quads.
        int[] indices =
            [.. from quad in Enumerable.Range(0, corners.Length / 4) from i in (int[])[0, 1, 2, 0, 2, 3] select 4 * quad + i];
        // Corners level with the lamp are bright and those 8 below it are clear, so the cone ends
        // at a height of 6.5. The test needs the upper rim to lie at exactly LampHeight.
        return new Mesh(corners, indices, colors: [.. corners.Select(corner => corner.Y < LampHeight ? clear : bright)]);

        static Vector3 Rim(int side, float radius, float y) =>
            new(radius * MathF.Sin(side * MathF.Tau / sides), y, radius * MathF.Cos(side * MathF.Tau / sides));
    }

    private static ModelBuilder WorkshopWall() => new ModelBuilder()
        .Each(20 * 6, (wall, i) =>
        {
            // Twenty strips across and six rows up, from 3 to the eaves at 21. Every other strip
            // stands 0.25 forward as ribbing. The dark block 0.1 behind them closes the view
            // through the open steps.
            float z = i % 20 * 2 - HalfBay, y = 3 + i / 20 * 3, x = BackWall + i % 2 * 0.25f;
            wall.Decal(Cladding * (0.92f + i % 2 * 0.14f), Vector3.Right, new(x, y, z), new(x, y + 3, z), new(x, y + 3, z + 2),
                new(x, y, z + 2));
        })
        .Block(Soot, new(BackWall - 0.6f, 0, 0), new(1, Eaves + 1, BayWidth))
        .At(new(BackWall, 0, 2 - HalfBay), foot => foot.Row(10, new(0, 0, 4), panel => panel
            .Block(Plinth, Vector3.Zero, new(1, 3, 3.92f))
            .Block(Safety, new(0, 3, 0), new(0.8f, 0.5f, 4))
            .Block(Girder, new(2, Gallery - 0.6f, 0), new(4, 0.6f, 4))
            .Strut(Safety, new(3.9f, Gallery, 0), new(3.9f, Gallery + 2, 0), 0.16f)
            .Row(2, Vector3.Up, rail => rail.Strut(Safety, new(3.9f, Gallery + 1, -2), new(3.9f, Gallery + 1, 2), 0.16f))
            .Cylinder(0xB5483A, new(0.7f, 7.6f, -2), new(0.7f, 7.6f, 2), 0.26f, 5)))
        .Each(2, (wall, i) => wall.At(new(BackWall, 0, 20 * i - 10), side => side
            .Box(Bulb, new(2.6f, Gallery - 0.75f, 0), new(0.7f, 0.25f, 6))
            .Box(Girder, new(0.3f, 16, 6 * i - 3), new(0.4f, 4.2f, 10.4f))
            .Each(4, (panes, pane) => panes.Box(Pane, new(0.4f, 16, 6 * i - 6.75f + 2.5f * pane), new(0.4f, 3.6f, 2.2f)))))
        .Box(Neon, new(BackWall + 4.05f, Gallery - 0.3f, 0), new(0.1f, 0.14f, BayWidth));

    /// <summary>
    /// The wall above the door overlaps the eaves by 1. One leaf is modelled at positive z and
    /// scaled by -1 for its twin. Each leaf spans 15.5 to 20, which leaves an opening 31 wide. The
    /// dark block behind the panels shows through their 0.16 gaps.
    /// </summary>
    private static ModelBuilder Doorway() => new ModelBuilder()
        .Each(20, (wall, i) => wall.Block(
            Cladding * (0.8f + i % 2 * 0.12f), new(DoorLine + 0.5f, DoorHeight, 2 * i - 19), new(1, Eaves - DoorHeight + 1, 2)))
        .Box(Girder, new(DoorLine - 0.2f, DoorHeight + 0.5f, 0), new(1.6f, 1.4f, BayWidth))
        .Each(16, (lintel, i) =>
            lintel.Box(i % 2 == 0 ? Safety : Soot, new(DoorLine - 1.05f, DoorHeight + 0.2f, 2 * i - 15), new(0.1f, 0.7f, 2)))
        .Each(2, (door, i) => door.At(new(DoorLine, 0, 0), Vector3.Zero, new(1, 1, 2 * i - 1), leaf => leaf
            .Row(5, Vector3.Up * DoorHeight / 5, panel =>
                panel.Block(Cladding, new(0.4f, 0.08f, 17.75f), new(1, DoorHeight / 5 - 0.16f, 4.5f)))
            .Block(Soot, new(0.5f, 0, 17.8f), new(0.8f, DoorHeight, 4.4f))
            .Each(8, (edge, band) =>
                edge.Block(band % 2 == 0 ? Safety : Soot, new(0.3f, 0.8f * band, DoorHalf + 0.3f), new(1.4f, 0.8f, 0.8f)))
            .Box(Neon, new(-0.2f, 10.6f, DoorHalf + 0.5f), new(0.2f, 6.4f, 0.2f))));

    private static ModelBuilder Roof() => new ModelBuilder().Each(TrussPanels, (roof, i) =>
    {
        // The sheets hang 0.4 above the arch, so the purlins and trusses stay below them.
        Vector3 from = Arch(i), to = Arch(i + 1), along = new(0, 0, HalfBay), lift = Vector3.Up * 0.4f;
        roof.Strut(Girder, from - along, from + along, 0.45f);
        Sheet(Roofing * (0.9f + i % 2 * 0.15f), lift, along);
        // Panels 2 and 5 mirror each other about the ridge. Their panes have half the sheet's
        // lift, so from below they lie in front of it, and each covers 12 of the bay's length.
        if (i is 2 or 5)
        {
            Sheet(Pane, (lift - along) / 2, along * 0.3f);
            Sheet(Pane, (lift + along) / 2, along * 0.3f);
        }

        void Sheet(Paint paint, Vector3 shift, Vector3 reach) =>
            roof.Decal(paint, -Vector3.Up, from + shift - reach, to + shift - reach, to + shift + reach, from + shift + reach);
    });

    /// <summary>
    /// Top chord, bottom chord, upright and diagonal for each panel. The diagonals run down towards
    /// the middle from both sides, so their direction flips at panel 4.
    /// </summary>
    private static ModelBuilder Truss(float thickness) => new ModelBuilder().Each(TrussPanels, (truss, i) =>
    {
        Vector3 from = Arch(i), to = Arch(i + 1);
        truss.Strut(Girder, from, to, thickness)
            .Strut(Girder, Tie(from), Tie(to), thickness)
            .Strut(Girder, Tie(to), to, 0.35f)
            .Strut(Girder, i < TrussPanels / 2 ? from : to, Tie(i < TrussPanels / 2 ? to : from), 0.35f);
    });

    /// <summary>
    /// The door column is turned by 180 degrees so that its brace also points into the hall.
    /// </summary>
    private static ModelBuilder Columns() => new ModelBuilder()
        .At(new(BackWall + 1.2f, 0, 0), Column)
        .At(new(DoorLine - 1.2f, 0, 0), new(0, 180, 0), Column);

    /// <summary>
    /// Three lengths of 7 reach the eaves at 21. The brace ends at Eaves - 2, the level of the
    /// bottom chord that Tie sets, so the two must change together.
    /// </summary>
    private static void Column(ModelBuilder column) => column
        .Row(3, Vector3.Up * 7, length => length.Block(Girder * 1.3f, Vector3.Zero, new(2, 7, 1.5f)))
        .Block(Safety, Vector3.Zero, new(2.4f, 2.6f, 1.9f))
        .Strut(Girder, new(0, 14, 0), new(6, Eaves - 2, 0), 0.7f);

    private static void HangingLamp(ModelBuilder lamp) => lamp
        .Strut(Soot, Vector3.Up, Vector3.Up * 11, 0.12f)
        .Cone(Girder * 1.2f, Vector3.Zero, Vector3.Up * 1.1f, 1.4f, 0.35f)
        .Cone(Bulb, Vector3.Zero, -Vector3.Up * 0.35f, 1.15f, 0.6f);

    private static Vector3 Tie(Vector3 joint) => joint with { Y = Eaves - 2 };

    /// <summary>
    /// A parabola over joints 0 to 8 that starts and ends at the eaves. Joint 2 has a share of 0.25
    /// and lies at x = -18, y = 26.25, and joint 4 is the crown at 28.
    /// </summary>
    private static Vector3 Arch(int joint)
    {
        float share = (float)joint / TrussPanels;
        return new(float.Lerp(BackWall, DoorLine, share), Eaves + Rise * 4 * share * (1 - share), 0);
    }

    /// <summary>
    /// Paints that already have the lamp finish are returned as they are, so bulbs, panes and neon
    /// are not tinted by the light around them.
    /// </summary>
    private static Paint Bake(Paint paint, Vector3 place, Vector3 normal)
    {
        if (paint.Finish == Finish.Lamp)
            return paint;

        // Daylight falls on faces that look east and, at 0.3 strength, on those that look along z.
        // The scale starts 30 behind the back wall, so that wall still gets 30/94, about a third.
        float fromDoor = Maths.Fraction(BackWall - 30, DoorLine, place.X) * MathF.Max(0, normal.X + 0.3f * MathF.Abs(normal.Z));
        float lamps = WallLamps.Sum(lamp => Shine(lamp, 7)) + HangingLamps.Sum(lamp => 0.35f * Shine(lamp, 11));
        return (paint * (Gloom * (1 + 0.2f * normal.Y) + DoorTint * fromDoor * 0.6f + LampTint * lamps)).Glowing;

        float Shine(Vector3 lamp, float reach)
        {
            var way = lamp - place;
            // Light wraps round the form: a face side-on to the lamp still gets 0.45, and one
            // turned fully away comes to -0.1, which the Max below cuts to 0.
            float facing = 0.45f + 0.55f * Vector3.Dot(Vector3.Normalize(way), normal);
            // A face that looks straight at a lamp from its full reach gets 1.7 / 3.5, about 0.49.
            // The reach thus sets how fast the light falls off and is no cut-off.
            return MathF.Max(0, facing) * 1.7f / (1 + 2.5f * way.LengthSquared() / (reach * reach));
        }
    }
}
