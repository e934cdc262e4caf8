namespace Korvane.Game;

/// <summary>The state of the current game. It outlives scenes but is not saved; progress is in <see cref="FileData"/>.</summary>
public static class GameData
{
    /// <summary>The values of <see cref="gameMissionComplete"/>.</summary>
    public const int MissionRunning = 0, MissionWon = 1, MissionLost = -1;

    /// <summary>What a "how to get" field holds while it leads nowhere.</summary>
    public const int NoHint = -1;

    /// <summary>When false, no enemy or friendly groups are built.</summary>
    public static bool isGounpMake = true;

    /// <summary>When true, the edge of the play area does not push the aircraft back.</summary>
    public static bool isWantonlyMove;

    /// <summary>The aircraft flown in battle, as a row of the aircraft table.</summary>
    public static int planeIndex;

    public static int mapIndex = 2;

    /// <summary>1 to 42 in the campaign, 101 to 124 against the bosses.</summary>
    public static int level = 1;

    /// <summary>The size of the screen in interface units.</summary>
    public static Vector2 velt_scale_vec;

    public static bool gameStart;
    public static bool gameEnd;
    public static bool gamePause;

    /// <summary>The power mode is on.</summary>
    public static bool isFullState;

    public static int gameMissionComplete;

    /// <summary>Where the menu opens after a battle. At most one is set, and the title screen clears it.</summary>
    public static bool isToNextLevel, isToLevel, isToUpgrade, isToMain;

    /// <summary>This battle was started by the very first tap on the title screen.</summary>
    public static bool isFirstTimeLoadGame;

    /// <summary>The trial flight has been flown, so the level select owes the offer of its aircraft and weapon.</summary>
    public static bool isBuyPlaneWeaponCombine;

    /// <summary>The gift pack is to be offered on the return to the menu.</summary>
    public static bool isToLift;

    /// <summary>The hull-upgrade tutorial is pending.</summary>
    public static bool isUpgradeHealth;

    /// <summary>The percentage that the last loading bar reached, from which the next one goes on.</summary>
    public static int progress;

    /// <summary>The real time at which the last loading began.</summary>
    public static float startLoadingTime;

    public static bool firstLoading = true;

    /// <summary>This battle is the tutorial.</summary>
    public static bool isTeach;

    /// <summary>A day number was known at the last check, made at the real time <see cref="checkNetLinkTime"/>.</summary>
    public static bool isNetLink;

    public static float checkNetLinkTime;

    /// <summary>The level or boss that the upgrade screen's "how to get" leads to.</summary>
    public static int howToGetCommonLevel = NoHint, howToGetBossType = NoHint, howToGetBossDiff = NoHint;

    public static int howToGetIndex;

    /// <summary>The menu's decorations have been loaded once.</summary>
    public static bool isAddTreeShanPic;

    public static bool isInit;

    /// <summary>The game runs off the phone, with its test keys and cheats; see <see cref="RunMode"/>.</summary>
    public static bool isEditor => RunMode.isDev;

    /// <summary>Play has started, and is neither paused nor over.</summary>
    public static bool isInPlay => gameStart && !gamePause && !gameEnd;

    public static bool isMissionSettled => gameMissionComplete != MissionRunning;

    public static bool isBossLevel => FileData.checkIsBossLevel(level);

    public static bool isInMenu => Scenes.Current == SceneIndex.Menu;

    /// <summary>The stamina that winning the current level takes.</summary>
    public static int staminaCost => isBossLevel ? GlobalDefine.BOSS_ENERGY_COUNT : GlobalDefine.ENERGY_COUNT;

    public static MissionCvsReader.Level levelRow => MissionCvsReader.instance.getLevel(level);

    /// <summary>Works out what follows from the level, the screen and the saved choice of aircraft.</summary>
    public static void init()
    {
        isInit = true;
        mapIndex = Func.levelToMapIndex(level);
        velt_scale_vec = new Vector2(Func.getInterfaceWidth(), GlobalDefine.DESIGN_HEIGHT);
        planeIndex = FileData.choosePlaneIndex;
    }

    public static void jumpToNextLevel() => jumpTo(out isToNextLevel);

    public static void jumpToLevel() => jumpTo(out isToLevel);

    public static void jumpToUpgrade() => jumpTo(out isToUpgrade);

    public static void jumpToMain()
    {
        jumpTo(out isToMain);
        isFirstTimeLoadGame = false;
    }

    public static void clearHowToGet() => howToGetIndex = howToGetCommonLevel = howToGetBossType = howToGetBossDiff = NoHint;

    private static void jumpTo(out bool intent)
    {
        isToNextLevel = isToLevel = isToUpgrade = isToMain = false;
        intent = true;
    }
}
