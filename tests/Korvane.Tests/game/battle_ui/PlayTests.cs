/*
 * Plays battles through keys, clicks and elapsed time, then compares the screen state, labels and
 * saved values with what the player should get. A test brings up its battle first, with Start when
 * it needs to be flying already or with BattleSetup.Load when the way into play is itself under
 * test. It then alternates input with Wait, because panels, toasts and pop-ups change over time
 * and an input sent too early meets a different screen.
 */
namespace Korvane.Tests;

public sealed class PlayTests : BattleScreenTest
{
    [Fact]
    public void The_first_levels_wait_on_the_start_panel_whose_choice_is_saved()
    {
        new BattleSetup(3).Load(Host);
        Wait(5);
        Click(Hub.veltStart.tiltChoice.gravityButton[1]);
        Assert.Equal((1, false), (Preferences.ReadInt(FileData.PLANE_BANLANCE_LEVEL), GameData.gameStart));
        Press(Control.Confirm);
        Assert.Equal(Velt_Play.STATE.play, State);
    }

    [Fact]
    public void Later_levels_count_down_and_the_trial_level_presents_its_aircraft()
    {
        new BattleSetup(GlobalDefine.GIVE_PLANE_TRACKING_MISSILE).Load(Host);
        Wait(2.5f);
        // This Confirm falls within the countdown and must not cut it short: the label still reads
        // 1 and the battle has not begun.
        Press(Control.Confirm);
        Assert.Equal(("1", false), (Hub.veltStart.caculateNumber.Text, GameData.gameStart));
        Wait(1.5f);
        Assert.Equal(Velt_Play.STATE.play_buy_weapon_plane, State);
        Press(Control.Confirm);
        Assert.True(Cockpit.IsFlying);
    }

    [Fact]
    public void Back_walks_through_pause_and_help_and_brings_back_only_what_belongs_on_the_hud()
    {
        Start();
        Hurt(0.3f);
        // Taken after the damage, so that whatever the hit changed on the HUD is listed too;
        // resuming must bring back the same active nodes in the same order.
        string[] shown = ShownOnHud();
        Host.Press(Key.Back);
        Wait(0.5f);
        Click(Hub.veltPause.helpButton);
        Assert.False(Picking.CanReach(Hub.veltPause.exitButton));
        Host.Press(Key.Back);
        Assert.Equal((Velt_Play.STATE.pause, 0), (State, Clock.TimeScale));

        Host.Press(Key.Back);
        Assert.True(Cockpit.IsFlying);
        Assert.Equal(shown, ShownOnHud());
        // The five segments stand for 0.2 of the health apiece, so a loss of 0.3 empties index 0
        // and half of index 1, which is left at 0.5.
        Assert.Equal(0.5, Hub.veltHealth.planeHealthSprite[1].FillAmount, tolerance: 0.01);

        static string[] ShownOnHud() => [.. Hub.veltPlay.playParentObj.Subtree(includeInactive: false).Select(node => node.Path)];
    }

    [Fact]
    public void Quitting_costs_stamina_and_leaves_the_battle()
    {
        Start();
        int stamina = FileData.enemyCount;
        // Losing the focus opens the pause panel, which must stay open when the focus returns, or
        // the exit button could not be clicked.
        Input.HasFocus = false;
        Wait(0.5f);
        Input.HasFocus = true;
        Click(Hub.veltPause.exitButton);
        Assert.Equal((stamina - 3, SceneIndex.Menu), (FileData.enemyCount, ApplicationLoadMessage.toLevel));
    }

    [Fact]
    public void A_destroyed_aircraft_cannot_be_paused_back_into_play()
    {
        Start();
        Hurt(1);
        Host.Press(Key.Back);
        Assert.False(Hub.veltPause.pauseParentObj.IsActive);
        Wait(2.2f);
        Assert.Equal(Velt_Play.STATE.die, State);
    }

