namespace Korvane.Game;

/// <summary>The small things that every screen of the menu scene does.</summary>
public abstract class MenuScreen : Velt_BaseLogic
{
    /// <summary>Shows a text that is already localised as a short notice.</summary>
    protected static void toast(string text) => ItemUI.instance.displayEasyTipsItem(text);

    /// <summary>Opens a view at once when it is ready, otherwise when the loading spinner has run.</summary>
    protected void openBehindSpinner(bool isReady, Action open)
    {
        if (isReady)
        {
            open();
            return;
        }

        NotAllowClickUI.instance.startLoadingCircle();
        CallLater(open, NotAllowClickUI.LOADING_CIRLCE_LIFE_TIME);
    }
}
