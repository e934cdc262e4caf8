/*
 * Plays whole routes between title, hangar, level select, briefing, loadout and battle, to show
 * that the menus still work after each passage. A test boots the menu or opens it at some point of
 * the campaign, clicks its way on, and lets an autopilot fly where a battle has to be played. The
 * helpers pass no state to each other; they read static singletons such as Velt_Start.instance, so
 * the scene that owns one must be up before it is asked.
 */
namespace Korvane.Tests;

public sealed class JourneyTests : MenuTest
{
    [Fact]
    public void A_new_player_is_led_from_an_empty_save_through_two_battles()
    {
        MenuSetup.Boot(Host);
        Host.Click(Title.startButton);
        FlyAndLeave(level: 1, end => end.successNextLevel);

        Host.Await(() => Title.isBounds, "The login bonus was not offered.");
        Host.Await(() => BoundsUI.instance.unit.Exists(), "The login bonus did not open.");
        FollowTheHangarTutorialInto(level: 2);
        FlyAndLeave(level: 2, end => end.successNextLevel);

        Assert.Equal("3.Sea Patrols", MissionView.missionName.Text);
        Host.Back();
        Host.Back();
        Host.Settle();
        Assert.Equal(MainUI.STATE.main, Wallet.state);
        // The first set must be contained in the second: no main button may stay blocked by the
        // tutorial, while further controls may be in reach.
        Assert.Superset(Main.mainButton.ToHashSet(), ReachableControls().ToHashSet());
    }

    public enum WayOut { PauseScreen, Close, Kill }

    [Theory]
    [InlineData("paused", WayOut.PauseScreen)]
    [InlineData("tips over", WayOut.Close)]
    [InlineData("start panel", WayOut.Kill)]
    [InlineData("first tip", WayOut.Kill)]
    [InlineData("resumed after a pause", WayOut.Kill)]
    public void However_the_first_battle_is_left_the_menus_lead_back_into_it_as_the_training_flight(string moment, WayOut way)
    {
        MenuSetup.Boot(Host);
        Host.Click(Title.startButton);
        AwaitBattle();
        FlyTheFirstBattleTo(moment);
        if (way == WayOut.PauseScreen)
        {
            // The pause screen leaves the game running, so the menu is only arrived at. After
            // Close or Kill the game starts again from the save and has to be booted.
            Host.Click(Velt_Pause.instance.exitButton);
            MenuSetup.Arrive(Host);
        }
        else
        {
            if (way == WayOut.Close)
                Host.Restart();
            else
                Host.Kill();
            MenuSetup.Boot(Host);
        }

        Host.Await(() => Title.isBounds && BoundsUI.instance.unit.Exists(), "The login bonus was not offered.");
        FollowTheHangarTutorialInto(level: 1);
        AwaitBattle();
        Host.Await(() => Velt_Start.instance.startParentObj.IsActive, "The start panel did not open.");

        Assert.Equal((1, true, "Welcome to Korvane!"), (GameData.level, GameData.isTeach, Velt_Start.instance.tips.Text));
        FlyUntil(() => Velt_Pause.instance.isInHelp, "The help pages did not introduce the battle.");
        FlyUntil(() => CT_Teach.instance.myState == CT_Teach.STATE.gravity, "The first tip did not come.");
    }

    /// <summary>From the login bonus of a save whose battle tutorial is not passed, by the only control at each step.</summary>
    private void FollowTheHangarTutorialInto(int level)
    {
        Host.Click(BoundsUI.instance.unit.closeButton);
        Host.Click(Title.startButton);
        Host.Run(2.5f);
        Host.Click(Main.tipsCloseButton);
        ClickTheOnlyControl(() => BattleButton);
        ClickTheOnlyControl(() => LevelButton(level));
        ClickTheOnlyControl(() => MissionView.missionDestribeNextButton);
        ClickTheOnlyControl(() => Loadout.startBattleButton.Node);
    }

