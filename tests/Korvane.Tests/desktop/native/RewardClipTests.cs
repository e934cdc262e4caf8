/*
 * Plays reward clips through TrevoSdk and checks when the callback runs, what is reported and that
 * the game stands still meanwhile. Grant counts into a field, so a missing or repeated reward
 * shows up as a wrong number. The clip is recognised by the game loop's modal.
 */
namespace Korvane.Tests;

public sealed class RewardClipTests : BootedTest
{
    private int grants;

    private static bool IsShowing => GameLoop.Modal.Exists();

    [Fact]
    public void A_clip_grants_once_after_its_fifteen_seconds_and_reports_the_grant_by_name()
    {
        TrevoSdk.PlayVideo(Grant);
        Host.Run(14.9f);
        Assert.Equal((true, 0), (IsShowing, grants));

        // Runs far past the end to show that the grant is not repeated.
        Host.Run(20);
        Assert.Equal((false, 1), (IsShowing, grants));
        Assert.Equal([("kanshipin", nameof(Grant))], Host.Native.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_closed_early_grants_nothing_and_the_game_has_noticed_nothing(bool byKey)
    {
        var witness = new Node("witness").Add<Witness>();
        // A clickable wallpaper under the clip records a tap that leaks through, while the witness
        // records a leaked key press.
        var wallpaper = Ui.Wallpaper();
        Scenes.FindAll<UiRoot>()[0].Holding(wallpaper);
        PointerListener.On(wallpaper.Node).Clicked = _ => witness.SawInput = true;
        var clocks = (Clock.Time, Clock.RealTime);

        TrevoSdk.PlayVideo(Grant);
        Host.Run(5);
        Host.Tap(Screen.Size / 2);
        // Neither clock has moved and the witness has run no frame, although the host ran for 5
        // seconds.
        Assert.Equal((clocks, 0), ((Clock.Time, Clock.RealTime), witness.Frames));

        if (byKey)
            Host.Press(Key.Back);
        else
            Host.TapOn(Assert.Single(Scenes.FindAll<Button>()).Node);
        Assert.False(IsShowing);

        Host.Run(20);
        Assert.Equal((0, false), (grants, witness.SawInput));
        Assert.True(witness.Frames > 0);
    }

    [Fact]
    public void A_grant_that_asks_for_another_clip_gets_a_whole_one()
    {
        TrevoSdk.PlayVideo(AskAgain);
        Host.WatchVideo();
        // If the second clip inherited time from the first, it would have granted by now.
        Host.Run(14.9f);
        Assert.Equal(0, grants);

        Host.WatchVideo();
        Assert.Equal(1, grants);
        // The first clip was requested with AskAgain, yet its report also says Grant, the callback
        // AskAgain has set by then.
        Assert.Equal([nameof(Grant), nameof(Grant)], Host.Native.Events.Select(sent => sent.Label));
    }

    [Fact]
    public void Developers_get_no_clip()
    {
        RunMode.isDev = true;
        TrevoSdk.PlayVideo(Grant);
        // Even a success signalled by hand finds nothing to grant.
        TrevoSdk.Instance.WatchVideoSuccess();
        Assert.Equal((false, 0), (IsShowing, grants));
    }

    private void Grant() => grants++;

    private void AskAgain() => TrevoSdk.PlayVideo(Grant);

    private sealed class Witness : Component
    {
        public int Frames { get; private set; }
        public bool SawInput { get; set; }

        protected override void OnFrame()
        {
            Frames++;
            // Latches, since a key press lasts only briefly and is asserted much later.
            SawInput |= Input.WasPressed(Key.Back);
        }
    }
}
