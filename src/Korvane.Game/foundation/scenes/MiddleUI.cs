namespace Korvane.Game;

/// <summary>The loading screen between any two scenes.</summary>
public sealed class MiddleUI : LoadingBar
{
    private const float DesignBarWidth = 425;
    private const float ShortestLaunchWait = 0.25f;

    /// <summary>The full width of this loading bar, and of those with which the menu and the battle go on.</summary>
    public static int maxSpriteWidth => (int)(DesignBarWidth * Func.getInterfaceWidth() / GlobalDefine.DESIGN_WIDTH);

    protected override int fullWidth => maxSpriteWidth;

    protected override void OnStart()
    {
        // A tutorial tip can still freeze the last frame of a battle that the player has already left.
        Clock.TimeScale = 1;
        if (GameData.firstLoading)
        {
            CallLater(loadInvoke, Platform.lanuchWaitTime > 1 ? Platform.lanuchWaitTime - 1 : ShortestLaunchWait);
            return;
        }

        // Return the memory of the scene just left before the next one is built.
        Resources.Reclaim();
        load();
    }

    private void loadInvoke()
    {
        GameData.firstLoading = false;
        Platform.hideFakeLoading();
        load();
    }

    private void load()
    {
        if (ApplicationLoadMessage.toLevel == ApplicationLoadMessage.UI_SCENE)
            AudioUnLoad.instance.playAudio();
        else
            AudioUnLoad.instance.endAudio();

        GameData.startLoadingTime = Clock.RealTime;
        op = Scenes.LoadGradually(ApplicationLoadMessage.toLevel);
    }
}
