namespace Korvane.Game;

/// <summary>The battle's tutorial. A tip freezes play, dims the screen and lifts its subject above the dimmer.</summary>
public sealed partial class CT_Teach : Component
{
    /// <summary>How long a tip must have been up before a touch closes it.</summary>
    private const float ReadingTime = 1.5f;

    [Late] public static CT_Teach instance;

    /// <summary>The root of the tips: each is a direct child of it, authored hidden, as is the dimmer.</summary>
    public required Node teachParent;

    /// <summary>The dimmer.</summary>
    public required Node teachBackground;

    /// <summary>Switched on for the tips that need it, and for the loading view and the help pages.</summary>
    public required Node teachCamera;
    public required Velt_WeaponShoot weaponShot;

    /// <summary>How far a tip lifts its widgets; enough to pass the dimmer and the input blocker.</summary>
    public int depthAdd = 100;

    public STATE myState;

    private readonly HashSet<Node> openTips = [];
    private bool isTeachStart;
    private float canClickStartTime;

    /// <summary>The step of the guided sequence. The order matters.</summary>
    public enum STATE
    {
        wait,
        gravity,
        gravityToAim,
        moveDir,
        moveDirToDelayGravity,
        delayGravity,
        missionOne,
        missionOneToDelayRadiu,
        delayRadiu,
        radiu,
        radiuToLookAtTarget,
        lootAtTarget,
        lookAtTargetToTargetInCircle,
        aimTarget,
        freeShot,
        targetMissileShotAim,
        over,
        radiuOver,
    }

    /// <summary>A tip's picture and the widgets that it lifts, by <paramref name="extraDepth"/> more than usual.</summary>
    private readonly record struct Tip(Node? root, Widget?[] lifted, bool needsCamera = false, int extraDepth = 0);

    public bool isTipShowing { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (isTeachStart && Clock.RealTime >= canClickStartTime && Input.Touches.Count > 0)
            teachTouchScreen();

        if (myState is STATE.radiuToLookAtTarget or STATE.lookAtTargetToTargetInCircle)
            guideToTarget();
    }

    /// <summary>Closes the tip that is showing, if it is one that a touch closes.</summary>
    public void teachTouchScreen()
    {
        switch (myState)
        {
            case STATE.gravity:
                gravityTeachEnd();
                break;
            case STATE.aimTarget:
                aimTargetEnd();
                break;
            case STATE.moveDir:
                moveDirTeachEnd();
                break;
            case STATE.missionOne:
                missionTeachEnd();
                break;
            case STATE.radiu:
                radarTeachEnd();
                break;
            case STATE.targetMissileShotAim:
                targetMissileShotAimEnd();
                break;
            case var _ when isTeachProgressMission:
                teachMissionProgressEnd();
                break;
        }
    }

    public bool checkPauseCanClick() => !GameData.isTeach || myState switch
    {
        STATE.gravity or STATE.moveDir or STATE.missionOne or STATE.radiu => false,
        STATE.aimTarget or STATE.targetMissileShotAim => false,
        STATE.lookAtTargetToTargetInCircle => isLookAtTarget,
        _ => true,
    };

    private void open(Tip tip)
    {
        withdrawPrompts();
        commonTeachStart();
        showTip(tip, true);
    }

    private void close(Tip tip)
    {
        commonTeachEnd();
        showTip(tip, false);
    }

    private void showTip(Tip tip, bool isShown)
    {
        // However often a tip is opened or closed, its widgets must come down exactly as far as they went up.
        if (tip.root is null || !(isShown ? openTips.Add(tip.root) : openTips.Remove(tip.root)))
            return;

        show(tip.root, isShown);
        foreach (var widget in tip.lifted)
            widget?.Depth += (depthAdd + tip.extraDepth) * (isShown ? 1 : -1);

        if (tip.needsCamera)
            teachCamera.SetActive(isShown);
    }

    private void commonTeachStart()
    {
        isTeachStart = true;
        isTipShowing = true;
        canClickStartTime = Clock.RealTime + ReadingTime;
        Clock.TimeScale = 0f;
        teachParent.SetActive(true);
        show(teachBackground);
        NotAllowClickUI.instance.startNotAllowWithNoTime();
        weaponShot.reset();
        CT_Audio.instance.stop(CT_Audio.AUDIO_TYPE.GAMING_BULLET_SHOT_STOP);
    }

    private void commonTeachEnd()
    {
        isTipShowing = false;
        Clock.TimeScale = 1f;
        hide(teachBackground);
        NotAllowClickUI.instance.cancel();
    }
}
