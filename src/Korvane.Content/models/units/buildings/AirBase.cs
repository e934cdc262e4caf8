/*
 * Describes the hangar and the parked jet as BuildingDesign values. Their footings are meshed when
 * the class is initialised, but Shed and Stand are handed over as functions, which BuildingDesign
 * runs later for a livery. Stand builds on Jet, which has its wheels at height zero so that a
 * caller can set it on any surface. Shed takes the outlines of its shell and ribs from Arch.
 */
using static Korvane.Content.Groundworks;
using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>The hangar, and the jet that stands beside it and on the carrier's deck.</summary>
internal static class AirBase
{
    /// <summary>
    /// Shed picks its skylights by facet number, 3 and 6, which mirror each other only while there
    /// are ten facets (3 + 6 = 9), so change them together.
    /// </summary>
    private const int ArchFacets = 10;

    /// <summary>
    /// The centre line on the footing runs from 23.5, the plane of the doorway, to 34.5, just short
    /// of the slab's edge at 35.
    /// </summary>
    public static readonly BuildingDesign Hangar = new(Shed, UnitNodes.Standing(50, 23, 54), Linger: 5)
    {
        Footing = Slab(62, 70).Stripe(Hazard, new(0, Apron, 29), new(1, 11)).ToMesh(),
        Blasts = [new(0, 14, 10), new(-10, 12, -14)],
    };

    public static readonly BuildingDesign ParkedJet = new(Stand, UnitNodes.Standing(22, 9, 30), Linger: 4)
    {
        Footing = Slab(28, 36)
            .Stripe(Hazard, new(0, Apron, 0), new(0.7f, 34))
            .Mirrored(side => side.Stripe(Chalk, new(12.4f, Apron, 0), new(0.6f, 34)))
            .ToMesh(),
        Smokes = [new(0, 5, -4)],
        Blasts = [new(0, 4, 0)],
        Topple = new(2, 6, -3),
    };

    /// <summary>A twin-finned fighter, 30 long, on its wheels.</summary>
    public static ModelBuilder Jet(this ModelBuilder model, Livery livery) => model
        .Loft(
            face => face.Span == 3 ? livery.Mark : livery.Panel,
            Section.Oval(-12, 4.4f, 1.9f, 3.4f, 3, sides: 6), Section.Oval(-2, 5.6f, 2.8f, 3.4f, 3, sides: 6),
            Section.Oval(5, 2.9f, 2.6f, 3.6f, sides: 6), Section.Oval(11, 2, 1.8f, 3.4f, sides: 6), Section.Tip(16.5f, 3))
        .Sphere(Glazing, new(0, 4.7f, 7), new Vector3(0.95f, 1.1f, 3), sides: 6)
        .Cone(Rubber, new(0, 0, 8), new(0, 2.6f, 8), 0.6f, 0.25f, sides: 4)
        .Mirrored(side => side
            .Aerofoil(livery.Panel, new(2, 3.6f, 4), 11, new(9, 3.4f, -3.4f), 4.2f, thickness: 0.06f)
            .Aerofoil(livery.Mark, new(9, 3.4f, -3.4f), 4.2f, new(11.4f, 3.35f, -5.9f), 2, thickness: 0.06f)
            .Aerofoil(livery.Body, new(2, 3.4f, -8.6f), 4, new(6, 3.3f, -12.2f), 1.6f, thickness: 0.06f)
            .Aerofoil(livery.Mark, new(1.7f, 4.2f, -6.4f), 5.2f, new(3, 9, -10.8f), 1.9f, thickness: 0.07f)
            .Cone(Gunmetal, new(1.1f, 3.4f, -11.6f), new(1.1f, 3.4f, -13.6f), 1.1f, 0.8f, sides: 6)
            .Box(livery.Trim, new(2.1f, 2.9f, 2.4f), new(1.5f, 1.6f, 3))
            .Cone(Rubber, new(2.6f, 0, -3), new(2.6f, 2.8f, -3), 0.8f, 0.3f, sides: 4));

