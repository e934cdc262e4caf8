/*
 * Names the preference entries in which FileData keeps the player's progress. A setter typically
 * changes a static field and writes it under its key in one call, while loadHangar, loadLevels,
 * loadMarks and loadRewards read the same keys back into those fields. Renaming a key therefore
 * leaves the stored value unread. The key arrays run parallel to value arrays of the same count,
 * so one index selects both the field's element and its entry.
 */
namespace Korvane.Game;

// Every existing save holds these keys, misspellings included. An array's keys are its prefix and the element's index.
public static partial class FileData
{
    public const string COIN = "coin";
    public const string DIAMOND = "daimond";
    public const string RESUME_HEALTH = "resumeHealth";
    public const string RESUME_WEAPON = "resumeWeapon";
    public const string IS_AWARD_DOUBLE = "isAwardDouble";
    public const string POWER_COUNT = "powerCount";

    public const string ENEMY = "enemy";
    public const string ENEMY_MAX_COUNT = "enemyMaxCount";
    public const string ENEMY_PURCHASE_COUNT = "enmeyPurchaseCount";
    public const string ENEMY_PURCHASE_TIME = "enmeyPurchaseTime";
    public const string LAST_ADD_ENEMY_TIME = "lastAddEnemyTime";

    public const string CHOOSE_PLANE_INDEX = "choosePlaneIndex";
    /// <summary>
    /// A bit mask that reads as 1 when absent, so aircraft 0 is owned from the start; buying
    /// aircraft 2 then stores 1 | 1 &lt;&lt; 2 = 5.
    /// </summary>
    public const string HAVE_PLANE = "havePlane";
    public const string PLANE_LOAD_ALL_STR = "planeLoadAllStr";

    public const string LEVEL_PASS = "levelPass";
    public const string IS_PLAY_BOSS = "isPlayBoss";
    public const string IS_LOCK_NEW_PLANE = "lockNewPlane";
    public const string LOCK_NEW_PLANE_INDEX = "locknewPlaneIndex";
    public const string IS_LOCK_BIG_MAP = "lockBigMap";
    public const string LOCK_BIG_MAP_INDEX = "lockBigMapIndex";
    public const string IS_CAN_BUY_PLANE = "isCanbuyPlane";
    public const string CAN_BUY_PLANE_INDEX = "canBuyPlaneIndex";

    public const string SET_SERVER_TIME = "setServerTime";
    public const string LINK_NET_TIME = "linkNetTime";
    public const string LAST_LOAD_TIME = "lastLoadTime";
    public const string IS_ACHIEVEMENT_REACH = "isAchReach";
    public const string MONTH_SIGN_INDEX = "monthSignIndex";
    public const string MONTH_SIGN_FRESH_COUNT = "monthSignFreshCount";
    /// <summary>
    /// Written only while the cycle count is 0, so later cycles are measured from the same day. If
    /// that day is 100, today's cycle is 0 / MONTH_SIGN_COUNT + 1 = 1, which exceeds 0 and starts
    /// the first cycle.
    /// </summary>
    public const string MONTh_SIGN_FIRST_FRESH_TIME = "monthSignFirstFreshTime";
    public const string MONTH_SIGN_DAY = "monthSignDay";
    /// <summary>
    /// Holds a number of spins, not a time; an absent entry reads as 1.
    /// </summary>
    public const string SLOT_HAVE_TIME = "slotHaveTime";
    public const string BOUNDS_DAY = "boundsDay";
    public const string BOUNDS_LOADING_DAY = "boundsLoadingDay";
    public const string IS_GET_LIFT = "isGetLift";
    public const string FIRST_LOAD_TIME = "firstLoadTime";
    public const string LIFT_TIME_OVER = "liftTimeOver";

