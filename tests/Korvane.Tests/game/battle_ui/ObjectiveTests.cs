/*
 * Checks how a level's tasks are counted, shown and settled as won or lost. Play starts the level,
 * swaps in the test's own tasks and retries, since the new tasks take effect only with a new
 * attempt. Kill then reports deaths straight to the mission, while Hover holds the aircraft at a
 * zone or drum so that the game itself notices it. Results are read from GameData's mission state,
 * the lines of the mission panel and the end screens, and time runs only as the host is stepped.
 */
using static Korvane.Game.CT_Mission;
using LevelTask = Korvane.Game.MissionCvsReader.Task;

namespace Korvane.Tests;

public sealed class ObjectiveTests : BattleScreenTest
{
    // Unit types that the level does not have, so that only the test settles the tasks.
    private const int Tank = 7001, Ship = 7002, Ward = 7003;

    /// <summary>
    /// The values that the game's mission state takes.
    /// </summary>
    private const int Won = 1, Lost = -1, Open = 0;

    // High above the fighting, and far apart.
    private static readonly Vector3[] Zones = [new(0, 900, 0), new(400, 900, 0)];
    private static readonly Vector3[] Drums = [new(-400, 900, 0), new(-400, 900, 200)];

    private static CT_Mission Mission => Hub.ct_mission;
    private static int Outcome => GameData.gameMissionComplete;
    private static string FirstLine => Hub.veltMission.missionDesLabel[0].Text;

    private static LevelTask Collect => Task(MISSION_TYPE.COLLECT, "Collect 2 drums", $"{(int)PickUp.TYPE.oilBox}", 2);
    /// <summary>
    /// The total shown is 2, the number of ids listed, although the amount here is 1.
    /// </summary>
    private static LevelTask Detect => Task(MISSION_TYPE.TARGET_PLACE, "Detect", "1|10", 1);
    private static LevelTask KillTanks => Task(MISSION_TYPE.DIE_TARGET, "Destroy 2 tanks", $"{Tank}", 2);
    /// <summary>
    /// Deaths of either type add to the same count of 3.
    /// </summary>
    private static LevelTask KillAny => Task(MISSION_TYPE.DIE_ALL_NUMBER, "Destroy 3 enemies", $"{Tank}|{Ship}", 3);
    private static LevelTask Protect => Task(MISSION_TYPE.PROTECT, "Protect", $"{Ward}", 2, seconds: 4);
    private static LevelTask Convoy => Task(MISSION_TYPE.CONVOY_PROTECT_GROUNP, "Convoy", $"{Ward}", 2, seconds: 4);

    [Fact]
    public void Tasks_at_once_are_won_in_any_order_and_only_when_all_are_done()
    {
        Play(isConcurrent: true, KillTanks, Detect, Collect);
        Array.ForEach(Drums, drum => Hover(drum, 0.1f));
        // One more than needed, and the line must still stop at 2/2.
        Kill(Tank, 3);
        // A zone counts after about a second's stay, which 1.2 seconds covers.
        Hover(Zones[1], 1.2f);
        Assert.Equal(Open, Outcome);
        Assert.Equal(
            ["[64BC71]Destroy 2 tanks:2/2[-]", "Detect:1/2", "[64BC71]Collect 2 drums:2/2[-]"],
            Hub.veltMission.missionDesLabel.Select(line => line.Text));

        Hover(Zones[0], 1.2f);
        Assert.Equal(Won, Outcome);
        Assert.True(Hub.veltPlay.missionEnterButton.IsActive);
    }

    [Fact]
    public void Tasks_in_sequence_show_their_zones_and_pickups_in_turn_also_after_a_retry()
    {
        Play(isConcurrent: false, KillAny, Detect, Collect);
        // Neither zone nor drum has its turn yet, so both visits must leave no trace.
        Hover(Zones[0], 1.2f);
        Hover(Drums[0], 0.1f);
        Assert.Empty(Mission.missionAllData.reachTargetPlaceList);
        Assert.Equal(0, Mission.missionAllData.coinCount);

        // One tank and two ships make up the 3, and the line changes to the next task.
        Kill(Tank, 1);
        Kill(Ship, 2);
        Assert.Equal("Detect:0/2", FirstLine);
        Array.ForEach(Zones, zone => Hover(zone, 1.2f));
        // In a sequence the number is cut out of the text, which leaves two spaces. Tasks at once
        // keep it.
        Assert.Equal("Collect  drums:0/2", FirstLine);
        Array.ForEach(Drums, drum => Hover(drum, 0.1f));
        Assert.Equal(Won, Outcome);
    }

