/*
 * Builds houses, towers, huts and a tent as chains of calls on a fresh ModelBuilder, with y up
 * from the ground at 0 and z along the length. The chains lean on the shared parts in Joinery, and
 * their numbers are tied by hand: the height given to Walls comes back as the eaves of
 * PitchedRoof, and half the length as the z of a Door. What comes back is a builder and not a
 * mesh, so that SceneryTemplates can still shade it or hand it to Ruin, which bends, repaints and
 * litters it.
 */
using static Korvane.Content.SceneryPaints;

namespace Korvane.Content;

/// <summary>Places to live and work, from a tent to a warehouse.</summary>
internal static class HouseModels
{
    /// <summary>
    /// The three vents stand at z -16, 0 and 16, and start at 17 because that is the ridge: eaves
    /// 11 plus rise 6.
    /// </summary>
    public static ModelBuilder Barracks() => new ModelBuilder()
        .Walls(Sand, 22, 11, 56)
        .PitchedRoof(Green, Sand, 11, 22, 6, 56)
        .Windows(7, 22, 6.5f, 54)
        .Door(Iron, 28)
        .Block(Green, new(0, 8, 30), new(8, 0.6f, 4))
        .At(new(0, 17, -16), roof => roof
            .Row(3, new(0, 0, 16), vent => vent.Cylinder(Tin, Vector3.Zero, new(0, 3, 0), 1.1f, 6)));

    public static ModelBuilder Cottage() => new ModelBuilder()
        .Walls(Plaster, 18, 10, 26)
        .PitchedRoof(Tiles, Plaster, 10, 18, 8, 26)
        .Windows(3, 18, 6, 24, Blue)
        .Door(Blue, 13)
        .Block(Brick, new(4, 12, -7), new(3, 9, 3))
        .Block(Shadow, new(4, 21, -7), new(2, 0.6f, 2));

    /// <summary>
    /// The porch is 8 long and centred on z 18, so it runs from 14, the front wall of the 28 long
    /// house, to 22. Its door is placed in the porch's own space, where 4 is its front.
    /// </summary>
    public static ModelBuilder Farmhouse() => new ModelBuilder()
        .Walls(Brick, 20, 18, 28)
        .PitchedRoof(Slate, Brick, 18, 20, 8, 28)
        .Windows(3, 20, 6, 26)
        .Windows(3, 20, 13.5f, 26)
        .Block(Brick * 0.85f, new(0, 23, -10), new(3, 7, 4))
        .At(new(0, 0, 18), porch => porch
            .Walls(Plaster, 13, 8, 8)
            .PitchedRoof(Slate, Plaster, 8, 13, 4, 8)
            .Door(Green, 4));

    /// <summary>
    /// The lantern starts at 26, one below the ridge at 27, so that its sides sink into the sloping
    /// roof and leave no gap. The ribs are 18 tall to end under the lip of the roof, at about 18.5.
    /// </summary>
    public static ModelBuilder Warehouse() => new ModelBuilder()
        .Walls(Tin, 44, 19, 72)
        .PitchedRoof(Blue * 0.9f, Tin, 19, 44, 8, 72)
        .Windows(6, 44, 14, 68, Iron)
        .Door(Amber * 0.9f, 36, 14, 14, x: -9)
        .Door(Amber * 0.9f, 36, 14, 14, x: 9)
        .Door(Iron, -36, 14, 14)
        .Mirrored(side => side
            .At(new(22.2f, 0, -34), wall => wall
                .Row(7, new(0, 0, 11.33f), rib => rib.Block(Steel * 0.8f, Vector3.Zero, new(1, 18, 1)))))
        .At(new(0, 26, 0), lantern => lantern
            .Block(Glass, Vector3.Zero, new(7, 4, 48))
            .Gable(White, new(0, 4, 0), new(9, 2, 50)));

    /// <summary>
    /// Glass bands at 5, 13 and 21 stand 0.2 out from the walls, and the piers 0.6 at the sides.
    /// The end piers reach z 22.4, beyond the wall at 22, so the door is set at 22.4 to stay in
    /// view.
    /// </summary>
    public static ModelBuilder Offices() => new ModelBuilder()
        .Walls(Concrete, 30, 27, 44)
        .At(new(0, 5, 0), floors => floors
            .Row(3, new(0, 8, 0), floor => floor.Block(Glass, Vector3.Zero, new(30.4f, 3.6f, 44.4f))))
        .At(new(0, 0, -21.5f), piers => piers
            .Row(6, new(0, 0, 8.6f), pier => pier.Block(White, Vector3.Zero, new(31.2f, 27.5f, 1.8f))))
        .Block(Asphalt * 1.3f, new(0, 27, 0), new(28, 0.8f, 42))
        .Door(Iron, 22.4f, 7)
        .Block(Concrete, new(-5, 27, -10), new(11, 6, 12))
        .Block(Steel, new(7, 27, 8), new(6, 3.5f, 9))
        .Strut(Iron, new(-5, 33, -10), new(-5, 46, -10), 0.5f)
        .Sphere(Beacon, new(-5, 46, -10), 0.8f, 5);

