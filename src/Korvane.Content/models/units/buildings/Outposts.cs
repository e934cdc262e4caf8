/*
 * Describes the gun nest and the radar mast as BuildingDesign values, each with a moving part of
 * its own. The gun hangs from the root and gets its own copy of the fall, while the scanner hangs
 * from the mast and is carried down with it.
 */
using static Korvane.Content.Groundworks;
using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>The gun nest and the radar mast.</summary>
internal static class Outposts
{
    /// <summary>
    /// Shared by the lattice, its top platform and the scanner's seat, so that they move together.
    /// </summary>
    private const float MastHeight = 30;

    public static readonly BuildingDesign GunNest = new(Nest, UnitNodes.Standing(15, 8, 15), Linger: 3)
    {
        Footing = new ModelBuilder().Cone(0x5A4A36, new(0, -Footing, 0), new(0, 0.2f, 0), 10.5f, 8, sides: 10).ToMesh(),
        Throes = new(13, new Vector3(0, 4, 0)),
        Gun = (new(MachineGun), Vector3.Zero),
        Topple = new(-6, 25, 8),
    };

    /// <summary>
    /// With CavesIn off the mast stays whole and tips over: 21.6 degrees by 0.54, then the full 72
    /// by 0.9. It falls towards +X, where the later Throes points lie.
    /// </summary>
    public static readonly BuildingDesign RadarMast = new(Mast, UnitNodes.Standing(14, 42, 14), Linger: 3)
    {
        Footing = Slab(15, 15).ToMesh(),
        Radar = (new(Scanner), Vector3.Up * MastHeight),
        Topple = new(14, 0, -72),
        CavesIn = false,
        Throes = new(14, new(0, 6, 0), new(4, 22, 2), new(28, 5, 3)),
    };

    /// <summary>
    /// Bags are 30 degrees apart. The outer two courses lose the one at 180, and the middle one,
    /// offset by half a bag, loses those at 165 and 195.
    /// </summary>
    private static ModelBuilder Nest(Livery livery) => new ModelBuilder()
        .Sandbags(radius: 6.6f, courses: 3, bags: 12)
        .Flag(livery, new(-5.4f, 0, -5), 13)
        .Crate(new(4.6f, 0, -8.4f), 2.2f, yaw: 25)
        .ShadeBelow(2);

    /// <summary>
    /// The gunner's shift of -1.2 cancels the block's height of 1.2, which puts it on the ground.
    /// </summary>
    private static ModelBuilder MachineGun(Livery livery) => new ModelBuilder()
        .Cone(livery.Trim, default, new(0, 4.4f, 0), 1.3f, 0.4f, sides: 4)
        .Box(livery.Trim, new(0, 4.8f, 0), new(1.1f, 1.2f, 3.4f))
        .Barrel(livery, new(0, 4.9f, 1.4f), length: 6, radius: 0.3f, elevation: 14)
        .Mirrored(side => side.At(new(1.7f, 5.2f, 1.4f), new(-14, 18, 0), shield => shield
            .Box(livery.Mark, default, new(2.6f, 3.2f, 0.3f))))
        .At(new(0, -1.2f, -3.2f), gunner => gunner
            .Add(Soldiers.Torso(livery, new(0.5f, 5.9f, 1.8f), new(-0.5f, 5.9f, 1.8f)))
            .Block(livery.Body, new(0, 1.2f, 0), new(2.2f, 2.6f, 1.8f)));

    private static ModelBuilder Scanner(Livery livery) =>
        new ModelBuilder().Aerial(default, 5, 1.6f).Dish(livery, new(0, 6, 0.6f), 9);

    private static ModelBuilder Mast(Livery livery) => new ModelBuilder()
        .Lattice(bay => bay % 2 == 0 ? livery.Body : livery.Mark, default, MastHeight - 1, new(11, 4), bays: 5, bar: 0.6f)
        .Cylinder(livery.Body, new(0, MastHeight - 1.4f, 0), new(0, MastHeight, 0), 4.4f)
        .Block(livery.Panel, new(0, Apron, 0), new(6, 5, 7))
        .Block(livery.Trim, new(0, 5.5f, 0), new(6.8f, 0.5f, 7.8f))
        .Pane(livery.Lamp, new(0, 3.6f, 3.5f), Vector3.Forward, new(3.6f, 1.2f))
        .Dish(livery, new(0, 17, 4), 2.2f, elevation: 0)
        .Mirrored(side => side.Box(livery.Lamp, new(3.6f, MastHeight + 0.4f, 0), new(0.9f)));
}