    [Fact]
    public void Enter_leads_from_the_briefing_into_battle_but_never_through_a_dialog()
    {
        // A press and its release, then time for a screen to change. Without the second step Enter
        // would stay down, and the next call would be no new press.
        void PressEnter()
        {
            Host.Cockpit.Step(Control.Confirm);
            Host.Cockpit.Step(Control.None);
            Host.Run(2);
        }

        OpenLevels(new MenuSetup { LevelPass = 6 });
        Host.Click(LevelButton(5));
        Host.Click(Wallet.bar.enemyAddButton);
        PressEnter();
        // Back closes the dialog alone. Had Enter reached the briefing behind it, the state would
        // now be upgrade instead of battle.
        Host.Back();
        Host.Settle();
        Assert.Equal(MainUI.STATE.battle, Wallet.state);

        PressEnter();
        Assert.Equal(MainUI.STATE.upgrade, Wallet.state);
        PressEnter();
        AwaitBattle();
        Assert.Equal(5, GameData.level);
    }

    [Fact]
    public void The_kept_level_select_works_on_every_visit_and_shows_what_was_won_meanwhile()
    {
        OpenLevels(new MenuSetup { LevelPass = 6 });
        var kept = MissionView;
        for (int level = 6; level <= 8; level++)
        {
            Host.Click(LevelButton(level));
            Host.Click(MissionView.missionDestribeNextButton);
            Host.Click(Loadout.startBattleButton);
            AwaitBattle();
            Assert.Equal(level, GameData.level);

            // Writes a win straight into the save data: star value 0 at index level - 1, and one
            // more level passed. Below, that shows as one full star, two empty ones, and the flag
            // on the next level.
            FileData.setLevelStar(level - 1, 0);
            FileData.levelPass++;
            // Has to be asked for before the menu loads, which then opens on the level select.
            GameData.jumpToLevel();
            ApplicationLoadMessage.load(SceneIndex.Menu);
            MenuSetup.Arrive(Host);
            Host.Settle();

            Assert.Same(kept, MissionView);
            Assert.Same(LevelButton(level + 1), MissionView.redFlag.Parent);
            Assert.Equal(
                ["xingxing1", "star-empty", "star-empty"],
                MissionView.levelUnitArray[level - 1].shineStar.Select(slot => slot.GetAllBelow<Sprite>().Single().Picture));
            // Level 8, the next to be clicked, is on the following page.
            if (level == 7)
                Host.Click(MissionView.nextLevelPageButton);
        }

        Host.Back();
        Assert.True(Camera.Main.Exists(), "The hangar is not drawn again.");
    }

    [Fact]
    public void Escape_backs_out_one_screen_at_a_time_and_never_leaves_input_blocked()
    {
        OpenLevels(new MenuSetup { LevelPass = 3 });
        Host.Click(LevelButton(2));
        foreach (var opener in (Node[])[MissionView.howToGetStarButton, Wallet.bar.enemyAddButton, Wallet.bar.coinAddButton])
        {
            Host.Use(opener);
            Assert.False(Picking.CanReach(MissionView.missionDestribeNextButton));
            Host.Back();
        }

        Host.Click(MissionView.missionDestribeNextButton);
        // The controls stand in the order of the way back: briefing, level select, main screen,
        // title. One press goes back one screen, so each control must be in reach right after its
        // own press.
        foreach (var control in (Node[])[MissionView.missionDestribeNextButton, LevelButton(3), BattleButton, Title.startButton])
        {
            Host.Back();
            Host.Settle();
            Assert.True(Picking.CanReach(control), control.Path);
        }

        Assert.Equal([Title.startButton, Title.liftButton, Title.settingButton, Title.limitButton], ReachableControls());
    }

