namespace Korvane.Game;

/// <summary>The day counters that every daily rule reads, the launch-screen wait, and the hooks to the native layer.</summary>
public sealed partial class Platform : Component
{
    public const int DAYS_IN_WEEK = 7;
    private const float FirstVideoCheck = 1, VideoCheckInterval = 0.5f;

    /// <summary>Today's number by the local clock, such that modulo 7 it is the week day; 0 while no day is known.</summary>
    public static int serverTime;

    /// <summary>0 for Sunday to 6 for Saturday; -1 while no day is known.</summary>
    public static int weeklyDayIndex = -1;

    /// <summary>The seconds since 1970 by the local clock, taken together with <see cref="serverTime"/>.</summary>
    public static long serverBossTime;

    /// <summary>Opens every level, whatever the progress.</summary>
    public static bool isTestVersion;

    /// <summary>The seconds that the native launch screen needs.</summary>
    public static float lanuchWaitTime;

    public static bool hasWaitFakeLoadingOver;
    public static bool g_bAdIsReady;

    protected override void OnCreate() => CallRepeatedly(RepeatCheckVideoState, FirstVideoCheck, VideoCheckInterval);

    public static void getServerTime()
    {
        var elapsed = Clock.LocalNow - DateTime.UnixEpoch;
        serverBossTime = (long)elapsed.TotalSeconds;
        serverTime = elapsed.Days + (int)DateTime.UnixEpoch.DayOfWeek;
        weeklyDayIndex = serverTime % DAYS_IN_WEEK;
    }

    /// <summary>The day of the week, 0 for Sunday.</summary>
    public static int getNowPhoneDay() => (int)Clock.LocalNow.DayOfWeek;

    public static void platFormInit() => lanuchWaitTime = 0;

    /// <summary>Lets the native launch screen close.</summary>
    public static void hideFakeLoading() => hasWaitFakeLoadingOver = true;

    /// <summary>From the native layer: the app has been created.</summary>
    public static void onAndroidCreate(string message)
    {
        if (hasWaitFakeLoadingOver)
            hideFakeLoading();
    }

    /// <summary>From the native layer: a video has closed.</summary>
    public static void VideoClosed(string res)
    {
        if (res == "complete")
            VideoAdRewardMgr.Instance.ActiveVideoAdRewardUI();

        RepeatCheckVideoState();
    }

    public static void RepeatCheckVideoState()
    {
        g_bAdIsReady = false;
        RefreshVideoBtnState();
    }

    public static void RefreshVideoBtnState() => VideoAdRewardMgr.Instance.NotifyChangeBtnState();
}
