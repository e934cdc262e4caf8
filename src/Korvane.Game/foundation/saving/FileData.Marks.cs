namespace Korvane.Game;

public static partial class FileData
{
    // Each of these is 0 until its tutorial has been shown or its event has first happened, and 1 for ever after.
    public static int teachMissionProgress;
    public static int teachHavePassLevelOne;
    public static int teachHavePassBattleUI;
    public static int teachHaveUpgradeOnce;
    public static int teachHaveUseHealthStage;
    public static int teachHaveUseWeaponStage;
    public static int teachHaveBoss;
    public static int teachHaveReward;
    public static int teachHealth;
    public static int teachHelp;
    public static int teachClip;
    public static int teachLift;
    public static int isStartPower;
    public static int isTouchStart;
    public static int isFirstTimeLoading;
    public static int isMoreGameTips;
    public static int haveClickMoreGame;

    /// <summary>1 when the end of a battle asks the native layer for its own view.</summary>
    public static int isOverDisplayView;

    public static bool chechHaveMissionProgress() => teachMissionProgress != 0;
    public static void haveMissionProgress() => markOnce(TEACH_MISSION_PROGRESS, ref teachMissionProgress);

    public static bool checkHavePassLevelOne() => teachHavePassLevelOne != 0;
    public static void passLevelOne() => markOnce(TEACH_HAVE_PASS_LEVEL_ONE, ref teachHavePassLevelOne);

    public static bool checkHavePassBattleUI() => teachHavePassBattleUI != 0;
    public static void passBattleUI() => markOnce(TEACH_HAVE_PASS_BATTLE, ref teachHavePassBattleUI);

    /// <summary>Also true early in the campaign, while the upgrade tutorial is not due yet.</summary>
    public static bool checkHaveUpgradeWeaponOnce() => teachHaveUpgradeOnce != 0 || levelPass < GlobalDefine.UPGRADE_CHECK_LEVEL;
    public static void upgradeWeapon() => markOnce(HAVE_UPGRADE_ONCE, ref teachHaveUpgradeOnce);

    public static bool checkHaveResumeHealth() => teachHaveUseHealthStage != 0;
    public static void haveResumeHealth() => markOnce(IS_USE_RESUME_HEALTH, ref teachHaveUseHealthStage);

    public static bool checkHaveResumeWeapon() => teachHaveUseWeaponStage != 0;
    public static void haveResumeWeapon() => markOnce(IS_USE_RESUME_WEAPON, ref teachHaveUseWeaponStage);

    public static bool checkHaveBoss() => teachHaveBoss != 0;
    public static void haveBoss() => markOnce(TEACH_HAVE_BOSS, ref teachHaveBoss);

    public static bool checkHaveReward() => teachHaveReward != 0;
    public static void haveReward() => markOnce(TEACH_HAVE_REWARD, ref teachHaveReward);

    public static bool checkHaveTeachHealth() => teachHealth != 0;
    public static void haveTeachHealth() => markOnce(TEACH_HEALTH, ref teachHealth);

    public static bool checkTeachHelp() => teachHelp != 0;
    public static void haveTeachHelp() => markOnce(TEACH_HELP, ref teachHelp);

    public static bool checkHaveTeachClip() => teachClip != 0;
    public static void haveTeachClip() => markOnce(TEACH_CLIP, ref teachClip);

    public static bool checkTeachLift() => teachLift != 0;
    public static void haveTeachLift() => markOnce(TEACH_LIFT, ref teachLift);

    public static void startPower() => markOnce(IS_START_POWER, ref isStartPower);

    public static void clickMoreGame() => markOnce(HAVE_CLICK_MORE_GAME, ref haveClickMoreGame);

    public static void setOverView() => markOnce(IS_OVER_DISPLAY_VIEW, ref isOverDisplayView);

    /// <summary>False exactly once in the life of a save: at the first tap on the title screen.</summary>
    public static bool checkIsTouchStart() => !markOnce(IS_TOUCH_START, ref isTouchStart);

    /// <summary>True exactly once in the life of a save.</summary>
    public static bool checkIsFirstMoreGame() => markOnce(IS_MORE_GAME_TIPS, ref isMoreGameTips);

    /// <summary>True exactly once in the life of a save, when it also starts the stamina clock.</summary>
    public static bool checkIsFirstTimeLoading()
    {
        if (!markOnce(IS_FIRST_TIME_LOADING, ref isFirstTimeLoading))
            return false;

        setEnemyTime(Func.getNowTimeStr());
        return true;
    }

    /// <summary>Sets a mark, and tells whether this was the first time.</summary>
    private static bool markOnce(string key, ref int mark)
    {
        if (mark != 0)
            return false;

        Preferences.Write(key, mark = 1);
        return true;
    }

    private static void loadMarks()
    {
        teachMissionProgress = Preferences.ReadInt(TEACH_MISSION_PROGRESS);
        teachHavePassLevelOne = Preferences.ReadInt(TEACH_HAVE_PASS_LEVEL_ONE);
        teachHavePassBattleUI = Preferences.ReadInt(TEACH_HAVE_PASS_BATTLE);
        teachHaveUpgradeOnce = Preferences.ReadInt(HAVE_UPGRADE_ONCE);
        teachHaveUseHealthStage = Preferences.ReadInt(IS_USE_RESUME_HEALTH);
        teachHaveUseWeaponStage = Preferences.ReadInt(IS_USE_RESUME_WEAPON);
        teachHaveBoss = Preferences.ReadInt(TEACH_HAVE_BOSS);
        teachHaveReward = Preferences.ReadInt(TEACH_HAVE_REWARD);
        teachHealth = Preferences.ReadInt(TEACH_HEALTH);
        teachHelp = Preferences.ReadInt(TEACH_HELP);
        teachClip = Preferences.ReadInt(TEACH_CLIP);
        teachLift = Preferences.ReadInt(TEACH_LIFT);
        isStartPower = Preferences.ReadInt(IS_START_POWER);
        isTouchStart = Preferences.ReadInt(IS_TOUCH_START);
        isFirstTimeLoading = Preferences.ReadInt(IS_FIRST_TIME_LOADING);
        isMoreGameTips = Preferences.ReadInt(IS_MORE_GAME_TIPS);
        haveClickMoreGame = Preferences.ReadInt(HAVE_CLICK_MORE_GAME);
        isOverDisplayView = Preferences.ReadInt(IS_OVER_DISPLAY_VIEW);
    }
}