    [Theory]
    [InlineData(MISSION_TYPE.PROTECT, true, "outlast", Won)]
    [InlineData(MISSION_TYPE.PROTECT, true, "losses", Lost)]
    [InlineData(MISSION_TYPE.CONVOY_PROTECT_GROUNP, true, "arrival", Won)]
    [InlineData(MISSION_TYPE.CONVOY_PROTECT_GROUNP, true, "outlast", Won)]
    [InlineData(MISSION_TYPE.CONVOY_PROTECT_GROUNP, true, "losses", Lost)]
    [InlineData(MISSION_TYPE.CONVOY_PROTECT_GROUNP, false, "losses", Won)]
    [InlineData(MISSION_TYPE.CONVOY_PROTECT_GROUNP, false, "arrival", Lost)]
    [InlineData(MISSION_TYPE.CONVOY_PROTECT_GROUNP, false, "outlast", Lost)]
    public void Wards_and_convoys_settle_by_losses_arrival_or_time(MISSION_TYPE kind, bool isFriendly, string how, int outcome)
    {
        Play(isConcurrent: false, kind == MISSION_TYPE.PROTECT ? Protect : Convoy);
        // A hostile convoy turns the results round: its losses win the level, and its arrival or
        // the end of the time loses it.
        Mission.isFriendly = isFriendly;
        // One loss of the two allowed must not settle anything.
        Kill(Ward, 1, isFriendly);
        // The four second tasks are still open at 5.8 seconds and settled by 6.2, so the wait
        // stops just before the end and "outlast" adds the last 0.4.
        Wait(5.8f);
        Assert.Equal(Open, Outcome);

        Action settle = how switch
        {
            "losses" => () => Kill(Ward, 1, isFriendly),
            "arrival" => Mission.convoyProtectGrounpToTarget,
            _ => () => Wait(0.4f),
        };
        settle();
        Assert.Equal(outcome, Outcome);
    }

    [Theory]
    [InlineData(MISSION_TYPE.COLLECT)]
    [InlineData(MISSION_TYPE.TARGET_PLACE)]
    [InlineData(MISSION_TYPE.DIE_TARGET)]
    [InlineData(MISSION_TYPE.DIE_ALL_NUMBER)]
    public void An_open_task_loses_the_level_when_time_runs_out(MISSION_TYPE kind)
    {
        LevelTask[] tasks = [Collect, Detect, KillTanks, KillAny];
        // Play sets the level's own limit to 0, so Protect is what brings the clock. Its success
        // at the end of the time must not save the other task.
        Play(isConcurrent: true, Protect, tasks.Single(task => task.taskType == kind));
        // A little over 6 seconds for the clock and about 2 for the failure screen to come up.
        Wait(8.3f);
        Assert.True(End.failParentObj.IsActive);
    }

    [Fact]
    public void The_survivors_of_a_stopped_convoy_do_not_lose_the_level_by_arriving()
    {
        Play(isConcurrent: true, Convoy, KillTanks);
        Mission.isFriendly = false;
        // Both losses settle the convoy task, so the arrival reported next comes too late to lose
        // it.
        Kill(Ward, 2);
        Mission.convoyProtectGrounpToTarget();
        Kill(Tank, 2);
        Assert.Equal(Won, Outcome);
    }

