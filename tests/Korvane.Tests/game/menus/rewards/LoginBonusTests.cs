/*
 * Checks the login bonus by what it adds to FileData. PaidAtLaunch moves the clock, boots to the
 * title and measures the change in coins, while the other tests work on the panel itself or close
 * the game before it has paid. The coins are counted a little after the panel is offered, so the
 * tests let the host run before they read the result.
 */
namespace Korvane.Tests;

public sealed class LoginBonusTests : RewardsTest
{
    [Fact]
    public void The_streak_climbs_wraps_and_breaks_and_no_day_pays_twice()
    {
        new MenuSetup().Prepare();
        (int DaysLater, int Coins)[] launches =
        [
            (1, 1000), (0, 0), (1, 2000), (-1, 0), (1, 0), (1, 2500), (1, 3000), (1, 5000), (1, 1000), (1, 2000), (2, 1000),
        ];

        // DaysLater counts from the launch before, so the rows must run in order. The streak pays
        // 1000, 2000, 2500, 3000 and 5000 and then wraps to 1000. A day back and forth again pays
        // nothing, and a gap of two days starts over at 1000.
        Assert.Equal(launches, launches.Select(launch => (launch.DaysLater, PaidAtLaunch(launch.DaysLater))).ToArray());
    }

    [Fact]
    public void The_panel_stays_until_it_has_paid_and_then_only_shows_the_streak()
    {
        new MenuSetup { Coins = 0, OwesLoginBonus = true }.Title(Host);
        Host.Await(() => BoundsUI.instance.unit.Exists(), "No bonus was offered.");
        var panel = BoundsUI.instance.unit;
        // The first Back must not close the panel, because no coins have been paid yet. The
        // second, after Settle, does.
        Host.Press(Key.Back);
        Assert.Equal((true, 0), (panel.upVelt.IsActive, FileData.coinCount));

        Host.Settle();
        Host.Back();
        Assert.False(panel.upVelt.IsActive);

        Host.Click(Title.liftButton);
        Host.Run(3);
        Assert.Equal(1000, FileData.coinCount);
        Assert.Equal([true, false, false, false, false], panel.awardObj.Select(stamp => stamp.Node.IsActive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_game_before_the_bonus_is_counted_pays_it_all_the_same(bool isPanelOpen)
    {
        new MenuSetup { Coins = 0, OwesLoginBonus = true }.Title(Host);
        if (isPanelOpen)
            Host.Await(() => BoundsUI.instance.unit.Exists() && BoundsUI.instance.unit.upVelt.IsActive, "No bonus was offered.");
        Assert.Equal(0, FileData.coinCount);

        // No day passes here, so the 1000 coins can only be the bonus that was still owed when the
        // game closed.
        RestartAtTitle();
        Host.Run(4);
        Assert.Equal((1000, 1), (FileData.coinCount, FileData.boundsDay));
    }

    private int PaidAtLaunch(int daysLater)
    {
        int before = FileData.coinCount;
        RestartAtTitle(daysLater);
        Host.Run(4);
        return FileData.coinCount - before;
    }
}
