/*
 * Tests a level's plan against its map and the unit tables, and returns a line of text for what
 * breaks a limit, or nothing if no test objects. The overload for a design runs the one for a plan
 * on its difficulties and merges the results. A plan gets a survey object of its own, which holds
 * the plan, its map and the units unchanged while the tests read them. The placement tests take a
 * spot and return null or the middle of a sentence; FirstFault runs them over many spots and adds
 * where the first failure lies.
 */
namespace Korvane.Tools;

/// <summary>Finds what is wrong with a level's description before anyone has to fly into it.</summary>
public sealed partial class LevelSurvey
{
    private const float Stride = 20;
    private const float LeastDepth = 3;
    private const float ShipBerth = 30;
    private const float SteepestDrive = 0.36f;
    private const float SteepestFooting = 0.22f;
    private const float TreeRoom = 14;
    private const float EdgeRoom = 60;
    private const float DropRoom = 30;

    private static readonly string[] Seaborne =
        [Prop.Skerry, Prop.SeaStack, Prop.Reef, Prop.Jetty, Prop.Buoy, Prop.Pontoon, Prop.Barge];

    private readonly LevelPlan level;
    private readonly MapDesign map;
    private readonly UnitModels units;

    private LevelSurvey(LevelPlan level, UnitModels units) => (this.level, map, this.units) = (level, level.Map, units);

    public static IEnumerable<string> Faults(LevelDesign design, UnitModels units)
    {
        LevelPlan[] plans = [.. design.Plans];
        var faults = plans.SelectMany(plan => Faults(plan, units));
        if (plans.Select(LevelFiles.PathLine).Distinct().Count() > 1)
            faults = faults.Append("its difficulties share one path line, so their groups must have the same places and routes");

        // A fault's text does not name its difficulty, so one that several difficulties share
        // comes out once.
        return faults.Distinct();
    }

    public static IEnumerable<string> Faults(LevelPlan level, UnitModels units)
    {
        var survey = new LevelSurvey(level, units);
        // Groups are numbered from 1 in the plan's order. PlacementFault adds at most one line for
        // a group, and OfType drops its null when the group passes.
        var groupFaults = level.Groups.SelectMany((group, i) => survey.GroupFaults(group).Append(survey.PlacementFault(group))
            .OfType<string>().Select(fault => $"group {i + 1} {fault}"));
        return survey.TaskFaults().Concat(survey.WorldFaults()).Concat(survey.RoomFaults()).Concat(groupFaults);
    }

    /// <summary>
    /// The search is lazy and stops at the first spot that fails, so a route that runs far off the
    /// map gives one line instead of one for each step.
    /// </summary>
    private static string? FirstFault(IEnumerable<Spot> spots, Func<Spot, string?> test) =>
        spots.Select(spot => test(spot) is { } fault ? $"{fault} at {spot}" : null).FirstOrDefault(fault => fault is not null);

    /// <summary>Every place that a member's centre passes through.</summary>
    private static IEnumerable<Spot> Haunts(GroupPlan group, IEnumerable<Member> members)
    {
        // A route of fewer than two places has no legs to walk, so the anchor is put in front to
        // make sure that the group's own place is tested.
        var centers = group.Route.Zip(group.Route.Skip(1)).SelectMany(Walk).Prepend(group.Anchor);
        // Skip(i) pairs a post with itself and with the later ones, so a single post is still
        // tested and no pair is walked in both directions. Posts are used as they stand, without
        // the members' offsets.
        var betweenPosts = group.Posts.SelectMany((post, i) => group.Posts.Skip(i).SelectMany(other => Walk((post, other))));
        return centers.SelectMany(center => members.Select(member => group.PlaceOf(member, center))).Concat(betweenPosts);
    }

    private static IEnumerable<Spot> Walk((Spot From, Spot To) leg)
    {
        // The extra step keeps samples no more than Stride apart and the divisor above zero: a leg
        // of 50 gets 3 steps and 4 spots about 16.7 apart, and a leg of 0 gets 1 step and the same
        // spot twice.
        int steps = (int)(leg.From.DistanceTo(leg.To) / Stride) + 1;
        return Enumerable.Range(0, steps + 1).Select(step => (Spot)Vector2.Lerp(leg.From, leg.To, step / (float)steps));
    }

    private static string? OffMap(Spot spot) =>
        Ground.Remoteness(spot) > MapDesign.PlayReach - EdgeRoom ? "is outside the play area" : null;

