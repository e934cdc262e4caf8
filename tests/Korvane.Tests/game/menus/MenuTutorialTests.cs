/*
 * Follows the tutorial steps, which cover the menu with a blocker and lift the one control to be
 * clicked above it. ReachableControls therefore shows which step is active, and widget depths
 * compared with BlockerDepth show whether a step has cleaned up. Learner turns the tutorials on;
 * the waits give a step time to appear, or to prove that it does not.
 */
namespace Korvane.Tests;

public sealed class MenuTutorialTests : MenuTest
{
    private static readonly MenuSetup Learner = new() { ShowsTutorials = true };

    [Fact]
    public void The_chain_can_begin_on_the_level_select_and_lowers_all_that_it_lifted()
    {
        ReturnFrom(1, Learner with { LevelPass = 9 }, GameData.jumpToLevel);
        Host.Run(1);
        Assert.Equal([LevelButton(9)], ReachableControls());

        Host.Click(LevelButton(9));
        Host.Click(MissionView.missionDestribeNextButton);
        Host.Click(Loadout.startBattleButton);
        // These are the controls that the chain raised on its way. One left above the blocker
        // would stay clickable during a later block.
        Widget[] lifted =
            [LevelButton(9).Require<Widget>(), MissionView.startButton, MissionView.startLabel, Loadout.startBattleButton];
        Assert.All(lifted, widget => Assert.True(widget.Depth < SharedScreens.BlockerDepth));
        Assert.Equal(0, TeachUI.instance.mainBattlePanel.Depth);
    }

    [Fact]
    public void Too_little_stamina_interrupts_the_chain_instead_of_trapping_the_player()
    {
        ReturnFrom(1, Learner, GameData.jumpToNextLevel);
        // The difference sets stamina to exactly 5 whatever it was before. That is one too few:
        // the click leads to the stamina screen, and after one more point the same click goes on
        // to the loadout.
        FileData.saveEnemy(5 - FileData.enemyCount, true);
        Host.Click(MissionView.missionDestribeNextButton);
        Assert.Equal(MainUI.STATE.enemy, Wallet.state);
        Host.Back();

        FileData.saveEnemy(1, true);
        Host.Click(MissionView.missionDestribeNextButton);
        Host.Run(1);
        Assert.Equal([Loadout.startBattleButton.Node], ReachableControls());
    }

    [Fact]
    public void The_chain_does_not_begin_while_stamina_is_too_low_to_end_it()
    {
        Learner.Prepare();
        // Stamina goes to 0 before the menu boots, so the chain has to be held back from the
        // start.
        FileData.saveEnemy(-FileData.enemyCount, false);
        Host.Click(MenuSetup.Boot(Host).startUI.startButton);
        Host.Click(BattleButton);
        Host.Click(LevelButton(2));
        Host.Back();
        Host.Back();
        Host.Run(2.5f);

        // The main buttons must be among the reachable ones; further controls may be reachable
        // too.
        Assert.Superset(Main.mainButton.ToHashSet(), ReachableControls().ToHashSet());
    }

    [Fact]
    public void The_boss_step_allows_only_the_boss_button_and_is_taught_once()
    {
        EnterWithBossStepDue();
        Host.Run(2.5f);
        Assert.Equal([BossButton], ReachableControls());

        Host.Click(BossButton);
        Host.Back();
        Host.Run(2.5f);
        // The second wait on the main menu would bring the step back if its completion had not
        // been recorded.
        Assert.Superset(Main.mainButton.ToHashSet(), ReachableControls().ToHashSet());
    }

    [Fact]
    public void A_link_that_passes_through_the_main_menu_does_not_start_the_boss_step_behind_it()
    {
        EnterWithBossStepDue();
        // Boss mode is entered before the step has had time to appear, so it must not block the
        // new screen when the wait is over.
        Main.boss();
        Host.Run(2.5f);
        Assert.True(Picking.CanReach(Wallet.bar.backButton));
    }

    [Fact]
    public void The_armour_step_lowers_its_button_when_it_ends()
    {
        ReturnFrom(2, new MenuSetup(), () =>
        {
            GameData.isUpgradeHealth = true;
            GameData.jumpToUpgrade();
        });
        Host.Run(1);
        Assert.Equal([Loadout.addHealthButton], ReachableControls());

        Host.Click(Loadout.addHealthButton);
        Assert.False(GameData.isUpgradeHealth);
        Assert.True(Loadout.addHealthButton.Require<Widget>().Depth < SharedScreens.BlockerDepth);
    }

    private void EnterWithBossStepDue()
    {
        (Learner with { LevelPass = 8 }).Title(Host);
        // The step has to be due before the start button opens the main menu. Level 8 is the first
        // at which boss mode is open.
        FileData.passBattleUI();
        Host.Click(Title.startButton);
    }
}
