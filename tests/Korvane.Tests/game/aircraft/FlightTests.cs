/*
 * Measures how the aircraft answers the controls, the tilt of the device, the edge of the play
 * area and the ground. Most tests hold a control until the motion is steady and then take the
 * distance of one more second as the speed. Fly gives that distance along the axes the aircraft
 * had at the start of the call, so Z is ahead, X is to the right and Y is up.
 */
using static Korvane.Game.CT_Operate;

namespace Korvane.Tests;

public sealed class FlightTests : AircraftTest
{
    private const int DesertLevel = 8;

    [Theory]
    [InlineData(0, 70, 2)]
    [InlineData(7, 90, 2.5f)]
    public void Each_direction_builds_up_to_its_top_speed_and_glides_out_in_half_a_second(int aircraft, float cruise, float over)
    {
        StartInOpenSky(aircraft);
        // For aircraft 0 this gives 140 ahead, 105 aside and 63 astern. A diagonal gets half the
        // mean of its two speeds on each axis, so forward and right makes 61.25 on both.
        float ahead = cruise * over, aside = 0.75f * ahead, astern = 0.9f * cruise;
        (Control Held, Vector3 Top)[] directions =
        [
            (Control.Forward, new(0, 0, ahead)),
            (Control.Backward, new(0, 0, -astern)),
            (Control.Left, new(-aside, 0, 0)),
            (Control.Forward | Control.Right, new Vector3(1, 0, 1) * (aside + ahead) / 4),
            (Control.Backward | Control.Left, new Vector3(-1, 0, -1) * (aside + astern) / 4),
        ];

        foreach (var (held, top) in directions)
        {
            // Time to reach top speed, so that the second measured next is steady.
            Fly(held, 2.5f);
            AssertNear(top, Fly(held, 1), tolerance: 1);
            Assert.Equal(held.HasFlag(Control.Forward), Flight.speedLineParent.IsActive);
            // Slowing evenly to nothing in half a second covers a quarter of a second's distance,
            // 35 for a speed of 140.
            AssertNear(top / 4, Fly(Control.None, 0.6f), tolerance: top.Length() / 30);
            AssertNear(Vector3.Zero, Fly(Control.None, 0.5f));
        }
    }

    [Fact]
    public void Tilt_turns_not_at_all_in_the_dead_band_gently_up_to_the_knee_and_fast_beyond()
    {
        StartInOpenSky();
        float fastest = Flight.planeParentRotateSpeedMax;
        foreach (var (tilt, rate) in ((float, float)[])[(0.009f, 0), (0.055f, 6), (0.1f, 10), (0.9f, fastest), (-0.4f, -fastest)])
        {
            // The middle value for up and down keeps pitch out of the measurement.
            Input.Acceleration = new Vector3(tilt, TITL_UP_DOWN_MIDDLE, 0);
            Host.Run(2);
            float before = Rig.Forward.Heading;
            Host.Run(1);
            // The heading wraps round, so the turn is taken as the shortest difference, in degrees
            // over one second.
            Assert.Equal(rate, Maths.DeltaAngle(before, Rig.Forward.Heading), 0.1f);
        }
    }

    [Theory]
    [InlineData(Control.LookUp, 1.25f, -35)]
    [InlineData(Control.LookDown, -0.6f, 35)]
    public void Pitch_swings_the_camera_but_changes_height_only_under_way(Control look, float slope, float swing)
    {
        StartInOpenSky();
        // Without drive, four seconds of looking up or down must not move the aircraft at all.
        AssertNear(Vector3.Zero, Fly(look, 4));
        // Taken as a difference from 0, so that 325 degrees reads as -35.
        Assert.Equal(swing, Maths.DeltaAngle(0, Hub.ct_camera.cameraParent.LocalEuler.X), 0.5f);

        var moved = Fly(Control.Forward, 1);
        Assert.Equal(slope, moved.Y / moved.Z, 0.02f);
    }

    [Fact]
    public void Going_straight_from_backward_to_forward_drops_the_nose_and_a_sidestep_banks_and_levels_out()
    {
        StartInOpenSky();
        Fly(Control.Backward, 2);
        Assert.True(Flight.planeSelf.Forward.Y > 0.15f);
        Fly(Control.Forward, 2);
        Assert.True(Flight.planeSelf.Forward.Y < -0.05f);

        Fly(Control.Left, 1);
        // The height of the unit vector to the right is the sine of the bank, 0.5 at 30 degrees.
        Assert.Equal(Maths.SinDegrees(30), Flight.planeSelf.Right.Y, 0.01f);
        Fly(Control.None, 1);
        Assert.Equal(0, Flight.planeSelf.Right.Y, 0.01f);
    }

    [Fact]
    public void The_edge_of_the_play_area_holds_the_aircraft_and_warns_until_it_backs_away()
    {
        new BattleSetup(PlainLevel).Start(Host);
        // At 200 up the guns can reach the aircraft, and it must outlive the flight to the edge.
        Aircraft.nowHealth = Aircraft.allHealth = 1e6f;
        (Rig.Position, Rig.Rotation) = (new Vector3(0, 200, MapDesign.PlayReach - 400), Quaternion.Identity);
        // Flies for at most 60 seconds, in short steps that end soon after the warning shows.
        for (int i = 0; i < 300 && !Hub.ct_scene.boundsObj.IsActive; i++)
            Fly(Control.Forward, 0.2f);
        Assert.True(Hub.ct_scene.boundsObj.IsActive);

        Fly(Control.Forward, 3);
        Assert.True(Hub.ct_scene.checkThisPositioinCanReach(Rig.Position));
        Assert.True(Fly(Control.Backward, 1).Z < -30);
        Assert.False(Hub.ct_scene.boundsObj.IsActive);
    }

    [Fact]
    public void The_fastest_aircraft_cannot_be_dived_through_the_land_even_with_no_play_area_to_stop_it()
    {
        new BattleSetup(DesertLevel) { Outfit = Outfit.Starter with { Aircraft = 7 } }.Start(Host);
        GameData.isWantonlyMove = true;
        Fly(Control.LookDown, 2);

        float leastClearance = float.MaxValue;
        for (int i = 0; i < 50; i++)
        {
            Fly(Control.Forward, 0.1f);
            // Finding no ground within 1000 below fails as well, as it would with the land above
            // the aircraft.
            Assert.True(Collisions.CastRay(Rig.Position, Vector3.Down, 1000, 1 << Layers.Default, out var ground));
            leastClearance = MathF.Min(leastClearance, ground.Distance);
        }

        // The upper limit proves that the dive really came down to the land.
        Assert.InRange(leastClearance, 0.5f, 12);
    }
}
