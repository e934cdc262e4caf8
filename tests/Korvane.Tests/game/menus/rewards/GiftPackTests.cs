/*
 * Checks the sale and expiry of the gift pack through the rewards helpers, restarting at the title
 * so that the results come from saved data.
 */
namespace Korvane.Tests;

public sealed class GiftPackTests : RewardsTest
{
    [Theory]
    [InlineData(300, true)]
    [InlineData(299, false)]
    public void It_is_sold_once_for_exactly_its_price(int diamonds, bool isSold)
    {
        var title = new MenuSetup { Diamonds = diamonds }.Title(Host).startUI;
        int kits = FileData.resumeHealthCount + (isSold ? 10 : 0);
        Host.Use(title.limitButton);
        // The double click asks for the sale twice, yet the stock may grow by ten kits once.
        Host.DoubleClick(title.liftPurchaseButton[^1]);

        RestartAtTitle();
        Assert.Equal((isSold ? 0 : diamonds, kits), (FileData.diamondCount, FileData.resumeHealthCount));
        Assert.Equal(isSold, FileData.checkThisPlaneBuy(StartUI.LiftPlane));
        Assert.Equal(!isSold, Title.limitButton.IsActive);
    }

    [Fact]
    public void It_ends_after_two_days_and_a_clock_set_back_does_not_revive_it()
    {
        new MenuSetup().Prepare();
        // One minute short of 48 hours the offer still stands; the next minute ends it while the
        // title is open.
        RestartAtTitle(days: 2, minutes: -1);
        Assert.True(Title.limitButton.IsActive);

        Host.WallClock.Now += TimeSpan.FromMinutes(1);
        Host.Run(1);
        Assert.False(Title.limitButton.IsActive);

        RestartAtTitle(days: -1);
        Assert.False(Title.limitButton.IsActive);
    }
}
