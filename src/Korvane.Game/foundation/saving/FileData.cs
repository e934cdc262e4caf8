namespace Korvane.Game;

/// <summary>
/// The player's progress. Each value is a field, read once from its key in the <see cref="Preferences"/>; each operation
/// writes the keys it changes at once, and <see cref="save"/> makes the writes durable.
/// </summary>
public static partial class FileData
{
    public const int PLANE_TYPE_COUNT = 8;
    public const int WEAPON_TYPE_COUNT = 100;
    public const int PIECE_TYPE_COUNT = 100;
    public const int DAILY_MISSION_COUNT = 7;
    public const int ACHIEVEMENT_TYPE_COUNT = 14;
    public const int MONTH_SIGN_COUNT = 30;
    public const int SLOT_COUNT = 18;
    public const int LEVEL_ALL_COUNT = 130;
    public const int LEVEL_COMMON_COUNT = 42;
    public const int LEVEL_PAGE_COUNT = 6;
    public const int LEVEL_EVERY_PAGE_MAX_COUNT = 7;
    public const int BOSS_TYPE_COUNT = 3;
    public const int EVERY_DAY_BOSS_CHANGLLE_COUNT = 2;

    private const int TestScraps = 1000, TestStamina = 10000, TestCoins = 10000, TestDiamonds = 50, TestBossTries = 100;

    private static bool isInit;

    /// <summary>Loads the progress, once in a run.</summary>
    public static void init()
    {
        if (!Once.isFirst(ref isInit))
            return;

        // The default volumes depend on the tier.
        MobileLayer.init();

        loadWallet();
        loadStamina();
        loadHangar();
        loadLevels();
        loadRewards();
        loadMarks();
        loadSettings();
        dataSet();
    }

    /// <summary>Bounds the unlocked level and, off the phone, overwrites the wallet and progress with test values.</summary>
    public static void dataSet()
    {
        if (RunMode.isDev)
            setTestValues();

        levelPass = Math.Min(levelPass, LEVEL_COMMON_COUNT);
    }

    public static void save() => Preferences.Flush();

    private static void setTestValues()
    {
        foreach (ref int scraps in pieceTypeCount.AsSpan())
            scraps = Math.Max(scraps, TestScraps);

        enemyCount = TestStamina;
        coinCount = TestCoins;
        diamondCount = TestDiamonds;
        Array.Fill(bossChanLeftTimes, TestBossTries);
        levelPass = LEVEL_COMMON_COUNT;
    }

    private static void load(int[] values, string[] keys, int fallback = 0)
    {
        for (int i = 0; i < values.Length; i++)
            values[i] = Preferences.ReadInt(keys[i], fallback);
    }
}
