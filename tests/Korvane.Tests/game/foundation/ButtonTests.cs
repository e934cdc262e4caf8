/*
 * Checks the life of a button from press to tap, as seen by the screen that registered it. The
 * constructor joins a hub, a recording screen and a box 100 wide at (100, 0), and initButton ties
 * the button to that screen under an index. Input then goes through the host, the button calls the
 * common... methods, and Recorder turns those calls into a list of names whose order the tests
 * compare.
 */
namespace Korvane.Tests;

public sealed class ButtonTests : InterfaceTest
{
    private readonly Recorder screen;
    private readonly Velt_BaseButton button;

    public ButtonTests()
    {
        var hub = new Node("hub").Add(new Controler { veltCamera = Camera });
        screen = hub.Node.Add(new Recorder { controler = hub });
        button = screen.initButton(Show(Ui.Box("button", 100, 60).Hittable().At(100, 0)).Node, index: 7);
    }

    [Fact]
    public void A_tap_presses_holds_leaves_releases_and_then_taps()
    {
        Host.Tap(Point(100, 0));
        Assert.Equal(["press", "hold", "leave", "release", "tap 7"], screen.Events);
    }

    [Fact]
    public void Sliding_off_ends_the_hold_and_gives_no_tap()
    {
        Host.Drag(Point(100, 0), Point(-200, 0));
        // Leave comes twice, once on sliding off and once when the finger lifts. SkipWhile drops
        // the press and the holds before it, whose number depends on the frames of the drag.
        Assert.Equal(["leave", "leave", "release"], screen.Events.SkipWhile(name => name != "leave"));
    }

    [Fact]
    public void A_button_that_is_hidden_while_held_is_still_released()
    {
        Input.PressFinger(1, Point(100, 0));
        Host.Step();
        // Hidden between press and lift: isPress must not stay set, or the button would still
        // count as held.
        button.Node.SetActive(false);
        Input.LiftFinger(1);
        Host.Step();
        Assert.False(button.isPress);
    }

    [Fact]
    public void Registering_again_hands_the_button_to_the_new_screen_alone()
    {
        var other = new Node("other").Add<Recorder>();
        other.initButton(button.Node, index: 8);
        Host.Tap(Point(100, 0));

        Assert.Empty(screen.Events);
        Assert.Single(other.Events, "tap 8");
    }

    [Fact]
    public void The_press_position_finds_the_last_finger_on_the_phone_and_a_bounded_offset_off_it()
    {
        Input.PressFinger(3, Point(90, 0));
        Input.PressFinger(4, Point(110, 0));
        Input.PressFinger(5, Point(-110, 0));
        Host.Step();
        // The box spans 50 to 150, so fingers 3 and 4 are on it and 5 is not; the later match, 4,
        // wins. The tuple is evaluated from left to right, so the call has set fingerId before it
        // is read.
        Assert.Equal((Vector2.Zero, 4), (button.getPressPostion(), button.fingerId));

        RunMode.isDev = true;
        Input.PointerPosition = Point(100, 200);
        // The pointer is 200 above the button's centre, and the offset is cut to 75.
        AssertNear(new Vector3(0, 75, 0), new Vector3(button.getPressPostion(), 0), 0.01f);
    }

    private sealed class Recorder : Velt_BaseLogic
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// The same callback reports both ends of a press, so isPress has to be set before it is
        /// called.
        /// </summary>
        public override void commonPressButton(Velt_BaseButton obj) => Events.Add(obj.isPress ? "press" : "release");

        public override void commonTouchButton(Velt_BaseButton obj) => Events.Add("hold");

        public override void commonLeaveButton(Velt_BaseButton obj) => Events.Add("leave");

        public override void commonTapButton(Velt_BaseButton obj) => Events.Add($"tap {obj.sign}");
    }
}
