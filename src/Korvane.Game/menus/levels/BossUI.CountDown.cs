namespace Korvane.Game;

// The count-downs until the closed bosses open again.
public sealed partial class BossUI
{
    private const int ONE_DAY = 86400;
    private const float TickInterval = 1f;
    private const float RefreshInterval = 15f;

    /// <summary>Each type's seconds until it opens, as of <see cref="targetBossStartTime"/>.</summary>
    private readonly int[] targetBossDisplay = new int[TYPE_COUNT];
    private float targetBossStartTime;
    private bool bossIsCalulateTime;

    private float startTime;
    private float setBossDataTime;

    /// <summary>The platform's last reading of the clock, and the game time at which it was first seen.</summary>
    private long storageTime;
    private float storageStartTime;

    public static string getLeftTime(int left) => TimeText.clock(left);

    /// <summary>Asks for the day again after a count-down has run out, but not too often.</summary>
    public void setBossData()
    {
        if (Clock.Time - setBossDataTime <= RefreshInterval)
            return;

        MainUI.instance.initServerTime();
        setBossDataTime = Clock.Time;
        invokeBossTypeDisplay();
    }

    protected override void OnFrame()
    {
        if (!isBoss || bossState != BOSS_STATE.SELECT_TYPE || Clock.Time - startTime <= TickInterval)
            return;

        if (displayCountDowns())
            setBossData();
    }

    private void startCountDowns()
    {
        bossIsCalulateTime = Platform.serverTime != 0;
        targetBossStartTime = Clock.Time;

        int toMidnight = ONE_DAY - (int)(serverSeconds() % ONE_DAY);
        int tomorrow = (Platform.weeklyDayIndex + 1) % Platform.DAYS_IN_WEEK;
        for (int type = 0; type < TYPE_COUNT; type++)
            targetBossDisplay[type] = toMidnight + (FileData.isBossOpenOn(type, tomorrow) ? 0 : ONE_DAY);

        displayCountDowns();
    }

    private long serverSeconds()
    {
        if (storageTime != Platform.serverBossTime)
        {
            storageTime = Platform.serverBossTime;
            storageStartTime = Clock.Time;
        }

        return storageTime + (long)(Clock.Time - storageStartTime);
    }

    /// <summary>Writes the closed types' labels, and tells whether one of them has run out.</summary>
    private bool displayCountDowns()
    {
        startTime = Clock.Time;
        bool hasRunOut = false;
        for (int type = 0; type < TYPE_COUNT; type++)
        {
            if (!FileData.isBossClosedToday(type))
                continue;

            int left = Math.Max(0, (int)(targetBossDisplay[type] - (Clock.Time - targetBossStartTime)));
            bossUnit.bossTypeTimeLeft[type].Text = bossIsCalulateTime ? getLeftTime(left) : "--:--:--";
            hasRunOut |= bossIsCalulateTime && left == 0;
        }

        return hasRunOut;
    }
}
