namespace Korvane.Game;

/// <summary>The battle's heads-up display, and the rules of pausing and resuming play.</summary>
public sealed partial class Velt_Play : Velt_BaseLogic
{
    private const int LastLevelWithoutKits = 9;

    [Late] public static Velt_Play instance;

    /// <summary>The root of the HUD, shown and hidden with its whole subtree.</summary>
    public required Node playParentObj;
    public required Node pauseButton;

    /// <summary>Under the HUD's root: the panel that holds <see cref="missionEnterButton"/>, which ends a won mission.</summary>
    public required Node missionOverParent;
    public required Node missionEnterButton;

    /// <summary>Outside the HUD's root, authored hidden: the panel that presents the trial aircraft.</summary>
    public required Node buyPlaneWeaponObj;
    public required Node buyPlaneWeaponOk;

    /// <summary>The banner for wiping out every enemy.</summary>
    public required Node allWipeOut;

    public float playGameStartTime;

    private bool haveInit;

    /// <summary>The screen, dialog or tip on top in the battle. <see cref="ItemUI.playState"/> holds it.</summary>
    public enum STATE
    {
        loading,
        middleNothing,
        play,
        play_buy_weapon_plane,
        play_teach_help,
        pause,
        buyItem,
        die,
        over,
        purchase,
        energy,
        tips,
        failTeach,
        resumeHealthTeach,
        resumeWeaponTeach,
        powerTeach,
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        updateDropHealth();
        updatePlayGameTime();
        updateClock();
    }

    protected override void OnShown() => Input.FocusChanged += pauseOnFocusChange;

    protected override void OnHidden() => Input.FocusChanged -= pauseOnFocusChange;

    public void init()
    {
        if (!haveInit)
        {
            haveInit = true;
            initButton(pauseButton, UiSign.PLAY_PAUSE);
            initButton(resumeHealthButton, UiSign.PLAY_HEALTH);
            initButton(resumeWeaponButton, UiSign.PLAY_WEAPON);
            initButton(missionEnterButton, UiSign.PLAY_MISSION_ENTER);
            initButton(buyPlaneWeaponOk, UiSign.PLAY_BUY_PLANE_WEAPON_OK);
        }

        hide(playParentObj);
        displayItem();
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        switch (obj.sign)
        {
            case UiSign.PLAY_PAUSE:
                TrevoSdk.Instance.ShowInterstitial();
                playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
                pauseStart();
                break;
            case UiSign.PLAY_HEALTH:
                playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
                useHealth();
                break;
            case UiSign.PLAY_WEAPON:
                playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
                useWeapon();
                break;
            case UiSign.PLAY_MISSION_ENTER:
                over();
                break;
            case UiSign.PLAY_BUY_PLANE_WEAPON_OK:
                playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
                buyPlaneWeaponEnd();
                break;
        }
    }

    public void playStart()
    {
        show(playParentObj);
        controler.ct_game.playStartInit();
        playGameStartTime = Clock.Time;
        startCounters();
        playHide();
    }

    /// <summary>Opens the pause screen, unless the battle is ending or a tip forbids it.</summary>
    public void pauseStart()
    {
        if (GameData.gameEnd || !CT_Teach.instance.checkPauseCanClick())
        {
            return;
        }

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

    public void buyPlaneWeaponStart()
    {
        show(buyPlaneWeaponObj);
        holdPlay(STATE.play_buy_weapon_plane);
    }

    public void buyPlaneWeaponEnd()
    {
        hide(buyPlaneWeaponObj);
        releasePlay();
    }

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

    /// <summary>Offers the button that ends a won mission; until it is tapped the player flies on.</summary>
    public void missionEnterStart() => show(missionOverParent);

    public void allDie()
    {
        if (!GameData.gameEnd)
        {
            show(allWipeOut);
        }
    }

    /// <summary>Hands the battle to the result screen.</summary>
    public void over()
    {
        if (GameData.gameEnd)
        {
            return;
        }

        hide(allWipeOut);
        bool isWon = GameData.gameMissionComplete == GameData.MissionWon;
        Velt_End.instance.endStart(isWon ? Velt_End.STATE.Mission_Success : Velt_End.STATE.Mission_Faild);
    }

    private void pauseOnFocusChange(bool hasFocus)
    {
        bool isFlying = ItemUI.instance.Exists() && ItemUI.instance.playState == STATE.play && !CT_Teach.instance.isTipShowing;
        if (isFlying && !GameData.isEditor)
        {
            pauseStart();
        }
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
        {
            hide(part);
        }
    }
}
