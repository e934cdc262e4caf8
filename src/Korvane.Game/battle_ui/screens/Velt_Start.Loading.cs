namespace Korvane.Game;

// The loading view. The battle is built by now, so its bar only covers the warm-up.
public sealed partial class Velt_Start
{
    public const int CURVE_COUNT = 3;

    /// <summary>The frames that the loading view lasts, and those between which the HUD is drawn behind it.</summary>
    private const int allCount = 30;
    private const int WarmUpFrame = 3;
    private const int CoolDownFrame = 27;
    private const int EmptyBarWidth = 2;

    /// <summary>The camera that draws the loading view and the topmost part of the help pages.</summary>
    public required Node cameraParent;

    /// <summary>The loading view's backdrop, in two parts; it must cover the HUD and the success panel.</summary>
    public required Node background;
    public required Node guiBackground;

    /// <summary>The loading bar, left-aligned: code sets its width.</summary>
    public required Sprite progressSprite;

    /// <summary>Three ways for the bar to run from 0 to exactly 1; each stays below 1 until 0.9.</summary>
    public required Curve[] reloadingCurve;

    private int count;
    private int curveIndex;
    private int initProgress;
    private int nowProgress;

    public bool isProgressDisplay { get; private set; }

    /// <summary>Starts the loading view from where the loading scene left its bar.</summary>
    public void init()
    {
        count = 0;
        curveIndex = Dice.Range(0, CURVE_COUNT);
        initProgress = GameData.progress;
        nowProgress = 0;
        isProgressDisplay = true;
        showLoadingView(true);
        showProgress(initProgress);
    }

    /// <summary>Starts the loading view from nothing, for a retry.</summary>
    public void init(bool isInScene)
    {
        GameData.progress = 0;
        init();
    }

    /// <summary>Covers the battle with an empty loading view before the scene is left.</summary>
    public void load()
    {
        showLoadingView(true);
        progressSprite.Width = EmptyBarWidth;
        GameData.progress = 0;
        nowProgress = 0;
    }

    /// <summary>Drawing these once behind the backdrop spares a hitch when they first appear in play.</summary>
    private static void showCostlyParts(bool isShown)
    {
        show(Velt_Ani_AICoin.instance.tweenAlpha.Node, isShown);
        show(Velt_Mission.instance.missionLabelParent, isShown);
        show(Velt_End.instance.successParentObj, isShown);
        foreach (var fireButton in Velt_WeaponShoot.instance.weaponShootParent)
            show(fireButton, isShown);
    }

    private void showLoadingView(bool isShown)
    {
        CT_Teach.instance.teachCamera.SetActive(isShown);
        cameraParent.SetActive(isShown);
        show(background, isShown);
        show(guiBackground, isShown);
        hide(Velt_Pause.instance.helpObj_upest);
    }

    private void showProgress(int percent) => progressSprite.Width = (int)(percent / 100f * MiddleUI.maxSpriteWidth);

    private void advanceLoading()
    {
        if (nowProgress >= 100)
        {
            isProgressDisplay = false;
            start();
            return;
        }

        float share = reloadingCurve[curveIndex].Evaluate((float)count++ / allCount);
        nowProgress = initProgress + (int)(share * (100 - initProgress));
        showProgress(nowProgress);

        if (count == WarmUpFrame)
        {
            Velt_Play.instance.playParentObj.SetActive(true);
            showCostlyParts(true);
        }
        else if (count == CoolDownFrame)
        {
            showCostlyParts(false);
            Resources.Reclaim();
        }
    }
}
