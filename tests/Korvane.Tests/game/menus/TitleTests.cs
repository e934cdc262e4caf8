/*
 * Exercises the title screen: its warm-up, the quit question, the settings, and the gift pack with
 * its 48-hour countdown. Persistence is tested by Host.Restart followed by MenuSetup.Boot, after
 * which values are read again from FileData and a new Title. Host.WallClock stands apart from
 * simulated running time, so hours pass by moving Now.
 */
namespace Korvane.Tests;

public sealed class TitleTests : MenuTest
{
    /// <summary>
    /// The last purchase button in the array is the one that buys the gift.
    /// </summary>
    private static Node BuyGift => Title.liftPurchaseButton[^1];

    [Fact]
    public void The_warm_up_runs_even_when_the_bar_arrives_full()
    {
        new MenuSetup().Prepare();
        Scenes.Load(SceneIndex.Loading);
        Host.Await(() => StartUI.instance.Exists(), "No menu.");
        // Progress is set to full between the loading scene and the menu, so the menu never sees
        // the bar fill. The warm-up shows in the two checks below: the settings panel has moved
        // under the title's parent and the main menu is hidden.
        GameData.progress = 100;
        Scenes.Load(SceneIndex.Menu);
        MenuSetup.Arrive(Host);

        Assert.Same(Title.upestUIParent, SettingUI.instance.settingAllParentObj.Parent);
        Assert.False(Main.mainParentObj.IsActive);
    }

    [Fact]
    public void Escape_closes_the_gift_pack_then_asks_to_quit_and_a_hasty_press_does_not_dismiss_that()
    {
        new MenuSetup().Title(Host);
        Host.Click(Title.limitButton);
        Host.Back();
        // The first Back may close the pack but must not bring up the quit question in the same
        // press.
        Assert.False(Title.liftParentObj.IsActive || Title.quitGameParentNoView.IsActive);

        Host.Back();
        // This press follows at once, before the question has settled, and has to be ignored.
        Host.Back();
        Host.Settle();
        Assert.Equal([Title.quitGameNoNoView, Title.quitGameYesNoView], ReachableControls());

        Host.Click(Title.quitGameNoNoView);
        Assert.False(Device.IsQuitRequested || Title.quitGameParentNoView.IsActive);
        Host.Back();
        Host.Settle();
        Host.Click(Title.quitGameYesNoView);
        Assert.True(Device.IsQuitRequested);
    }

    [Fact]
    public void Settings_apply_on_release_and_outlast_a_restart()
    {
        new MenuSetup().Title(Host);
        Host.Use(Title.settingButton);
        var view = SettingUI.instance.settingUnit;
        var track = Picking.ScreenPointOf(view.musicSlider.Node) ?? default;
        // The stroke is long enough to pull the music slider down to 0 from its middle, whereas
        // the click on the sound slider lands near the middle and gives about 0.5.
        Host.Drag(track, track - new Vector2(400, 0));
        Assert.Equal(0, FileData.music);
        Host.Click(view.soundSlider);
        Host.Click(view.gravityButton[1]);
        Assert.Equal([false, true], view.gravityChooseSign.Select(mark => mark.IsActive));
        Host.Back();
        Assert.True(Picking.CanReach(Title.startButton));

        Host.Restart();
        MenuSetup.Boot(Host);
        Assert.Equal((0, 0.5f, 1), (FileData.music, MathF.Round(FileData.sound, 2), FileData.planeBanlanceLevel));
    }

    [Fact]
    public void The_gift_counts_down_across_a_restart_and_a_clock_set_back_does_not_reopen_it()
    {
        MenuSetup.Boot(Host);
        // The last digit is left open, so booting may take up to ten seconds of the 48 hours.
        Assert.StartsWith("47:59:5", Title.liftTimeLabel.Text, StringComparison.Ordinal);

        // 48 - 43 leaves 5 hours, shown as 04:59:5x; the next 5 hours bring the countdown to its
        // end.
        Host.WallClock.Now += TimeSpan.FromHours(43);
        Host.Restart();
        MenuSetup.Boot(Host);
        Assert.StartsWith("04:59:5", Title.liftTimeLabel.Text, StringComparison.Ordinal);

        Host.WallClock.Now += TimeSpan.FromHours(5);
        Host.Step();
        Assert.False(Title.limitButton.IsActive);

        // By the clock alone 24 hours would now remain, so the expiry must have been saved.
        Host.WallClock.Now -= TimeSpan.FromHours(24);
        Host.Restart();
        MenuSetup.Boot(Host);
        Assert.False(Title.limitButton.IsActive);
    }

    [Fact]
    public void The_gift_costs_exactly_its_price_and_is_sold_once()
    {
        new MenuSetup { Diamonds = 299 }.Title(Host);
        // The expected stock is worked out before the sale: ten more of each kit.
        var kits = (FileData.resumeHealthCount + 10, FileData.resumeWeaponCount + 10);
        Host.Click(Title.limitButton);
        Host.Click(BuyGift);
        Assert.Equal(("Lack diamond!", 299), (Toast, FileData.diamondCount));

        // 299 + 1 meets the price of 300 exactly and leaves 0.
        FileData.saveDiamond(1);
        Host.Click(BuyGift);
        Host.Run(2);
        Assert.Equal(MainUI.STATE.store, Wallet.state);
        Assert.True(Main.planeObj[StartUI.LiftPlane].IsActive);

        Host.Restart();
        MenuSetup.Boot(Host);
        Assert.Equal((0, StartUI.LiftPlane), (FileData.diamondCount, FileData.choosePlaneIndex));
        Assert.Equal(kits, (FileData.resumeHealthCount, FileData.resumeWeaponCount));
        Assert.False(Title.limitButton.IsActive);
    }

    [Fact]
    public void The_gift_leaves_an_aircraft_that_is_owned_already_as_it_is()
    {
        new MenuSetup { Diamonds = 300, Outfits = [new(StartUI.LiftPlane, 7, (101, 0))] }.Title(Host);
        // The spread copies the numbers into a new array; holding the saved array itself would
        // compare it with itself.
        int[] achievements = [.. FileData.achievementProgressData];
        Host.Click(Title.limitButton);
        Host.Click(BuyGift);

        Assert.Equal((0, 7), (FileData.diamondCount, FileData.planeHealthLevel[StartUI.LiftPlane]));
        Assert.Equal(achievements, FileData.achievementProgressData);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(49, false)]
    public void Winning_level_five_shows_the_gift_while_it_lasts_and_the_levels_otherwise(int hoursLater, bool isOffered)
    {
        ReturnFrom(5, new MenuSetup { LevelPass = 6 }, () =>
        {
            // The clock moves after the player is prepared and before the menu boots: after 1 hour
            // the gift still runs, after 49 it is over.
            Host.WallClock.Now += TimeSpan.FromHours(hoursLater);
            GameData.jumpToLevel();
            GameData.isToLift = true;
        });
        Host.Settle();

        Assert.True(Picking.CanReach(isOffered ? BuyGift : LevelButton(6)));
        // The request is used up and marked as taught in both cases, so that it cannot come up
        // again.
        Assert.True(FileData.checkTeachLift() && !GameData.isToLift);
    }
}
