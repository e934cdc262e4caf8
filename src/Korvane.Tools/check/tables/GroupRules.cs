/*
 * Compares the groups of units with the levels and tasks that use them. Check reads each table row
 * into a Group and tests it alone: distances, level, step and members. It then goes through the
 * levels, collects each one's own groups, and CheckTask counts whether they can supply what every
 * task asks for. TaskWordingRules reads the same table through Group, so a change to its cells
 * reaches both.
 */
using System.Globalization;
using static Korvane.Game.CT_Mission;

namespace Korvane.Tools;

/// <summary>The group table, and whether each level's groups hold the units that its tasks ask for.</summary>
public sealed class GroupRules : IRuleSet
{
    internal const string Table = GrounpCvsReader.GROUNP_CVS_READER_PATH;
    private const float WeaponRange = 1100;

    internal sealed class Group(TableRow row)
    {
        public int Level { get; } = row.integer(0);
        public int Anchor { get; } = row.integers(1, 2)[1];
        public float AttackDistance { get; } = row.numbers(3, 7)[2];
        public float PrepareDistance { get; } = row.number(6);
        public bool IsFriendly { get; } = row.integer(10) != 0;
        public int Step { get; } = row.integer(11);
        public int Size { get; } = row.integer(13);
        /// <summary>
        /// Each cell from 14 on is one member, split into its unit type, bearing and distance.
        /// </summary>
        public List<string[]> Members { get; } = row.textsFrom(14).ConvertAll(member => member.Split('|'));

        /// <summary>
        /// A type appears once for each member that has it, so counting these counts units.
        /// </summary>
        public IEnumerable<string> Types => Members.Select(member => member[0]);
    }

    public void Check(Findings findings)
    {
        var groups = TableRow.readAll(Table).ConvertAll(row => new Group(row));
        // A lookup gives an empty result for an unknown type and accepts a repeated index, where a
        // dictionary would throw.
        var models = Tables.Units.ToLookup(type => $"{type.index}", type => type.modelStr);
        var levels = Tables.Missions.levelList;
        foreach (var (row, group) in findings.Rows(Table, groups))
        {
            row.Expect(group.Anchor >= 1, "anchors are numbered from 1");
            // The smaller limit wins: a prepare distance of 900 allows an attack distance up to
            // 900, and one of 1500 allows up to 1100.
            row.Expect(
                group.AttackDistance <= Math.Min(group.PrepareDistance, WeaponRange),
                $"the attack distance must be within the prepare distance and within {WeaponRange}");
            // Steps count from 0, so a level with two tasks takes groups at steps 0 and 1.
            row.Expect(
                levels.Exists(level => level.levelIndex == group.Level && group.Step < level.task.Count),
                "its level must exist, and have the task at whose step it appears");
            CheckMembers(row, group, models);
        }

        foreach (var (row, level) in findings.Rows(MissionCvsReader.LEVEL_CVS_READER_PATH, levels))
        {
            var own = groups.FindAll(group => group.Level == level.levelIndex);
            row.Expect(own.Exists(group => group is { IsFriendly: false, Step: 0 }), "it needs enemies from its first step");
            level.task.ForEach(task => CheckTask(row, task, own));
        }
    }

    private static void CheckMembers(Findings.Place row, Group group, ILookup<string, string> models)
    {
        row.Expect(group.Size > 0 && group.Size == group.Members.Count, "it needs members, as many as its count says");
        // The list pattern matches exactly three parts, so a missing or extra "|" fails.
        row.Expect(
            group.Members.TrueForAll(member => member is [var type, var bearing, var distance]
                && models.Contains(type) && IsNumber(bearing) && IsNumber(distance)),
            "each member must be an existing unit type, a bearing and a distance, joined by \"|\"");
        int ships = group.Types.SelectMany(type => models[type]).Count(GlobalDefine.SHIP_ARRAY.Contains);
        row.Expect(ships <= 1, "it may hold only one ship");
    }

    private static void CheckTask(Findings.Place row, MissionCvsReader.Task task, List<Group> groups)
    {
        // These tasks are about pickups and zones, which no group holds.
        if (task.taskType is MISSION_TYPE.COLLECT or MISSION_TYPE.TARGET_PLACE)
            return;

        string[] wanted = task.parOne.Split('|');

        // A convoy may be either side's: one to escort, or one to stop.
        bool isConvoy = task.taskType == MISSION_TYPE.CONVOY_PROTECT_GROUNP;
        // Protecting counts friendly groups and destroying counts enemy ones. With "11|12" wanted,
        // a group of 11, 11 and 13 adds 2.
        int units = groups
            .Where(group => isConvoy || group.IsFriendly == (task.taskType == MISSION_TYPE.PROTECT))
            .Sum(group => group.Types.Count(wanted.Contains));
        row.Expect(units >= task.parTwo, $"task {task.taskIndex} needs {task.parTwo} units, and the groups hold {units}");
        if (isConvoy)
            row.Expect(groups.Count(group => group.Types.Any(wanted.Contains)) == 1, "only the convoy may hold its unit type");
    }

    /// <summary>
    /// The invariant culture reads "12.5" the same way on every machine.
    /// </summary>
    private static bool IsNumber(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out _);
}