    /// <summary>
    /// Span counts the stretches between profile points from 0, and a point is a radius and a
    /// height. The shaft's three spans go white, red, white. In the cab span 2 is the glass, from 4
    /// to 10 above its base. Both profiles have radius 5 at height 34, so they meet without a step.
    /// </summary>
    public static ModelBuilder ControlTower() => new ModelBuilder()
        .Walls(Concrete, 22, 9, 22)
        .Windows(3, 22, 5.5f, 20)
        .Door(Iron, 11)
        .Lathe(
            face => face.Span % 2 == 0 ? White : Red,
            new(0, 9, 0),
            Vector3.UnitY,
            [new(6, 0), new(5.6f, 9), new(5.3f, 16), new(5, 25)])
        .Lathe(
            face => face.Span == 2 ? Glass : White,
            new(0, 34, 0),
            Vector3.UnitY,
            [new(5, 0), new(9, 2.5f), new(8.6f, 4), new(10.4f, 10), new(11.4f, 10.2f), new(3, 13)])
        .Strut(Iron, new(0, 46, 0), new(0, 56, 0), 0.5f)
        .Sphere(Beacon, new(0, 56, 0), 0.9f, 5);

    public static ModelBuilder Cabin() => new ModelBuilder()
        .Walls(Timber, 17, 9, 26)
        .PitchedRoof(Olive, Timber * 0.85f, 9, 17, 6, 26)
        .Windows(2, 17, 5.5f, 22, PaleTimber)
        .Door(Olive, 13)
        .At(new(0, 2, 0), logs => logs
            .Row(2, new(0, 6, 0), log => log.Block(Timber * 0.75f, Vector3.Zero, new(17.4f, 0.7f, 26.4f))))
        .Cylinder(Iron, new(-4, 11, -6), new(-4, 18, -6), 0.9f, 6);

    /// <summary>
    /// The roof slab is moved 0.8 forward: it reaches 15.8 in front, 2.8 past the wall, to shelter
    /// the door, but only 1.2 past the back wall.
    /// </summary>
    public static ModelBuilder Guardhouse() => new ModelBuilder()
        .Walls(Plaster * 0.92f, 20, 11, 26)
        .Windows(3, 20, 6.5f, 24, Iron)
        .Door(Red, 13, x: 4)
        .Block(Concrete * 0.8f, new(0, 11, 0.8f), new(22, 1.2f, 30))
        .Block(Concrete, new(-3, 12, -5), new(9, 5, 10))
        .Cylinder(Blue, new(5, 12, 6), new(5, 17, 6), 2.6f)
        .Strut(Iron, new(-3, 17, -5), new(-3, 27, -5), 0.4f);

    /// <summary>
    /// The outline dips to -1 so that the canvas meets the ground. The dark doorway lies 0.1 in
    /// front of the end at z 14, since on the same plane the two would flicker. The ropes start
    /// from the outline's corner at (9, 6).
    /// </summary>
    public static ModelBuilder Tent() => new ModelBuilder()
        .ExtrudeFront(Canvas, -14, 14, [new(-10, -1), new(-9, 6), new(0, 12), new(9, 6), new(10, -1)])
        .StencilBelt(Canvas * 0.8f, -5.2f, -4.2f)
        .StencilBelt(Canvas * 0.8f, 4.2f, 5.2f)
        .Decal(Shadow, Vector3.UnitZ, new(-3.5f, 0, 14.1f), new(0, 9, 14.1f), new(3.5f, 0, 14.1f))
        .Mirrored(side => side
            .At(new(0, 0, -12), ropes => ropes
                .Row(3, new(0, 0, 12), rope => rope.Strut(Sand, new(9, 6, 0), new(13.5f, 0, 0), 0.3f))));

    /// <summary>
    /// The seven roof sheets are 4.8 wide and 4.8 apart, so they touch. Sheets 1 and 4 are brick
    /// red, and the others are tin, with the odd ones, 3 and 5, darker.
    /// </summary>
    public static ModelBuilder Shed() => new ModelBuilder()
        .Mirrored(side => side
            .At(new(10, -Joinery.Footing, -14), posts => posts
                .Row(3, new(0, 0, 14), post => post.Block(Iron, Vector3.Zero, new(1, 15, 1)))))
        .At(new(0, 0, -14.4f), sheets => sheets
            .Each(7, (sheet, i) => sheet
                .Beam(
                    i % 3 == 1 ? Brick : Tin * (i % 2 == 0 ? 1 : 0.88f),
                    new(-12, 13.4f, i * 4.8f),
                    new(12, 11, i * 4.8f),
                    4.8f,
                    0.5f)))
        .Block(Tin * 0.8f, new(-10, 0, 0), new(0.5f, 12, 28))
        .FramedCrate(new(-4, 0, -7), 6)
        .FramedCrate(new(3, 0, -8), 5, 20)
        .BandedDrum(Red, new(5, 0, 8))
        .BandedDrum(Green, new(2, 0, 10));

