/*
 * Turns level plans into comma-separated tables and scene files, one line for each record. Of
 * gathers every plan for the tables, but takes only those of difficulty 0 for the scene files. The
 * row methods list their cells in a fixed order and pass them to Row, which formats the numbers;
 * Pose yields seven cells in one string, so it can stand inside a longer row. A change in the
 * order or number of cells changes the format that the game reads.
 */
using System.Globalization;

namespace Korvane.Tools;

/// <summary>Writes level descriptions in the formats that the game reads.</summary>
public static class LevelFiles
{
    private const int TaskSlots = 3;

    public static IEnumerable<DataFile> Of(IReadOnlyList<LevelDesign> designs)
    {
        LevelPlan[] levels = [.. designs.SelectMany(design => design.Plans)];
        LevelPlan[] worlds = [.. levels.Where(level => level.Difficulty == 0)];
        return
        [
            DataFile.OfLines("Table/Level", levels.Select(LevelRow)),
            DataFile.OfLines("Table/Task", levels.SelectMany(level => level.Tasks.Select((task, i) => TaskRow(level, task, i)))),
            DataFile.OfLines(
                "Table/Grounp", levels.SelectMany(level => level.Groups.Select((group, i) => GroupRow(level, group, i)))),
            DataFile.OfLines("Scene/start", worlds.Select(level => Pose(level.StartPosition, level.StartHeading))),
            DataFile.OfLines("Scene/path", worlds.Select(PathLine)),
            .. worlds.Select(level => DataFile.OfLines($"Scene/{level.Number}_bake", Placements(level))),
        ];
    }

    /// <summary>One segment for each group, so that a group's number is also its anchor's.</summary>
    public static string PathLine(LevelPlan level) => string.Join('|', level.Groups.Select(group =>
    {
        // The flag tells a route, 1, from posts, 0, and is left out when there are neither. An
        // anchor A with posts P and Q gives A_0_P_Q, and A alone gives just A.
        var (flag, points) = group.Route.Count > 0 ? ("1", group.Route) : ("0", group.Posts);
        string[] parts = points.Count == 0 ? [Node(group.Anchor)] : [Node(group.Anchor), flag, .. points.Select(Node)];
        return string.Join('_', parts);

        string Node(Spot spot) => Pose(group.Height is { } height ? spot.AtHeight(height) : level.Resting(spot), 0);
    }));

    /// <summary>
    /// Level 12's second task becomes 122. LevelRow and TaskRow both number tasks through this,
    /// which keeps their references matched.
    /// </summary>
    private static int TaskNumber(LevelPlan level, int index) => level.Number * 10 + index + 1;

    /// <summary>
    /// Commas and line feeds in the briefing are replaced because they would split the row. All
    /// drop items come first and then all weights, in the same order, so the two lists pair up by
    /// position.
    /// </summary>
    private static string LevelRow(LevelPlan level) => Row(
    [
        level.Number, level.Title, level.Map.Number, level.Briefing.Replace(',', '|').Replace('\n', '_'),
        level.Number < GlobalDefine.BOSS_START_LEVEL ? GlobalDefine.ENERGY_COUNT : GlobalDefine.BOSS_ENERGY_COUNT,
        level.InSequence ? 1 : 0,
        .. PerTask(level.Tasks.Select((_, i) => TaskNumber(level, i))),
        .. PerTask(LevelRewards.TaskCoins(level.Number, level.Tasks.Count)),
        level.TimeLimit, LevelRewards.DrawsOf(level.Number).Least, LevelRewards.DrawsOf(level.Number).Most,
        .. LevelRewards.DropsOf(level.Number).Select(drop => drop.Item),
        .. LevelRewards.DropsOf(level.Number).Select(drop => drop.Weight),
    ]);

    private static string TaskRow(LevelPlan level, TaskPlan task, int index) =>
        Row([TaskNumber(level, index), task.Text, (int)task.Kind, string.Join('|', level.IdsOf(task)), task.Amount,
            task.Seconds]);

    private static string GroupRow(LevelPlan level, GroupPlan group, int index) => Row(
    [
        level.Number, index + 1, index + 1, Maths.Wrap(group.Heading, 360), group.Speed, group.AttackDistance,
        group.PrepareDistance,
        group.Delay, group.DodgeChance.Waiting, group.DodgeChance.Attacking, group.IsFriendly ? 1 : 0, group.Step,
        group.WakesWhenNear ? 1 : 0, group.Members.Count, .. group.Members.Select(member => MemberCell(group, member)),
    ]);

    /// <summary>The game counts a member's bearing from east toward north, whichever way its group faces.</summary>
    private static string MemberCell(GroupPlan group, Member member)
    {
        var offset = group.PlaceOf(member, default);
        float distance = offset.DistanceTo(default);
        // A member on the anchor itself has no direction, so its bearing is set to 0. Otherwise a
        // heading of 30 becomes 90 - 30 = 60, and one of 120 becomes -30, wrapped to 330.
        float bearing = distance == 0 ? 0 : Maths.Wrap(90 - new Spot().HeadingTo(offset), 360);
        return $"{member.Type}|{Number(bearing)}|{Number(distance)}";
    }

    private static IEnumerable<string> Placements(LevelPlan level) => level.Scenery.Where(piece => !piece.NeedsTemplate)
        .Select(
            piece => Row([piece.Name, Pose(level.Resting(piece.Spot), piece.Heading), piece.Scale, piece.Scale, piece.Scale]));

    private static string Pose(Vector3 position, float heading)
    {
        // The turn is about the upright axis alone, so the quaternion's x and z are written as 0.
        // Its parts lie between -1 and 1 and need four digits, where positions need one.
        var turn = Rotations.Euler(0, heading, 0);
        return Row(
            [Number(position.X, 1), Number(position.Y, 1), Number(position.Z, 1), 0, Number(turn.Y, 4), 0, Number(turn.W, 4)]);
    }

    /// <summary>
    /// Later columns keep their place whatever the number of tasks: two values are followed by one
    /// empty cell.
    /// </summary>
    private static IEnumerable<object> PerTask(IEnumerable<int> filled) =>
        filled.Cast<object>().Concat(Enumerable.Repeat("", TaskSlots)).Take(TaskSlots);

    private static string Row(object[] cells) =>
        string.Join(',', cells.Select(cell => cell is float number ? Number(number) : cell));

    // Adding zero turns a negative zero into a plain one.
    private static string Number(float value, int digits = 2) =>
        (Math.Round(value, digits) + 0).ToString(CultureInfo.InvariantCulture);
}
