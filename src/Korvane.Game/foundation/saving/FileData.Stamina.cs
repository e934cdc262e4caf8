namespace Korvane.Game;

public static partial class FileData
{
    /// <summary>The minutes that the timed refill takes for one point.</summary>
    public const int ENEMY_ADD_MINUTE = 10;

    private const int FirstStamina = 60;
    private const int NotificationMsPerPoint = 360_000;

    /// <summary>Stamina, which the save calls "enemy", and its cap.</summary>
    public static int enemyCount, enemyMaxCount;

    /// <summary>How often stamina was bought since <see cref="enemyPurchaseTime"/>.</summary>
    public static int enemyPurchaseCount;

    public static string enemyPurchaseTime = "";
    public static string lastAddEnemyTime = "";

    /// <summary>Changes stamina. Only with <paramref name="isCanOut"/> may it pass the cap or fall below zero.</summary>
    public static void saveEnemy(int enemy, bool isCanOut)
    {
        if (isCanOut)
            enemyCount += enemy;
        else if (enemy <= 0)
            spendStamina(-enemy);
        else if (enemyCount <= enemyMaxCount)
            refillStamina(enemy);

        Preferences.Write(ENEMY, enemyCount);
    }

    /// <summary>Stamina is exactly at its cap; above it, it does not count as full.</summary>
    public static bool IsFullEnergy() => enemyCount == enemyMaxCount;

    /// <summary>Stamps the last refill, which also starts the purchase day anew.</summary>
    public static void setEnemyTime(string s)
    {
        setEnemyPurchaseTime(s);
        Preferences.Write(LAST_ADD_ENEMY_TIME, lastAddEnemyTime = s);
    }

    /// <summary>Records a timed refill. Unlike <see cref="setEnemyTime"/>, it leaves the purchase period running.</summary>
    public static void setLastAddEnemyTime(string s) => Preferences.Write(LAST_ADD_ENEMY_TIME, lastAddEnemyTime = s);

    public static void setEnemyPurchaseTime(string s) => Preferences.Write(ENEMY_PURCHASE_TIME, enemyPurchaseTime = s);

    public static void resetEnemyPurchaseTime(string s)
    {
        setEnemyPurchaseTime(s);
        Preferences.Write(ENEMY_PURCHASE_COUNT, enemyPurchaseCount = 0);
    }

    /// <summary>Writes the <see cref="enemyPurchaseCount"/> that the caller has changed.</summary>
    public static void setEnemyPurchaseCount() => Preferences.Write(ENEMY_PURCHASE_COUNT, enemyPurchaseCount);

    private static void spendStamina(int points)
    {
        enemyCount = Math.Max(enemyCount - points, 0);
        if (enemyCount < enemyMaxCount)
            Platform.remind(Platform.NotificationType.Energy, (enemyMaxCount - enemyCount) * NotificationMsPerPoint);
    }

    private static void refillStamina(int points)
    {
        enemyCount = Math.Min(enemyCount + points, enemyMaxCount);
        if (IsFullEnergy())
            Platform.cancelNotification((int)Platform.NotificationType.Energy);
    }

    private static void loadStamina()
    {
        enemyCount = Preferences.ReadInt(ENEMY, FirstStamina);
        enemyMaxCount = Preferences.ReadInt(ENEMY_MAX_COUNT, FirstStamina);
        enemyPurchaseCount = Preferences.ReadInt(ENEMY_PURCHASE_COUNT);
        enemyPurchaseTime = Preferences.ReadText(ENEMY_PURCHASE_TIME);
        lastAddEnemyTime = Preferences.ReadText(LAST_ADD_ENEMY_TIME);
    }
}
