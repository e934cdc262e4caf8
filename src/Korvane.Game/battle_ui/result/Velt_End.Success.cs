/*
 * Pays a win's coins and records the progress it brings. displaySuccess runs the steps in a fixed
 * order: payCoins reads the level's saved stars to tell a replay, so it must come before
 * passLevel, which saves new ones. The star count that passLevel returns sets the length of the
 * celebration. The coins are saved here at once, and the count-up on screen only displays them.
 */
namespace Korvane.Game;

// What a win pays and unlocks.
public sealed partial class Velt_End
{
    /// <summary>The success panel's root.</summary>
    public required Node successParentObj;

    /// <summary>Its buttons: to the level select, once more, to the next level, and what the stars are for.</summary>
    public required Node successNext;
    public required Node successRetry;
    public required Node successNextLevel;
    public required Node successStarTips;

    /// <summary>The mission's coins, then the coins of kills and pickups.</summary>
    public required Label[] successAwardCount;

    /// <summary>
    /// The full payout, doubling included, and the target of the count-up.
    /// </summary>
    private int coinCount;

    /// <summary>Whether this battle earns each star: for the mission, for no revive, and for leaving no enemy.</summary>
    private static bool[] earnedStars => [true, MyPlane.instance.bringBackCount == 0, EnemyAI.instance.grounpAIList.Count == 0];

    private void displaySuccess()
    {
        playAni(true, STATE.Mission_Success);
        payCoins();
        startCelebration(passLevel());
        reduceClip();
        if (GameData.isTeach && GameData.level == 1)
            FileData.passLevelOne();
    }

    private void payCoins()
    {
        // Any star saved earlier makes this a replay, which can change the mission's coins.
        bool isReplay = FileData.levelStar[GameData.level - 1] != 0;
        int missionCoins = GameData.levelRow.coinsFor(isReplay);
        int battleCoins = CT_Result.instance.destroyAward + CT_Result.instance.pickUpItemCoinAward;
        successAwardCount[0].Text = $"{missionCoins}";
        successAwardCount[1].Text = $"{battleCoins}";

        // The two lines above show the undoubled parts: 100 and 40 stay as they are, while a
        // doubled total is 280.
        coinCount = (missionCoins + battleCoins) * (FileData.isAwardDouble == 1 ? 2 : 1);
        FileData.saveCoin(coinCount);
    }

    /// <summary>Saves everything that winning the level brings but its coins and drops; returns the stars earned.</summary>
    private static int passLevel()
    {
        int level = GameData.level;
        // Taken before saveStars, so that reportBossUnlock can compare the totals on both sides of
        // this win.
        int starsBefore = FileData.getAllStarCount();
        int starCount = saveStars(level);
        if (FileData.checkIsBossLevel(level))
            passBossLevel(level);
        else
            passCampaignLevel(level);

        reportBossUnlock(starsBefore, FileData.getAllStarCount());
        openBossModeWhenDue();
        return starCount;
    }

    private static int saveStars(int level)
    {
        bool[] earned = earnedStars;
        for (int bit = 0; bit < earned.Length; bit++)
        {
            if (earned[bit])
                FileData.setLevelStar(level - 1, bit);
        }

        // Counts this battle's stars, not the saved ones. A win after one revive with no enemy
        // left saves bits 0 and 2 and returns 2, even if the level already had all three.
        return earned.Count(isEarned => isEarned);
    }

    private static void passCampaignLevel(int level)
    {
        // True only for the furthest level reached, so replaying an older one unlocks nothing. The
        // plane offer and the daily mission below are still checked on a replay.
        if (FileData.levelPass == level)
            unlockLevelAfter(level);

        if (PlaneOffer.firstAffordable() is { } plane)
            FileData.haveCanBuyPlane(plane);

        CT_DailyMission.instance.checkDailyMissionComplete(DailyMissionCvsReader.MISSION_TYPE.SUCCESS_IN_MISSION);
    }

    private static void unlockLevelAfter(int level)
    {
        FileData.levelPass++;
        FileData.setLevelPass();
        // The last level of a map page opens the next map. If a page held 10 levels, level 20
        // would pass 2.
        if (level % MissionUI.LEVELS_PER_PAGE == 0)
        {
            FileData.haveLockBigMap(level / MissionUI.LEVELS_PER_PAGE);
            CT_Achievement.instance.checkAch(AchievementCvsReader.ACHIEVEMENT_TYPE.PASS_MAP);
        }
    }

    private static void passBossLevel(int level)
    {
        CT_DailyMission.instance.checkDailyMissionComplete(DailyMissionCvsReader.MISSION_TYPE.CHALLENGE_IN_BOSS);
        CT_Achievement.instance.checkAch(AchievementCvsReader.ACHIEVEMENT_TYPE.KILL_BOSS);
        if (FileData.isPlayBoss == 1)
            FileData.setBossData(level);
    }

    private static void reportBossUnlock(int starsBefore, int starsAfter)
    {
        // Finds the first threshold this win crossed, counting one that is met exactly. With
        // thresholds of 10 and 20, going from 9 to 10 stars gives index 0 and reports boss 1;
        // going from 10 to 12 gives -1 and reports nothing.
        int passed = BossUI.bossLockStar.ToList().FindIndex(needed => starsBefore < needed && needed <= starsAfter);
        if (passed >= 0)
            Platform.bossLock(passed + 1);
    }

    private static void openBossModeWhenDue()
    {
        // A serverTime of 0 falls back on the phone's own day.
        if (FileData.isBossModeOpen && FileData.isPlayBoss != 1)
            FileData.resetBoss(Platform.serverTime != 0 ? Platform.weeklyDayIndex : Platform.getNowPhoneDay());
    }
}
