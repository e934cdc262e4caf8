/*
 * Carries out the result buttons. Most taps close the panel at once and hand the real action to
 * setDelay, so that it runs after ANI_INVOKE_TIME; leave then resumes play and exits the battle.
 * The actions read myState when they run, so it must keep the outcome until then. A retry skips
 * the delay and resets the game in place.
 */
namespace Korvane.Game;

// Where the result screen's buttons lead.
public sealed partial class Velt_End
{
    private const float RetryLoadingHeadStart = 3f;

    private bool isGiftPackDue => myState == STATE.Mission_Success && GameData.level == GlobalDefine.LIFT_APPEAR
        && !FileData.checkTeachLift();

    private void tapResultButton(int sign)
    {
        switch (sign)
        {
            case UiSign.END_SUCC_NEXT or UiSign.END_FAIL_NEXT:
                closeAndThen(next);
                break;
            case UiSign.END_SUCC_NEXT_LEVEL:
                closeAndThen(nextLevel);
                break;
            case UiSign.END_FAIL_UPGRADE:
                closeAndThen(upgrade);
                // Ends the lesson at once, while upgrade still waits for the delay.
                if (GameData.isUpgradeHealth)
                    CT_Teach.instance.teachHealthEnd();

                break;
            // Must stand before the plain retry case, which takes the same sign when the boss
            // level still has chances.
            case UiSign.END_SUCC_RETRY
                when GameData.isBossLevel && !FileData.checkThisBossLevelCanPlay(GameData.level):
                ItemUI.instance.displayEasyTipsItem(localize("Run out chances,come back tomorrow."));
                break;
            case UiSign.END_SUCC_RETRY or UiSign.END_FAIL_RETRY:
                retry();
                break;
            case UiSign.END_SUCC_STAR_TIPS:
                LevelStars.explain(earnedStars);
                break;
        }
    }

    private void closePanel()
    {
        Platform.hideFreatureView();
        unDisplayPlaneDie();
        // Picks the panel by myState. The revive panel is not covered by playAni, hence the
        // separate call above.
        playAni(false, myState);
    }

    private void closeAndThen(delay action)
    {
        closePanel();
        setDelay(action, GlobalDefine.ANI_INVOKE_TIME);
    }

    private void next()
    {
        BattleExit.aimAtLevelSelect();
        // Only adds the request; one that is already set stays set.
        GameData.isToLift |= isGiftPackDue;
        leave();
    }

    /// <summary>The level select comes first whenever it has something to offer: the trial's bundle, or the gift pack.</summary>
    private void nextLevel()
    {
        if (GameData.isFirstTimeLoadGame || TrialFlight.isCurrentLevel || isGiftPackDue)
        {
            next();
            return;
        }

        GameData.jumpToNextLevel();
        leave();
    }

    private void upgrade()
    {
        GameData.jumpToUpgrade();
        leave();
    }

    private void leave()
    {
        Velt_Play.instance.resumePlay();
        BattleExit.leave(isWon: myState == STATE.Mission_Success);
    }

    private void retry()
    {
        // Checked before the panel closes, so a player short of stamina stays on the result
        // screen. Exactly ENERGY_COUNT is enough.
        if (FileData.enemyCount < GlobalDefine.ENERGY_COUNT)
        {
            ItemUI.instance.displayEnemy();
            return;
        }

        closePanel();
        if (GameData.isFirstTimeLoadGame)
        {
            next();
            return;
        }

        ItemUI.instance.playState = Velt_Play.STATE.loading;
        Velt_Play.instance.resumePlay();
        // Backdated by 3, so the loading counts as already under way for that long.
        GameData.startLoadingTime = Clock.RealTime - RetryLoadingHeadStart;
        controler.ct_game.reset();
    }
}