    private IEnumerable<string> WorldFaults()
    {
        // Null stands for a test that passed. All is true of an empty list, so a level with no
        // scenery is also told that it needs some.
        string?[] faults =
        [
            FirstFault([level.StartSpot], spot => Airborne(spot, level.StartPosition.Y)) is { } start
                ? $"the start {start}"
                : null,
            FirstFault(level.Zones, OffMap) is { } zone ? $"a zone {zone}" : null,
            FirstFault(level.Pickups.SelectMany(cluster => cluster.Spots),
                spot => Airborne(spot, level.Floating(spot).Y)) is { } pickup
                ? $"a pickup {pickup}"
                : null,
            level.Scenery.All(piece => piece.NeedsTemplate) ? "it needs some scenery for its placement list" : null,
            .. level.Scenery.Select(SceneryFault),
        ];
        return faults.OfType<string>();
    }

    /// <summary>
    /// The name is looked up first, and an unknown one ends the test. A seaborne piece skips
    /// Standing altogether, with its water, slope and edge tests.
    /// </summary>
    private string? SceneryFault(Piece piece)
    {
        if (!Resources.PathsOf<Node>().Contains(Prop.PathOf(piece.Name), StringComparer.OrdinalIgnoreCase))
            return $"there is no scenery called {piece.Name}";

        bool mayFloat = Seaborne.Contains(piece.Name);
        return !mayFloat && FirstFault([piece.Spot], spot => Standing(spot, SteepestFooting)) is { } fault
            ? $"{piece.Name} {fault}"
            : null;
    }

    /// <summary>
    /// The first family found picks the test for the group: ship, then plane, then ground. With a
    /// ship in the group, only the ships' places along the route are tested, together with the
    /// posts.
    /// </summary>
    private string? PlacementFault(GroupPlan group)
    {
        if (units.Count(group, "ship") > 0)
            return FirstFault(Haunts(group, group.Members.Where(member => units.Of(member.Type).Contains("ship"))), Afloat);

        if (units.Count(group, "plane") > 0)
            return FirstFault(Haunts(group, group.Members), spot => Airborne(spot, group.Height ?? 0));

        float steepest = units.Count(group, "building") > 0 ? SteepestFooting : SteepestDrive;
        return FirstFault(Haunts(group, group.Members), spot => Standing(spot, steepest)
            ?? (map.SurfaceAt(spot) > map.DropHeight - DropRoom ? "is too high for its drops to be reached" : null));
    }

    private bool IsByLandmark(Spot spot, float margin) => map.Landmarks.Any(landmark => landmark.Covers(spot, margin));

    /// <summary>
    /// The first match wins, so the order matters: a deck clears the spot of the later tests, which
    /// look at the ground beneath it and would otherwise call a bridge over water flooded.
    /// </summary>
    private string? Standing(Spot spot, float steepest) =>
        map.DeckAt(spot) is not null ? null
        : map.Sea is not null && map.Ground.HeightAt(spot) < 1 ? "is in the water"
        : map.Ground.SlopeAt(spot) > steepest ? "is on too steep a slope"
        : IsByLandmark(spot, 0) ? "is inside a landmark"
        : map.Landscape.IsOvergrown(spot, TreeRoom) ? "is in a tree or a rock"
        : OffMap(spot);

    private string? Afloat(Spot spot)
    {
        var berth = Enumerable.Range(0, 4).Select(i => spot.Toward(i * 90, ShipBerth)).Append(spot);
        // Height is negative under water, so the maximum is the shallowest of the five points:
        // beds at -10, -8 and -2 give -2, which is above -3 and means aground.
        float shallowest = berth.Max(map.Ground.HeightAt);
        return map.Sea is null || shallowest > -LeastDepth ? "is aground"
            : IsByLandmark(spot, ShipBerth) ? "hits a landmark"
            : OffMap(spot);
    }

    private string? Airborne(Spot spot, float height)
    {
        const float Room = MapDesign.FlightClearance + 10;
        var tops =
            map.Landmarks.Where(landmark => landmark.Covers(spot, Room)).Select(landmark => landmark.Foot.Y + landmark.Size.Y);
        // The 0 keeps a sea bed below zero from lowering the limit. The land is searched 20 to
        // either side, as far as Walk may leave between two samples.
        float highest = tops.Append(0).Append(map.Ground.HighestIn(spot - (Stride, Stride), spot + (Stride, Stride))).Max();
        float lowest = MathF.Max(highest + Room, map.FlightFloor + 10);
        // The text ends in a comma because FirstFault goes on with "at" and the spot.
        return height < lowest ? $"is too low, below {lowest:0},"
            : height > MapDesign.Ceiling ? "is too high"
            : OffMap(spot);
    }
}
