/*
 * Tests the rewards hub: daily tasks, achievements, the sign page and the Go buttons. Count and
 * checkAch report progress as play would, Open shows a tab, and Row and Order read the rows back
 * by type and by height. Payments are compared with exact balances, which works because the
 * constructor starts with no coins and no diamonds. Restart moves the date, so claims and resets
 * are checked against saved data.
 */
using Feat = Korvane.Game.AchievementCvsReader.ACHIEVEMENT_TYPE;
using Tab = Korvane.Game.AwardUI.AwardState;
using TaskType = Korvane.Game.DailyMissionCvsReader.MISSION_TYPE;

namespace Korvane.Tests;

public sealed class GoalListTests : RewardsTest
{
    /// <summary>
    /// These numbers serve both as positions for Row and as the typeIndex values that Order
    /// returns.
    /// </summary>
    private const int PlayTime = 0, Wins = 1, AllTasks = 6;
    private const int Chapters = 0, DaysPlayed = 13;

    public GoalListTests() => new MenuSetup { LevelPass = 9, Coins = 0, Diamonds = 0 }.Hangar(Host);

    [Fact]
    public void A_daily_task_pays_once_and_comes_back_only_with_a_later_day()
    {
        Count(TaskType.SUCCESS_IN_MISSION, 2);
        Open(Tab.dailyMission);
        Assert.False(Row(Wins).recive.IsActive);

        Count(TaskType.SUCCESS_IN_MISSION, 1);
        // The open list needs about a second to take in new progress.
        Host.Run(1.1f);
        // A row that can be claimed moves to the top, and one already claimed sinks to the bottom.
        Assert.Equal(Wins, Order()[0]);
        Host.Use(Row(Wins).recive);
        Assert.Equal((1000, Wins), (FileData.coinCount, Order()[^1]));
        Assert.False(Hub.daily_can_recive.IsActive);

        // The clock goes a day back and then returns to the date of the claim. Three more wins at
        // each stop must neither reopen the task nor pay again.
        foreach (int days in (int[])[0, -1, 1])
        {
            Restart(days);
            Count(TaskType.SUCCESS_IN_MISSION, 3);
            Open(Tab.dailyMission);
            Assert.Equal((true, false, 1000), (Row(Wins).reviceSign.IsActive, Row(Wins).recive.IsActive, FileData.coinCount));
        }

        Restart(days: 1);
        Open(Tab.dailyMission);
        // On the next day the count starts from 0 of 3, and Go takes the place of the claim
        // button.
        Assert.Equal(("[64BC71]0[-]/3", true), (Row(Wins).progress.Text, Row(Wins).go.IsActive));
    }

    [Fact]
    public void Five_minutes_on_the_open_list_complete_the_fifth_task_and_with_it_the_last()
    {
        Count(TaskType.KILL_ENEMY, 500);
        Count(TaskType.LEVEL_UP_WEAPON, 1);
        Count(TaskType.CHALLENGE_IN_BOSS, 2);
        Open(Tab.dailyMission);
        // 290 seconds are four full minutes, shown as 4 of 5; the next 12 bring the total to 302
        // and complete the fifth.
        Host.Run(290);
        Assert.Equal(("[64BC71]4[-]/5", false), (Row(PlayTime).progress.Text, Row(AllTasks).recive.IsActive));

        Host.Run(12);
        Host.Use(Row(PlayTime).recive);
        Host.Use(Row(AllTasks).recive);
        Assert.Equal((80, 30), (FileData.enemyCount, FileData.diamondCount));
    }

    [Fact]
    public void Each_reached_stage_of_an_achievement_pays_once()
    {
        // Two chapters reach two stages at once, but a click pays one: 60 first, then 85 after the
        // restart, 145 in all.
        CT_Achievement.instance.checkAch(Feat.PASS_MAP, 2);
        Open(Tab.achievement);
        Host.Use(Row(Chapters).recive);
        Assert.Equal((60, "Complete chapter 2"), (FileData.diamondCount, Row(Chapters).destribe.Text));

        Restart();
        Open(Tab.achievement);
        Host.Use(Row(Chapters).recive);
        Assert.Equal((145, false), (FileData.diamondCount, Row(Chapters).recive.IsActive));

        CT_Achievement.instance.checkAch(Feat.PASS_MAP, 9);
        Assert.True(Hub.ach_can_recive.IsActive);
        Open(Tab.sign);
        Open(Tab.achievement);
        // Stages 3 to 6 are claimed one by one and bring 590, so the total is 735. The row then
        // has nothing left to claim and drops to the end.
        for (int stage = 3; stage <= 6; stage++)
            Host.Use(Row(Chapters).recive);
        Assert.Equal((735, Chapters, true), (FileData.diamondCount, Order()[^1], Row(Chapters).reviceSign.IsActive));
        Assert.False(Hub.ach_can_recive.IsActive);
    }

