/*
 * Walks through the tutorial tips that interrupt the early battles and checks that they block,
 * close and get remembered as they should. StartWithTips starts a battle with the tips switched
 * on, a test then brings about the event that raises a tip, and ReadAndClose or a particular key
 * dismisses it. Tips freeze or cover the game, so several tests end by proving that play or a
 * button can be reached again.
 */
using Step = Korvane.Game.CT_Teach.STATE;

namespace Korvane.Tests;

public sealed class TutorialTests : BattleScreenTest
{
    private static CT_Teach Tips => Hub.ct_teach;

    [Fact]
    public void The_first_battle_leads_through_every_step_by_the_keyboard()
    {
        StartWithTips(1);
        Press(Control.Confirm);
        Assert.Equal(Velt_Play.STATE.play_teach_help, State);
        Wait(1.5f);
        Press(Control.Confirm);
        Wait(1.3f);
        ReadAndClose(Step.gravity, Tips.teachGravity);

        Tips.targetInAim();
        ReadAndClose(Step.aimTarget, Tips.teachAimTarget);
        foreach (var unit in Enemies.Take(2))
            unit.reduceHealth(unit.allHealth, null, 0);
        ReadAndClose(Step.moveDir, Tips.teachMoveDir);
        Wait(2.1f);
        ReadAndClose(Step.missionOne, Tips.teachMission);

        Win();
        Assert.True(FileData.checkHavePassLevelOne());
    }

    [Fact]
    public void The_second_battle_explains_the_radar()
    {
        StartWithTips(2);
        Wait(1.6f);
        Host.Press(Key.Back);
        Wait(2.1f);
        // The radar has a camera of its own, which must rank above veltCamera while its tip is
        // open and drop below it again afterwards.
        Assert.True(Tips.radarCamera.Depth > Hub.veltCamera.Depth);
        ReadAndClose(Step.radiu, Tips.teachRadar);
        Assert.True(Tips.radarCamera.Depth < Hub.veltCamera.Depth);
    }

    [Theory]
    [InlineData(Velt_Play.STATE.resumeHealthTeach, Control.RepairKit)]
    [InlineData(Velt_Play.STATE.resumeWeaponTeach, Control.AmmunitionKit)]
    [InlineData(Velt_Play.STATE.powerTeach, Control.PowerView)]
    public void A_tip_for_a_button_closes_only_by_that_buttons_key(Velt_Play.STATE tip, Control key)
    {
        StartWithTips(key == Control.PowerView ? GlobalDefine.POWER_START_LEVEL : 3);
        if (key == Control.RepairKit)
            Hurt(0.85f);
        if (key == Control.AmmunitionKit)
            RunDry();
        Assert.True(Host.RunUntil(() => State == tip, seconds: 4));

        // Long enough for a tip to accept being closed, so Confirm and Back are refused because
        // they are the wrong keys and not because they come too early.
        Wait(2);
        Press(Control.Confirm);
        Host.Press(Key.Back);
        Assert.Equal((tip, 0), (State, Clock.TimeScale));
        Press(key);
        Assert.True(Cockpit.IsFlying && !Tips.isTipShowing && State == Velt_Play.STATE.play);
    }

    [Fact]
    public void A_tip_raised_by_the_hit_before_the_fatal_one_does_not_lock_the_game()
    {
        StartWithTips(3);
        // The tip changes this sprite's depth. Dying while the tip is up must put the old value
        // back, and the click at the end proves that the revive panel is not blocked.
        int depth = Tips.resumeHealthBackground1Sprite.Depth;
        Hurt(0.85f);
        Hurt(0.01f);
        Die();
        Assert.Equal(depth, Tips.resumeHealthBackground1Sprite.Depth);
        Click(End.closeButton);
    }

    [Fact]
    public void The_power_tip_waits_for_play_when_its_battle_is_retried_at_once()
    {
        StartWithTips(GlobalDefine.POWER_START_LEVEL);
        FileData.haveTeachHealth();
        Hub.veltPlay.over();
        Wait(0.3f);
        Click(End.failRetry);
        Assert.True(Host.RunUntil(() => Tips.isTipShowing, seconds: 10));
        Assert.True(Picking.CanReach(CT_CameraShotFarAndNear.instance.startSwitchButton));
    }

    [Fact]
    public void The_zone_tip_is_remembered_once_it_has_been_read()
    {
        StartWithTips(3);
        Tips.teachMissionProgressStart();
        // This tip does not advance the sequence of steps, so myState is expected to be wait while
        // it shows.
        ReadAndClose(Step.wait, Tips.teachProgressMissionObj);
        Assert.True(FileData.chechHaveMissionProgress());
    }

    [Fact]
    public void The_first_failure_lets_only_the_upgrade_button_through()
    {
        StartWithTips(3);
        Lose();
        Assert.False(Picking.CanReach(End.failRetry));
        Click(End.failUpgrade);
        Assert.True(GameData.isUpgradeHealth && !Tips.isTipShowing);
    }

    private void StartWithTips(int level) => new BattleSetup(level) { ShowsTips = true }.Start(Host);

    private void RunDry()
    {
        var missiles = CT_Weapon.instance.ctWeaponList[1];
        // Cuts the missile supply down to a single capacityCount, so that firing uses it up soon.
        // The loop stops as soon as a tip appears, or after 60 rounds if none does.
        missiles.allCapcity = missiles.weaponProperty.capacityCount;
        for (int second = 0; second < 60 && !Tips.isTipShowing; second++)
            Host.Hold(Control.Fire2, 1);
    }

    /// <summary>A tip cannot be closed, or paused over, until there has been time to read it.</summary>
    private void ReadAndClose(Step step, Node tip)
    {
        Wait(0.2f);
        // Only 0.2 seconds after the tip appeared, so this Confirm must be ignored, as must the
        // loss of focus after it. About 1.8 seconds in, the same key closes the tip.
        Press(Control.Confirm);
        Input.HasFocus = false;
        Wait(0.1f);
        Input.HasFocus = true;
        Wait(1.5f);
        Assert.Equal((step, true, Velt_Play.STATE.play), (Tips.myState, tip.IsActive, State));
        Press(Control.Confirm);
        Assert.False(tip.IsActive);
    }
}
