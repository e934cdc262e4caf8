/*
 * Drives the on-screen buttons and pads with simulated fingers or a mouse on a 1280 by 720 screen.
 * The button tests build a small screen node, run its own init method, hook Listen onto the button
 * and compare the calls gathered in heard. The stick tests put a ring and a knob in the same place
 * and read where the knob ends up after a frame. The last tests cover picture scaling, clip names
 * and curve sampling. An init call must come before the input, since it creates the buttons and
 * pads under test.
 */
using static Korvane.Tools.AuthoringProps;

namespace Korvane.Tests;

public sealed class PadTests : HostedTest
{
    /// <summary>
    /// Middle is the centre of the screen, where the tested pads lie; Outside is 260 pixels to its
    /// right, well clear of a pad 100 wide.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360), Outside = new(900, 360);

    private readonly List<string> heard = [];

    [Theory]
    [InlineData(false, true, true, "touch click leave")]
    [InlineData(false, false, true, "touch click leave")]
    [InlineData(false, true, false, "touch leave")]
    [InlineData(true, false, true, "touch click leave")]
    [InlineData(true, true, false, "touch leave")]
    public void A_click_button_clicks_only_when_lifted_inside(bool byMouse, bool startsInside, bool endsInside, string expected)
    {
        // The flag picks the input path: with isDev on the button follows the mouse, otherwise
        // fingers.
        RunMode.isDev = byMouse;
        var screen = new Node("missiles")
            .Add(new CT_WeaponShoot { missileShootPic = Pad(0.5f, 0.5f, 100), trackMissileShootPic = Pad(0.1f, 0.1f, 100) });
        screen.weaponShootinit();
        Listen(screen.missileShootButton);
        Host.Drag(startsInside ? Middle : Outside, endsInside ? Middle : Outside);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// Ten design pixels are 16 screen pixels here, as widths grow by 1.6. A move of 16 is
    /// therefore not yet beyond the limit, while 17 is.
    /// </summary>
    [Theory]
    [InlineData(16, "leave", 0)]
    [InlineData(17, "drag leave", UiSign.RIGHT)]
    [InlineData(-40, "drag leave", UiSign.LEFT)]
    public void A_swipe_counts_beyond_ten_design_pixels_and_has_a_top_speed(float pixels, string expected, int direction)
    {
        var screen = new Node("dodge")
            .Add(new CT_PlaneMove { avoidPic = Pad(0.5f, 0.5f, 100), speedUpPic = Pad(0.1f, 0.1f, 100) });
        screen.init();
        Listen(screen.avoidButton);
        // The whole distance is covered in one frame, which gives the highest speed and so puts
        // the limit of 0.7 to the test.
        Host.Drag(Middle, Middle + new Vector2(pixels, 0), frames: 1);
        Assert.Equal((expected, direction), (string.Join(' ', heard), screen.avoidButton.dir));
        Assert.InRange(screen.avoidButton.speed, -0.7f, 0.7f);
    }

    [Fact]
    public void The_move_pad_steers_with_its_knob_on_the_rim_and_stops_when_let_go()
    {
        var hub = new BattleSetup(6).Start(Host);
        hub.veltPlaneMove.Enabled = false;
        var (ring, knob) = (Pad(0.5f, 0.5f, 100).Node, Pad(0.5f, 0.5f, 30).Node);
        ring.Add(new CT_JoyStickDirection { controler = hub, joyStickBounds = ring, joyStickCenter = knob }).dirInit();

        Input.PressFinger(1, Middle + new Vector2(-80, 0));
        Host.Step();
        Assert.Equal(CT_Plane.DIRECTION.LEFT, hub.ct_plane.planeDirection);
        // The finger is 80 pixels to the left but the ring's radius is 50, so the knob stops at
        // 640 - 50 = 590.
        Assert.Equal(Middle.X - 50, knob.Position.X * Screen.Width, tolerance: 0.01f);

        // An exact diagonal, 20 right and 20 down, about 28 pixels from the centre and so inside
        // the ring. The tie goes to the vertical direction.
        Input.MoveFinger(1, Middle + new Vector2(20, -20));
        Host.Step();
        Assert.Equal(CT_Plane.DIRECTION.DOWN, hub.ct_plane.planeDirection);

        Input.LiftFinger(1);
        Host.Step();
        Assert.Equal((CT_Plane.DIRECTION.WAIT, ring.Position), (hub.ct_plane.planeDirection, knob.Position));
    }

    [Fact]
    public void The_aiming_pad_reaches_a_little_beyond_its_ring()
    {
        var (ring, knob) = (Pad(0.5f, 0.5f, 100).Node, Pad(0.5f, 0.5f, 30).Node);
        ring.Add(new CT_JoyStickBulletShoot { joyStickBounds = ring, joyStickCenter = knob }).bulletShootInit();
        // The ring's radius is 50. A finger at 60 still counts and holds the knob on the rim; one
        // at 70 is too far out, and the knob is back at the centre.
        foreach (var (finger, expected) in ((float, float)[])[(60, 50), (70, 0)])
        {
            Input.PressFinger(1, Middle + new Vector2(0, finger));
            Host.Step();
            Assert.Equal(Middle.Y + expected, knob.Position.Y * Screen.Height, tolerance: 0.01f);
        }
    }

    [Fact]
    public void Pictures_are_sized_for_the_screen_each_in_its_own_way()
    {
        // A side of 100 becomes 160 wide and 150 high on this screen. The two middle kinds shift
        // the picture back by half its size, and maxWidth cuts the 160 to a square of 120.
        PixelRect Sized(PictureScale scale) => Pad(0, 0, 100).With(scale).Inset;
        Assert.Equal(new PixelRect(0, 0, 160, 150), Sized(new GUI_Scale()));
        Assert.Equal(new PixelRect(-60, -60, 120, 120), Sized(new GUI_Scale_Middle { maxWidth = 120 }));
        Assert.Equal(new PixelRect(-80, -75, 160, 150), Sized(new GUI_Scale_Middle_NotSame()));
    }

    [Fact]
    public void A_buttons_clips_are_filed_under_the_names_that_it_keeps()
    {
        var (picture, clip) = (Pad(0, 0, 10), new PoseClip("any"));
        var screen = picture.Node.Add(new CT_PlaneMove { avoidPic = picture, speedUpPic = picture, cubePress = clip });
        screen.init();
        screen.commonCubeButtonAnimationSet(screen.speedUpButton);
        Assert.True(picture.Node.Require<ClipPlayer>().Has(screen.speedUpButton.pressAnimationStr));
    }

    [Fact]
    public void A_sampled_curve_gives_the_lower_sample_and_holds_its_ends()
    {
        var table = new Node("curve").Add<CurveParse>();
        table.initCurve(Curve.Linear((0, 0), (1, 120)));
        // The results fit 120 samples spaced 1/120 apart: 0.507 * 120 = 60.84 falls to sample 60,
        // and the last sample, at 119/120, gives 119. Keys below 0 or above 1 take the nearest
        // end.
        Assert.Equal([0, 60, 119, 119], ((float[])[-0.5f, 0.507f, 1, 5]).Select(key => MathF.Round(table.getCurveData(key), 2)));
    }

    private void Listen(BaseButton button)
    {
        // The recorder goes in front because a combined delegate returns the result of its last
        // handler. Appended, its true would replace the answer of the screen's own handler.
        button.touchDelegate = (_ => Hear("touch")) + button.touchDelegate;
        button.clickDelegate += _ => Hear("click");
        button.leaveDelegate += _ => Hear("leave");
        button.dragDelegate += _ => Hear("drag");
    }

    private bool Hear(string call)
    {
        heard.Add(call);
        return true;
    }
}
