namespace Korvane.Game;

/// <summary>A scene's input blocker and loading spinner. It also hands the back key on while input is allowed.</summary>
public sealed class NotAllowClickUI : Component
{
    public const float LOADING_CIRLCE_LIFE_TIME = 1f;

    private const float DefaultBlockTime = 0.8f;
    private const float CircleReleaseDelay = 0.15f;
    private const float CircleDegreesPerSecond = -360f;

    [Late] public static NotAllowClickUI instance;

    /// <summary>A full-screen hit box, hidden at first: above ordinary widgets, below those that the tutorial lifts.</summary>
    public required Node uiCollider;

    /// <summary>The same on the top-most layer, covering the title and the settings. Only the menu has one.</summary>
    public Node? upestUiCollider;

    /// <summary>The spinner as a whole, hidden at first.</summary>
    public required Node loadingCircleParentObj;

    /// <summary>The part of the spinner that turns.</summary>
    public required Node loadingCircle;

    public bool isAllow = true;
    public bool isCircle;

    private bool isNoTimeLimit;
    private float startTime;
    private float longTime;
    private bool isStartLoadingCircle;
    private float startCircleTime;

    private Node? screenCollider =>
        GameData.isInMenu && MainUI.instance.myState == MainUI.STATE.start ? upestUiCollider : uiCollider;

    /// <summary>Blocks taps for a span of real time. A block that is already running stays as it is.</summary>
    public void startNotAllow(float time = DefaultBlockTime)
    {
        if (!isAllow)
            return;

        show(screenCollider);
        isNoTimeLimit = false;
        isAllow = false;
        longTime = time;
        startTime = Clock.RealTime;
    }

    /// <summary>Starts a timed block, or lengthens the running one.</summary>
    public void addNotAllow(float time)
    {
        if (isAllow)
            startNotAllow(time);
        else
            longTime += time;
    }

    /// <summary>Blocks taps until <see cref="cancel"/>.</summary>
    public void startNotAllowWithNoTime()
    {
        show(uiCollider);
        isAllow = false;
        isNoTimeLimit = true;
    }

    public void cancel()
    {
        isAllow = true;
        isNoTimeLimit = false;
        if (!isCircle)
            hideColliders();
    }

    public void startLoadingCircle()
    {
        // The release of the spinner before this one may still be on its way.
        CancelCalls(circleCancel);
        show(loadingCircleParentObj);
        isStartLoadingCircle = true;
        startCircleTime = Clock.Time;
        circleStart();
    }

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    protected override void OnFrame()
    {
        if (isStartLoadingCircle)
            turnLoadingCircle();

        if (Input.WasPressed(Key.Back) && acceptsBack())
            ItemUI.instance.back();

        if (!isAllow && !isNoTimeLimit && Clock.RealTime - startTime >= longTime)
            cancel();
    }

    private bool acceptsBack()
    {
        if (!isAllow)
            return false;
        if (!GameData.isInMenu)
            return Velt_Start.instance.canTouchCount;

        return StartUI.instance.canTouchCount && !UpgradeUI.instance.isBattle && UpgradeUI.instance.isAllow && !isCircle;
    }

    private void turnLoadingCircle()
    {
        if (Clock.Time - startCircleTime > LOADING_CIRLCE_LIFE_TIME)
            endLoadingCircle();
        else
            loadingCircle.Rotate(new Vector3(0, 0, CircleDegreesPerSecond * Clock.FrameTime));
    }

    public void circleStart()
    {
        isCircle = true;
        if (isAllow)
            show(screenCollider);
    }

    private void endLoadingCircle()
    {
        isStartLoadingCircle = false;
        hide(loadingCircleParentObj);
        CallLater(circleCancel, CircleReleaseDelay);
    }

    public void circleCancel()
    {
        isCircle = false;
        if (isAllow)
            hideColliders();
    }

    private void hideColliders()
    {
        hide(uiCollider, upestUiCollider);
    }
}
