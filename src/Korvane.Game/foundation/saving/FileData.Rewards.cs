namespace Korvane.Game;

public static partial class FileData
{
    /// <summary>The day number of the last daily refresh; see <see cref="Platform.serverTime"/>.</summary>
    public static int serverTime;

    /// <summary>When the last daily check found a day number.</summary>
    public static string linkNetTime = "";

    /// <summary>The last day with a launch, in whole days since 1970; 0 for none.</summary>
    public static int lastLoadTime;

    public static readonly int[] dailyMissionIsComplete = new int[DAILY_MISSION_COUNT];
    public static readonly int[] dailyMissionData = new int[DAILY_MISSION_COUNT];
    public static readonly int[] dailyMissionIsRecive = new int[DAILY_MISSION_COUNT];

    public static readonly int[] achievementProgressData = new int[ACHIEVEMENT_TYPE_COUNT];

    /// <summary>How many stages of each achievement have been collected.</summary>
    public static readonly int[] achievementStage = new int[ACHIEVEMENT_TYPE_COUNT];

    public static int isAchReach;

    /// <summary>The next sign-in cell to claim, and the day number of the last claim.</summary>
    public static int monthSignIndex, monthSignDay;

    /// <summary>The current sign-in cycle, counted from 1, and the day number on which the first began.</summary>
    public static int monthSignFreshCount, monthSignFirstFreshTime;

    /// <summary>The free spins left on the slot wheel.</summary>
    public static int isSlotHaveTime;

    /// <summary>The day of the login bonus last collected, counted from 1, and the day number of its last check.</summary>
    public static int boundsDay, boundsLoadingDay;

    /// <summary>1 once the gift pack has been taken, and 1 once its offer has run out.</summary>
    public static int isGetLift, liftTimeOver;

    /// <summary>When the offer of the gift pack <em>ends</em>.</summary>
    public static string firstLoadTime = "";

    /// <summary>Writes the <see cref="serverTime"/> that the caller has assigned.</summary>
    public static void saveServerTime() => Preferences.Write(SET_SERVER_TIME, serverTime);

    public static void setLinkNetTime() => Preferences.Write(LINK_NET_TIME, linkNetTime = Func.getNowTimeStr());

    /// <summary>Records the day of a launch, and tells whether it differs from the day last recorded.</summary>
    public static bool checkLoadGameTime(int time)
    {
        if (lastLoadTime != 0 && time == lastLoadTime)
            return false;

        Preferences.Write(LAST_LOAD_TIME, lastLoadTime = time);
        return true;
    }

    public static bool checkDailyMissionComplete(int index) => dailyMissionIsComplete[index] == 1;

    public static bool checkDailyMissionRecive(int index) => dailyMissionIsRecive[index] == 1;

    public static void setDialyMissionComplete(int index) =>
        Preferences.Write(DAILY_MISSION_IS_COMPLETE[index], dailyMissionIsComplete[index] = 1);

    public static void setDailyMissionData(int index, int data) =>
        Preferences.Write(DAILY_MISSION_PROGRESS_DATA[index], dailyMissionData[index] = data);

    public static void reciveDailyMission(int index) =>
        Preferences.Write(DAILY_MISSION_IS_RECIVE[index], dailyMissionIsRecive[index] = 1);

    /// <summary>Counts the completed tasks without the last, which is the task of completing the others.</summary>
    public static int getDailyMissionCompleteCount() => dailyMissionIsComplete.AsSpan(..^1).Count(1);

    public static void resetDialyMission()
    {
        for (int task = 0; task < DAILY_MISSION_COUNT; task++)
        {
            Platform.dailyMission(task + (checkDailyMissionRecive(task) ? " complete" : " notComplete"));
            Preferences.Write(DAILY_MISSION_IS_COMPLETE[task], dailyMissionIsComplete[task] = 0);
            Preferences.Write(DAILY_MISSION_IS_RECIVE[task], dailyMissionIsRecive[task] = 0);
            setDailyMissionData(task, 0);
        }
    }

    /// <summary><em>Adds</em> to an achievement's counter.</summary>
    public static void setAchProgressData(int index, int count) =>
        Preferences.Write(ACHIEVEMENT_PROGRESS_DATA[index], achievementProgressData[index] += count);

    public static void reciveAch(int index) => Preferences.Write(ACHIEVEMENT_STAGE[index], ++achievementStage[index]);

    public static void haveCompleteAch() => Preferences.Write(IS_ACHIEVEMENT_REACH, isAchReach = 1);

