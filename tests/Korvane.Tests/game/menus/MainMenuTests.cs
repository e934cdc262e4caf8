/*
 * Covers the hangar: choosing aircraft, the camera that follows or is dragged, the way into boss
 * mode, and rewards that fly into the wallet bar. Tests let simulated time pass with Host.Run or
 * Host.Step before they read positions and labels, because glides and counters need frames to get
 * anywhere. AssertOnShow is the shared check that model, saved choice and camera agree on one
 * aircraft.
 */
namespace Korvane.Tests;

public sealed class MainMenuTests : MenuTest
{
    private static readonly MenuSetup Collector = new() { Outfits = [new(5, 0, (101, 0)), new(3, 0, (101, 0))] };

    private static CameraUI Rig => CameraUI.instance;

    [Fact]
    public void The_arrows_visit_only_owned_aircraft_and_the_camera_follows()
    {
        Collector.Title(Host);
        Host.Click(Title.startButton);
        Host.Run(2);
        AssertOnShow(3);

        // The walk goes 3, 5, 3, 0 and skips the aircraft between them that are not owned. An
        // arrow disappears where nothing lies beyond it: before at 0, after at 5.
        foreach (var (arrow, aircraft) in ((Node, int)[])[(Main.afterButton, 5), (Main.beforeButton, 3), (Main.beforeButton, 0)])
        {
            Host.Click(arrow);
            Host.Run(2);
            AssertOnShow(aircraft);
            Assert.Equal((aircraft != 0, aircraft != 5), (Main.beforeButton.IsActive, Main.afterButton.IsActive));
        }
    }

    [Theory]
    [InlineData(1, 348)]
    [InlineData(-1, 35)]
    public void Dragging_tilts_the_camera_as_far_as_its_stops_and_it_stays_above_the_floor(int way, float tilt)
    {
        Collector.Hangar(Host);
        // Six strokes of 360 pixels are meant to overshoot, so the tilt ends at its stop. Angles
        // wrap at 360, which makes 348 a tilt of 12 degrees below zero.
        for (int drag = 0; drag < 6; drag++)
            Host.Drag(new(640, 380 - 180 * way), new(640, 380 + 180 * way));

        Assert.Equal(tilt, Rig.sliderCameraParent.LocalEuler.Z, 0.01f);
        Assert.True(Rig.sceneCamera.Node.Position.Y > 0);
    }

    [Fact]
    public void A_tap_on_the_hangar_lets_the_camera_orbit_on_at_once()
    {
        Collector.Hangar(Host);
        Host.Tap(new(640, 380));
        float before = Rig.cameraParent.LocalEuler.Y;
        Host.Run(0.25f);
        // The tolerance demands a turn of more than half a degree within the quarter second.
        Assert.NotEqual(before, Rig.cameraParent.LocalEuler.Y, 0.5f);
    }

    [Fact]
    public void Returning_to_the_hangar_lets_a_glide_that_has_begun_run_on_from_its_start()
    {
        Collector.Hangar(Host);
        Main.choosePlane(5);
        Host.Step();
        Rig.toMain();
        Host.Step();
        // One frame into the glide the camera must still be far from aircraft 5; a toMain that
        // snapped it to the goal would fail here.
        Assert.True(Vector3.Distance(Rig.planeCameraParent[5].Position, Rig.planeCameraParentAll.Position) > 1);

        Host.Run(3);
        AssertOnShow(5);
    }

    /// <summary>
    /// Level 7 still belongs to the first chapter, so boss mode opens at 8.
    /// </summary>
    [Theory]
    [InlineData(7, "Complete chapter 1 to unlock BOSS mode.", MainUI.STATE.main)]
    [InlineData(8, null, MainUI.STATE.boss)]
    public void Boss_mode_opens_with_the_second_chapter(int levelPass, string? toast, MainUI.STATE screen)
    {
        new MenuSetup { LevelPass = levelPass }.Hangar(Host);
        Host.Click(BossButton);
        Assert.Equal((toast, screen), (Toast, Main.myState));
    }

    [Fact]
    public void Rewards_that_fly_in_together_count_up_from_the_old_amounts_to_the_new()
    {
        new MenuSetup { Coins = 50, Diamonds = 0 }.Hangar(Host);
        // Both rewards start in the same frame, so the second must not disturb the coin count of
        // the first: 50 + 1007 = 1057.
        Main.setAward(0, GlobalDefine.AWARD_TYPE.COIN, 1007, isSlot: false, fingerId: 0);
        Main.setAward(0, GlobalDefine.AWARD_TYPE.DIAMOND, 3, isSlot: false, fingerId: 0);

        List<int> shown = [];
        for (int frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
        {
            Host.Step();
            shown.Add(Func.parseStrToInterge(Wallet.bar.coin.label.Text));
        }

        Assert.Equal((50, 1057, "3"), (shown[0], shown[^1], Wallet.bar.diamond.label.Text));
        Assert.True(shown.Distinct().Count() > 10);
        // Once the label has left 50 it may not show 50 again, as it would if the count started
        // over.
        Assert.DoesNotContain(50, shown.SkipWhile(amount => amount == 50));
    }

    [Fact]
    public void The_flights_behind_the_hangar_and_the_fly_in_of_a_reward_leave_the_dice_alone()
    {
        Collector.Hangar(Host);
        Dice.Seed(5);
        float undisturbed = Dice.Range(0f, 1f);
        // The same seed gives the same first draw, so a single draw from Dice during the 15
        // seconds would change the value compared at the end.
        Dice.Seed(5);

        Main.setAward(0, GlobalDefine.AWARD_TYPE.COIN, 100, isSlot: false, fingerId: 0);
        Host.Run(15);
        Assert.Equal(undisturbed, Dice.Range(0f, 1f));
    }

    private static void AssertOnShow(int aircraft)
    {
        Assert.Equal([Main.planeObj[aircraft]], Main.planeObj.Where(model => model.IsActive));
        Assert.Equal(aircraft, FileData.choosePlaneIndex);
        AssertNear(Rig.planeCameraParent[aircraft].Position, Rig.planeCameraParentAll.Position);
    }
}
