namespace Korvane.Tests;

/// <summary>A test in the real menu, which starts on a Monday at nine and can be closed and opened again at any time.</summary>
public abstract class RewardsTest : MenuTest
{
    protected static Node RewardsButton => Main.RewardsButton;
    protected static AwardUI Hub => AwardUI.instance;

    /// <summary>Closes the game, moves the clock either way, and starts it as far as the title.</summary>
    protected void RestartAtTitle(double days = 0, double minutes = 0)
    {
        Host.Restart();
        Host.WallClock.Now += TimeSpan.FromDays(days) + TimeSpan.FromMinutes(minutes);
        MenuSetup.Boot(Host);
    }

    /// <summary>Goes on to the main menu, past the login bonus if one is due.</summary>
    protected void Restart(double days = 0, double minutes = 0)
    {
        RestartAtTitle(days, minutes);
        Host.Settle();
        if (Title.isBounds)
            Host.Click(BoundsUI.instance.unit.closeButton);
        Host.Use(Title.startButton);
    }

    protected void Open(AwardUI.AwardState tab)
    {
        if (Main.myState != MainUI.STATE.award)
            Host.Use(RewardsButton);
        Host.Use(Hub.awardTypeArray[(int)tab + 1]);
    }
}