    /// <summary>Cells are claimed in order, at most one a day, however many days are skipped.</summary>
    public static bool checkMonthSignCanRecive(int index) => serverTime > monthSignDay && index == monthSignIndex;

    /// <summary>Claims a sign-in cell if it may be claimed.</summary>
    public static bool checkMonthSignRecive(int index)
    {
        if (!checkMonthSignCanRecive(index))
            return false;

        reciveMonthSign();
        return true;
    }

    public static void reciveMonthSign()
    {
        Preferences.Write(MONTH_SIGN_DAY, monthSignDay = serverTime);
        Preferences.Write(MONTH_SIGN_INDEX, ++monthSignIndex);
    }

    /// <summary>Starts the first sign-in cycle, or a new one when today lies past the current one.</summary>
    public static void checkRefreshMonthSign()
    {
        if (monthSignFreshCount == 0)
            Preferences.Write(MONTh_SIGN_FIRST_FRESH_TIME, monthSignFirstFreshTime = serverTime);

        if (todaysMonthSignCycle > monthSignFreshCount)
            resetMonthSign();
    }

    public static void resetMonthSign()
    {
        Preferences.Write(MONTH_SIGN_INDEX, monthSignIndex = 0);
        Preferences.Write(MONTH_SIGN_FRESH_COUNT, monthSignFreshCount = todaysMonthSignCycle);
    }

    /// <summary>Gives the day's free spin, in place of any that are left.</summary>
    public static void setSlotHaveTime() => Preferences.Write(SLOT_HAVE_TIME, isSlotHaveTime = 1);

    public static void AddSlotTimesByVideoAd() => Preferences.Write(SLOT_HAVE_TIME, ++isSlotHaveTime);

    /// <summary>Uses up a free spin.</summary>
    public static void haveSlot() => Preferences.Write(SLOT_HAVE_TIME, --isSlotHaveTime);

    public static void setBoundsDay(int day) => Preferences.Write(BOUNDS_DAY, boundsDay = day);

    /// <summary>Writes the <see cref="boundsLoadingDay"/> that the caller has assigned.</summary>
    public static void setBoundsLoadingDay() => Preferences.Write(BOUNDS_LOADING_DAY, boundsLoadingDay);

    public static void setFirstLiftTime(string s) => Preferences.Write(FIRST_LOAD_TIME, firstLoadTime = s);

    public static void setBuyLift() => Preferences.Write(IS_GET_LIFT, isGetLift = 1);

    public static void setLiftTimeOver() => Preferences.Write(LIFT_TIME_OVER, liftTimeOver = 1);

    public static bool checkCanDisplayLift() => isGetLift != 1 && liftTimeOver != 1;

    private static int todaysMonthSignCycle => (serverTime - monthSignFirstFreshTime) / MONTH_SIGN_COUNT + 1;

    private static void loadRewards()
    {
        serverTime = Preferences.ReadInt(SET_SERVER_TIME);
        linkNetTime = Preferences.ReadText(LINK_NET_TIME);
        lastLoadTime = Preferences.ReadInt(LAST_LOAD_TIME);
        load(dailyMissionIsComplete, DAILY_MISSION_IS_COMPLETE);
        load(dailyMissionData, DAILY_MISSION_PROGRESS_DATA);
        load(dailyMissionIsRecive, DAILY_MISSION_IS_RECIVE);
        load(achievementProgressData, ACHIEVEMENT_PROGRESS_DATA);
        load(achievementStage, ACHIEVEMENT_STAGE);
        isAchReach = Preferences.ReadInt(IS_ACHIEVEMENT_REACH);
        monthSignIndex = Preferences.ReadInt(MONTH_SIGN_INDEX);
        monthSignFreshCount = Preferences.ReadInt(MONTH_SIGN_FRESH_COUNT);
        monthSignFirstFreshTime = Preferences.ReadInt(MONTh_SIGN_FIRST_FRESH_TIME);
        monthSignDay = Preferences.ReadInt(MONTH_SIGN_DAY, -1);
        isSlotHaveTime = Preferences.ReadInt(SLOT_HAVE_TIME, 1);
        boundsDay = Preferences.ReadInt(BOUNDS_DAY);
        boundsLoadingDay = Preferences.ReadInt(BOUNDS_LOADING_DAY);
        isGetLift = Preferences.ReadInt(IS_GET_LIFT);
        firstLoadTime = Preferences.ReadText(FIRST_LOAD_TIME);
        liftTimeOver = Preferences.ReadInt(LIFT_TIME_OVER);
    }
}
