/*
 * Defines two helicopters as data for AircraftUnitDesign, which builds their nodes, collision and
 * crash effects. Each pairs a function that makes the body mesh for a livery with a collision box,
 * a main rotor and a tail rotor. The rotors stay out of the body mesh so that they can turn, which
 * means that the masts and tails drawn here have to meet the rotor positions given in the designs.
 * Neither sets a boss scale or throes, so both keep their modelled size and have no blasts.
 */
using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>The egg-shaped scout and the heavy gunship that the two sides fly.</summary>
internal static class UnitHelicopters
{
    /// <summary>
    /// The box is 12 wide against a main rotor 24 across, so the blades reach past it. A tilt of 90
    /// degrees turns the tail rotor's axis to -x, and its hub sits at x -0.7 to stand clear of the
    /// thin boom on that side.
    /// </summary>
    public static readonly AircraftUnitDesign Scout = new(
        new(ScoutFrame), UnitNodes.Standing(12, 10, 22, z: -3),
        new(new(0, 9.4f, 0), Radius: 12, Count: 4), new(new(-0.7f, 6.6f, -14.4f), Radius: 2.4f, Count: 2, Tilt: 90));

    /// <summary>
    /// The box runs from z -19 to 13, since it is shifted back by 3. Its height of 11 sets the
    /// health bar at 15, and its width of 19 gives wreck smoke of 10.45, below the design's cap of
    /// 12.
    /// </summary>
    public static readonly AircraftUnitDesign Gunship = new(
        new(GunshipFrame), UnitNodes.Standing(19, 11, 32, z: -3),
        new(new(0, 11, 0), Radius: 17, Count: 5), new(new(-0.9f, 10.4f, -21), Radius: 3.4f, Count: 3, Tilt: 90));

    /// <summary>
    /// Eight sections make seven spans, numbered from the tail. The glazing covers just the faces
    /// of the last two spans whose centres are above 4, and the lower nose falls through to the
    /// body colour. The mast ends at 9.5, just above the main rotor's origin at 9.4, so the two
    /// must move together. The skids run at y 0.25 because the root has to lie on the ground.
    /// </summary>
    private static ModelBuilder ScoutFrame(Livery livery) => new ModelBuilder()
        .Loft(
            face => face switch
            {
                { Span: >= 5, Center.Y: > 4 } => Glazing,
                { Span: 3 or 1 } => livery.Mark,
                _ => livery.Body,
            },
            Section.Oval(-14.6f, 0.7f, 0.8f, 6.2f, sides: 8),
            Section.Oval(-11, 0.9f, 1, 6.1f, sides: 8),
            Section.Oval(-5.4f, 1.6f, 1.8f, 5.8f, sides: 8),
            Section.Oval(-2.6f, 4.8f, 5.2f, 4.8f, sides: 8),
            Section.Oval(-0.8f, 5.8f, 6.2f, 4.6f, sides: 8),
            Section.Oval(1.8f, 5.9f, 6.2f, 4.6f, sides: 8),
            Section.Oval(4.6f, 4.7f, 4.8f, 4.2f, sides: 8),
            Section.Oval(6.3f, 1.8f, 1.8f, 3.7f, sides: 8))
        .TaperedBlock(livery.Panel, new(0, 7, -1.2f), new(2.6f, 1.6f, 5.6f), top: new(1.6f, 3.2f), shift: new(0, 0.4f))
        .Cylinder(Steel, new(0, 8.4f, 0), new(0, 9.5f, 0), 0.4f, sides: 5)
        .Aerofoil(livery.Panel, new(0, 6.2f, -12.6f), 2.2f, new(0, 10, -14.2f), 1.4f)
        .Aerofoil(livery.Panel, new(0, 6.2f, -12.6f), 2, new(0, 3.8f, -13.8f), 1.1f)
        .Box(livery.Mark, new(0, 10, -14.9f), new(5, 0.25f, 1.5f))
        .Barrel(livery, new(0, 2, 4), length: 4.6f, radius: 0.26f)
        .Mirrored(side => side
            .Tube(livery.Trim, [new(2.9f, 0.25f, -3.4f), new(2.9f, 0.25f, 3.8f), new(2.9f, 1, 5)], 0.25f, sides: 4)
            .Row(2, new(0, 0, 4), leg => leg
                .Cylinder(livery.Trim, new(2.9f, 0.25f, -1.6f), new(1.6f, 2.4f, -1.6f), 0.22f, sides: 3))
            .Box(livery.Panel, new(3.4f, 3.6f, 0), new(2.4f, 0.3f, 1.5f))
            .Cylinder(livery.Trim, new(4.4f, 3.1f, -1.4f), new(4.4f, 3.1f, 2), 0.65f, sides: 6)
            .Disc(livery.Lamp, new(4.4f, 3.1f, 2.1f), Vector3.Forward, 0.45f, sides: 6));

