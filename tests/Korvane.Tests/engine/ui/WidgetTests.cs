/*
 * Checks single interface pieces: anchors, tweens, sprites, labels, and the cost of drawing and
 * picking. A piece is shown under the root, the host is stepped, and then the test reads its node,
 * its printed size or the quads that a draw list builds from the camera.
 */
namespace Korvane.Tests;

public sealed class WidgetTests : InterfaceTest
{
    [Fact]
    public void An_anchor_ignores_its_parents_and_lets_go_after_one_run()
    {
        var piece = Ui.Box("piece", 10, 10).Anchored(Side.TopRight, -20, -10);
        // Half the width back from the right edge is 0, then -20 and the parent's -100 give -120.
        // Vertically 240 - 10 - 50 gives 180.
        piece.Node.Require<ScreenAnchor>().RelativeOffset = new(-0.5f, 0);
        var parent = Show(Ui.Group("parent", piece).At(100, 50));
        AssertNear(new(-120, 180, 0), piece.Node.LocalPosition, 0.01f);

        // An anchor still at work would change the local position to make up for the parent's
        // move.
        parent.At(0, 0);
        Host.Step();
        AssertNear(new(-120, 180, 0), piece.Node.LocalPosition, 0.01f);
    }

    /// <summary>
    /// After 1.25 seconds of a one second fade, Once rests at 1, Loop is at 0.25 of its second
    /// round, and PingPong is on its way back at 0.75.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, 1, 1)]
    [InlineData(TweenStyle.Loop, 0.25f, 0)]
    [InlineData(TweenStyle.PingPong, 0.75f, 0)]
    public void A_tween_plays_while_time_stands_still(TweenStyle style, float expected, int notices)
    {
        Clock.TimeScale = 0;
        int finished = 0;
        var tween = new FadeTween { Style = style, Enabled = false, Finished = () => finished++ };
        var box = Show(Ui.Box("box", 10, 10).With(tween));
        for (int play = 1; play <= 2; play++)
        {
            tween.Restart();
            Host.Run(1.25f);
            Assert.Equal(expected, box.Alpha, 0.01f);
            // The count runs on over both plays, so Once gives 1 and then 2.
            Assert.Equal(notices * play, finished);
        }
    }

    [Fact]
    public void A_part_filled_sprite_is_cut_and_inherits_alpha()
    {
        var sprite = Ui.Picture("disc", 100, 40).Filled(Fill.FromLeft, 0.25f).Faded(0.5f);
        Show(Ui.Box("parent", 1, 1, sprite).Faded(0.5f));
        // The left quarter of a 100 wide sprite runs from -50 to -25, and the two alphas of 0.5
        // multiply to 0.25.
        var (place, color) = Assert.Single(Quads());
        Assert.Equal(-25, place.Max.X, 0.4f);
        Assert.Equal(0.25f, color.A);

        sprite.Fill = Fill.Clockwise;
        Assert.All(Quads(), wedge => Assert.True(wedge.Place.Min is { X: > -0.4f, Y: > -0.4f }));
    }

    [Fact]
    public void Colour_tags_nest_and_take_no_room()
    {
        // [x] is no colour tag, so its three characters are drawn and make eight quads with the
        // five letters.
        Show(Ui.Note("a[FF0000]b[00FF00]c[-]d[-]e[x]").Tinted(Rgba.White));
        Rgba[] expected = [Rgba.White, Rgba.Red, Rgba.Green, Rgba.Red, Rgba.White, Rgba.White, Rgba.White, Rgba.White];
        Assert.Equal(expected, Quads().Select(quad => quad.Color));
    }

    [Theory]
    [InlineData("Destroy every tank before the convoy arrives")]
    [InlineData("在车队到达之前摧毁所有敌方坦克，然后返回基地。")]
    public void Text_wraps_and_then_shrinks_to_stay_in_its_box(string text)
    {
        var label = Ui.Note(text, 20).Wrapped(150);
        Assert.Equal(20, label.PrintedFontSize);

        // Only the clone gets a height limit, and its smaller font must not reach the label it was
        // cloned from.
        var clone = label.Node.Clone().Require<Label>().Wrapped(150, 40);
        Assert.InRange(clone.PrintedSize.X, 0, 150);
        Assert.InRange(clone.PrintedSize.Y, 0, 45);
        Assert.Equal(20, label.PrintedFontSize);
    }

    [Fact]
    public void Drawing_and_picking_a_screen_again_allocate_nothing()
    {
        Show(Ui.Dialog("OK", 400, 300, 5, Ui.PrimaryButton("OK"), Ui.Slider(100), Ui.Note("[FF3131]12[-]/30").Outlined()));
        var list = new UiDrawList();
        long allocated = 0;
        for (int pass = 0; pass < 3; pass++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            list.Build(Camera, Screen.Size);
            Picking.TopAt(Point(0, 0));
            // Overwritten in each pass, so only the third counts and the first two may still grow
            // buffers.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.Equal(1, list.Batches.Length);
    }
}
