namespace Korvane.Game;

// Freezing the battle, and putting the HUD right when it goes on.
public sealed partial class Velt_Play
{
    private const int LastLevelWithoutKits = 9;

    /// <summary>Opens the pause screen, unless the battle is ending or a tip forbids it.</summary>
    public void pauseStart()
    {
        if (GameData.gameEnd || !CT_Teach.instance.checkPauseCanClick())
            return;

        pausePlay();
        Velt_Pause.instance.pauseStart();
        CT_Audio.instance.stopAll();
    }

    /// <summary>Freezes the battle and takes the HUD away.</summary>
    public void pausePlay()
    {
        GameData.gamePause = true;
        Clock.TimeScale = 0f;
        hide(playParentObj);
        Velt_Radiu.instance.reset();
    }

    /// <summary>Carries on after the pause screen.</summary>
    public void pauseEnd()
    {
        CT_Audio.instance.planeStartSwing();
        restorePlay(Velt_Health.instance.setPlaneHealth);
        ItemUI.instance.playState = STATE.play;
    }

    /// <summary>Carries on with a full health bar: for a revive, and before leaving or restarting the battle.</summary>
    public void resumePlay() => restorePlay(Velt_Health.instance.reset);

    /// <summary>Stops a battle that has only just begun, behind a panel that introduces it.</summary>
    public static void holdPlay(STATE panel)
    {
        ItemUI.instance.playState = panel;
        Clock.TimeScale = 0f;
        GameData.gameStart = false;
    }

    public static void releasePlay()
    {
        ItemUI.instance.playState = STATE.play;
        Clock.TimeScale = 1f;
        GameData.gameStart = true;
    }

    private void pauseOnFocusChange(bool hasFocus)
    {
        bool isFlying = ItemUI.instance.Exists() && ItemUI.instance.playState == STATE.play && !CT_Teach.instance.isTipShowing;
        if (isFlying && !GameData.isEditor)
            pauseStart();
    }

    private void restorePlay(Action drawHealthBar)
    {
        Clock.TimeScale = 1f;
        GameData.gameEnd = false;
        GameData.gamePause = false;
        show(playParentObj);
        drawHealthBar();
        Velt_Radiu.instance.init();
        Velt_WeaponShoot.instance.setWeaponShootVelt();
        Velt_WeaponShoot.instance.reset();
        Velt_Mission.instance.init();
        CT_Weapon.instance.resumePlay();
        CT_CameraShotFarAndNear.instance.initUI();
        playHide();
    }

    /// <summary>Showing the HUD shows all of it; this hides again whatever does not apply now.</summary>
    private void playHide()
    {
        bool areKitsKnown = FileData.levelPass > LastLevelWithoutKits;
        hideUnless(GameData.isMissionSettled, missionOverParent);
        hideUnless(areKitsKnown || FileData.checkHaveResumeHealth(), healthStageParent);
        hideUnless(areKitsKnown || FileData.checkHaveResumeWeapon(), weaponStageParent);
        CT_Aim.instance.trackMissileAimCircle.SetActive(false);
        Velt_Hit.instance.finish();
        hideTargetPlaceProgress();
        Velt_Ani_AICoin.instance.reset();
        hide(allWipeOut);
    }

    private static void hideUnless(bool isWanted, Node part)
    {
        if (!isWanted)
            hide(part);
    }
}
