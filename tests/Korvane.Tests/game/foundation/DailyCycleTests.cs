/*
 * Checks what changes with the calendar: the new-day signal, boss tries by week day, the monthly
 * sign-in, the count of launch days and the daily tasks. The constructor loads FileData first,
 * because the tests work on its static fields and the host's save. Time comes in through the
 * host's wall clock in the first test and as plain day numbers in the others, so no test depends
 * on the real date.
 */
namespace Korvane.Tests;

public sealed class DailyCycleTests : HostedTest
{
    public DailyCycleTests() => FileData.init();

    [Fact]
    public void A_new_day_comes_once_at_local_midnight_and_never_by_turning_the_clock_back()
    {
        var saturday = new DateTime(2026, 3, 7, 23, 59, 59);
        Assert.True(IsNewDayAt(saturday));
        Assert.Equal(6, Platform.weeklyDayIndex);
        Assert.False(IsNewDayAt(saturday));

        Assert.True(IsNewDayAt(saturday.AddSeconds(1)));
        Assert.Equal(0, Platform.weeklyDayIndex);

        Assert.False(IsNewDayAt(saturday.AddDays(-3)));
        // This is Sunday 00:59:59, a day already announced. Had the step back by three days
        // lowered the remembered day, Sunday would count a second time here.
        Assert.False(IsNewDayAt(saturday.AddHours(1)));
    }

    /// <summary>
    /// A 2 opens a boss for the day and -1 shuts it. Sunday, day 0, opens all three, and so does
    /// the unknown day -1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 2)]
    [InlineData(1, 2, -1, -1)]
    [InlineData(3, -1, -1, 2)]
    [InlineData(5, -1, 2, -1)]
    [InlineData(-1, 2, 2, 2)]
    public void Boss_tries_are_dealt_by_week_day_in_place_of_those_left(int weekDay, int first, int second, int third)
    {
        // The sevens stand for tries left over, so that a result which adds to them or leaves them
        // would show.
        Array.Fill(FileData.bossChanLeftTimes, 7);
        FileData.resetBoss(weekDay);
        Assert.Equal([first, second, third], FileData.bossChanLeftTimes);
    }

    /// <summary>
    /// The cycle is 1 plus the full thirties since day 1000. Day 1029 is still in the first; day
    /// 1095 gives 95 / 30 = 3, so cycle 4, starting again at cell 0.
    /// </summary>
    [Theory]
    [InlineData(1029, 1, 1)]
    [InlineData(1030, 2, 0)]
    [InlineData(1095, 4, 0)]
    public void Sign_in_allows_one_cell_a_day_and_starts_over_every_thirty_days(int laterDay, int cycle, int nextCell)
    {
        FileData.serverTime = 1000;
        FileData.checkRefreshMonthSign();
        // Cell 1 is refused twice for different reasons: first because cell 0 comes before it,
        // then because the day's one cell is used up.
        Assert.False(FileData.checkMonthSignRecive(1));
        Assert.True(FileData.checkMonthSignRecive(0));
        Assert.False(FileData.checkMonthSignRecive(1));

        FileData.serverTime = laterDay;
        FileData.checkRefreshMonthSign();
        Assert.Equal(cycle, FileData.monthSignFreshCount);
        Assert.True(FileData.checkMonthSignRecive(nextCell));
    }

    /// <summary>
    /// A stored 0 means that no day has been counted, so 0 against 0 still counts. An earlier day
    /// counts too, since the test is for a different day and not a later one.
    /// </summary>
    [Theory]
    [InlineData(0, 20000, true)]
    [InlineData(20000, 20000, false)]
    [InlineData(20000, 20001, true)]
    [InlineData(20000, 19999, true)]
    [InlineData(20000, 0, true)]
    [InlineData(0, 0, true)]
    public void A_launch_day_counts_unless_it_is_the_day_already_counted(int counted, int today, bool counts)
    {
        FileData.lastLoadTime = counted;
        bool isCounted = FileData.checkLoadGameTime(today);
        int kept = counts ? today : counted;
        Assert.Equal((counts, kept, kept), (isCounted, FileData.lastLoadTime, Preferences.ReadInt(FileData.LAST_LOAD_TIME, counted)));
    }

    [Fact]
    public void The_last_daily_task_does_not_count_itself_and_the_reset_clears_all()
    {
        for (int task = 0; task < FileData.DAILY_MISSION_COUNT; task++)
        {
            FileData.setDailyMissionData(task, 5);
            FileData.setDialyMissionComplete(task);
            FileData.reciveDailyMission(task);
        }

        Assert.Equal(6, FileData.getDailyMissionCompleteCount());
        FileData.resetDialyMission();
        int[] all = [.. FileData.dailyMissionData, .. FileData.dailyMissionIsComplete, .. FileData.dailyMissionIsRecive];
        Assert.Equal(0, all.Sum());
    }

    private bool IsNewDayAt(DateTime now)
    {
        // The order matters: getServerTime takes the clock's time into Platform, and the check
        // then compares it with the last day seen and remembers it. A second call with the same
        // time therefore gives false.
        Host.WallClock.Now = now;
        Platform.getServerTime();
        return Func.checkIsCanReflushServerTime();
    }
}
