/*
 * Starts a real battle and flies it with held controls and mouse movement, then measures what the
 * player would see: picture shift, turn rate, aim and nose angle. The constructor flies 1.2
 * seconds first, so each test begins in a running battle. Fly advances the game, and so does
 * TurnRate, which makes the order of measurements part of the timing.
 */
namespace Korvane.Tests;

/// <summary>How flying by mouse and keys feels, as far as numbers can tell.</summary>
public sealed class CockpitTests : HostedTest
{
    private readonly Controler hub;

    public CockpitTests()
    {
        hub = new BattleSetup(1).Start(Host);
        Fly(1.2f);
    }

    private Vector3 Sight => hub.plane.planeForward;
    /// <summary>
    /// Degrees above the horizon: 0 when level, 90 when straight up.
    /// </summary>
    private float SightElevation => 90 - Maths.Angle(Sight, Vector3.Up);

    [Theory]
    [InlineData(Control.Forward, 0, 0)]
    [InlineData(Control.Left, 0, 0)]
    [InlineData(Control.TurnRight, 0, 0)]
    [InlineData(Control.None, 0.5f, 0)]
    [InlineData(Control.None, 0, -0.5f)]
    public void The_picture_answers_within_a_tenth_of_a_second(Control held, float turn, float pitch)
    {
        var camera = hub.ct_camera.myCamera;
        // Fixes a world point 60 units deep behind pixel (200, 200). If the view reacts, that
        // point projects elsewhere afterwards; half a pixel is the least that counts.
        var mark = camera.ScreenToWorld(new Vector3(200, 200, 60));
        Fly(0.1f, held, new Vector2(turn, pitch));

        Assert.InRange(Vector2.Distance(new(200, 200), camera.WorldToScreen(mark).XY), 0.5f, 200);
    }

    [Theory]
    [InlineData(Control.TurnLeft, 0)]
    [InlineData(Control.None, 5)]
    public void A_full_turn_dies_away_soon_after_letting_go(Control held, float turn)
    {
        Fly(2, held, new Vector2(turn, 0));
        Assert.InRange(TurnRate(), 60, 100);
        Fly(0.55f);
        Assert.InRange(TurnRate(), 0, 5);
        Fly(0.4f);
        Assert.Equal(0, TurnRate(), 0.01f);
    }

    [Theory]
    [InlineData(12, -9)]
    [InlineData(-0.8f, 0.6f)]
    public void The_reticle_goes_where_the_mouse_puts_it_and_stays_there(float turn, float pitch)
    {
        // A tank at 400 units is about three degrees long and one high.
        const float Tolerance = 0.3f;
        var (heading, elevation) = (Sight.Heading + turn, SightElevation + pitch);
        // The movement is handed over in twelfths across 0.2 seconds, so a turn of 12 degrees
        // arrives as 1 degree at a time.
        Fly(0.2f, look: new Vector2(turn, pitch) / 12);
        Fly(0.7f);

        // Checking after every frame catches drift or swinging back that a single look at the end
        // would miss.
        for (int i = 0; i < 120; i++)
        {
            Fly(Clock.RealFrameTime);
            Assert.Equal(0, Maths.DeltaAngle(heading, Sight.Heading), Tolerance);
            Assert.Equal(elevation, SightElevation, Tolerance);
        }
    }

    [Fact]
    public void The_nose_dips_in_forward_flight_even_straight_after_flying_backward()
    {
        Fly(1, Control.Backward);
        Assert.InRange(hub.ct_plane.planeSelfNowRotateAngle_UpDown, 9, 11);
        // The 1.5 seconds must cover both undoing the backward tilt of about +10 and reaching the
        // forward one of -4 to -8.
        Fly(1.5f, Control.Forward);
        Assert.InRange(hub.ct_plane.planeSelfNowRotateAngle_UpDown, -8, -4);
    }

    [Fact]
    public void Keys_held_through_a_pause_press_nothing_behind_it_and_work_again_afterwards()
    {
        const Control Held = Control.Forward | Control.Right | Control.Fire1;
        Fly(0.3f, Held);
        Assert.Equal(CT_Plane.DIRECTION.UP_RIGHT, hub.ct_plane.planeDirection);

        Host.Press(Key.Back);
        Fly(1, Held);
        Assert.True(GameData.gamePause);
        // The keys are still held here, but may leave no touches on the pause screen.
        Assert.Empty(Input.Touches);

        Host.Press(Key.Back);
        Fly(1, Held);
        // Counted a second after resuming, so that the drop below proves firing after the pause,
        // not before it.
        int rounds = hub.ct_weapon.ctWeaponList[0].canUseCount;
        Fly(0.5f, Held);
        Assert.Equal(CT_Plane.DIRECTION.UP_RIGHT, hub.ct_plane.planeDirection);
        Assert.True(hub.ct_weapon.ctWeaponList[0].canUseCount < rounds);
    }

    /// <summary>
    /// Gives degrees per second from one frame flown with nothing held, so the rate is already that
    /// of the first frame after letting go. DeltaAngle keeps a pass through north from reading as
    /// nearly 360.
    /// </summary>
    private float TurnRate()
    {
        float before = Sight.Heading;
        Fly(Clock.RealFrameTime);
        return MathF.Abs(Maths.DeltaAngle(before, Sight.Heading)) * Clock.FramesPerSecond;
    }

    private void Fly(float seconds, Control held = Control.None, Vector2 look = default) => Host.Hold(held, seconds, look);
}