    [Fact]
    public void The_repair_kit_is_spent_only_when_needed_and_an_empty_stock_opens_the_shop()
    {
        Start();
        // Five diamonds pay for exactly one kit: that purchase brings the balance to 0, so the
        // weapon purchase after it is refused with a toast.
        SetDiamonds(5);
        Press(Control.RepairKit);
        Assert.Equal(1, FileData.resumeHealthCount);
        Hurt(0.6f);
        Assert.True(Hub.veltHealth.planeAlpha.Enabled);
        Press(Control.RepairKit);
        Wait(0.6f);
        Assert.Equal((0, Hub.plane.allHealth), (FileData.resumeHealthCount, Hub.plane.nowHealth));
        Assert.False(Hub.veltHealth.planeAlpha.Enabled);

        Press(Control.RepairKit);
        Assert.Equal((Velt_Play.STATE.buyItem, 0), (State, Clock.TimeScale));
        Click(Hub.itemUI.shop.buyHealthButton);
        Wait(0.3f);
        Click(Hub.itemUI.shop.buyWeaponButton);
        Assert.True(Hub.itemUI.isEasyTipsShow);
        // The toast has to run out first, since Back is ignored while one is showing.
        Wait(1.6f);
        Host.Press(Key.Back);
        Assert.Equal((true, "1", 0), (Cockpit.IsFlying, Hub.veltPlay.healthCount.Text, FileData.diamondCount));
    }

    /// <summary>
    /// With segments of 0.2 these losses end inside the second, fourth and fifth: 0.7 is 3.5
    /// segments, 0.95 is 4.75. Reset must therefore restore partly filled segments as well as
    /// emptied ones.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    [InlineData(0.95f)]
    public void A_reset_bar_shows_all_five_segments_full_and_white_also_those_that_were_lost(float lost)
    {
        Start();
        Hurt(lost);
        Hub.veltHealth.reset();

        Assert.All(Hub.veltHealth.planeHealthSprite, segment =>
            Assert.Equal((true, 1f, Rgba.White), (segment.Node.IsActive, segment.FillAmount, segment.Color)));
        Assert.False(Hub.veltHealth.planeAlpha.Enabled);
    }

    /// <summary>
    /// The first two values are multiples of MAX_RADAR_DISTANCE, the last two the icon's offset
    /// from the radar's centre. In range the factor is 0.2, so 0.5 gives 0.1; -3 would give -0.6,
    /// but the icon is held at -0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0, 0.1f)]
    [InlineData(0.5f, 0, 0.1f, 0)]
    [InlineData(-3, 0, -0.25f, 0)]
    public void The_radar_shows_things_as_the_pilot_sees_them(float right, float ahead, float x, float y)
    {
        Start();
        // Gives the aircraft a heading other than zero; without the turn, a radar that ignored the
        // heading would pass as well.
        Host.Hold(Control.TurnRight, 1);
        Wait(1.5f);
        var offset = Rotations.Euler(0, Hub.ct_plane.planeParent.LocalEuler.Y, 0) * new Vector3(right, 0, ahead);
        var wreck = new Node("wreck") { Position = Hub.ct_camera.Node.Position + offset * GlobalDefine.MAX_RADAR_DISTANCE };
        Hub.ct_pickUp.initDrop(wreck, (int)PickUp.TYPE.message);
        Wait(0.05f);

        var icon = Hub.veltRadiu.parent.Subtree(includeInactive: false).Last(node => node.Name == "pickupmessage");
        AssertNear(new(x, y, 0), (icon.Position - Hub.veltRadiu.radiuBounds.Position) with { Z = 0 }, 0.005f);
        Hub.ct_pickUp.reset();
        Host.Step();
        Assert.False(icon.Exists());
    }

    [Fact]
    public void Gains_in_quick_succession_share_one_pop_up_and_all_reach_the_counter()
    {
        Start();
        // The second gain comes 0.2 seconds after the first, while the pop-up is still showing, so
        // it has to be added there: 30 + 50 reads 80.
        foreach (int coins in (int[])[30, 50])
        {
            Hub.ct_result.destroyAward += coins;
            Hub.veltPlay.updateCalulateCoin(coins);
            Wait(0.2f);
        }

        Assert.Equal("80", Velt_Ani_AICoin.instance.addCoinText.Text);
        Wait(0.4f);
        Assert.Equal(("80", false), (Hub.veltPlay.calutateCoinLabel.Text, Velt_Ani_AICoin.instance.parent.IsActive));
    }

