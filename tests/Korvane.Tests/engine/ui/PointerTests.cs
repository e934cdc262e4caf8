/*
 * Checks which node a screen point hits and which pointer events follow from taps, drags and
 * several fingers. Target builds a 100 by 100 box whose listener writes its name and the event
 * into the shared heard list, so the list also shows the order of the calls. The tests put pieces
 * on the screen with Show, feed input in interface units through Point, and compare the hit node
 * or the list.
 */
namespace Korvane.Tests;

public sealed class PointerTests : InterfaceTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void Picking_follows_camera_then_panel_then_widget_depth_then_tree()
    {
        var first = Show(Target("first"));
        var second = Show(Target("second"));
        Assert.Equal(second.Node, Picking.TopAt(Point(0, 0)));

        first.Depth = 60;
        Assert.True(Picking.CanReach(first.Node));

        // A panel of its own at depth 1 puts second in front again, although first has widget
        // depth 60.
        second.With(new Panel { Depth = 1 });
        Assert.True(Picking.CanReach(second.Node));

        // The sheet's depth of -5 would lose to both panels, so its win comes from the layer set
        // next.
        var above = Show(Ui.Sheet("above", -5, Target("top")));
        above.Node.Layer = GameLayers.UpestVelt;
        Assert.Equal("top", Picking.TopAt(Point(0, 0))?.Name);

        above.Hidden();
        Host.Tap(Point(0, 0));
        Assert.Equal(["second down", "second up", "second click"], heard);
    }

    /// <summary>
    /// The box reaches 50 units to either side, so only the drag to 90 leaves it and adds an out.
    /// </summary>
    [Theory]
    [InlineData(5, "a down,a up,a click")]
    [InlineData(30, "a down,a start,a drag,a up")]
    [InlineData(90, "a down,a start,a out,a drag,a up")]
    public void A_drag_starts_past_a_threshold_and_takes_the_place_of_the_click(float distance, string expected)
    {
        Show(Target("a"));
        Host.Drag(Point(0, 0), Point(distance, 0), frames: 1);
        Assert.Equal(expected.Split(','), heard);
    }

    [Fact]
    public void Each_finger_releases_its_own_node_even_when_that_was_hidden()
    {
        var left = Show(Target("left").At(-200, 0));
        Show(Target("right").At(200, 0));
        Input.PressFinger(1, Point(-200, 0));
        Input.PressFinger(2, Point(200, 0));
        Host.Step();
        // Hiding the pressed node costs it the click but not the release.
        left.Hidden();
        Input.LiftFinger(2);
        Host.Step();
        Input.LiftFinger(1);
        Host.Step();

        Assert.Equal(["left down", "right down", "right up", "right click", "left up"], heard);
    }

    [Fact]
    public void A_clip_stops_hits_but_not_those_of_a_nested_panel()
    {
        // The window ends at x 50 and the row spans 30 to 130, so 40 lies in both and 80 only in
        // the clipped part.
        Show(Ui.ScrollList(100, 100, isVertical: false, depth: 1, out _, Target("row").At(80, 0).As(out var row)));
        Assert.Equal(row.Node, Picking.TopAt(Point(40, 0)));
        Assert.Null(Picking.TopAt(Point(80, 0)));

        row.With(new Panel { Depth = 10 });
        Assert.Equal(row.Node, Picking.TopAt(Point(80, 0)));
    }

    [Fact]
    public void A_click_on_a_slider_sets_it_before_it_reports()
    {
        // A 200 long slider centred on 100 spans 0 to 200, so a tap at 50 means 0.25.
        var slider = Show(Ui.Slider(200).At(100, 0));
        float reported = -1;
        slider.Released = () => reported = slider.Value;
        Host.Tap(Point(50, 0));
        Assert.Equal(0.25f, reported, 0.01f);
    }

    private Widget Target(string name) => Ui.Box(name, 100, 100).Hittable().With(new PointerListener
    {
        Pressed = (_, isDown) => heard.Add(isDown ? $"{name} down" : $"{name} up"),
        Clicked = _ => heard.Add($"{name} click"),
        DragStarted = _ => heard.Add($"{name} start"),
        Dragged = (_, _) => heard.Add($"{name} drag"),
        DraggedOut = (_, _) => heard.Add($"{name} out"),
    });
}