    [Fact]
    public void A_restart_on_the_same_day_counts_no_day_played_but_any_other_date_does()
    {
        // The first day counts as 1 and the restart on the same date adds nothing. The three
        // changes of date, including the one backwards, make it 4.
        foreach (int days in (int[])[0, 1, -1, 1])
            Restart(days);
        Assert.Equal(4, FileData.achievementProgressData[DaysPlayed]);
    }

    [Fact]
    public void The_last_row_is_reached_by_dragging_and_the_next_page_opens_at_its_top()
    {
        Open(Tab.achievement);
        var last = Row(Order()[^1]).go;
        Assert.False(Picking.CanReach(last));

        var grip = Assert.NotNull(Picking.ScreenPointOf(Row(Order()[6]).go));
        var top = Assert.NotNull(Picking.ScreenPointOf(Row(Order()[0]).go));
        Host.Drag(grip, top);
        // The list gets time to come to rest after the drag.
        Host.Run(2);
        Assert.True(Picking.CanReach(last));

        Open(Tab.sign);
        // A scroll offset carried over from the achievements would push some of these cells out of
        // reach.
        Assert.All(Hub.monthSignParentObj.Children, cell => Assert.True(Picking.CanReach(cell)));
    }

    [Theory]
    [InlineData(Tab.dailyMission, 1, MainUI.STATE.battle)]
    [InlineData(Tab.dailyMission, 2, MainUI.STATE.upgrade)]
    [InlineData(Tab.dailyMission, 3, MainUI.STATE.boss)]
    [InlineData(Tab.achievement, 12, MainUI.STATE.store)]
    [InlineData(Tab.achievement, DaysPlayed, MainUI.STATE.award)]
    public void Go_leads_to_where_the_goal_is_met(Tab tab, int row, MainUI.STATE screen)
    {
        Open(tab);
        // Lower rows start outside the view, where a click could not land, so the list is scrolled
        // to its end first.
        if (!Picking.CanReach(Row(row).go))
            Hub.scrollView.Progress = 1;
        Host.Use(Row(row).go);

        Assert.Equal((screen, screen), (Main.myState, Wallet.state));
        Assert.Equal(screen == MainUI.STATE.award, Hub.monthSignParentObj.IsActive);
        Assert.Equal(screen == MainUI.STATE.award, Hub.awardParentObj.IsActive);
    }

    [Fact]
    public void The_first_visit_holds_the_player_until_a_tab_is_clicked()
    {
        // Clearing the flag makes this the first visit, during which today's cell is covered until
        // a tab is chosen.
        FileData.teachHaveReward = 0;
        Host.Click(RewardsButton);
        Host.Run(2);
        var today = Hub.monthSignParentObj.Child(0);
        Assert.False(Picking.CanReach(today));

        Open(Tab.sign);
        Assert.True(Picking.CanReach(today) && FileData.checkHaveReward());
    }

    [Fact]
    public void Every_page_and_boss_mode_work_again_in_a_reloaded_menu()
    {
        // The second pass runs in a freshly loaded menu, so handlers or references still tied to
        // the old scene would show up as a click without effect.
        for (int visit = 1; visit <= 2; visit++)
        {
            Host.Use(BossButton);
            Assert.True(Picking.CanReach(BossUI.instance.bossUnit.bossTypeButton[0]));
            Host.Back();
            foreach (var tab in (Tab[])[Tab.slot, Tab.dailyMission, Tab.sign])
                Open(tab);

            CT_Achievement.instance.checkAch(Feat.PASS_MAP);
            Open(Tab.achievement);
            Host.Use(Row(Chapters).recive);
            // One chapter is reported and one stage claimed per visit, so the saved stage equals
            // the visit number.
            Assert.Equal(visit, FileData.achievementStage[Chapters]);

            ApplicationLoadMessage.load(SceneIndex.Menu);
            Host.Use(MenuSetup.Arrive(Host).startUI.startButton);
        }
    }

    private static void Count(TaskType type, int times)
    {
        // Progress is reported one event at a time, as the call takes no amount.
        for (int i = 0; i < times; i++)
            CT_DailyMission.instance.checkDailyMissionComplete(type);
    }

    /// <summary>
    /// Rows come in tree order, which Row relies on to find a type by index; sorting the list on
    /// screen moves them by position alone.
    /// </summary>
    private static List<AwardRowUnit> Rows() => [.. Hub.scrollView.Node.GetAllBelow<AwardRowUnit>()];

    private static AwardRowUnit Row(int type) => Rows()[type];

    /// <summary>The rows' types from top to bottom.</summary>
    private static int[] Order() => [.. Rows().OrderByDescending(row => row.Node.Position.Y).Select(row => row.typeIndex)];
}
