/*
 * Plays short clips on a two-node crane and reads the resulting poses after a set time. The keys
 * are simple straight lines, so each expected pose follows from the elapsed seconds. Slide comes
 * first in the constructor and is thus the default clip.
 */
namespace Korvane.Tests;

public sealed class ClipPlayerTests : HostedTest
{
    private static readonly PoseClip Slide = new("slide", PoseTrack.Move("arm", (0, 0, 0, 0), (1, 10, 0, 0)));
    private static readonly PoseClip Lift = new("lift", PoseTrack.Move("arm", (0, 0, 8, 0), (1, 0, 8, 0)));
    /// <summary>
    /// The empty path addresses the player's own node, not a child.
    /// </summary>
    private static readonly PoseClip Swell = new("swell", PoseTrack.Scale("", (0, 1), (0.5f, 3), (1, 1)));
    private static readonly PoseClip Spin = new("spin", PoseTrack.Turn("arm", (0, 0, 0, 0), (1, 0, 360, 0))) { Loops = true };

    private readonly Node arm;
    private readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        var root = new Node("crane");
        arm = new Node("arm", root);
        player = root.Add(new ClipPlayer(Slide, Lift, Swell, Spin));
    }

    [Fact]
    public void A_clip_ends_on_its_last_key_and_a_loop_goes_round()
    {
        player.Play("slide");
        Host.Run(1.1f);
        AssertNear(new Vector3(10, 0, 0), arm.LocalPosition);
        Assert.False(player.IsPlaying);

        player.Play("spin");
        Host.Run(2.25f);
        // After 2.25 rounds the arm stands at 90 degrees, facing right.
        AssertNear(Vector3.Right, arm.Forward);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void A_fade_blends_both_clips_and_asking_again_does_not_restart_it()
    {
        player.Play("slide");
        player.FadeTo("lift", 0.5f);
        Host.Run(0.1f);
        player.FadeTo("lift", 0.5f);
        Host.Run(0.15f);
        // At 0.25 s slide gives x 2.5 and lift y 8, and the fade is half done: (1.25, 4). A
        // restarted fade would stand at only 0.3.
        AssertNear(new Vector3(1.25f, 4, 0), arm.LocalPosition);
    }

    [Fact]
    public void What_only_the_outgoing_clip_moves_is_not_stranded()
    {
        player.Play("swell");
        Host.Run(0.2f);
        // Slide has no scale track, so the scale of 1.8 reached by now must be led back to 1 by
        // the fade.
        player.FadeTo("slide");
        Host.Run(0.4f);
        AssertNear(Vector3.One, player.Node.LocalScale);
    }

    [Fact]
    public void A_pooled_copy_replays_its_default_clip_on_its_own_parts_whenever_shown()
    {
        player.PlaysWhenShown = true;
        var copy = player.Node.Clone();
        Host.Run(0.5f);
        AssertNear(new Vector3(5, 0, 0), copy.Child(0).LocalPosition);
        // The original was already shown when the flag was set, and the copy must not move its
        // arm.
        AssertNear(Vector3.Zero, arm.LocalPosition);

        // Hiding and showing starts over: 0.1 s gives x 1, where continuing would give 6.
        copy.SetActive(false);
        copy.SetActive(true);
        Host.Run(0.1f);
        AssertNear(new Vector3(1, 0, 0), copy.Child(0).LocalPosition);
    }

    [Fact]
    public void Frozen_time_holds_a_clip_but_it_can_be_posed_by_hand()
    {
        Clock.TimeScale = 0;
        player.Play("slide");
        Host.Step(5);
        AssertNear(Vector3.Zero, arm.LocalPosition);

        // Show sets the pose for a given clip time directly, and the following step must not undo
        // it.
        player.Show("slide", 0.7f);
        Host.Step();
        AssertNear(new Vector3(7, 0, 0), arm.LocalPosition);
    }
}
