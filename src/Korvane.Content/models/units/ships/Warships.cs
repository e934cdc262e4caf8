/*
 * Describes two ships as data, each pairing a hull function with the places of its guns, smoke,
 * blasts and crew. The hull functions start from Hull and stack parts on it for a given Livery.
 * Both halves use the same ship space, with y up and the bow towards positive z, but nothing links
 * their numbers, so a part that moves in the hull must be moved in the design too.
 */
using static Korvane.Content.Hardware;
using static Korvane.Content.NavalFittings;

namespace Korvane.Content;

/// <summary>The patrol boat and the cruiser.</summary>
internal static class Warships
{
    /// <summary>
    /// The box has the hull's beam of 12 and length of 46. The mast starts at 7 and is given 12, so
    /// MastTop at 21 lies just above it.
    /// </summary>
    public static readonly ShipDesign PatrolBoat = new(0, new(PatrolHull), UnitNodes.Standing(12, 9, 46))
    {
        Mounts = [new(Autocannon, new(0, 4.3f, 11.5f))],
        Muzzle = new(0, 9.5f, 11.5f),
        MastTop = 21,
        Smokes = [new(0, 7, -7)],
        Blasts = [new(0, 7, 0), new(0, 5, -14), new(0, 5, 12)],
        Crew = [new(0, 4, -19.5f)],
    };

    /// <summary>
    /// The second box covers the superstructure around z = -4. The scanner sits at 23, where the
    /// tapered tower ends (16 + 7), and the autocannons at 12, on the roof of the long deckhouse
    /// (7.5 + 4.5), each yawed outwards.
    /// </summary>
    public static readonly ShipDesign Cruiser = new(
        1, new(CruiserHull), UnitNodes.Standing(21, 11, 120), UnitNodes.Standing(14, 24, 44, z: -4))
    {
        Mounts =
        [
            new(MainTurret, new(0, 9, 38)), new(MainTurret, new(0, 12, 24.5f)), new(MainTurret, new(0, 8, -35), Yaw: 180),
            new(Autocannon, new(7, 12, -9), Yaw: 90), new(Autocannon, new(-7, 12, -9), Yaw: -90),
        ],
        Radar = (Scanner, new(0, 23, -23)),
        Muzzle = new(0, 18, 27),
        MastTop = 42,
        Smokes = [new(0, 16, -8)],
        Blasts = [new(0, 18, 8), new(0, 12, -32), new(0, 12, 34), new(0, 15, -12)],
        Crew = [new(5, 7.5f, -44), new(-7.5f, 7.5f, 16)],
    };

    /// <summary>
    /// Runs forward along one side and ends at x = 0, so that the mirrored rails meet at the bow.
    /// The posts stand on the same points.
    /// </summary>
    private static Vector3[] Rail => [new(5.7f, 5.3f, 3), new(4.5f, 5.8f, 13), new(2.6f, 6.5f, 18.8f), new(0, 7.1f, 22.4f)];

    /// <summary>
    /// Heights build on each other: the cabin goes from 4 to 7, the bridge from 7 to 10, and the
    /// badge lies on top at 10.
    /// </summary>
    private static ModelBuilder PatrolHull(Livery livery) => Hull(livery, new(12, 4, 46), sheer: 1.8f)
        .TaperedBlock(livery.Panel, new(0, 4, -0.5f), new(8.6f, 3, 17), top: new(7.2f, 13), shift: new(0, -1.4f))
        .Bridge(livery, new(0, 7, 1), new(6.4f, 3, 6))
        .Badge(livery, new(0, 10, 1.8f), 2.2f)
        .Mast(livery, new(0, 7, -4.4f), 12)
        .Flag(livery, new(0, 4, -22.4f), 7)
        .Stripe(livery.Mark, new(0, 4, -14), new(2, 9))
        .Mirrored(side => side
            .Beam(livery.Mark, new(4.05f, 5.4f, 4), new(4.05f, 5.4f, -7.6f), 0.3f, 1)
            .At(new(3.3f, 5.4f, -13), new(-10, 6, 0), tube => tube
                .Cylinder(livery.Body, new(0, 0, -4), new(0, 0, 3.4f), 1.1f, sides: 6)
                .Cone(livery.Mark, new(0, 0, 3.4f), new(0, 0, 4.6f), 1.1f, 0.4f, sides: 6))
            .Tube(Steel, Rail, 0.12f, sides: 3)
            .Each(Rail.Length, (rail, post) => rail
                .Cylinder(Steel, Rail[post], Rail[post] + Vector3.Down * 1.5f, 0.12f, sides: 3)));

    /// <summary>
    /// Each storey starts where the one below ends: 7.5, 12, 18, then 22 for the badge. A changed
    /// height must be carried through everything above it. The pennant stays outside Mirrored, as a
    /// reflection would turn its digits back to front.
    /// </summary>
    private static ModelBuilder CruiserHull(Livery livery) => Hull(livery, new(21, 7.5f, 120), sheer: 3.4f)
        .Deckhouse(livery, new(0, 7.5f, -4), new(17.6f, 4.5f, 48))
        .Pennant("52", new(9.3f, 4.1f, 23), toeAndFlare: new(6.5f, 16), height: 3.8f)
        .Cylinder(livery.Body, new(0, 7.5f, 24.5f), new(0, 11, 24.5f), 5)
        .Deckhouse(livery, new(0, 12, 9), new(13, 6, 17))
        .Bridge(livery, new(0, 18, 11), new(13, 4, 8))
        .Badge(livery, new(0, 22, 12.4f), 2.4f)
        .Mast(livery, new(0, 18, 4.4f), 23)
        .Funnel(livery, new(0, 12, -5), new(7, 10, 8))
        .Funnel(livery, new(0, 12, -14.5f), new(6.4f, 8.6f, 7.4f))
        .Deckhouse(livery, new(0, 12, -23), new(10, 4, 8))
        .TaperedBlock(livery.Body, new(0, 16, -23), new(4, 7, 4), top: new(1.6f, 1.6f))
        .LandingSpot(livery.Mark, new(0, 7.5f, -52), 6)
        .Flag(livery, new(0, 7.5f, -59.4f), 10)
        .Mirrored(side => side
            .Lifeboat(new(7.4f, 12, -19), 8)
            .Row(8, new(0, 0, 4.6f), port => port.Pane(Rubber, new(8.55f, 9.6f, -21), Vector3.Right, new(1.6f, 1.1f)))
            .Pane(livery.Mark, new(6.15f, 15, 9), Vector3.Right, new(11, 1.6f))
            .Sphere(Chalk.Satin, new(6, 13.6f, -1.4f), 1.7f, sides: 6)
            .Beam(livery.Trim, new(1.4f, 9.5f, 45), new(1.8f, 10.5f, 53), 0.6f, 0.5f)
            .Aerial(new(5.6f, 22, 8), 7, 0.2f));
}