    [Fact]
    public void The_failure_screen_lists_each_task_of_a_sequence_with_its_own_count()
    {
        Play(isConcurrent: false, KillTanks, KillAny, Detect);
        // The second task counts these two as well, before its turn, and so it shows 2/3.
        Kill(Tank, 2);
        Lose();
        Assert.Equal(
            ["[64BC71]Destroy  tanks:2/2[-]", "Destroy  enemies:2/3", "Detect:0/2"],
            End.failMissionLabel.Select(line => line.Text));
        // The mark of a finished task has no dot in its picture name, unlike those of the open
        // ones.
        Assert.Equal(["yemayuanquan", "yemayuanquan.", "yemayuanquan."], End.failMissionLabelSprite.Select(mark => mark.Picture));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_on_its_way_does_not_end_the_next_attempt(bool isWon)
    {
        Start();
        // Either call sets off an end that shows only after a delay, and the retry comes before
        // that.
        Action end = isWon ? Mission.autoSuccess : Mission.missionFail;
        end();
        Hub.veltPlay.over();
        Wait(0.3f);
        Click(End.failRetry);
        // Longer than the 2.3 seconds in which Lose sees a failure appear, so a leftover result
        // would show by now.
        Wait(2.5f);
        Assert.Equal(Velt_End.STATE.nothing, End.myState);
    }

    [Fact]
    public void A_stay_in_a_zone_starts_afresh_after_leaving_and_after_a_retry()
    {
        Play(isConcurrent: false, Detect);
        // 0.7 of the second needed, which the progress bar shows as a share.
        Hover(Zones[0], 0.7f);
        Assert.Equal(0.7, Hub.veltPlay.targetPlaceProgress.FillAmount, tolerance: 0.1);
        Hover(Drums[0], 0.1f);
        Assert.False(Hub.veltPlay.targetPlaceProgress.Node.IsActive);
        Hover(Zones[0], 0.7f);

        Hub.veltPlay.over();
        Wait(0.3f);
        Click(End.failRetry);
        AwaitCountdown();
        // Added to the 0.7 seconds before the retry this would be 1.4, enough for the zone, so an
        // empty list means the earlier stay was dropped.
        Hover(Zones[0], 0.7f);
        Assert.Empty(Mission.missionAllData.reachTargetPlaceList);
    }

    [Fact]
    public void The_clock_gives_back_the_time_spent_on_the_revive_panel_and_in_a_pause()
    {
        Play(isConcurrent: false, Protect);
        Host.Press(Key.Back);
        // Ten seconds here and ten more on the revive panel would each outlast the four second
        // task if they counted.
        Wait(10);
        Click(Hub.veltPause.resumeButton);
        // Pays for the revive bought below.
        SetDiamonds(10);
        Die();
        Wait(10);
        Click(End.buy);
        Wait(1);
        Assert.Equal(Open, Outcome);
        Assert.Equal("left time : 4S", Hub.veltMission.missionTimeLabel[0].Text);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_count_that_changed_before_a_pause_pulses_its_line_at_the_next_evaluation(bool isConcurrent, int line)
    {
        Play(isConcurrent, isConcurrent ? [Detect, KillTanks] : [KillTanks, Detect]);
        Kill(Tank, 1);
        Wait(1);
        Host.Press(Key.Back);
        Wait(1);
        Click(Hub.veltPause.resumeButton);
        var pulse = Hub.veltMission.missionDesLabel[line].Node.Require<ScaleTween>();
        // Resuming must not start the pulse by itself; only the evaluation below does.
        Assert.False(pulse.Enabled);

        Mission.checkMission();
        Assert.True(pulse.Enabled);
    }

    private static LevelTask Task(MISSION_TYPE kind, string text, string ids, int amount, int seconds = 0) =>
        new() { taskType = kind, taskDes = text, parOne = ids, parTwo = amount, parThree = seconds };

    /// <summary>
    /// The names 1 and 10 are the ids that Detect lists, and they stand at Zones[0] and Zones[1].
    /// </summary>
    private static Node MissionObjects() => Ui.Group(
        "mission",
        Ui.Group("target", new Node("1") { Position = Zones[0] }, new Node("10") { Position = Zones[1] }),
        Ui.Group("oilbox", [.. Drums.Select(place => new Node("drum") { Position = place })]));

    private static void Kill(int type, int count, bool isFriendly = false)
    {
        for (int i = 0; i < count; i++)
        {
            Mission.addAIDie(type, isFriendly);
            // Evaluated after every death, so a sequence can move on between two kills of one
            // call.
            Mission.checkMission();
        }
    }

    /// <summary>Gives the level other tasks, which take effect with a retry.</summary>
    private void Play(bool isConcurrent, params LevelTask[] tasks)
    {
        // Must come before Start, so that the level loads these objects. The paths count from 0
        // and levels from 1.
        Resources.Register(LevelTemplates.MissionPaths()[Level - 1], MissionObjects);
        Start();
        // The level's shared record is changed in place, and the retry below reads it again.
        var level = MissionCvsReader.instance.getLevel(Level);
        (level.task, level.levelConcurrent, level.limitTime) = ([.. tasks], isConcurrent, 0);
        Hub.veltPlay.over();
        Wait(0.3f);
        Click(End.failRetry);
        // Waits for play to begin, so that the tests' times are measured from there.
        AwaitCountdown();
    }

    private void Hover(Vector3 place, float seconds)
    {
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            // Set again before every step, or the aircraft's own flight could carry it off the
            // spot.
            Hub.ct_plane.planeParent.Position = place;
            Host.Step();
        }
    }
}
