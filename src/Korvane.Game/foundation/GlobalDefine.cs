namespace Korvane.Game;

/// <summary>The constants that the whole game shares.</summary>
public static class GlobalDefine
{
    /// <summary>What a reward pays or a price asks for.</summary>
    public enum AWARD_TYPE
    {
        COIN = 1,
        DIAMOND = 2,

        /// <summary>Stamina.</summary>
        ENEMY = 3,

        /// <summary>A repair kit.</summary>
        RESUME_HEALTH = 4,

        /// <summary>An ammunition kit.</summary>
        RESUME_WEAPON = 5,

        /// <summary>A weapon scrap.</summary>
        PIECE = 6,
    }

    /// <summary>The size of the screen that the interface is designed for.</summary>
    public const float DESIGN_WIDTH = 800, DESIGN_HEIGHT = 480;

    public const float WEAPON_MAX_DISTANCE = 1100;
    public const float AI_DISPLAY_DISTANCE = 720;
    public const float ENVIROMENT_DISPLAY_DISTACNE = 1100;

    /// <summary>The size of the auto-aim zone, in design pixels.</summary>
    public const float AUTO_SHOT_CENTER = 45;

    /// <summary>The size of the stability zone, in design pixels.</summary>
    public const float STABILITY_MOVE_RADIU = 100;

    public const int WEAPON_PIECE_COMBINE_COUNT = 5;
    public const int WEAPON_TYPE_COUNT = 4;
    public const int WEAPON_ADD_CLIP_COUNT = 4;

    /// <summary>How many models each family of units has.</summary>
    public const int BUILDING_TYPE = 10, TANK_TYPE = 6, SHIP_TYPE = 4, PERSON_TYPE = 3, PLANE_TYPE = 3;

    public const string GREEN_LABEL_START = "[64BC71]", GREEN_LABEL_END = "[-]";
    public const string RED_LABEL_START = "[FF3131]", RED_LABEL_END = "[-]";
    public const string PINK_LABEL_START = "[8318FB]", PINK_LABEL_END = "[-]";

    public const int BOSS_START_LEVEL = 101;

    /// <summary>Boss levels come in one block of this many difficulties for each boss.</summary>
    public const int BOSS_DIFFICULTY_COUNT = 8;

    /// <summary>Boss mode opens once the highest unlocked level is above this one.</summary>
    public const int CAN_PLAY_BOSS_PASS_MIN_LEVEL = 7;

    public const int POWER_START_LEVEL = 4;

    /// <summary>The upgrade tutorial is not due before this level is unlocked.</summary>
    public const int UPGRADE_CHECK_LEVEL = 3;

    public const int CLIP_ADD_TIP_MAX_LEVEL = 7;

    /// <summary>The level after which the gift pack is first offered.</summary>
    public const int LIFT_APPEAR = 5;

    /// <summary>The level that is flown with the trial aircraft and its homing missile.</summary>
    public const int GIVE_PLANE_TRACKING_MISSILE = 13;

    /// <summary>The stamina taken for a won campaign level, a won boss level, and a lost or abandoned level.</summary>
    public const int ENERGY_COUNT = 6, BOSS_ENERGY_COUNT = 10, MIN_ENERGY_COUNT = 3;

    public const int SLOT_SPEND_DIAMOND_COUNT = 20;

    /// <summary>The base price of a revive, in diamonds.</summary>
    public const int DIE_BUY_HEALTH_SPEND_COUNT = 10;

    /// <summary>The seconds that a dialog takes to open or close.</summary>
    public const float ANI_INVOKE_TIME = 0.4f;

    /// <summary>The resource folder of the play-area grids and height patches.</summary>
    public const string MAP_LOAD_PATH = "Scene/Map/";

    /// <summary>Where the bakers write those files, from the root of the repository.</summary>
    public const string BOUNDS_STORAGE_PATH = "src/Korvane.Content/data/" + MAP_LOAD_PATH;

    public const char COMMA_SPERTATE_CHAR = ',';
    public const char VERTICAL_SPERTATE_CHAR = '|';
    public const string VERTICAL_SPERTATE_STR = "|";
    public const char NEW_LINE_SPERTATE_CHAR = '\n';
    public const char HORIZONTAL_SPERTATE_CHAR = '_';

    public static readonly string[] BUILDING_ARRAY = Func.numberedNames("building", BUILDING_TYPE);
    public static readonly string[] TANK_ARRAY = Func.numberedNames("tank", TANK_TYPE);
    public static readonly string[] SHIP_ARRAY = Func.numberedNames("ship", SHIP_TYPE);
    public static readonly string[] PERSON_ARRAY = Func.numberedNames("person", PERSON_TYPE);
    public static readonly string[] PLANE_ARRAY = Func.numberedNames("plane", PLANE_TYPE);

    // A piece of scenery belongs to one of these lists when its name contains one of the list's entries.
    public static readonly List<string> boxStageList =
    [
        "junyongyouhu_02", "wujian_junyongyouhu_03", "wujian_junyongyouhu_04", "wujian_mutongdui", "mutong", "box_4", "box_5",
        "g_box_0", "wujian_muxiang",
    ];

    public static readonly List<string> houseStageList =
        ["g_house_1", "g_house_2", "wujian_tiepengzi", "wujian_tiepifang", "wujian_junzhangpeng"];

    public static readonly List<string> arrowHouseStageList = ["g_house_3", "wujian_tiekantai"];

    public static readonly List<string> stationStageList =
        ["changyouguang1", "changyouguang2", "changyouguang3", "yuanyouguang1", "gaoyouxiang", "youzhan", "youtian"];

    /// <summary>Scenery whose explosion is raised by half its height.</summary>
    public static readonly List<string> particleAddYList =
    [
        "g_house_3", "g_house_1", "g_house_2", "wujian_tiepengzi", "wujian_tiepifang", "wujian_junzhangpeng", "wujian_tiekantai",
        "changyouguang1", "changyouguang2", "changyouguang3", "yuanyouguang1", "gaoyouxiang", "youtian",
        "wujian_tiepengzi", "wujian_tiepifang", "wujian_junzhangpeng", "wujian_tiekantai",
    ];

    /// <summary>The squared distance within which units are shown, aimed at and locked. The battle camera sets it.</summary>
    public static float AI_DISPLAY_DOUBLE_DISTANCE = 745 * 745;

    /// <summary>How far the radar sees. The battle camera sets it.</summary>
    public static float MAX_RADAR_DISTANCE = 800;

    /// <summary>The screen's size over the design size, as it was at the first <see cref="init"/>.</summary>
    public static Vector2 screenScale;

    private static bool isInit;

    public static void init()
    {
        if (Once.isFirst(ref isInit))
            screenScale = new Vector2(Screen.Width / DESIGN_WIDTH, Screen.Height / DESIGN_HEIGHT);
    }
}
