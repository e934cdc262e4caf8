/*
 * Carries a battle from the end of loading into play. While isProgressDisplay is set, OnFrame
 * advances the loading bar, and at 100 the loading half of the class calls start(). That opens
 * either the tilt panel, which waits for a tap on the start button, or a countdown that OnFrame
 * runs. Both end in begin(), which picks gameStart or gameRestart by mystate. A revive comes in
 * through restart() and skips loading, panel and countdown.
 */
namespace Korvane.Game;

/// <summary>The first seconds of a battle: the loading view, then the start panel or a countdown, then play.</summary>
public sealed partial class Velt_Start : Velt_BaseLogic
{
    private const int StartButton = 0;
    /// <summary>
    /// The tilt buttons' signs count up from here, so subtracting it gives the setting's index:
    /// sign 2 is setting 1.
    /// </summary>
    private const int FirstTiltButton = 1;
    private const int LastLevelWithStartPanel = 3;
    private const int HelpLevel = 2;
    private const float StartTapDelay = 0.3f;
    private const int CountFrom = 3;
    /// <summary>
    /// Longer than the three counted seconds, so the final 1 stays up from second 2 until 3.2.
    /// </summary>
    private const float CountdownTime = 3.2f;

    [Late] public static Velt_Start instance;

    /// <summary>The start panel's root, authored hidden; it holds the next two groups.</summary>
    public required Node startParentObj;

    /// <summary>The group of the first levels: the tilt choice, the hint line <see cref="tips"/> and the start button.</summary>
    public required Node gravitySettingObj;
    public required TiltChoice tiltChoice;
    public required Label tips;
    public required Node startTouchStartButton;

    /// <summary>The countdown's group and its number.</summary>
    public required Node caculateParentObj;
    public required Label caculateNumber;

    /// <summary>Play has begun once in this scene; until then the back key is ignored.</summary>
    public bool canTouchCount;

    private STATE mystate;
    private bool haveInit;
    private float startTime;
    private float caculateStartTime;
    /// <summary>
    /// The last whole second shown; it lets countDown act once per second instead of once per
    /// frame.
    /// </summary>
    private int secondsCounted;

    public enum STATE
    {
        start,
        restart,
    }

    public bool isCaculateTime { get; private set; }

    private static bool isShowGravity => GameData.level <= LastLevelWithStartPanel;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (isProgressDisplay)
            advanceLoading();

        if (isCaculateTime)
            countDown();
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        // Tilt choices work at once, but a start tap counts only after the panel has been up for
        // StartTapDelay, so a touch left over from loading does not begin the battle.
        if (obj.sign != StartButton)
            tiltChoice.choose(obj.sign - FirstTiltButton);
        else if (Clock.RealTime - startTime > StartTapDelay)
            begin();
    }

    /// <summary>Ends the loading view and opens the start panel or the countdown.</summary>
    public void start()
    {
        showLoadingView(false);
        registerButtons();
        mystate = STATE.start;
        startTime = Clock.RealTime;
        show(startParentObj);
        if (isShowGravity)
            offerTiltChoice();
        else
            startCountdown();

        CT_Audio.instance.planeStartSwing();
    }

    public void gameStart()
    {
        hide(startParentObj);
        Velt_Play.instance.playStart();
        if (controler.ct_game.isBuyPlaneWeaponLevel)
            Velt_Play.instance.buyPlaneWeaponStart();

        // The help pages hold the play that playStart has just begun. In the second level they
        // open only until haveTeachHelp has recorded them; in the teaching battle they open on
        // each start.
        if (GameData.level == HelpLevel && !FileData.checkTeachHelp())
        {
            FileData.haveTeachHelp();
            Velt_Pause.instance.helpTeach();
        }
        else if (GameData.isTeach)
        {
            Velt_Pause.instance.helpTeach();
        }

        canTouchCount = true;
    }

    /// <summary>The revive: straight back into play.</summary>
    public void restart()
    {
        CT_Audio.instance.planeStartSwing();
        mystate = STATE.restart;
        gameRestart();
    }

    public void gameRestart()
    {
        hide(startParentObj);
        controler.ct_plane.bringBack();
        controler.plane.bringBack();
        Velt_Play.instance.resmueWeapon();
        controler.veltWeaponShoot.reset();
        controler.veltPlaneMove.reset();
        Velt_Play.instance.resumePlay();
    }

    private void registerButtons()
    {
        if (Once.isFirst(ref haveInit))
        {
            initButton(startTouchStartButton, StartButton);
            initButtons(tiltChoice.gravityButton, FirstTiltButton);
        }
    }

    private void offerTiltChoice()
    {
        tips.Text = localize(GameData.isTeach ? "Welcome to Korvane !" : "You can adjust gravity in setting !");
        tiltChoice.showMarks();
        hide(caculateParentObj);
    }

    private void startCountdown()
    {
        hide(gravitySettingObj);
        isCaculateTime = true;
        caculateStartTime = Clock.Time;
        // Shows 3 at once, without a sound, and resets secondsCounted for the new count.
        showCount(0);
    }

    private void countDown()
    {
        float elapsed = Clock.Time - caculateStartTime;
        if (elapsed > CountdownTime)
        {
            isCaculateTime = false;
            begin();
        }
        else if ((int)elapsed > secondsCounted)
        {
            // Must come before the sound, which takes the secondsCounted set here: 1, 2, then 3.
            showCount((int)elapsed);
            CT_Audio.instance.play(CT_Audio.AUDIO_TYPE.GAMING_COUNT_DOWN, secondsCounted);
        }
    }

    private void showCount(int seconds)
    {
        secondsCounted = seconds;
        // Seconds 0, 1, 2 and 3 give 3, 2, 1 and 1; the floor keeps 0 from showing in the last 0.2
        // seconds.
        caculateNumber.Text = $"{Math.Max(CountFrom - seconds, 1)}";
    }

    private void begin()
    {
        if (mystate == STATE.restart)
            gameRestart();
        else
            gameStart();
    }
}
