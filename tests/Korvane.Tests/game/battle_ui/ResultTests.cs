/*
 * Checks what the end of a battle gives and takes: coins, stars, stamina, drops, and the diamonds
 * spent on revives and stamina. The tests record the balances, end the battle with Win, Lose, Die
 * or by destroying the enemy, and compare the result panel with FileData. Prices depend on earlier
 * purchases, so the sequence of deaths, clicks and clock changes in a test decides the expected
 * numbers.
 */
namespace Korvane.Tests;

public sealed class ResultTests : BattleScreenTest
{
    private static int MissionCoins => MissionCvsReader.instance.getLevel(Level).taskAward.Sum();
    private static int StarsShown => End.star.Count(star => star.IsActive);

    [Fact]
    public void A_win_pays_opens_the_next_level_and_is_still_there_after_a_restart()
    {
        Start();
        var (coins, stamina, pay) = (FileData.coinCount, FileData.enemyCount, MissionCoins + 70);
        Hub.ct_result.destroyAward = 70;
        Win();
        Assert.Equal(($"{pay}", 2), (End.successAllAwardCount.Text, StarsShown));

        // After the restart, init reads the progress back from storage, so the values below cannot
        // pass merely because they were still in memory.
        Host.Restart();
        FileData.init();
        Assert.Equal(
            (coins + pay, stamina - 6, Level + 1, 0b011),
            (FileData.coinCount, FileData.enemyCount, FileData.levelPass, FileData.levelStar[Level - 1]));
    }

    [Fact]
    public void A_replay_pays_half_and_a_revive_costs_a_star_but_never_a_saved_one()
    {
        Start();
        Win();
        Click(End.successRetry);
        AwaitCountdown();
        SetDiamonds(10);
        Die();
        Click(End.buy);
        Wait(0.5f);
        // Read after the revive, so that the difference holds the second win alone. That win shows
        // one star, yet the two saved earlier, 0b011, must remain.
        int coins = FileData.coinCount;
        Win();
        Assert.Equal((coins + MissionCoins / 2, 1, 0b011), (FileData.coinCount, StarsShown, FileData.levelStar[Level - 1]));
    }

    [Fact]
    public void Wiping_out_the_enemy_ends_the_battle_by_itself_with_three_stars()
    {
        Start(level: 1);
        for (int second = 0; second < 60 && !GameData.gameEnd; second++)
        {
            foreach (var unit in Enemies)
                unit.reduceHealth(unit.allHealth, null, 0);
            Wait(1);
        }

        Wait(4);
        Assert.Equal(3, StarsShown);
        Assert.True(Hub.ct_result.destroyAward > 0);
        Assert.Equal($"{Hub.ct_result.destroyAward}", End.successAwardCount[1].Text);
    }

    [Fact]
    public void Drops_are_granted_and_described()
    {
        Start();
        // Equal minimum and maximum take the chance out of the amount, so the kits must rise by
        // exactly 3. The row has to be changed before Win, which hands out the drop.
        var level = MissionCvsReader.instance.getLevel(Level);
        (level.dropIndex, level.dropRate, level.dropCountMin, level.dropCountMax) = ([0, 4, 0, 0], [99, 1, 0, 0], 3, 3);
        int kits = FileData.resumeHealthCount;
        Win();
        Assert.Equal(kits + 3, FileData.resumeHealthCount);
        Assert.Equal([true, false, false, false], End.pieceBackground.Select(slot => slot.IsActive));

        Click(End.pieceBackground[0]);
        Assert.Equal(Velt_Play.STATE.tips, State);
        Host.Press(Key.Back);
        Wait(0.5f);
        Assert.Equal(Velt_Play.STATE.over, State);
        Assert.True(Picking.CanReach(End.successNextLevel));
    }

