using static Korvane.Game.CT_Audio.AUDIO_TYPE;

namespace Korvane.Game;

/// <summary>The pause screen, and the help pages, which also introduce the first two battles.</summary>
public sealed class Velt_Pause : Velt_BaseLogic
{
    private const float HelpReadingTime = 1.5f;
    private const int RadarTipLevel = 2;
    private const float RadarTipDelay = 2f;

    [Late] public static Velt_Pause instance;

    /// <summary>The root. It draws nothing itself, since the introduction switches it on without the pause panel.</summary>
    public required Node pauseParentObj;
    public required Node resumeButton;
    public required Node exitButton;
    public required Node helpButton;
    public required TiltChoice tiltChoice;

    /// <summary>The help pages' panel, a direct child of <see cref="pauseParentObj"/>.</summary>
    public required Node helpObj;

    /// <summary>Their part outside <see cref="pauseParentObj"/>, authored hidden.</summary>
    public required Node helpUI;

    /// <summary>Their topmost part. It stays on after closing, so only the loading view's camera may draw it.</summary>
    public required Node helpObj_upest;
    public required Node helpCloseButton;

    private bool haveInit;

    /// <summary>The introduction still holds input back.</summary>
    private bool isTeach;
    private float canClickStartTime;

    public bool isInHelp { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (isTeach && Clock.RealTime >= canClickStartTime)
        {
            isTeach = false;
            NotAllowClickUI.instance.cancel();
        }
    }

    public void init()
    {
        if (Once.isFirst(ref haveInit))
        {
            initButton(resumeButton, UiSign.PAUSE_RESUME);
            initButton(exitButton, UiSign.PAUSE_EXIT);
            initButtons(tiltChoice.gravityButton, UiSign.PAUSE_GRAVITY_ONE);
            initButton(helpButton, UiSign.PAUSE_HELP);
            initButton(helpCloseButton, UiSign.PAUSE_HELP_CLOSE);
        }

        hide(pauseParentObj);
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        switch (obj.sign)
        {
            case UiSign.PAUSE_RESUME:
                playSound(BUTTON_TWO);
                resume();
                break;
            case UiSign.PAUSE_EXIT:
                playSound(BUTTON_TWO);
                exit();
                break;
            case UiSign.PAUSE_GRAVITY_ONE or UiSign.PAUSE_GRAVITY_TWO:
                playSound(BUTTON_ONE);
                gravitySetting(obj.sign - UiSign.PAUSE_GRAVITY_ONE);
                break;
            case UiSign.PAUSE_HELP:
                playSound(BUTTON_ONE);
                helpDisplay();
                Platform.hideFreatureView();
                break;
            case UiSign.PAUSE_HELP_CLOSE:
                closeHelp();
                playSound(BUTTON_TWO);
                break;
        }
    }

    /// <summary>Opens the screen over a battle that <see cref="Velt_Play"/> has frozen.</summary>
    public void pauseStart()
    {
        Platform.showFreatureView(-1);
        pauseDisplay();
        ItemUI.instance.display(Velt_Play.STATE.pause);
        NotAllowClickUI.instance.startNotAllow(GlobalDefine.ANI_INVOKE_TIME);
        FileData.save();
        if (AudioUnLoad.instance.Exists())
            AudioUnLoad.instance.pauseAudio();
    }

    public void resume()
    {
        hide(pauseParentObj);
        pauseEnd();
        if (AudioUnLoad.instance.Exists())
            AudioUnLoad.instance.resumeAudio();
    }

    /// <summary>Gives the battle up, which costs the ammunition used and some stamina.</summary>
    public void exit()
    {
        Velt_End.instance.reduceClip();
        BattleExit.aimAtLevelSelect();
        pauseEnd();
        FileData.saveEnemy(-GlobalDefine.MIN_ENERGY_COUNT, false);
        BattleExit.leave(isWon: false);
    }

    public void gravitySetting(int index)
    {
        tiltChoice.choose(index);
        controler.ct_oprate.pauseReset();
    }

    public void helpDisplay()
    {
        showHelp(true);
        show(helpObj_upest);
        hide(Velt_Start.instance.background);
    }

    public void helpUnDisplay() => showHelp(false);

    /// <summary>Shows the help pages by themselves, as the introduction to a battle.</summary>
    public void helpTeach()
    {
        pauseParentObj.SetActive(true);
        helpDisplay();
        Velt_Play.holdPlay(Velt_Play.STATE.play_teach_help);
        NotAllowClickUI.instance.startNotAllowWithNoTime();
        canClickStartTime = Clock.RealTime + HelpReadingTime;
        isTeach = true;
    }

    public void helpTeachOver()
    {
        helpUnDisplay();
        Velt_Play.releasePlay();
        if (GameData.isTeach)
            CT_Teach.instance.teachStart();
        else if (GameData.level == RadarTipLevel)
            CallLater(teachRadar, RadarTipDelay);
    }

    private static void pauseEnd()
    {
        Velt_Play.instance.pauseEnd();
        Platform.hideFreatureView();
    }

    private static void teachRadar() => CT_Teach.instance.radarTeachStart();

    private void pauseDisplay()
    {
        show(pauseParentObj);
        hide(helpObj);
        tiltChoice.showMarks();
    }

    private void showHelp(bool isShown)
    {
        isInHelp = isShown;
        CT_Teach.instance.teachCamera.SetActive(isShown);
        Velt_Start.instance.cameraParent.SetActive(isShown);
        show(helpUI, isShown);
        show(helpObj, isShown);
    }

    private void closeHelp()
    {
        if (ItemUI.instance.playState == Velt_Play.STATE.play_teach_help)
        {
            helpTeachOver();
            return;
        }

        helpUnDisplay();
        Platform.showFreatureView(-1);
    }
}
