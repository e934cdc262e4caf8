/*
 * Checks how stamina grows with the clock and how it is bought with diamonds. The constructor
 * leaves 10 points and 1000 diamonds, and the tests then move the wall clock or restart the game
 * and read the bar, the dialog or FileData.
 */
namespace Korvane.Tests;

public sealed class StaminaTests : RewardsTest
{
    public StaminaTests()
    {
        new MenuSetup { Diamonds = 1000 }.Hangar(Host);
        FileData.saveEnemy(-50, isCanOut: false);
    }

    private static EnemyItemUnit Dialog => Wallet.enemyDialog;

    [Fact]
    public void A_point_grows_every_ten_minutes_also_while_the_game_is_closed()
    {
        (int MinutesLater, int Stamina)[] launches = [(9, 10), (1, 11), (35, 14), (-120, 14), (120, 14), (10, 15), (6000, 60)];
        // Minutes left over carry on: 9 and 1 make the first point, 35 give three points with 5 to
        // spare, and after the detour of two hours 10 more give one. The long wait ends at the cap
        // of 60.
        foreach (var (minutes, stamina) in launches)
        {
            Restart(minutes: minutes);
            Host.Run(2);
            Assert.Equal($"{stamina}/60", Wallet.bar.enemy.Text);
        }
    }

    [Fact]
    public void The_countdown_tells_the_true_time_to_the_next_point()
    {
        // The clock is put ten seconds before the next point. After about 5 seconds the dialog
        // shows 00:04, and after 6 more the point is in and a new ten minutes has begun.
        Host.WallClock.Now = ItemUI.getLastAddEnemyTime(FileData.lastAddEnemyTime).AddSeconds(590);
        Host.Use(Wallet.bar.enemyAddButton);
        Host.Run(5);
        Assert.Equal(("Next point 00:04", 10), (Dialog.enemyFreshTime?.Text, FileData.enemyCount));

        Host.Run(6);
        Assert.Equal(("Next point 09:58", 11), (Dialog.enemyFreshTime?.Text, FileData.enemyCount));
    }

    [Fact]
    public void Five_purchases_a_day_come_back_although_points_grew_meanwhile()
    {
        Assert.Equal([50, 50, 100, 100, 100], Enumerable.Range(0, 5).Select(_ => Buy()));
        Assert.Equal(310, FileData.enemyCount);

        // The game starts at nine, so the first three moves add up to 0.6 days and end at 23:24 on
        // the same day, with no purchase left. Another 0.6 days crosses midnight and the price is
        // 50 again.
        foreach (var (days, price) in ((double, int)[])[(0, 0), (-1, 0), (1.6, 0), (0.6, 50)])
        {
            Restart(days);
            Assert.Equal(price, Buy());
        }

        // Purchases go past the cap, 10 + 5 × 60 = 310, and time adds nothing above it, so one
        // more makes 370.
        Assert.Equal(370, FileData.enemyCount);
    }

    /// <summary>Gives the diamonds that it took.</summary>
    private int Buy()
    {
        int before = FileData.diamondCount;
        Host.Use(Wallet.bar.enemyAddButton);
        // The double click must buy only once, or the first price would come out as 100 or more.
        Host.DoubleClick(Dialog.okButton);
        return before - FileData.diamondCount;
    }
}
