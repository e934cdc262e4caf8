namespace Korvane.Game;

/// <summary>Tells the menu that a new reward is waiting to be claimed.</summary>
internal static class RedDots
{
    /// <summary>Refreshes the dots in view: the hangar's, or that of the reward's own page in the rewards hub.</summary>
    public static void refresh(Action refreshPageDot)
    {
        if (!GameData.isInMenu)
            return;

        if (MainUI.instance.myState == MainUI.STATE.main)
            MainUI.instance.notifyUI();
        else if (MainUI.instance.myState == MainUI.STATE.award)
            refreshPageDot();
    }
}
