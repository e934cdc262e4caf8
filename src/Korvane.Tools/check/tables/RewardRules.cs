/*
 * Checks the four tables that hand out rewards. CheckAwards holds each to a fixed number of rows
 * and to valid awards. Check then tests the daily tasks against the types expected line by line,
 * and the wheel page by page, while CheckAchievements looks at the stages of each type. CheckGoal
 * ties a target to the number in its text for both achievements and daily tasks.
 */
using static Korvane.Game.AchievementCvsReader;
using static Korvane.Game.DailyMissionCvsReader;
using static Korvane.Game.MonthSignCvsReader;
using static Korvane.Game.SlotCvsReader;

namespace Korvane.Tools;

/// <summary>The achievements, the daily tasks, the sign-in calendar and the wheel.</summary>
public sealed class RewardRules : IRuleSet
{
    private const int WheelPages = 2;

    /// <summary>
    /// One entry for each achievement type, in order; together they make the 71 rows that the table
    /// must have, so a new stage must be added here too.
    /// </summary>
    private static readonly int[] StageCounts = [6, 8, 5, 5, 5, 5, 5, 2, 5, 5, 5, 5, 5, 5];
    /// <summary>
    /// One entry for each line of the daily table, so the order matters, and type 5 comes twice.
    /// </summary>
    private static readonly int[] DailyTypes = [1, 2, 3, 4, 5, 5, 6];

    public void Check(Findings findings)
    {
        CheckAwards(findings, ACHIEVEMENT_CVS_READER_PATH, Tables.Achievements, StageCounts.Sum());
        CheckAwards(findings, MISSION_DAILY_CVS_READER_PATH, Tables.DailyTasks, FileData.DAILY_MISSION_COUNT);
        CheckAwards(findings, SIGN_CVS_READER_PATH, Tables.SignIns, FileData.MONTH_SIGN_COUNT);
        CheckAwards(findings, SLOT_CVS_READER_PATH, Tables.WheelPrizes, FileData.SLOT_COUNT * WheelPages);
        CheckAchievements(findings);

        // Pairing stops at the shorter side, so a wrong number of rows shows up only in
        // CheckAwards.
        foreach (var ((row, task), type) in findings.Rows(MISSION_DAILY_CVS_READER_PATH, Tables.DailyTasks).Zip(DailyTypes))
        {
            row.Expect((int)task.type == type, $"the task on this line must be of type {type}");
            CheckGoal(row, task.destribe, task.typePara);
        }

        foreach (var (page, prizes) in Tables.WheelPrizes.Chunk(FileData.SLOT_COUNT).Index())
        {
            // The page number times its size gives the row where the page starts: page 0 is
            // reported at row 0, page 1 at row SLOT_COUNT. A page whose weights add up to 0 has
            // nothing to draw for that kind of spin.
            findings.At(SLOT_CVS_READER_PATH, page * FileData.SLOT_COUNT).Expect(
                prizes.Sum(prize => prize.freeRate) > 0 && prizes.Sum(prize => prize.spendRate) > 0,
                "the page that starts here needs weights for both kinds of spin");
        }
    }

    private static void CheckAwards(Findings findings, string table, IReadOnlyList<AwardRecord> awards, int rows)
    {
        findings.At(table).Expect(awards.Count == rows, $"there must be {rows} rows");
        foreach (var (row, award) in findings.Rows(table, awards))
        {
            // Only an award of kind PIECE needs its index looked up among the scraps; the other
            // kinds pass as they are.
            bool isKnown = award.awardType != GlobalDefine.AWARD_TYPE.PIECE || Tables.IsScrap(award.awardIndex);
            row.Expect(isKnown, "the award code must be 1 to 5 or a scrap");
            row.Expect(award.awardCount > 0, "the award's amount must be above 0");
        }
    }

    private static void CheckAchievements(Findings findings)
    {
        foreach (var (row, stage) in findings.Rows(ACHIEVEMENT_CVS_READER_PATH, Tables.Achievements))
            CheckGoal(row, stage.destribe, stage.typePara);

        foreach (var (typeIndex, stages) in StageCounts.Index())
        {
            var targets = AchievementCvsReader.instance.getAchList(typeIndex).ConvertAll(stage => stage.typePara);
            // Sorting the distinct targets must change nothing, so they must strictly rise: 10,
            // 20, 20 and 10, 30, 20 both fail.
            findings.At(ACHIEVEMENT_CVS_READER_PATH).Expect(
                targets.Count == stages && targets.Distinct().Order().SequenceEqual(targets),
                $"type {typeIndex + 1} must have {stages} stages with rising targets");
        }
    }

    private static void CheckGoal(Findings.Place row, string key, int target)
    {
        row.ExpectText(key);
        // A text without digits fails too, since an empty string equals no number.
        row.Expect(string.Concat(key.Where(char.IsAsciiDigit)) == $"{target}", "the target must be the number in its text");
    }
}
