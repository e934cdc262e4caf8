/*
 * Reports scenery that stands on a road, in other scenery or in the way of a group. RoomFaults
 * measures the footprints of all impassable pieces once and uses them for the three searches;
 * Collision gives at most one fault for a group. A piece whose template does not load has no
 * footprint and is not tested.
 */
namespace Korvane.Tools;

// Whether scenery, roads and units keep out of each other's way.
public sealed partial class LevelSurvey
{
    private const float RoadHalfWidth = 6;
    private const float VehicleRoom = 6;
    /// <summary>
    /// Cut from both ends: a straight road of 100 is tested only between 40 and 60, and one of 80
    /// or less not at all.
    /// </summary>
    private const float Forecourt = 40;

    /// <summary>Things that may be stood on, stood in or passed through.</summary>
    private static readonly string[] Passable = [Prop.Gate, Prop.Helipad, Prop.SandbagRing, Prop.SandbagCorner, Prop.Buoy];

    /// <summary>A road without its two ends, which may lead up to a door.</summary>
    private static IEnumerable<Spot> Carriageway(Way road) => road.Line.Every(RoadHalfWidth)
        .Where(spot => spot.DistanceTo(road.Stops[0]) > Forecourt && spot.DistanceTo(road.Stops[^1]) > Forecourt);

    private IEnumerable<string> RoomFaults()
    {
        var obstacles = Footprint.Of(level.Scenery.Where(piece => !Passable.Contains(piece.Name)));
        Spot[] roads = [.. map.Ways.Where(way => !way.IsAtSea).SelectMany(Carriageway)];
        var onRoads = obstacles.Where(obstacle => roads.Any(spot => obstacle.Covers(spot, RoadHalfWidth)))
            .Select(obstacle => $"{obstacle.Piece.Name} is on a road at {obstacle.Piece.Spot}");
        // Both directions are tested, since a small piece's spot may lie in a large one whose own
        // spot is outside the small one. Skipping the earlier pieces reports each pair once.
        var inEachOther = obstacles.SelectMany((obstacle, i) => obstacles.Skip(i + 1)
            .Where(other => obstacle.Covers(other.Piece.Spot) || other.Covers(obstacle.Piece.Spot))
            .Select(other => $"{obstacle.Piece.Name} and {other.Piece.Name} overlap at {other.Piece.Spot}"));
        var inTheWay = level.Groups.Select((group, i) =>
            Collision(group, obstacles) is { } fault ? $"group {i + 1} {fault}" : null);
        return onRoads.Concat(inEachOther).Concat(inTheWay.OfType<string>());
    }

    private string? Collision(GroupPlan group, Footprint[] obstacles)
    {
        if (Flies(group))
            return null;

        bool isAtSea = units.Count(group, "ship") > 0;
        float room = units.Count(group, "person") == group.Members.Count ? 0 : VehicleRoom;
        // In a group with a ship, only the ships are tested against the obstacles, not the other
        // members.
        var members = group.Members.Where(member => !isAtSea || units.Of(member.Type).Contains("ship"));
        return FirstFault(Haunts(group, members), spot =>
            obstacles.FirstOrDefault(obstacle => obstacle.Covers(spot, room)) is { } hit ? $"runs into {hit.Piece.Name}" : null);
    }
}
