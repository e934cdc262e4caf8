/*
 * Checks the zoomed power mode: filling its gauge, its twenty seconds, and how it ends by time, by
 * death or by leaving the battle. Gain fills the gauge and StartZoomed goes on into the mode. View
 * gathers what the mode changes, which is (45, true, false, 1) in normal flight and (37, false,
 * true, 0) when zoomed.
 */
namespace Korvane.Tests;

public sealed class PowerModeTests : AircraftTest
{
    /// <summary>
    /// The rotor's strength reads as 1 where the material sets none, and as null without a
    /// material.
    /// </summary>
    private static (float FieldOfView, bool Body, bool Clone, float? Rotor) View => (
        Hub.ct_camera.myCamera.FieldOfView, Aircraft.planeBobySelf.IsActive, Flight.planeBodyClone.IsActive,
        Aircraft.screwHorList[0].Child(0).Require<Renderer>().SharedMaterial?.GetFloat(Material.Strength, 1));

    [Fact]
    public void A_full_gauge_buys_twenty_seconds_of_play_whatever_the_pauses_and_kills_meanwhile_count_once()
    {
        StartInOpenSky();
        // Just short of full, so the key must do nothing until the next 0.01.
        Gain(0.998f);
        Fly(Control.PowerView, 0.1f);
        Assert.False(Power.isSwithch);

        Gain(0.01f);
        Fly(Control.PowerView, 1);
        Assert.Equal((37, false, true, 0), View);

        Power.supplyPercent(0.2f);
        Host.Press(Key.Back);
        Host.Run(30);
        Hub.veltPause.resume();
        // With the second before the pause this makes 19.5 seconds of play, and the next wait
        // makes 21. The 30 paused seconds must not count.
        Host.Run(18.5f);
        Assert.True(Power.isSwithch);

        Host.Run(1.5f);
        Assert.Equal((45, true, false, 1), View);
        // The 0.2 gained while zoomed is there once, neither lost nor doubled.
        Assert.Equal((100, 0.2f), (FileData.powerCount, Power.havePercent));
    }

    [Fact]
    public void Being_shot_down_ends_it_and_the_next_use_zooms_from_the_normal_view()
    {
        StartZoomed();
        Hit(Aircraft.allHealth);
        Revive();
        Assert.False(GameData.isFullState);
        Assert.Equal((45, true, false, 1), View);

        Gain(1);
        Fly(Control.PowerView, 0.25f);
        // A quarter of a second in, the view is between 45 and 37. A zoom left over from before
        // the death would not pass through here.
        Assert.InRange(View.FieldOfView, 40, 43);
    }

    [Fact]
    public void Leaving_a_battle_while_zoomed_does_not_take_the_rotor_from_the_next()
    {
        StartZoomed();
        // Kept so that the wait can tell the old battle's end from the new one's arrival.
        var left = Hub;
        new BattleSetup(PlainLevel).Prepare();
        Assert.True(Host.RunUntil(() => !left.Exists() && Aircraft.Exists() && Flight.planeSelf.Exists()));
        Assert.Equal((45, true, false, 1), View);
    }

    [Fact]
    public void It_is_hidden_at_first_and_taught_after_the_fourth_level_with_a_free_charge()
    {
        new BattleSetup(3) { ShowsTips = true }.Start(Host);
        Assert.False(Power.switchParent.IsActive);

        Host.Restart();
        new BattleSetup(4) { ShowsTips = true }.Start(Host);
        Assert.True(Host.RunUntil(() => Hub.itemUI.playState == Velt_Play.STATE.powerTeach, seconds: 4));
        Assert.Equal(0, Clock.TimeScale);

        // A kill just before the tip leaves the gauge filling, which must not hand the charge back afterwards.
        Power.supplyPercent(0.1f);
        Fly(Control.None, 1);
        Fly(Control.PowerView, 1);
        Assert.Equal((37, false, true, 0), View);
        GameData.isWantonlyMove = true;
        // Out of reach of the guns while the free charge runs out.
        Rig.Position += Vector3.Up * 3000;
        Host.Run(21);
        Assert.Equal(0, Power.havePercent);
    }

    private void Gain(float share)
    {
        Power.supplyPercent(share);
        // The gauge fills over time, so a second passes before it is used.
        Fly(Control.None, 1);
    }

    private void StartZoomed()
    {
        StartInOpenSky();
        Gain(1);
        Fly(Control.PowerView, 1);
        Assert.True(Power.isSwithch);
    }
}
