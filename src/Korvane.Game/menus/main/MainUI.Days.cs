/*
 * Keeps the day's link to the server and the count of played time current. initServerTime asks for
 * the server time and, on a new day, runs startNewDay; checkServerTime repeats that only when the
 * link is missing or stale. countPlayTime is driven by the frame loop.
 */
namespace Korvane.Game;

// The daily refresh, and the counters of days and minutes played.
public sealed partial class MainUI
{
    private const float PlayTimeInterval = 1f;
    private static readonly TimeSpan LinkLifetime = TimeSpan.FromHours(2);

    private float checkUpdatePlayGameTime;

    private static bool isNetCheckDue => Clock.RealTime - GameData.checkNetLinkTime >= NetCheckInterval;

    /// <summary>Reads the day afresh and, on a new one, deals the daily tasks, the free spin and the boss chances.</summary>
    public void initServerTime()
    {
        Platform.getServerTime();
        // Stamped before the result is known, so a failed attempt also waits 15 seconds before
        // isNetCheckDue allows another.
        GameData.checkNetLinkTime = Clock.RealTime;
        GameData.isNetLink = Platform.serverTime != 0;
        // A server time of 0 means no link; nothing is dealt or saved then.
        if (!GameData.isNetLink)
            return;

        if (Func.checkIsCanReflushServerTime())
            startNewDay();

        FileData.checkRefreshMonthSign();
        FileData.setLinkNetTime();
        FileData.save();
    }

    private static void startNewDay()
    {
        FileData.resetDialyMission();
        FileData.setSlotHaveTime();
        if (FileData.isBossModeOpen)
            FileData.resetBoss(Platform.weeklyDayIndex);
    }

    private void checkServerTime()
    {
        if (isNetCheckDue && (!GameData.isNetLink || isLinkStale()))
            initServerTime();
    }

    private static bool isLinkStale()
    {
        if (FileData.linkNetTime.Length == 0)
            FileData.linkNetTime = Func.getNowTimeStr();

        // A saved time that cannot be parsed counts as stale, which leads to a new request.
        return Func.parseStrToTime(FileData.linkNetTime) is not { } linked || Clock.LocalNow - linked >= LinkLifetime;
    }

    private void countPlayTime()
    {
        if (Clock.Time - checkUpdatePlayGameTime <= PlayTimeInterval)
            return;

        // Restarts from now, not from the due moment: a tick at 1.02 seconds puts the next one
        // after 2.02.
        checkUpdatePlayGameTime = Clock.Time;
        CT_DailyMission.instance.checkDailyMissionComplete(DailyMissionCvsReader.MISSION_TYPE.PLAY_TIME);
        if (myState == STATE.award && AwardUI.instance.Exists() && AwardUI.instance.isShowingDailyMission)
            DailyMissionUI.instance.refresh();
    }

    /// <summary>Counts today toward the days-played achievement, once.</summary>
    private static void checkAch()
    {
        if (FileData.checkLoadGameTime((Clock.LocalNow - DateTime.UnixEpoch).Days))
            CT_Achievement.instance.checkAch(AchievementCvsReader.ACHIEVEMENT_TYPE.PLAY_GAME_DAY);
    }
}