    /// <summary>
    /// Span 1, from z -14 to -11, is tested before the normal, so its band runs right round the
    /// boom, underside included. The second pod of each pair is 2.9 further out and 0.45 lower,
    /// which follows the stub wing's drop of 1.2 over 7.8. All three wheels have their centre at
    /// 0.9, equal to their radius, so they touch the ground at y 0. The mast reaches 11.1 to meet
    /// the rotor at 11.
    /// </summary>
    private static ModelBuilder GunshipFrame(Livery livery) => new ModelBuilder()
        .Loft(
            face => face.Span == 1 ? livery.Mark : face.Normal.Y < -0.6f ? livery.Trim : livery.Body,
            Section.Oval(-20, 0.9f, 1.3f, 6.2f, 3, sides: 8),
            Section.Oval(-14, 1.6f, 2.1f, 5.9f, 3, sides: 8),
            Section.Oval(-11, 2, 2.6f, 5.7f, 3, sides: 8),
            Section.Oval(-5, 5.2f, 5.8f, 4.7f, 3, sides: 8),
            Section.Oval(4, 5.4f, 6, 4.6f, 3, sides: 8),
            Section.Oval(10.5f, 3.8f, 3.6f, 3.6f, 3, sides: 8),
            Section.Oval(13.6f, 1.4f, 1.4f, 3.2f, 3, sides: 8))
        .Sphere(Glazing, new(0, 6.7f, 5.8f), new Vector3(1.8f, 1.9f, 2.9f))
        .Sphere(Glazing, new(0, 5.1f, 9.7f), new Vector3(1.5f, 1.6f, 2.5f))
        .TaperedBlock(livery.Panel, new(0, 7.2f, -2), new(3.2f, 2.4f, 11), top: new(1.8f, 4.6f), shift: new(0, 1.4f))
        .Cylinder(Steel, new(0, 9.4f, 0), new(0, 11.1f, 0), 0.5f, sides: 5)
        .Aerofoil(livery.Mark, new(0, 6, -17), 3.6f, new(0, 11.4f, -20.2f), 2, thickness: 0.2f)
        .Sphere(livery.Trim, new(0, 1.8f, 11), 1.1f, sides: 6)
        .Barrel(livery, new(0, 1.6f, 11.4f), length: 4.4f, radius: 0.3f)
        .Mirrored(side => side
            .Lathe(
                face => face.IsCap ? Rubber : face.Span == 2 ? livery.Mark : livery.Panel, new(2.4f, 7.8f, -5), Vector3.Forward,
                [new(0.9f, 0), new(1.4f, 1.6f), new(1.4f, 6.4f), new(1.1f, 7.8f)], sides: 6)
            .Aerofoil(livery.Panel, new(2.2f, 5.6f, 1), 4.4f, new(10, 4.4f, -0.4f), 2.8f, thickness: 0.16f)
            .Box(livery.Mark, new(10, 3.9f, -1.7f), new(0.5f, 2, 3.2f))
            .Aerofoil(livery.Panel, new(0.4f, 6, -15), 2.2f, new(4.2f, 6, -15.8f), 1.4f)
            .Row(2, new(2.9f, -0.45f, 0), pod => pod
                .Cylinder(livery.Trim, new(4.8f, 3.7f, -3.4f), new(4.8f, 3.7f, 1.4f), 1.1f, sides: 6)
                .Cone(livery.Lamp, new(4.8f, 3.7f, 1.4f), new(4.8f, 3.7f, 2), 0.85f, 0.4f, sides: 6))
            .Cylinder(Steel, new(2, 2.4f, -2.4f), new(3, 0.9f, -2.8f), 0.25f, sides: 3)
            .Cylinder(Rubber, new(2.8f, 0.9f, -2.8f), new(3.5f, 0.9f, -2.8f), 0.9f, sides: 6))
        .Cylinder(Rubber, new(-0.4f, 0.9f, 7), new(0.4f, 0.9f, 7), 0.9f, sides: 6);
}
