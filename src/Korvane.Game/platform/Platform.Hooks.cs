namespace Korvane.Game;

// The fixed points at which the game reports to a publisher's native layer, or asks it for a view of its own.
// The desktop has no such views, statistics or notifications, so here they do nothing.
public sealed partial class Platform
{
    /// <summary>The ids of the local notifications, which index <see cref="notification"/>.</summary>
    public enum NotificationType
    {
        NULL = -1,
        Energy = 0,
        DailyReward = 1,
        HintLogin = 2,
        END = 5,
    }

    public const string NOTIFICATION_TITLE = "Korvane";

    public static readonly string[] notification =
    [
        "Your energy is full,don't waste it!",
        "New gifts! Come and see what you can receive.",
        "Campaign is beginning, join immediately!",
    ];

    /// <summary>Asks for one of the local notifications, with its own text.</summary>
    public static void remind(NotificationType type, long delayMs = 0, bool hasGetReward = false) =>
        setNotification((int)type, hasGetReward ? 1 : 0, delayMs, NOTIFICATION_TITLE, notification[(int)type]);

    public static void setNotification(int id, int hasGetReward, long delayMs, string title, string text) { }
    public static void cancelNotification(int id) { }

    public static void showFreatureView(int index) { }
    public static void hideFreatureView() { }
    public static void firstScreenShowView() { }
    public static void overScreenShowView() { }
    public static bool gameOverScreenShowSmallView() => false;
    public static bool checkScreenViewIsShowing() => false;
    public static void closeScreenView() { }
    public static void showMoreGame() { }
    public static void rate() { }

    public static void setGold(int total) { }
    public static void setDiamond(int total) { }
    public static void diamondSpendType(int kind, int count) { }
    public static void buyPlane(int index) { }
    public static void buyWeapon(int weaponIndex) { }
    public static void upgradeWeapon(int weaponIndex, int level) { }
    public static void addClip(int weaponIndex) { }
    public static void slot(int index, int count, int isFree) { }

    public static void lockLevel(int levelPass) { }
    public static void levelDiff(int kind, int level) { }
    public static void bossLock(int bossType) { }
    public static void bossOverPlay(int bossType) { }
    public static void bossDiffPlay(int bossType, int difficulty) { }
    public static void useStage(int kind) { }
    public static void openAim(int level) { }
    public static void loginIn(int type, int index) { }
    public static void dailyMission(string state) { }

    public static bool IsShowVideoBtn() => true;
    public static void PlayAd() { }
    public static bool IsAdReadyToDisplay() => false;
    public static int GetSDKVersion() => 12;
}
