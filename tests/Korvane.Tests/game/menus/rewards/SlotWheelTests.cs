/*
 * Checks the prize wheel: its daily free spin, the price of further spins, the match between
 * highlight and prize, and what happens when the player leaves or closes the game during a spin.
 * OpenWheel starts a fresh menu with a given number of diamonds, and AwaitPrize waits for the
 * wheel to stop. To make a draw predictable, tests rewrite the rates in the slot table after the
 * wheel is open and before they click.
 */
namespace Korvane.Tests;

public sealed class SlotWheelTests : RewardsTest
{
    private static SlotUI Wheel => SlotUI.instance;

    [Fact]
    public void There_is_one_free_spin_a_day_and_none_for_setting_the_clock_back()
    {
        OpenWheel(diamonds: 0);
        Assert.True(Wheel.freeTimeSlot.IsActive && Hub.slot_can_recive.IsActive);
        Host.Click(Wheel.startButton);
        AwaitPrize();
        Assert.Equal((true, false), (Wheel.spendSlot.IsActive, Hub.slot_can_recive.IsActive));

        // Going a day back and returning gives no spin, since that day's spin is used. The last
        // two rows each move on a day without spinning, and the count stays at 1 instead of adding
        // up.
        foreach (var (days, spins) in ((int, int)[])[(0, 0), (-1, 0), (1, 0), (1, 1), (1, 1)])
        {
            Restart(days);
            Assert.Equal(spins, FileData.isSlotHaveTime);
        }
    }

    [Theory]
    [InlineData(20, 0, MainUI.STATE.award)]
    [InlineData(19, 19, MainUI.STATE.purchase)]
    public void A_further_spin_costs_exactly_its_price_once(int diamonds, int left, MainUI.STATE onTop)
    {
        OpenWheel(diamonds);
        // This uses up the free spin, so the click has to be paid for in diamonds.
        FileData.haveSlot();
        // With 20 diamonds the double click must charge once and leave the wheel turning. With 19
        // it takes nothing, opens the purchase panel and leaves the wheel at rest.
        Host.DoubleClick(Wheel.startButton);
        Assert.Equal((left, onTop), (FileData.diamondCount, Wallet.state));
        Assert.Equal(left == diamonds, Wheel.slotIsNotStart());
    }

    [Theory]
    [InlineData(0, 9)]
    [InlineData(17, 0)]
    [InlineData(7, 4)]
    public void The_highlight_stops_on_the_prize_that_is_paid(int freeCell, int paidCell)
    {
        OpenWheel(diamonds: 20);
        // The table repeats the cells in blocks of CELL_COUNT rows, so the remainder of the row
        // index is the cell. A rate of 1 for one cell and 0 elsewhere forces the draw.
        foreach (var (i, row) in SlotCvsReader.instance.slotList.Index())
        {
            row.freeRate = i % SlotUI.CELL_COUNT == freeCell ? 1 : 0;
            row.spendRate = i % SlotUI.CELL_COUNT == paidCell ? 1 : 0;
        }

        // The first spin is free and follows freeRate, the second costs the 20 diamonds and
        // follows spendRate. In the last case the wheel stops on cell 7 and then on cell 4.
        foreach (int index in (int[])[freeCell, paidCell])
        {
            var cell = Wheel.slotArray[index];
            // Several rows share a cell, so the one on show is found by comparing icons.
            var prize = SlotCvsReader.instance.slotList.Where((_, i) => i % SlotUI.CELL_COUNT == index)
                .First(row => AwardInfo.icon(row.awardIndex, row.awardType) == cell.awardType.Picture);
            int before = AwardInfo.held(prize.awardIndex, prize.awardType);
            Host.Click(Wheel.startButton);
            AwaitPrize();

            AssertNear(cell.shine.Position, Wheel.slotShine.Position);
            Assert.Equal(cell.awardType.Picture, Wheel.slotSprite.Picture);
            Assert.Equal(cell.awardCount.Text, $"{AwardInfo.held(prize.awardIndex, prize.awardType) - before}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_game_while_the_wheel_turns_pays_the_prize_that_was_drawn(bool isPaid)
    {
        const int CoinCell = 5;
        OpenWheel(diamonds: 20);
        if (isPaid)
            FileData.haveSlot();
        foreach (var (i, row) in SlotCvsReader.instance.slotList.Index())
            row.freeRate = row.spendRate = i % SlotUI.CELL_COUNT == CoinCell ? 1 : 0;

        int coins = FileData.coinCount;
        int prize = SlotCvsReader.instance.slotList[CoinCell].awardCount;
        Host.Click(Wheel.startButton);
        Host.Run(1);
        // The wheel must still be turning here, or the restart would not interrupt anything.
        Assert.False(Wheel.slotIsNotStart());

        // The restart goes no further than the title, so the prize has to arrive without a visit
        // to the wheel. A paid spin keeps its price, 20 diamonds down to 0, and a free one leaves
        // them alone.
        RestartAtTitle();
        Assert.Equal((coins + prize, isPaid ? 0 : 20), (FileData.coinCount, FileData.diamondCount));
    }

    [Fact]
    public void Nothing_leads_away_from_a_spinning_wheel()
    {
        OpenWheel(diamonds: 0);
        Host.Click(Wheel.startButton);
        var bar = Wallet.bar;
        Node[] exits = [bar.backButton, bar.enemyAddButton, bar.coinAddButton, Wheel.slotArray[3].destribe];
        foreach (var exit in exits.Concat(Hub.awardTypeArray))
            Host.Click(exit);
        Host.Back();
        Assert.Equal((MainUI.STATE.award, true), (Wallet.state, Wheel.sloting.IsActive));

        // Once the wheel has stopped, the same Back key leads to the main menu, which shows that
        // the lock ends with the spin.
        AwaitPrize();
        Host.Back();
        Assert.Equal(MainUI.STATE.main, Main.myState);
    }

    private void OpenWheel(int diamonds)
    {
        new MenuSetup { Diamonds = diamonds }.Hangar(Host);
        Open(AwardUI.AwardState.slot);
    }

    private void AwaitPrize()
    {
        Host.Await(Wheel.slotIsNotStart, "The wheel does not stop.");
        Host.Settle();
    }
}