    /// <summary>
    /// With LevelPass 42, asking for the next level leads from 9 to 10 but stays at 42 from 42.
    /// Level 109 returns to the boss screen for either request.
    /// </summary>
    [Theory]
    [InlineData(9, "levels", "LEVEL", 9)]
    [InlineData(9, "next", "MISSION", 10)]
    [InlineData(42, "next", "MISSION", 42)]
    [InlineData(9, "upgrade", "UPGRADE", 9)]
    [InlineData(109, "levels", "BOSS", 109)]
    [InlineData(109, "next", "BOSS", 109)]
    public void A_battle_returns_to_the_screen_that_it_asked_for_and_Escape_leads_on_to_the_title(
        int level, string request, string title, int chosenLevel)
    {
        ReturnFrom(level, new MenuSetup { LevelPass = 42 }, request switch
        {
            "levels" => GameData.jumpToLevel,
            "next" => GameData.jumpToNextLevel,
            _ => GameData.jumpToUpgrade,
        });
        Host.Settle();

        Assert.Equal((title, chosenLevel), (Wallet.bar.destribeStateLabel.Text, GameData.level));
        // The request is used up on arrival, so that it cannot steer a later visit as well.
        Assert.False(GameData.isToLevel || GameData.isToNextLevel || GameData.isToUpgrade);
        Assert.True(Picking.CanReach(Wallet.bar.backButton));
        for (int presses = 0; presses < 3 && Wallet.state != MainUI.STATE.start; presses++)
            Host.Back();
        Host.Settle();
        Assert.True(Picking.CanReach(Title.startButton));
    }

    /// <summary>A kill leaves the save as the last flush wrote it: on entering the battle, or on pausing it.</summary>
    private void FlyTheFirstBattleTo(string moment)
    {
        if (moment == "start panel")
        {
            Host.Await(() => Velt_Start.instance.startParentObj.IsActive, "The start panel did not open.");
            return;
        }

        if (moment == "first tip")
        {
            FlyUntil(() => CT_Teach.instance.myState == CT_Teach.STATE.gravity, "The first tip did not come.");
            return;
        }

        // The remaining moments build on one another: the flight passes the tips, then pauses,
        // then resumes, and the method returns at the moment asked for.
        FlyUntil(() => CT_Teach.instance.myState == CT_Teach.STATE.missionOneToDelayRadiu, "The tips did not end.");
        if (moment == "tips over")
            return;

        Host.Click(Velt_Play.instance.pauseButton);
        Host.Settle();
        if (moment == "paused")
            return;

        Host.Click(Velt_Pause.instance.resumeButton);
        // The five seconds flown from here lie after the flush made on pausing, so the kill that
        // follows loses them.
        float resumedAt = Clock.Time;
        FlyUntil(() => Clock.Time > resumedAt + 5, "The battle did not go on.");
    }

    private void FlyUntil(Func<bool> moment, string failure)
    {
        // The pilot acts each time the condition is checked, just before the check. Letting go
        // afterwards frees the controls for the steps that follow.
        var pilot = new Autopilot();
        Host.Await(
            () =>
            {
                pilot.Step();
                return moment();
            },
            failure);
        pilot.LetGo();
    }

    /// <summary>
    /// Waits, presses Back to show that the tutorial ignores it, and then demands that this control
    /// is the one thing in reach. It comes as a function so that it is looked up after the wait,
    /// when its screen is open.
    /// </summary>
    private void ClickTheOnlyControl(Func<Node> control)
    {
        Host.Run(1.5f);
        Host.Press(Key.Back);
        Assert.Equal([control()], ReachableControls());
        Host.Click(control());
    }

    /// <summary>
    /// Flies to the end, insists on a win, and waits for the result to be counted before it clicks
    /// the exit that the caller picks. It returns once the menu has been reached, so the caller can
    /// go on from there.
    /// </summary>
    private void FlyAndLeave(int level, Func<Velt_End, Node> exit)
    {
        AwaitBattle();
        Assert.Equal(level, GameData.level);
        var pilot = new Autopilot();
        new Flight(pilot).FlyToTheEnd(Host);
        Assert.True(pilot.HasWon);

        var end = Velt_Start.instance.controler.veltEnd;
        Host.Await(() => end.isSuccessDisplayOver, "The result was not counted.");
        Host.Click(exit(end));
        MenuSetup.Arrive(Host);
    }
}