    [Fact]
    public void Each_revive_costs_five_more_and_one_that_cannot_be_paid_is_refused()
    {
        Start();
        // The first revive costs 10 and leaves 14; the second costs 15, so it is refused and the
        // 14 stay untouched.
        SetDiamonds(24);
        Die();
        Click(End.buy);
        Wait(11);
        Assert.Equal((Velt_Play.STATE.play, 14), (State, FileData.diamondCount));
        Assert.True(Hub.veltPlay.playParentObj.IsActive && Hub.plane.plane.IsActive);
        Assert.DoesNotContain(
            Scenes.FindAll<AIEffect>(), fire => Vector3.Distance(fire.Node.Position, Hub.ct_plane.planeSelf.Position) < 20);

        Die();
        Click(End.buy);
        Assert.True(Hub.itemUI.isEasyTipsShow);
        Wait(1.2f);
        // The toast is still up and swallows this Back, so the revive panel remains. Only the next
        // Back gives up the battle, which costs 3 stamina.
        Host.Press(Key.Back);
        Wait(0.5f);
        Assert.Equal((Velt_Play.STATE.die, 14), (State, FileData.diamondCount));

        int stamina = FileData.enemyCount;
        Host.Press(Key.Back);
        Wait(0.5f);
        Assert.True(End.failParentObj.IsActive);
        Assert.Equal(stamina - 3, FileData.enemyCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_does_not_throw_away_a_revive_that_is_on_its_way(bool isPaid)
    {
        Start();
        SetDiamonds(10);
        Die();
        Click(isPaid ? End.buy : End.planeDieParentObj.GetAllBelow<Button>().First(IsReviveVideo).Node);
        Assert.True(Host.RunUntil(() => End.isRevivePending));
        Host.Press(Key.Back);
        Wait(1);
        Assert.Equal((Velt_Play.STATE.play, isPaid ? 0 : 10), (State, FileData.diamondCount));

        static bool IsReviveVideo(Button button) => button.Caption.Text == "Watch AD To Recover";
    }

    [Fact]
    public void The_reward_video_on_the_revive_panel_pays_but_does_not_revive()
    {
        Start();
        Die();
        Click(End.m_objVideoAdBtn ?? End.buy);
        Assert.True(Host.RunUntil(() => FileData.diamondCount > 0));
        Wait(1);
        Assert.Equal((Velt_Play.STATE.die, $"{FileData.diamondCount}"), (State, End.diamondLabel.Text));
    }

    [Fact]
    public void A_retry_without_stamina_sells_some_once_however_often_its_button_is_clicked()
    {
        Start();
        SetStamina(8);
        SetDiamonds(200);
        Lose();
        Click(End.failRetry);
        Assert.Equal(Velt_Play.STATE.energy, State);

        var buy = Hub.itemUI.enemyDialog.okButton;
        Click(buy);
        // The second click must find nothing left to buy: 200 diamonds drop by a single price of
        // 50 to 150.
        Click(buy);
        Wait(0.5f);
        Assert.Equal((65, 150, Velt_Play.STATE.over), (FileData.enemyCount, FileData.diamondCount, State));
        Click(End.failRetry);
        AwaitCountdown();
    }

    [Fact]
    public void Stamina_grows_with_the_wall_clock_without_putting_off_the_next_days_purchases()
    {
        Start();
        SetStamina(0);
        SetDiamonds(1000);
        for (int purchase = 0; purchase < 6; purchase++)
        {
            Hub.itemUI.displayEnemy();
            Hub.itemUI.addEnemy();
        }

        // Six purchases at the first price of 50 would cost 300; the 400 spent show that the price
        // climbs during the day.
        Assert.Equal((300, 600), (FileData.enemyCount, FileData.diamondCount));
        SetStamina(0);
        // One point comes per 10 minutes, so 31 minutes give 3. The odd minute is not carried
        // over: the next 10 minutes start at this refresh, and 5.5 seconds later 09:54 is left.
        Host.WallClock.Now += TimeSpan.FromMinutes(31);
        Hub.itemUI.displayEnemy();
        Assert.Equal(3, FileData.enemyCount);
        Wait(5.5f);
        Assert.Equal("Next point 09:54", Hub.itemUI.enemyDialog.enemyFreshTime?.Text);

        // 23 h 36 min plus the earlier 31 min is just over a day since the purchases, so the price
        // is back at 50. Had the stamina refresh moved the time of purchase, less than a day would
        // have passed.
        Host.WallClock.Now += TimeSpan.FromHours(23.6);
        Hub.itemUI.displayEnemy();
        Assert.Equal("50", Hub.itemUI.enemyDialog.enemySpendLabel.Text);
    }
}
