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

        Assert.Equal(launches, launches.Select(launch => (launch.DaysLater, PaidAtLaunch(launch.DaysLater))).ToArray());
    }

    [Fact]
    public void The_panel_stays_until_it_has_paid_and_then_only_shows_the_streak()
    {
        new MenuSetup { Coins = 0, OwesLoginBonus = true }.Title(Host);
        Host.Await(() => BoundsUI.instance.unit.Exists(), "No bonus was offered.");
        var panel = BoundsUI.instance.unit;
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

    private int PaidAtLaunch(int daysLater)
    {
        int before = FileData.coinCount;
        RestartAtTitle(daysLater);
        Host.Run(4);
        return FileData.coinCount - before;
    }
}
