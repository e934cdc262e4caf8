/*
 * Checks helpers that the menu screens share: the input block, toasts, the notice banner, fades
 * and a flickering scale. Most cases hinge on timing, so they run Host to just before or just
 * after the moment at which something ends.
 */
namespace Korvane.Tests;

public sealed class MenuServiceTests : MenuTest
{
    /// <summary>
    /// The first block lasts about 0.8 seconds. Starting again with 1 leaves that end as it is,
    /// while adding 1 moves it to 1.8; the checks fall 0.1 before and 0.05 after.
    /// </summary>
    [Theory]
    [InlineData(false, 0.8f)]
    [InlineData(true, 1.8f)]
    public void Only_adding_lengthens_a_running_block_and_it_ends_in_real_time(bool adds, float seconds)
    {
        var blocker = new MenuSetup().Hangar(Host).notAllowClickUI;
        // With game time stopped, the block can end only by real time.
        Clock.TimeScale = 0;
        blocker.startNotAllow();
        (adds ? blocker.addNotAllow : (Action<float>)blocker.startNotAllow)(1);

        Host.Run(seconds - 0.1f);
        // Back is pressed during the block and must have no later effect either: the hangar is
        // still there afterwards.
        Host.Press(Key.Back);
        Assert.Empty(ReachableControls());
        Host.Run(0.15f);
        Assert.True(Picking.CanReach(BattleButton));
    }

    [Fact]
    public void A_toast_that_ends_after_the_player_has_moved_on_leaves_the_new_screen_on_top()
    {
        new MenuSetup().Hangar(Host);
        Host.Click(BossButton);
        Host.Run(1.1f);
        Assert.NotNull(Toast);
        Host.Click(BattleButton);
        Host.Run(1);
        Assert.Equal((null, MainUI.STATE.battle), (Toast, Wallet.state));

        Host.Back();
        Assert.Equal(MainUI.STATE.main, Main.myState);
    }

    [Fact]
    public void A_second_notice_is_dropped_while_the_first_shows_and_a_later_one_is_not()
    {
        var banner = new MenuSetup().Hangar(Host).notifyUI;
        banner.notify(2);
        banner.notify(3);
        Assert.Equal("Complete level 3 times", banner.label.Text);

        Host.Await(() => !banner.tween.Node.IsActive, "The banner stays.");
        banner.notify(7);
        Assert.Equal("Complete daily task 5 times", banner.label.Text);
    }

    [Fact]
    public void An_adaptor_runs_the_way_that_it_is_asked_to_however_often_it_has_turned()
    {
        var plate = Ui.Plate(10, 10);
        var fade = Adaptors.Fade(plate);
        // The sequence repeats and reverses directions, so a fade that merely toggled would fail
        // at the second false.
        foreach (bool opens in (bool[])[true, false, false, true, true])
        {
            plate.Node.SetActive(true);
            fade.play(opens);
            Host.Run(0.5f);
            Assert.Equal((opens, opens ? 1 : 0), (plate.Node.IsActive, plate.Alpha));
        }
    }

    [Fact]
    public void A_flickering_flash_keeps_about_its_size_from_the_first_showing_on()
    {
        var flash = new Node("flash") { LocalScale = new(3) }.With(new ScaleChange());
        Host.Run(0.5f);
        Assert.InRange(flash.LocalScale.X, 2.9f, 3.1f);
    }
}
