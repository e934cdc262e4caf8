namespace Korvane.Game;

// When the daily login bonus ("bounds") opens over the title.
public sealed partial class StartUI
{
    private const float BoundsDelay = 0.6f;
    private const float BoundsBlockTime = 1.8f;

    private bool isAutoToBounds;
    private bool isDisplayBounds;

    /// <summary>Opens the daily login bonus.</summary>
    public void bounds()
    {
        setOtherUI();
        isBounds = true;

        // The blocker picks the hit box that covers the title only in this state.
        MainUI.instance.myState = MainUI.STATE.start;
        BoundsUI.instance.display();
        MainUI.instance.myState = MainUI.STATE.bounds;
        ItemUI.instance.state = MainUI.STATE.bounds;
    }

    public void boundsToStart()
    {
        isBounds = false;
        returnToTitle();
    }

    /// <summary>Opens a login bonus that was waiting behind a native view.</summary>
    public void boundsStartCheck()
    {
        if (isDisplayBounds)
            boundsStart();
    }

    private void offerBounds()
    {
        if (FileData.checkIsFirstMoreGame() || isAutoToBounds)
            return;

        isAutoToBounds = true;
        if (BoundsUI.instance.getBoundsDay() == BoundsUI.NO_DAY)
            return;

        if (Platform.checkScreenViewIsShowing())
            isDisplayBounds = true;
        else
            boundsStart();
    }

    private void boundsStart()
    {
        NotAllowClickUI.instance.addNotAllow(BoundsBlockTime);
        CallLater(bounds, BoundsDelay);
        isDisplayBounds = false;
    }
}
