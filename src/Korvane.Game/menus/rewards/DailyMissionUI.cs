/*
 * Turns the saved daily-task counts into rows and answers their taps. On a refresh the base list
 * calls displayUnit for each row, then sorts by the progress this leaves in pro. A tap either
 * claims through recive, which pays, records the claim and redraws, or leaves the hub through go.
 * The static checks ask FileData and not the rows, so the red dot can be worked out before the
 * page is loaded.
 */
namespace Korvane.Game;

/// <summary>The rewards hub's list of the seven daily tasks. It sits on the hub's template.</summary>
public sealed class DailyMissionUI : AwardListPage<DailyMissionUnit>
{
    private const int PlayTimeTask = 0;
    private const float SecondsPerMinute = 60f;

    [Late] public static DailyMissionUI instance;

    protected override string summaryKey => "DailyTask:[64BC71]";

    private static List<DailyMissionCvsReader.DailyMission> tasks => DailyMissionCvsReader.instance.dailyMissionList;

    public static bool checkDailyMissionCanRecive()
    {
        for (int i = 0; i < FileData.dailyMissionData.Length; i++)
        {
            if (canClaim(i))
                return true;
        }

        return false;
    }

    public static void notifyUI()
    {
        if (hub.Exists())
            show(hub.daily_can_recive, checkDailyMissionCanRecive());
    }

    public void recive(int index, int fingerId)
    {
        // Nothing is paid for a task that is unfinished or already collected.
        if (!canClaim(index))
            return;

        var task = tasks[index];
        MainUI.instance.setAward(task.awardIndex, task.awardType, task.awardCount, false, fingerId);
        FileData.reciveDailyMission(index);
        refresh();
    }

    /// <summary>Leaves for the screen where a task can be worked on.</summary>
    public void go(int index)
    {
        var type = tasks[index].type;
        if (!Enum.IsDefined(type))
            return;

        hub.unDisplay();
        if (type == DailyMissionCvsReader.MISSION_TYPE.LEVEL_UP_WEAPON)
            MainUI.instance.upgrade();
        else if (type == DailyMissionCvsReader.MISSION_TYPE.CHALLENGE_IN_BOSS)
            goToBoss();
        else
            MainUI.instance.battle();
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        // The sign carries both the button and the task: for index 2 the claim button has ~2 = -3
        // and the go button 2 + 1 = 3.
        if (obj.sign < 0)
        {
            recive(~obj.sign, obj.fingerId);
            playSound(CT_Audio.AUDIO_TYPE.NOTIFY_ACH_DAILY);
        }
        else
        {
            go(obj.sign - FirstGoButton);
            playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
        }
    }

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    protected override void displayUnit(DailyMissionUnit row)
    {
        // Sorting changes a row's place in the list but not its typeIndex, so the task is looked
        // up by that.
        int index = row.typeIndex;
        var task = tasks[index];
        row.displayGoal(task.destribe, task.awardIndex, task.awardType, task.awardCount);
        if (FileData.checkDailyMissionRecive(index))
        {
            // Sets pro to -1, which sorts the row below those still in progress, even one at 0.
            row.displayFinished(task.typePara);
            return;
        }

        int value = index == PlayTimeTask ? minutesPlayed(task.typePara) : FileData.dailyMissionData[index];
        row.displayProgress(value, task.typePara, canClaim(index));
    }

    private static bool canClaim(int index) =>
        FileData.checkDailyMissionComplete(index) && !FileData.checkDailyMissionRecive(index);

    private static int minutesPlayed(int target)
    {
        if (FileData.checkDailyMissionComplete(PlayTimeTask))
            return target;

        // This task's entry holds the moment at which its count began.
        int minutes = (int)((Clock.RealTime - FileData.dailyMissionData[PlayTimeTask]) / SecondsPerMinute);
        // The cast drops part minutes, so 150 seconds count as 2. The clamp gives 0 for a start
        // later than now and stops at the target.
        return Math.Clamp(minutes, 0, target);
    }
}
