namespace Korvane.Game;

public static partial class FileData
{
    private const int BossClosed = -1;
    /// <summary>The highest unlocked campaign level.</summary>
    public static int levelPass;

    /// <summary>At level - 1, a bit for each star: mission completed, no death, all enemies killed.</summary>
    public static readonly int[] levelStar = new int[LEVEL_ALL_COUNT];

    /// <summary>1 once boss tries have been dealt.</summary>
    public static int isPlayBoss;

    /// <summary>Each boss's tries left today; -1 when it is closed today.</summary>
    public static readonly int[] bossChanLeftTimes = new int[BOSS_TYPE_COUNT];

    /// <summary>1 while the notice of a new aircraft is pending, and that aircraft.</summary>
    public static int lockNewPlane, lockNewPlaneIndex;

    /// <summary>1 while the notice of a newly opened map page is pending, and that page.</summary>
    public static int lockBigMap, lockBigMapIndex;

    /// <summary>1 while the notice of an affordable aircraft is pending, and that aircraft.</summary>
    public static int canBuyPlane, canBuyPlaneIndex;

    public static readonly int[] haveNotifyCanBuyPlane = new int[PLANE_TYPE_COUNT];

    public static bool isBossModeOpen => levelPass > GlobalDefine.CAN_PLAY_BOSS_PASS_MIN_LEVEL;

    /// <summary>Caps and writes the <see cref="levelPass"/> that the caller has raised.</summary>
    public static void setLevelPass()
    {
        Preferences.Write(LEVEL_PASS, levelPass = Math.Min(levelPass, LEVEL_COMMON_COUNT));
        Platform.lockLevel(levelPass);
    }

    /// <summary>Awards star 0, 1 or 2. Here <paramref name="level"/> is the level's number less one.</summary>
    public static void setLevelStar(int level, int index) => Preferences.Write(LEVEL_STAR[level], levelStar[level] |= 1 << index);

    /// <summary>The number of stars in a star mask.</summary>
    public static int getStarCount(int count) => count is >= 0 and <= 0b111 ? int.PopCount(count) : 0;

    /// <summary>Here <paramref name="level"/> is the level's number less one.</summary>
    public static int getLevelStarCount(int level) => getStarCount(levelStar[level]);

    public static int getAllStarCount() => levelStar.Sum(getStarCount);

    public static bool checkIsBossLevel(int level) => level >= GlobalDefine.BOSS_START_LEVEL;

    public static bool checkThisBossLevelCanPlay(int level) => bossChanLeftTimes[BossLevel.of(level).boss] > 0;

    public static int getBossLevelTypeCount(int type) => bossChanLeftTimes[type];

    public static bool isBossClosedToday(int type) => bossChanLeftTimes[type] == BossClosed;

    /// <summary>The bosses take turns from Monday on, and on Sunday, 0, all are open.</summary>
    public static bool isBossOpenOn(int type, int weekDay) => weekDay is < 1 or > 6 || (weekDay - 1) % BOSS_TYPE_COUNT == type;

    /// <summary>Deals the tries of a week day.</summary>
    public static void resetBoss(int index)
    {
        Preferences.Write(IS_PLAY_BOSS, isPlayBoss = 1);
        for (int type = 0; type < BOSS_TYPE_COUNT; type++)
        {
            bossChanLeftTimes[type] = isBossOpenOn(type, index) ? EVERY_DAY_BOSS_CHANGLLE_COUNT : BossClosed;
            Preferences.Write(BOSS_LEFT_TIMES[type], bossChanLeftTimes[type]);
        }
    }

    /// <summary>Uses up one try of a boss level's boss.</summary>
    public static void setBossData(int level)
    {
        var (type, difficulty) = BossLevel.of(level);
        Preferences.Write(BOSS_LEFT_TIMES[type], --bossChanLeftTimes[type]);
        if (bossChanLeftTimes[type] < 1)
            Platform.bossOverPlay(type);

        Platform.bossDiffPlay(type, difficulty + 1);
    }

    /// <summary>Grants a boss more tries today, and makes them safe at once.</summary>
    public static void addBossTries(int type, int tries)
    {
        Preferences.Write(BOSS_LEFT_TIMES[type], bossChanLeftTimes[type] += tries);
        save();
    }

    public static void haveLockBigMap(int index)
    {
        Preferences.Write(LOCK_BIG_MAP_INDEX, lockBigMapIndex = index);
        Preferences.Write(IS_LOCK_BIG_MAP, lockBigMap = 1);
    }

    public static void haveSeeLockBigMap() => Preferences.Write(IS_LOCK_BIG_MAP, lockBigMap = 0);

    public static void haveLockNewPlane(int index)
    {
        Preferences.Write(LOCK_NEW_PLANE_INDEX, lockNewPlaneIndex = index);
        Preferences.Write(IS_LOCK_NEW_PLANE, lockNewPlane = 1);
    }

    public static void haveSeeLockNewPlane() => Preferences.Write(IS_LOCK_NEW_PLANE, lockNewPlane = 0);

    /// <summary>Raises the notice that an aircraft is affordable, once for each aircraft in the life of a save.</summary>
    public static void haveCanBuyPlane(int index)
    {
        if (!markOnce(HAVE_NOTIFY_CAN_BUY_PLANE[index], ref haveNotifyCanBuyPlane[index]))
            return;

        Preferences.Write(IS_CAN_BUY_PLANE, canBuyPlane = 1);
        Preferences.Write(CAN_BUY_PLANE_INDEX, canBuyPlaneIndex = index);
    }

    public static void haveSeeCanbuyPlane(int index)
    {
        Preferences.Write(HAVE_NOTIFY_CAN_BUY_PLANE[index], haveNotifyCanBuyPlane[index] = 1);
        Preferences.Write(IS_CAN_BUY_PLANE, canBuyPlane = 0);
    }

    private static void loadLevels()
    {
        levelPass = Preferences.ReadInt(LEVEL_PASS, 1);
        load(levelStar, LEVEL_STAR);
        isPlayBoss = Preferences.ReadInt(IS_PLAY_BOSS);
        load(bossChanLeftTimes, BOSS_LEFT_TIMES, BossClosed);
        lockNewPlane = Preferences.ReadInt(IS_LOCK_NEW_PLANE);
        lockNewPlaneIndex = Preferences.ReadInt(LOCK_NEW_PLANE_INDEX);
        lockBigMap = Preferences.ReadInt(IS_LOCK_BIG_MAP);
        lockBigMapIndex = Preferences.ReadInt(LOCK_BIG_MAP_INDEX);
        canBuyPlane = Preferences.ReadInt(IS_CAN_BUY_PLANE);
        canBuyPlaneIndex = Preferences.ReadInt(CAN_BUY_PLANE_INDEX);
        load(haveNotifyCanBuyPlane, HAVE_NOTIFY_CAN_BUY_PLANE);
    }
}
