namespace Korvane.Game;

/// <summary>Power mode: kills fill a gauge, which buys twenty seconds of zoom, long auto-aim and free ammunition.</summary>
public sealed partial class CT_CameraShotFarAndNear : Velt_BaseLogic
{
    private const float FullCount = FileData.POWER_FULL;
    private const float switchstayTime = 20;
    private const float supplyStayTime = 0.4f;
    private const float TipDelay = 3;
    private const float FaintestFill = 0.01f, LeastDrawnFill = 0.06f;

    [Late] public static CT_CameraShotFarAndNear instance;

    /// <summary>The whole power panel; the trigger button; and the button's holder, shown while the gauge is full.</summary>
    public required Node switchParent, startSwitchButton, buttonTweenScale;

    public required Sprite progressSprite;

    /// <summary>Power mode is running.</summary>
    public bool isSwithch;

    public float havePercent;

    private Velt_BaseButton? veltStartSwitchButton;
    private float switchStartTime, switchUpdateTime;
    private bool isSupply;
    private float supplyStartTime, startPercent, endPercent;

    /// <summary>Power mode is offered in this battle.</summary>
    private bool isStartPower;

    private static bool wasEverUsed => FileData.isStartPower != 0;
    private static float savedPercent => FileData.powerCount / FullCount;

    public void init()
    {
        havePercent = savedPercent;
        display();
        initUI();
    }

    /// <summary>Decides whether power mode is offered; runs at the start of play and whenever play resumes.</summary>
    public void initUI()
    {
        isStartPower = wasEverUsed || FileData.levelPass >= GlobalDefine.POWER_START_LEVEL;
        if (!wasEverUsed && FileData.levelPass == GlobalDefine.POWER_START_LEVEL)
        {
            saveCount(FileData.POWER_FULL);
            display();
            CallLater(teachPowerStart, TipDelay);
        }

        // While it runs the saved count is already spent, and reading it back would end power mode at every pause.
        if (!isSwithch)
            havePercent = savedPercent;

        if (isStartPower)
            showButton(havePercent >= 1 && !isSwithch);
        else
            hide(switchParent);
    }

    /// <summary>A kill's gain, as a share of the full gauge.</summary>
    public void supplyPercent(float supplyPercent)
    {
        if (!isStartPower)
            return;

        saveCount(FileData.powerCount + (int)MathF.Round(supplyPercent * FullCount));

        // The gauge shows gains made meanwhile when it is read back at the end.
        if (isSwithch)
            return;

        endPercent = MathF.Min((isSupply ? endPercent : havePercent) + supplyPercent, 1);
        startPercent = havePercent;
        supplyStartTime = Clock.Time;
        isSupply = true;
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        if (!wasEverUsed || (havePercent == 1 && !isSwithch && !isSupply))
            haveSwitch();
    }

    /// <summary>Ends power mode at once, as the battle's end and the aircraft's death do.</summary>
    public void over()
    {
        reset();
        GameData.isFullState = false;
        showButton(false);
        hide(CT_Plane.instance.planeBodyClone);
        if (GameData.gameMissionComplete == GameData.MissionLost)
            hide(MyPlane.instance.plane);
        else
            MyPlane.instance.showBody(true);
        applyView(minZ, cameraViewMax);
    }

    public void die() => over();

    public void reset()
    {
        isSupply = isSwithch = isNear = isFar = false;
        init();
        nowZ = -1;
        cameraViewNow = cameraViewMax;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() =>
        initButton(startSwitchButton, ref veltStartSwitchButton, UiSign.PLAY_SWITCH_START, false);

    protected override void OnFrame()
    {
        if (!GameData.isInPlay)
            return;

        if (isSwithch)
            stepDrain();
        else if (isSupply)
            stepSupply();
        stepZoom();
    }

    private static void saveCount(int count)
    {
        FileData.powerCount = count;
        FileData.setPowerCount();
    }

    private void display() => progressSprite.FillAmount = havePercent switch
    {
        _ when !wasEverUsed => 1,
        >= FaintestFill and <= LeastDrawnFill => LeastDrawnFill,
        _ => havePercent,
    };

    private void showButton(bool isShown)
    {
        if (!isShown || !buttonTweenScale.IsActive)
            show(buttonTweenScale, isShown);
    }

    private void haveSwitch()
    {
        Platform.openAim(GameData.level);
        startFar();
        isSwithch = GameData.isFullState = true;
        switchStartTime = switchUpdateTime = Clock.Time;

        // A first use may start while the gauge is still filling; resumed afterwards, the fill would give the charge back.
        isSupply = false;
        showButton(false);
        saveCount(0);
        FileData.startPower();
        controler.ct_ach.checkAch(AchievementCvsReader.ACHIEVEMENT_TYPE.USE_SUPER_WEAPON, 1);
        if (ItemUI.instance.playState != Velt_Play.STATE.powerTeach)
            return;

        ItemUI.instance.playState = Velt_Play.STATE.play;
        controler.ct_teach.teachPowerEnd();
    }

    private void stepDrain()
    {
        bool isOverdue = Clock.Time - switchStartTime > switchstayTime;
        glusPercent(isOverdue ? havePercent : (Clock.Time - switchUpdateTime) / switchstayTime);
        switchUpdateTime = Clock.Time;
    }

    private void stepSupply()
    {
        float share = (Clock.Time - supplyStartTime) / supplyStayTime;
        isSupply = share <= 1;
        setPercent(Maths.Lerp(startPercent, endPercent, share));
    }

    private void setPercent(float percent)
    {
        if (!isStartPower)
            return;

        havePercent = MathF.Min(percent, 1);
        if (havePercent == 1)
            showButton(true);
        display();
    }

    private void glusPercent(float percent)
    {
        if (!isStartPower)
            return;

        havePercent -= percent;
        if (havePercent <= 0)
        {
            isSwithch = GameData.isFullState = false;
            init();
            startNear();
            toNear();
        }

        display();
    }

    private void teachPowerStart()
    {
        // The tip waits for a tap on the HUD, so it must not open while the HUD is away. The next start of play asks again.
        if (wasEverUsed || !GameData.gameStart || GameData.gameEnd)
            return;

        ItemUI.instance.playState = Velt_Play.STATE.powerTeach;

        // Shown anew, so that the button is drawn on the tip's layer.
        hide(startSwitchButton);
        controler.ct_teach.teachPowerStart();
        show(startSwitchButton);
    }
}
