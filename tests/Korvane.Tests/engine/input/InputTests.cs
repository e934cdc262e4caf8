/*
 * Checks how input changes arriving between frames are handed to the game: finger changes are
 * spread over frames, and focus changes go to whoever listens at that time.
 */
namespace Korvane.Tests;

public sealed class InputTests : HostedTest
{
    [Fact]
    public void A_double_click_within_one_frame_loses_no_change_and_holds_up_no_other_finger()
    {
        for (int i = 0; i < 2; i++)
        {
            Input.PressFinger(0, Vector2.One);
            Input.LiftFinger(0);
        }

        Input.PressFinger(1, Vector2.Zero);
        List<string> frames = [];
        for (int i = 0; i < 5; i++)
        {
            Host.Step();
            frames.Add($"{Input.TouchOf(0)?.Phase}/{Input.TouchOf(1)?.Phase}");
        }

        // Finger 0 has four changes queued and shows one per frame, then vanishes. Finger 1 begins
        // in the first frame without waiting for them.
        Assert.Equal(["Began/Began", "Ended/Resting", "Began/Resting", "Ended/Resting", "/Resting"], frames);
    }

    [Fact]
    public void A_change_of_focus_that_nobody_heard_is_not_told_to_a_later_listener()
    {
        Input.HasFocus = false;
        // This step uses up the loss of focus while nobody listens, so only the return is heard,
        // and once.
        Host.Step();

        List<bool> heard = [];
        Input.FocusChanged += heard.Add;
        Host.Step();
        Input.HasFocus = true;
        Host.Step(2);
        Assert.Equal([true], heard);
    }
}
