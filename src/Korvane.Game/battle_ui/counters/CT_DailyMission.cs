/*
 * Turns reported game events into progress on seven slots kept in FileData. Wins, weapon upgrades,
 * boss challenges and kills add one to their slots, while play time is measured against the clock.
 * When one of these tasks completes, it is announced and the last slot, which holds the number of
 * completed tasks, is brought up to date. A slot must be marked complete before that sum is taken,
 * or it would not be counted.
 */
using TaskType = Korvane.Game.DailyMissionCvsReader.MISSION_TYPE;

namespace Korvane.Game;

/// <summary>Counts what happens toward the seven daily tasks, and announces each as it completes.</summary>
public sealed class CT_DailyMission : Component
{
    private const int PlayTimeSlot = 0;
    private const int WinSlot = 1;
    private const int UpgradeSlot = 2;
    private const int BossSlot = 3;
    private const int FewKillsSlot = 4;
    private const int ManyKillsSlot = 5;
    private const int SumSlot = 6;
    private const int SecondsPerMinute = 60;

    [Late] public static CT_DailyMission instance;

    protected override void OnCreate() => instance = this;

    public void checkDailyMissionComplete(TaskType type)
    {
        switch (type)
        {
            case TaskType.PLAY_TIME:
                checkPlayTime();
                break;
            case TaskType.SUCCESS_IN_MISSION:
                advance(WinSlot);
                break;
            case TaskType.LEVEL_UP_WEAPON:
                advance(UpgradeSlot);
                break;
            case TaskType.CHALLENGE_IN_BOSS:
                advance(BossSlot);
                break;
            case TaskType.KILL_ENEMY:
                // One kill counts toward both kill tasks, each of which has its own target.
                advance(FewKillsSlot);
                advance(ManyKillsSlot);
                break;
            case TaskType.SUM_MISSION:
                checkSum();
                break;
        }
    }

    /// <summary>Adds one to an open slot; true when that completed it.</summary>
    public bool commonCheckDailyMissionComplete(int slot)
    {
        // A completed slot stops counting here, so its completion is reported once for as long as
        // its flag stands.
        if (FileData.checkDailyMissionComplete(slot))
            return false;

        FileData.setDailyMissionData(slot, FileData.dailyMissionData[slot] + 1);
        if (FileData.dailyMissionData[slot] < targetOf(slot))
            return false;

        FileData.setDialyMissionComplete(slot);
        return true;
    }

    private static int targetOf(int slot) => DailyMissionCvsReader.instance.dailyMissionList[slot].typePara;

    private static void announce(int slot) => NotifyUI.instance.notify(slot + 1);

    private static void checkSum()
    {
        // The slot is overwritten with the current number of completed tasks, not added to, so a
        // repeated call cannot count a task twice.
        FileData.setDailyMissionData(SumSlot, FileData.getDailyMissionCompleteCount());
        if (FileData.dailyMissionData[SumSlot] >= targetOf(SumSlot))
        {
            FileData.setDialyMissionComplete(SumSlot);
            announce(SumSlot);
        }
    }

    private void advance(int slot)
    {
        if (commonCheckDailyMissionComplete(slot))
        {
            announce(slot);
            checkSum();
        }
    }

    /// <summary>The slot holds the second of this run at which counting began, so minutes count within one run only.</summary>
    private static void checkPlayTime()
    {
        if (FileData.checkDailyMissionComplete(PlayTimeSlot))
            return;

        int stamp = FileData.dailyMissionData[PlayTimeSlot];
        // Zero means that counting has not begun; a stamp ahead of the clock was left by an
        // earlier run, so counting starts over from now.
        if (stamp == 0 || stamp > Clock.RealTime)
        {
            stamp = (int)Clock.RealTime;
            FileData.setDailyMissionData(PlayTimeSlot, stamp);
        }

        // With a stamp of 30 and a target of 5, the task completes once the clock reaches 330
        // seconds.
        if (Clock.RealTime - stamp < targetOf(PlayTimeSlot) * SecondsPerMinute)
            return;

        FileData.setDialyMissionComplete(PlayTimeSlot);
        announce(PlayTimeSlot);
        checkSum();
        RedDots.refresh(DailyMissionUI.notifyUI);
    }
}
