namespace Korvane.Game;

// The scene's start-up and its loading bar.
public sealed partial class StartUI
{
    private const int Complete = 100;
    private const int BarFrames = 20;
    private const int WarmUpShowFrame = 6;
    private const int WarmUpHideFrame = 10;

    /// <summary>The loading view, with the bar under it.</summary>
    public required Node background;

    /// <summary>The bar's fill; its width is the progress.</summary>
    public required Sprite progressSprite;

    /// <summary>How the bar fills; one is drawn at random. Each stays below 1 until it is exactly 1 at 1.</summary>
    public required Curve curveOne, curveTwo, curveThree;

    /// <summary>Where the scenery templates around the hangar are loaded.</summary>
    public required Node sceneParent;

    [Late] private Curve progressCurve;
    private bool isProgressDisplay;
    private int count;
    private int initProgress;
    private int nowProgress;

    public void init()
    {
        FileData.init();
        GameData.init();
        MainUI.instance.startInit();
        UpgradeUI.instance.startInit();
        MissionUI.instance.startInit();
        PlaneFly.instance.planeInit();
        startLoadingBar();
        loadScenery();
    }

    /// <summary>Covers the menu with the loading view on the way into a battle.</summary>
    public void load()
    {
        unDisplay();
        show(background);
        show(guiBackground);
        progressSprite.Width = 1;
    }

    public void hideLoading() => Platform.hideFakeLoading();

    public void reset() => nowProgress = 0;

    private void startLoadingBar()
    {
        show(background);
        show(guiBackground);
        Curve[] curves = [curveOne, curveTwo, curveThree];
        progressCurve = curves[Dice.Range(0, curves.Length)];
        count = 0;
        isProgressDisplay = true;
        initProgress = GameData.progress;
        displayProgress(initProgress);
    }

    private void loadScenery()
    {
        if (MobileLayer.checkUIHaveParticle())
            MenuViews.load("Velt/UIScene/paritcleSystem");
        if (!MobileLayer.checkUIHaveTree())
            return;

        MenuViews.load("Velt/UIScene/shan", sceneParent);
        MenuViews.load("Velt/UIScene/shu", sceneParent);
        MenuViews.load("Velt/UIScene/moveObj", sceneParent);
        if (GameData.isAddTreeShanPic)
            return;

        GameData.isAddTreeShanPic = true;
        Resources.Load<Texture>("Velt/UIScene/shan_pic");
        Resources.Load<Texture>("Velt/UIScene/shu_pic");
    }

    private void runLoadingBar()
    {
        // The warm-up must not be skipped, even when the loading scene had already filled the bar.
        if (nowProgress >= Complete && count >= WarmUpHideFrame)
        {
            isProgressDisplay = false;
            start();
            return;
        }

        float share = progressCurve.Evaluate((float)count++ / BarFrames);
        nowProgress = initProgress + (int)(share * (Complete - initProgress));
        displayProgress(nowProgress);

        if (count == WarmUpShowFrame)
            warmUpShow();
        else if (count == WarmUpHideFrame)
            warmUpHide();
    }

    private void displayProgress(int percent) => progressSprite.Width = percent * MiddleUI.maxSpriteWidth / Complete;

    /// <summary>
    /// Shows the hangar's screens once behind the loading view, so that they are laid out before they are needed.
    /// </summary>
    private static void warmUpShow()
    {
        ItemUI.instance.startDisplay();
        show(StoreUI.instance.planeParentObj);
        SettingUI.instance.startDisplay();
        UpgradeUI.instance.startDisplay();
        MainUI.instance.displayAll();
        MainUI.instance.myState = MainUI.STATE.start;
    }

    private static void warmUpHide()
    {
        SettingUI.instance.unStartDisplay();
        ItemUI.instance.startUndisplay();
        hide(StoreUI.instance.planeParentObj);
        UpgradeUI.instance.startUnDisplay();
        MainUI.instance.unDisplay();
    }
}
