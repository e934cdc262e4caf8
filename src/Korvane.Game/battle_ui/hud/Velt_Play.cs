namespace Korvane.Game;

/// <summary>The battle's heads-up display, and the rules of pausing and resuming play.</summary>
public sealed partial class Velt_Play : Velt_BaseLogic
{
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
        if (Once.isFirst(ref haveInit))
        {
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

    /// <summary>Offers the button that ends a won mission; until it is tapped the player flies on.</summary>
    public void missionEnterStart() => show(missionOverParent);

    public void allDie()
    {
        if (!GameData.gameEnd)
            show(allWipeOut);
    }

    /// <summary>Hands the battle to the result screen.</summary>
    public void over()
    {
        if (GameData.gameEnd)
            return;

        hide(allWipeOut);
        bool isWon = GameData.gameMissionComplete == GameData.MissionWon;
        Velt_End.instance.endStart(isWon ? Velt_End.STATE.Mission_Success : Velt_End.STATE.Mission_Faild);
    }
}
