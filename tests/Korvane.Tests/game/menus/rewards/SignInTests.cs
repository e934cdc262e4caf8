/*
 * Checks the thirty-day sign-in calendar by clicking its cells after moves of the clock. Claim
 * opens the tab, clicks a cell and measures the reward by the amount held before and after. The
 * calendar is saved, so the claims of a test build on one another.
 */
namespace Korvane.Tests;

public sealed class SignInTests : RewardsTest
{
    public SignInTests() => new MenuSetup().Hangar(Host);

    [Fact]
    public void One_cell_a_day_pays_in_order_whatever_the_clock_does()
    {
        Assert.Equal(0, Claim(1));
        Assert.Equal(800, Claim(0));
        Assert.Equal((0, 0), (Claim(0), Claim(1)));
        Assert.False(Hub.month_can_recive.IsActive);

        // The clock stays, goes a day back and returns to the day already claimed, so the second
        // cell remains shut.
        foreach (int days in (int[])[0, -1, 1])
        {
            Restart(days);
            Assert.Equal(0, Claim(1));
        }

        // Three days on, the next cell is still the second one, so missed days skip no reward.
        Restart(days: 3);
        Assert.Equal(2, Claim(1));
        Restart(days: 1);
        Assert.Equal(3, Claim(2));
    }

    [Fact]
    public void A_full_calendar_rests_until_the_next_thirty_days_begin()
    {
        // Starting at the last index lets one claim fill the calendar. It then rests on day 29 and
        // begins again at cell 0 on day 30.
        FileData.monthSignIndex = 29;
        Assert.Equal(200, Claim(29));

        Restart(days: 29);
        Assert.Equal((0, 0), (Claim(29), Claim(0)));
        Assert.False(Hub.month_can_recive.IsActive);
        Assert.EndsWith("30[-]/30", Hub.commonDesSignLabel.Text);

        Restart(days: 1);
        Assert.Equal(800, Claim(0));
    }

    /// <summary>Clicks a cell and gives what it paid. One that pays nothing must describe its reward instead.</summary>
    private int Claim(int cell)
    {
        Open(AwardUI.AwardState.sign);
        var row = MonthSignCvsReader.instance.signInList[cell];
        int before = AwardInfo.held(row.awardIndex, row.awardType);
        Host.Use(Hub.monthSignParentObj.Child(cell));

        int paid = AwardInfo.held(row.awardIndex, row.awardType) - before;
        Assert.Equal(paid == 0 ? MainUI.STATE.tips : MainUI.STATE.award, Wallet.state);
        if (paid == 0)
        {
            // The description is on top of the tab and has to be closed before the next claim can
            // click a cell.
            Host.Back();
            Host.Settle();
        }

        return paid;
    }
}
