/*
 * Holds the level and task tables to the order, counts and combinations that the game can run.
 * Check compares the level rows with Levels, then passes each level to CheckTasks and CheckDrops.
 * After that it pairs each task record with its raw table row, so that CheckTask can compare the
 * numbers with the text key.
 */
using static Korvane.Game.CT_Mission;
using static Korvane.Game.MissionCvsReader;

namespace Korvane.Tools;

/// <summary>The level and task tables.</summary>
public sealed class LevelRules : IRuleSet
{
    private const int TaskTextCell = 1;

    /// <summary>The game keeps one counter or timer for each of these kinds of task.</summary>
    private static readonly MISSION_TYPE[] OncePerLevel =
        [MISSION_TYPE.COLLECT, MISSION_TYPE.DIE_ALL_NUMBER, MISSION_TYPE.PROTECT, MISSION_TYPE.CONVOY_PROTECT_GROUNP];

    /// <summary>
    /// The campaign levels come first and the boss levels after them; the table must keep this
    /// order, and ItemRules uses it to tell a level from other sources.
    /// </summary>
    public static IEnumerable<int> Levels => LevelRewards.CampaignLevels.Concat(Bosses.Levels);

    public void Check(Findings findings)
    {
        var missions = Tables.Missions;
        // Comparing the whole sequence finds a missing, repeated or misplaced row in one test.
        findings.At(LEVEL_CVS_READER_PATH).Expect(
            missions.levelList.Select(level => level.levelIndex).SequenceEqual(Levels),
            "the rows must be levels 1 to 42 and then 101 to 124, in order");

        foreach (var (row, level) in findings.Rows(LEVEL_CVS_READER_PATH, missions.levelList))
        {
            row.ExpectText(level.levelName);
            row.ExpectText(level.levelDes);
            CheckTasks(row, level);
            CheckDrops(row, level);
        }

        findings.ExpectUnique(TASK_CVS_READER_PATH, missions.taskList, task => task.taskIndex);
        // Raw rows and records are paired by position, so both must list the tasks in the same
        // order.
        var taskCells = TableRow.readAll(TASK_CVS_READER_PATH);
        foreach (var ((row, task), cells) in findings.Rows(TASK_CVS_READER_PATH, missions.taskList).Zip(taskCells))
            CheckTask(row, task, cells.text(TaskTextCell));
    }

    private static void CheckTasks(Findings.Place row, Level level)
    {
        var types = level.task.ConvertAll(task => task.taskType);
        // A task number without a task leaves the task list shorter than the list of numbers,
        // which the comparison of counts shows.
        row.Expect(types.Count > 0 && types.Count == level.taskIndex.Count, "a level needs tasks, and each must exist");
        row.Expect(level.taskAward.Count == level.taskIndex.Count, "each task needs an award");
        foreach (var type in OncePerLevel)
            row.Expect(types.Count(each => each == type) <= 1, $"there may be only one {type} task");

        // In sequence, a PROTECT task followed by another would block it for good. Destroy then
        // PROTECT passes; PROTECT then destroy passes only when the level's tasks run together.
        row.Expect(
            level.levelConcurrent || !types.SkipLast(1).Contains(MISSION_TYPE.PROTECT),
            "PROTECT never completes, so among tasks in sequence it must be the last");
        row.Expect(
            level.levelIndex < Bosses.FirstLevel
                || !types.Exists(type => type is MISSION_TYPE.COLLECT or MISSION_TYPE.TARGET_PLACE),
            "a boss level has no pickups or zones for a task");
    }

    private static void CheckDrops(Findings.Place row, Level level)
    {
        row.Expect(level.dropCountMin >= 0 && level.dropCountMin <= level.dropCountMax, "the drop counts must be a range");
        // Each item is paired with the weight at the same position, and item 0 is an empty place.
        foreach (var (item, weight) in level.dropIndex.Zip(level.dropRate).Where(drop => drop.First != 0))
        {
            row.Expect(item is Items.RepairKit or Items.AmmunitionKit || Tables.IsScrap(item), "a drop must be a kit or a scrap");
            row.Expect(weight > 0, "a drop needs a weight");
        }

        // This holds one way only: the row may drop more than the hangar promises, but not less.
        row.Expect(
            LevelRewards.DropsOf(level.levelIndex).All(drop => level.dropIndex.Contains(drop.Item)),
            "the level must drop what the hangar promises of it");
    }

    private static void CheckTask(Findings.Place row, MissionCvsReader.Task task, string key)
    {
        row.ExpectText(key);
        row.Expect(Enum.IsDefined(task.taskType), "the type must be 1 to 6");
        row.Expect(task.parTwo > 0, "the count or the stay must be above 0");
        // "12|15" passes, while "12|" fails because its last part is empty.
        row.Expect(task.parOne.Split('|').All(id => int.TryParse(id, out _)), "the ids must be numbers joined by \"|\"");
        if (task.taskType is MISSION_TYPE.PROTECT or MISSION_TYPE.CONVOY_PROTECT_GROUNP)
            row.Expect(task.parThree > 0, "it needs a time, which replaces the level's limit");
        if (task.taskType is MISSION_TYPE.COLLECT or MISSION_TYPE.DIE_TARGET or MISSION_TYPE.CONVOY_PROTECT_GROUNP)
            row.Expect(!task.parOne.Contains('|'), "this type of task takes only one id");
        // The key's digits are joined into one number, so a key with "12" in it needs a count of
        // 12. A key without digits is not compared.
        if (string.Concat(key.Where(char.IsAsciiDigit)) is { Length: > 0 } number)
            row.Expect(number == $"{task.parTwo}", "the count must be the number in its text");
    }
}
