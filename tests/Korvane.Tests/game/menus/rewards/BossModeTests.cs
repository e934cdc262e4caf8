/*
 * Tests boss mode: which boss is open on which day, the stars that a difficulty needs, the limited
 * chances, and the way back out. The day comes from Host.WallClock, which the tests move directly
 * or through Restart, while Host.Run lets an open menu notice the change. Start enters with level
 * 8 passed, the first level that opens the mode.
 */
namespace Korvane.Tests;

public sealed class BossModeTests : RewardsTest
{
    private static BossUnit View => BossUI.instance.bossUnit;

    [Fact]
    public void The_bosses_take_turns_through_the_week_and_count_down_to_their_return()
    {
        new MenuSetup { LevelPass = 8 }.Prepare();
        // Each string is one day, with the hours left for a closed boss. Midnight is 14 hours off,
        // so a boss due the day after tomorrow shows 14 + 24 = 38. On the seventh day the three
        // are open together, which is why two cards show 14 on the sixth.
        string[] week = ["open 14 38", "38 open 14", "14 38 open", "open 14 38", "38 open 14", "14 14 open", "open open open"];
        foreach (var (day, expected) in week.Index())
        {
            // Moves add up over the loop, so each pass after the first goes on by one day, not by
            // the index.
            Restart(days: Math.Min(day, 1), minutes: 1);
            OpenBosses();
            var cards = View.bossTypeTimeLeft.Select(label => label.Node.IsActive ? label.Text[..2] : "open");
            Assert.Equal(expected, string.Join(' ', cards));
        }
    }

    [Fact]
    public void Midnight_opens_the_next_boss_on_the_list_but_does_not_bring_the_list_back()
    {
        // The clock stands 40 seconds before midnight, and the run of 60 seconds crosses it with
        // the list open.
        Host.WallClock.Now = Host.WallClock.Now.Date.AddDays(1).AddSeconds(-40);
        Start();
        Host.Click(View.bossTypeButton[1]);
        Assert.True(Wallet.isEasyTipsShow && View.bossTypeParent.IsActive);

        Host.Run(60);
        Assert.Equal([true, false, true], View.lockBossTypeObj.Select(mark => mark.IsActive));

        Host.WallClock.Now = Host.WallClock.Now.Date.AddDays(1).AddSeconds(-10);
        Host.Back();
        OpenBosses();
        // The list is closed again before midnight comes; the daily change may update its cards
        // but not show it.
        Host.Back();
        Host.Run(30);
        Assert.False(View.bossTypeParent.IsActive);
    }

    [Fact]
    public void A_night_spent_in_the_hangar_brings_the_new_day_s_boss()
    {
        new MenuSetup { LevelPass = 8 }.Hangar(Host);
        Host.WallClock.Now += TimeSpan.FromDays(1);
        Host.Run(15);
        OpenBosses();
        Assert.Equal([true, false, true], View.lockBossTypeObj.Select(mark => mark.IsActive));
    }

    /// <summary>
    /// Levels run from 109 for difficulty 0 to 116 for 7. The pairs 47/48 and 119/120 sit on either
    /// side of a threshold; null means that the difficulty stays locked.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 109)]
    [InlineData(47, 1, 110)]
    [InlineData(47, 2, null)]
    [InlineData(48, 2, 111)]
    [InlineData(119, 7, null)]
    [InlineData(120, 7, 116)]
    public void A_difficulty_asks_for_its_stars(int stars, int difficulty, int? level)
    {
        // The second boss is open on the following day, not on the first.
        Host.WallClock.Now += TimeSpan.FromDays(1);
        new MenuSetup { LevelPass = 1 }.Prepare();
        // Stars fill three to a level: star 47 goes to index 15 as its third, since 47 / 3 = 15
        // and 47 % 3 = 2.
        for (int star = 0; star < stars; star++)
            FileData.setLevelStar(star / 3, star % 3);
        FileData.levelPass = 42;
        FileData.setLevelPass();
        Restart();
        OpenBosses();
        Host.Use(View.bossTypeButton[1]);
        // The lowest difficulty has no lock mark, so the marks are shifted by one against the
        // buttons.
        Assert.Equal(level is null, difficulty > 0 && View.bossDiffLock[difficulty - 1].IsActive);

        Host.Use(View.bossDiffButton[difficulty]);
        Assert.Equal(level, Main.myState == MainUI.STATE.battle ? GameData.level : null);
    }

    [Fact]
    public void Spent_chances_come_back_with_a_video_but_not_with_a_restart_or_a_clock_set_back()
    {
        Start();
        FileData.setBossData(101);
        FileData.setBossData(101);
        // The moves add up to zero, so the clock ends on the day it started and none of the visits
        // may open a battle.
        foreach (int days in (int[])[0, -1, 1])
        {
            Restart(days);
            OpenBosses();
            Host.Use(View.bossTypeButton[0]);
            Host.Use(View.bossDiffButton[0]);
            Assert.Equal(MainUI.STATE.boss, Main.myState);
        }

        Host.Run(1);
        Host.Back();
        Host.Click(Assert.IsType<Node>(View.m_objVideoAdBtn));
        Host.WatchVideo();
        Restart();
        Assert.Equal([5, -1, -1], FileData.bossChanLeftTimes);
    }

    [Fact]
    public void Back_retraces_the_way_from_a_briefing_to_the_main_menu()
    {
        Start();
        Host.Use(View.bossTypeButton[0]);
        Host.Use(View.bossDiffButton[0]);
        foreach (var screen in (Node[])[View.bossDifficultyParent, View.bossTypeParent, Main.mainParentObj])
        {
            // Checked before Back, so that the screen can only have become active through this
            // press.
            Assert.False(screen.IsActive);
            Host.Back();
            Host.Settle();
            Assert.True(screen.IsActive);
        }

        Assert.False(View.bossBackgroundParent.IsActive);
    }

    private void Start()
    {
        new MenuSetup { LevelPass = 8 }.Hangar(Host);
        OpenBosses();
    }

    private void OpenBosses() => Host.Use(BossButton);
}