    public static ModelBuilder Hut()
    {
        // Eight points need seven steps to cover the half circle, hence the division by 7: i = 0
        // gives (-radius, 0) and i = 7 gives (radius, 0). The added ends at -2 carry the sides
        // into the ground.
        Vector2[] Arch(float radius) =>
        [
            new(-radius, -2),
            .. Enumerable
                .Range(0, 8)
                .Select(i => radius * new Vector2(-Maths.CosDegrees(i * 180f / 7), Maths.SinDegrees(i * 180f / 7))),
            new(radius, -2),
        ];

        // Three arches nest here. The olive one is smaller but 0.3 longer at each end, so it shows
        // as the end walls inside the tin shell, while the steel ribs have a radius 0.4 larger and
        // stand out from it.
        return new ModelBuilder()
            .ExtrudeFront(Tin, -15, 15, Arch(10.5f))
            .ExtrudeFront(Olive, -15.3f, 15.3f, Arch(9.6f))
            .At(new(0, 0, -14.5f), ribs => ribs
                .Row(5, new(0, 0, 7.25f), rib => rib.ExtrudeFront(Steel * 0.8f, -0.4f, 0.4f, Arch(10.9f))))
            .Door(Iron, 15.2f)
            .Mirrored(side => side.Box(Glass, new(5.4f, 4.6f, 15.3f), new(2.6f, 2.6f, 0.4f)))
            .Cylinder(Iron, new(3, 9, -8), new(3, 14, -8), 0.8f, 6);
    }

    public static ModelBuilder TimberTower() => Lookout(Timber, PaleTimber, Olive);

    public static ModelBuilder SteelTower() => Lookout(Steel, Tin, Red);

    /// <summary>What is left of a building: its lower part slumped and burnt, among rubble.</summary>
    public static ModelBuilder Ruin(ModelBuilder whole)
    {
        // The size is read before Deform, so the rubble is spread by the measure of the standing
        // building and not of the slumped one.
        var size = whole.ToMesh().Bounds.Extents;
        // The result lies between -1.5 and 1.5 and depends on x and z alone, so points that share
        // a place move together and the surface does not tear.
        float Ripple(Vector3 at) => MathF.Sin(at.X * 0.43f + 1) * MathF.Cos(at.Z * 0.31f) + 0.5f * MathF.Sin(at.Z * 0.9f + at.X);

        // The lower of two heights wins. Where Ripple is 0, a point at 4 sinks to 2.2, while one
        // at 20 is cut down to 5.8 and not 11. Even at the lowest Ripple the cut stays at 0.7 or
        // more, so nothing above ground is pushed under it.
        Vector3 Slumped(Vector3 at) => new(
            at.X + at.Y * 0.14f,
            MathF.Min(at.Y * 0.55f, 4.6f + 2.6f * Ripple(at) + at.Y * 0.06f),
            at.Z + at.Y * 0.05f * Ripple(at));

        // Points at or below 0 stay put, which keeps the footing buried; Slumped leaves height 0
        // unchanged too, so there is no step between them. The share of Shadow stays within 0.35
        // and 0.89. The rubble comes last so that it is neither slumped nor repainted.
        return whole
            .Deform(at => at.Y <= 0 ? at : Slumped(at))
            .Repaint((paint, at, _) => new Paint(paint.Color).Mix(Shadow, 0.62f + 0.18f * Ripple(at)))
            .Each(9, (rubble, i) =>
            {
                // The angle is in radians: 2.4 is about 137.5 degrees, which scatters the nine
                // pieces without lining them up. Pieces 0, 3 and 6 are beams leaning inward, and
                // the rest are stones.
                var place = new Vector3(MathF.Sin(i * 2.4f) * size.X, 0.4f, MathF.Cos(i * 2.4f) * size.Z);
                if (i % 3 == 0)
                    rubble.Strut(Shadow, place, place * 0.5f + Vector3.Up * (8 + i % 4), 0.8f);
                else
                    rubble.Lump(Stone * (0.4f + i * 0.03f), place, new(2.8f, 1.7f, 2.4f), i, 5);
            });
    }

    /// <summary>
    /// Heights stack up: the trestle ends at 22, the posts run from there to 31, and the roof
    /// starts at 31. Around makes four walls and four posts from one of each, so a change here
    /// shows on every side.
    /// </summary>
    private static ModelBuilder Lookout(Paint legs, Paint sides, Paint roof) => new ModelBuilder()
        .Trestle(legs, 6, 4, 22, 3)
        .Block(legs, new(0, 22, 0), new(12, 0.8f, 12))
        .Around(4, Vector3.UnitY, face => face
            .Block(sides, new(0, 22.8f, 5.4f), new(11, 3.2f, 0.5f))
            .Block(legs, new(5.2f, 22, 5.2f), new(0.7f, 9, 0.7f)))
        .TaperedBlock(roof, new(0, 31, 0), new(14, 3.5f, 14), new(1, 1))
        .Box(Lamp, new(0, 27.2f, 5.6f), new(1.8f, 1.6f, 1.2f));
}