    [Fact]
    public void Toasts_and_dialogs_over_each_other_all_lead_back_to_the_screen_below()
    {
        Start();
        Lose();
        Hub.itemUI.displayEasyTipsItem("first");
        Wait(1.2f);
        Hub.itemUI.displayEasyTipsItem("second");
        Wait(1.2f);
        // This is 2.4 seconds after the first toast and 1.2 after the second. A toast is gone by
        // 1.6 seconds, so the second must have started the time anew.
        Assert.True(Hub.itemUI.isEasyTipsShow);

        Hub.itemUI.displayEnemy();
        // Opening the dialog again must not make the dialog its own screen to return to: a single
        // Back has to reach the result screen.
        Hub.itemUI.displayEnemy();
        Wait(2);
        Assert.Equal((Velt_Play.STATE.energy, false), (State, Hub.itemUI.isEasyTipsShow));
        Host.Press(Key.Back);
        Assert.Equal(Velt_Play.STATE.over, State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_does_nothing_during_a_toast_whether_or_not_the_tips_were_ever_opened(bool wereTipsOpened)
    {
        Start();
        Win();
        if (wereTipsOpened)
        {
            Click(End.successStarTips);
            Host.Press(Key.Back);
            Wait(0.5f);
        }

        Hub.itemUI.displayEasyTipsItem("notice");
        Wait(1.2f);
        Host.Press(Key.Back);
        Assert.True(Hub.itemUI.isEasyTipsShow);
        Wait(0.4f);
        Assert.Equal((Velt_Play.STATE.over, false), (State, Hub.itemUI.isEasyTipsShow));
    }

    [Theory]
    [InlineData(0, 20, CT_Plane.DIRECTION.UP)]
    [InlineData(0, -20, CT_Plane.DIRECTION.DOWN)]
    [InlineData(-20, 0, CT_Plane.DIRECTION.LEFT)]
    [InlineData(20, 0, CT_Plane.DIRECTION.RIGHT)]
    [InlineData(0, 0, CT_Plane.DIRECTION.WAIT)]
    public void A_finger_exactly_on_an_axis_of_the_joystick_steers_along_it(float x, float y, CT_Plane.DIRECTION direction)
    {
        Start();
        var center = Assert.NotNull(Picking.ScreenPointOf(Hub.veltPlaneMove.planeMoveObj));
        Input.PressFinger(Input.PointerFinger, center + new Vector2(x, y));
        Host.Step(5);
        Assert.Equal(direction, Hub.ct_plane.planeDirection);
    }

    [Fact]
    public void A_combo_shows_from_its_fourth_hit_and_stays_until_play_is_resumed()
    {
        Start();
        var combo = Velt_Hit.instance;
        // The combo is checked to be hidden before each hit, the last included, so it may appear
        // only with hit number CONTINUE_COUNT. The 0.2 second gaps keep the hits in one combo.
        for (int hits = 0; hits < Velt_Hit.CONTINUE_COUNT; hits++)
        {
            Assert.False(combo.hitParent.IsActive);
            combo.hit();
            Wait(0.2f);
        }

        Wait(2.5f);
        Assert.True(combo.hitParent.IsActive);
        Host.Press(Key.Back);
        Wait(0.5f);
        Host.Press(Key.Back);
        Assert.Equal((Velt_Play.STATE.play, false), (State, combo.hitParent.IsActive));
    }

    [Fact]
    public void An_achievement_is_announced_once_and_its_banner_makes_way_for_the_next()
    {
        const AchievementCvsReader.ACHIEVEMENT_TYPE tanks = AchievementCvsReader.ACHIEVEMENT_TYPE.KILL_TANK;
        Start();
        Hub.ct_ach.checkAch(tanks, 100);
        Assert.Equal("Destroy 100 tanks", Hub.notifyUI.label.Text);
        Wait(3.5f);
        // The first banner has ended by now, so isStart could be true only if this repeated report
        // had announced the achievement again.
        Hub.ct_ach.checkAch(tanks);
        Assert.False(Hub.notifyUI.isStart);

        Hub.ct_daily.checkDailyMissionComplete(DailyMissionCvsReader.MISSION_TYPE.LEVEL_UP_WEAPON);
        Assert.Equal(("Upgrade weapon 1 time", true), (Hub.notifyUI.label.Text, Hub.notifyUI.label.Node.IsActive));
    }
}