    public const string TEACH_MISSION_PROGRESS = "teachMissionProgress";
    /// <summary>
    /// Easily confused with LEVEL_PASS: this is a 0 or 1 mark, that one the campaign level reached.
    /// </summary>
    public const string TEACH_HAVE_PASS_LEVEL_ONE = "passLevel";
    public const string TEACH_HAVE_PASS_BATTLE = "passBattle";
    public const string HAVE_UPGRADE_ONCE = "haveUpgradeOnce";
    public const string IS_USE_RESUME_HEALTH = "isUseHealth";
    public const string IS_USE_RESUME_WEAPON = "isUseWeapon";
    public const string TEACH_HAVE_BOSS = "passBoss";
    public const string TEACH_HAVE_REWARD = "passReward";
    public const string TEACH_HEALTH = "teachHealth";
    public const string TEACH_HELP = "teachHelp";
    public const string TEACH_CLIP = "teachClip";
    public const string TEACH_LIFT = "teachLift";
    public const string IS_START_POWER = "isStartPower";
    public const string IS_TOUCH_START = "isTouchStart";
    public const string IS_FIRST_TIME_LOADING = "isFirstTimeLoading";
    public const string IS_MORE_GAME_TIPS = "isMoreGameTips";
    public const string HAVE_CLICK_MORE_GAME = "haveClickMoreGame";
    public const string IS_OVER_DISPLAY_VIEW = "isOverDisplayView";

    public const string SOUND = "sound";
    public const string MUSIC = "music";
    public const string PLANE_BANLANCE_LEVEL = "planeBanlanceLevel";

    public static readonly string[] PIECE_TYPE_STR = Func.numberedNames("pieceType", PIECE_TYPE_COUNT);
    public static readonly string[] PLANE_HEALTH_LEVEL = Func.numberedNames("planeHealthLevel", PLANE_TYPE_COUNT);
    /// <summary>
    /// Indexed by weapon table row, so reordering that table would hand saved levels and rounds to
    /// other weapons.
    /// </summary>
    public static readonly string[] WEAPON_TYPE_STR = Func.numberedNames("weaponType", WEAPON_TYPE_COUNT);
    public static readonly string[] WEAPON_TYPE_NOW_CLIP = Func.numberedNames("weaponTypeNowClip", WEAPON_TYPE_COUNT);
    public static readonly string[] PLANE_LOAD_WEAPON_STR = Func.numberedNames("planeLoadStr", PLANE_TYPE_COUNT);
    /// <summary>
    /// Indexed by level number less one: level 3 uses element 2. Stars 0 and 2 together store 1 | 4
    /// = 5.
    /// </summary>
    public static readonly string[] LEVEL_STAR = Func.numberedNames("levelStar", LEVEL_ALL_COUNT);
    /// <summary>
    /// One entry serves all difficulties of a boss. 0 means its tries are used up, while -1, also
    /// the default, means closed.
    /// </summary>
    public static readonly string[] BOSS_LEFT_TIMES = Func.numberedNames("bossLeftTime", BOSS_TYPE_COUNT);
    /// <summary>
    /// Kept apart from IS_CAN_BUY_PLANE, because dismissing the notice clears that flag but must
    /// leave this mark, or the notice would return.
    /// </summary>
    public static readonly string[] HAVE_NOTIFY_CAN_BUY_PLANE = Func.numberedNames("haveNotifyCanbuyPlane", PLANE_TYPE_COUNT);
    public static readonly string[] DAILY_MISSION_IS_COMPLETE = Func.numberedNames("dailyMissionIsComplete", DAILY_MISSION_COUNT);
    public static readonly string[] DAILY_MISSION_PROGRESS_DATA =
        Func.numberedNames("dailyMissionProgressDta", DAILY_MISSION_COUNT);
    public static readonly string[] DAILY_MISSION_IS_RECIVE = Func.numberedNames("dailyMissionIsRec", DAILY_MISSION_COUNT);
    public static readonly string[] ACHIEVEMENT_PROGRESS_DATA = Func.numberedNames("achProgress", ACHIEVEMENT_TYPE_COUNT);
    public static readonly string[] ACHIEVEMENT_STAGE = Func.numberedNames("achStage", ACHIEVEMENT_TYPE_COUNT);
}