    /// <summary>
    /// The jet is raised by Apron to put its wheels on the slab. The missiles are placed outside
    /// that shift, so their height of 2.9 already includes the slab, and other users of Jet do not
    /// get them.
    /// </summary>
    private static ModelBuilder Stand(Livery livery) => new ModelBuilder()
        .Mirrored(side => side.Missile(livery, new(6.4f, 2.9f, -5), length: 7, radius: 0.42f))
        .At(Vector3.Up * Apron, jet => jet.Jet(livery))
        .Beam(livery.Wall, new(-11, 2, -17), new(11, 2, -17), 1, 4)
        .Drum(livery.Mark, new(10, Apron, 12))
        .Drum(livery.Body, new(8, Apron, 13.6f))
        .Crate(new(-9.6f, Apron, 11), 2.4f, yaw: 20);

    /// <summary>
    /// Seven arches give spans 0 to 5, of which 1 and 3 carry skylights and 5 is the marked band at
    /// the front. Caps are matched first, so the end walls keep their colour whatever their span or
    /// side. The fourth rib begins at -27.8 + 3 × 16.6 = 22, where the shell ends.
    /// </summary>
    private static ModelBuilder Shed(Livery livery) => new ModelBuilder()
        .Loft(
            face => face switch
            {
                { IsCap: true } => livery.Wall,
                { Span: 1 or 3, Side: 3 or 6 } => Glazing,
                { Span: 5 } => livery.Mark,
                _ => face.Side % 2 == 0 ? livery.Body : livery.Body * 1.14f,
            },
            Arch(-27, 1), Arch(-21, 1), Arch(-9, 1), Arch(-3, 1), Arch(9, 1), Arch(15, 1), Arch(22, 1))
        .Row(4, new(0, 0, 16.6f), rib => rib
            .Loft(face => face.IsCap ? livery.Wall : livery.Panel, Arch(-27.8f, 1.04f), Arch(-26.4f, 1.04f)))
        .Pane(Rubber, new(0, 7, 23.5f), Vector3.Forward, new(16, 13))
        .Box(livery.Trim, new(0, 14, 24.2f), new(36, 1.2f, 1.8f))
        .Box(livery.Lamp, new(0, 12.6f, 23.8f), new(12, 0.6f, 0.4f))
        .At(new(0, 18, 23.5f), new(-90, 180, 0), gable => gable.Badge(livery, default, 3))
        .Row(3, new(0, 0, 15), vent => vent.Hatch(Steel, new(0, 21.8f, -18), 2.4f))
        .Mirrored(side => side
            .Block(livery.Panel, new(12.6f, Apron, 24.4f), new(9, 13, 1))
            .Pane(Hazard, new(8.8f, 7, 24.9f), Vector3.Forward, new(1.2f, 13))
            .Pane(livery.Mark, new(13.3f, 9, 24.9f), Vector3.Forward, new(7.4f, 2)))
        .Block(livery.Wall, new(26, Apron, -8), new(8, 8, 22))
        .Block(livery.Trim, new(26, 8.5f, -8), new(9, 0.6f, 23))
        .Row(4, new(0, 0, 5), window => window.Pane(livery.Lamp, new(30, 5.4f, -15.5f), Vector3.Right, new(2.6f, 1.6f)))
        .Row(3, new(0, 0, 2.5f), drum => drum.Drum(livery.Mark, new(-27.6f, Apron, 16)))
        .Crate(new(23, Apron, 29), 3.6f, yaw: 15)
        .Flag(livery, new(-26, Apron, 30), 22);

    /// <summary>
    /// Eleven points, 18 degrees apart, run from (25, 0) over the crown at (0, 22) to (-25, 0).
    /// Scale applies to width and height alike, so a rib at 1.04 has its crown at 22.88.
    /// </summary>
    private static Section Arch(float z, float scale) => Section.Outline(z, [.. Enumerable.Range(0, ArchFacets + 1)
        .Select(i => MathF.SinCos(MathF.PI * i / ArchFacets))
        .Select(turn => new Vector2(25 * turn.Cos, 22 * turn.Sin) * scale)]);
}
