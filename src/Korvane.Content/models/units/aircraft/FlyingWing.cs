/*
 * Describes the drone as an AircraftUnitDesign, which turns it into nodes. Airframe makes the body
 * mesh for a given livery from a central loft and a mirrored Half, and adds a mirrored Arm for
 * boss liveries. The fans' blades are not in that mesh, because the design hangs them on nodes of
 * their own that can spin.
 */
using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>
/// A big drone that hovers on two ducted fans. As a boss it grows mandibles, wing blades and a battery of guns.
/// </summary>
internal static class FlyingWing
{
    /// <summary>
    /// The blades reach exactly this far, and the duct in Half starts 0.3 further out so that they
    /// clear it.
    /// </summary>
    private const float FanRadius = 5.2f;

    /// <summary>
    /// Centre of the fan on the +x side. The rotors and the ducts are both placed from it, so they
    /// stay concentric when it moves.
    /// </summary>
    private static readonly Vector3 Fan = new(11.5f, 4.6f, -2.5f);

    /// <summary>
    /// The bulk is 42 wide while the wing tips reach x 27 on either side, so the tips lie outside
    /// the collision box. Its height of 9 puts the health bar at 13.
    /// </summary>
    public static readonly AircraftUnitDesign Design = new(
        new(Airframe), UnitNodes.Standing(42, 9, 26),
        new(Fan, FanRadius, Count: 5), new(Fan with { X = -Fan.X }, FanRadius, Count: 5))
    {
        // Any value but 1 makes the design add a BossStature to the root.
        BossScale = 2.3f,
        Throes = new(12, new(0, 6, 4), new(13, 5, -2), new(-13, 5, -2), new(0, 6, -8)),
    };

    /// <summary>
    /// The order of the paint arms matters: the upward faces of span 2, between z 5 and 11, must be
    /// caught as the mark before the general arm paints upward faces as panels.
    /// </summary>
    private static ModelBuilder Airframe(Livery livery)
    {
        var wing = new ModelBuilder()
            .Loft(
                face => face switch
                {
                    { Span: 2, Normal.Y: > 0.9f } => livery.Mark,
                    { Normal.Y: > 0.9f } => livery.Panel,
                    _ => livery.Body,
                },
                Lens(-11, 4.6f, 1), Lens(-4, 6.4f, 2.8f), Lens(5, 6.2f, 2.6f), Lens(11, 3, 1.6f), Section.Tip(16, 4))
            .Sphere(livery.Lamp, new(0, 4.9f, 12), new Vector3(1.3f, 1, 2.2f), sides: 6)
            .Badge(livery, new(0, 7.3f, 0), 1.9f)
            .Mirrored(side => Half(side, livery));
        return livery.IsBoss ? wing.Mirrored(side => Arm(side, livery)) : wing;
    }

    /// <summary>
    /// Gives one side of a flattened hexagon about y 4.5, and Symmetric supplies the other.
    /// Lens(-4, 6.4, 2.8) runs from 7.3 at the top, through an edge 6.4 out, to 1.7 at the bottom.
    /// </summary>
    private static Section Lens(float z, float halfWidth, float halfHeight) => Section.Symmetric(
        z, new(halfWidth * 0.35f, 4.5f + halfHeight), new(halfWidth, 4.5f), new(halfWidth * 0.45f, 4.5f - halfHeight));

    /// <summary>
    /// Drawn for +x and mirrored by the caller. The two legs of the row stand at z -2 and 3, both
    /// within the skid's run from -4 to 5.
    /// </summary>
    private static void Half(ModelBuilder side, Livery livery) => side
        .Ring(livery.Panel, Fan, Vector3.Up, FanRadius + 0.3f, FanRadius + 1.2f, depth: 2.2f)
        .Ring(livery.Lamp, Fan - Vector3.Up * 1.3f, Vector3.Up, FanRadius, FanRadius + 0.8f, depth: 0.4f)
        .Box(livery.Trim, Fan - Vector3.Up * 0.6f, new(FanRadius * 2.2f, 0.5f, 0.8f))
        .ExtrudePlan(livery.Body, 3.9f, 5.1f, [new(3, 11), new(18, 1.4f), new(16.6f, 0), new(11.5f, 3.4f), new(5, 0)])
        .Aerofoil(livery.Body, new(17.2f, 4.5f, 1.8f), 9.4f, new(23, 4.8f, -3.4f), 5.6f)
        .Aerofoil(livery.Mark, new(23, 4.8f, -3.4f), 5.6f, new(27, 6.6f, -8.6f), 2.2f)
        .Aerofoil(livery.Panel, new(3, 5.6f, -5.4f), 5.4f, new(6.2f, 11, -11), 2.4f)
        .Cone(livery.Trim, new(2, 4.5f, -9), new(2, 4.5f, -12.6f), 1.5f, 1.2f, sides: 6)
        .Disc(livery.Lamp, new(2, 4.5f, -12.7f), Vector3.Back, 1, sides: 6)
        .Missile(livery, new(20, 3, -6), length: 9, radius: 0.65f)
        .Beam(livery.Trim, new(3.4f, 0.3f, -4), new(3.4f, 0.3f, 5), 0.6f, 0.6f)
        .Row(2, new(0, 0, 5), leg => leg.Cylinder(Steel, new(3.4f, 0.3f, -2), new(2.4f, 2.6f, -2), 0.3f, sides: 3));

    /// <summary>
    /// Reached just for boss liveries, and laid over the parts of Half rather than replacing them.
    /// </summary>
    private static void Arm(ModelBuilder side, Livery livery) => side
        .ExtrudePlan(livery.Panel, 3.6f, 5.4f, [new(4, 9), new(5.4f, 16), new(3, 24), new(8, 17), new(9, 6)], topScale: 0.8f)
        .Barrel(livery, new(2.2f, 2.2f, 8), length: 11, radius: 0.42f)
        .Barrel(livery, new(12.5f, 4.5f, 4), length: 9, radius: 0.4f)
        .Aerofoil(livery.Panel, new(22.6f, 4.8f, -2), 6, new(24.5f, 4.4f, 10), 1, thickness: 0.1f)
        .Aerofoil(livery.Panel, new(23, 4.6f, -3.4f), 5.4f, new(26, 0.4f, -8), 1.6f)
        .TubeBox(livery, new(3.9f, 7, 2), new(2.6f, 1.5f, 5.4f), columns: 2, rows: 1)
        .Stripe(livery.Lamp, new(0.9f, 7.4f, -3), new(0.5f, 2));
}
