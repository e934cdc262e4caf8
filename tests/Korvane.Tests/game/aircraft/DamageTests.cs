/*
 * Checks what hits do to the player's aircraft: loss of health, death, revival, a retry, the
 * tutorial's mercy and the repair tip. Hit feeds damage straight into the flight code, and the
 * tests compare nowHealth with allHealth, mostly in open sky where no gun adds damage of its own.
 */
namespace Korvane.Tests;

public sealed class DamageTests : AircraftTest
{
    /// <summary>
    /// A body without a material counts as white, which the checks read as flashing.
    /// </summary>
    private static Rgba BodyFlash => Aircraft.planeBobySelf.Require<Renderer>().SharedMaterial?.Color ?? Rgba.White;

    [Fact]
    public void A_revived_aircraft_flies_on_where_it_fell_and_blinks_unhurt_for_ten_seconds()
    {
        StartInOpenSky();
        var place = Rig.Position;
        Hit(100);
        Assert.Equal(Aircraft.allHealth - 100, Aircraft.nowHealth);
        Hit(Aircraft.nowHealth);
        Assert.False(Rig.IsActive);

        Revive();
        AssertNear(place, Rig.Position);
        Assert.False(Aircraft.bulletShineFront.IsActive || Aircraft.bigMissileShineLeft.IsActive);
        // Revive returns once the aircraft is active, so this is 9.7 seconds into the protection
        // and the next wait ends at 10.1.
        Host.Run(9.7f);
        Hit(100);
        Assert.Equal(Aircraft.allHealth, Aircraft.nowHealth);
        Assert.NotEqual(Rgba.Clear, BodyFlash);

        Host.Run(0.4f);
        Hit(100);
        Assert.Equal(Aircraft.allHealth - 100, Aircraft.nowHealth);
        Assert.Equal(Rgba.Clear, BodyFlash);
        Assert.True(Fly(Control.Forward, 1).Z > 30);
    }

    [Fact]
    public void A_retry_puts_a_whole_level_aircraft_back_at_the_start()
    {
        StartInOpenSky();
        // Moves and turns the aircraft first, or its return to the start would prove nothing.
        Fly(Control.Left | Control.Forward | Control.TurnLeft | Control.LookUp, 1);
        Hit(Aircraft.allHealth);
        Host.Run(3);
        // Goes straight to the failure screen, past the offer of a revive.
        Hub.veltEnd.endStart(Velt_End.STATE.Mission_Faild);
        Host.Run(2);
        Host.TapOn(Hub.veltEnd.failRetry);

        Assert.True(Host.RunUntil(() => Cockpit.IsFlying, seconds: 10));
        Assert.True(Aircraft.planeBobySelf.IsActive);
        Assert.Equal(Aircraft.allHealth, Aircraft.nowHealth);
        AssertNear(Hub.ct_scene.start.Position, Rig.Position);
        Assert.True(Rotations.Angle(Hub.ct_scene.start.Rotation, Flight.planeSelf.Rotation) < 1);
    }

    [Fact]
    public void The_tutorial_lends_its_own_model_and_no_hit_there_can_kill()
    {
        new BattleSetup(1) { ShowsTips = true }.Start(Host);
        Assert.StartsWith("plane6", Aircraft.plane.Name);

        Hit(5000);
        Assert.InRange(Aircraft.allHealth - Aircraft.nowHealth, 5, 9);
        // At 5 or more a hit, 500 hits far exceed what is needed to reach the floor just under 40
        // percent.
        for (int i = 0; i < 500; i++)
            Hit(5000);
        Assert.InRange(Aircraft.nowHealth / Aircraft.allHealth, 0.39f, 0.4f);
    }

    [Fact]
    public void The_repair_tip_opens_at_a_fifth_of_the_health_for_a_player_who_never_repaired()
    {
        new BattleSetup(PlainLevel) { ShowsTips = true }.Start(Host);
        // Leaves 21 percent, just above the fifth; the next hit leaves 19.
        Hit(Aircraft.allHealth * 0.79f);
        Assert.NotEqual(Velt_Play.STATE.resumeHealthTeach, Hub.itemUI.playState);
        Hit(Aircraft.allHealth * 0.02f, Weapon.TYPE.missile);
        Assert.Equal(Velt_Play.STATE.resumeHealthTeach, Hub.itemUI.playState);
    }
}
