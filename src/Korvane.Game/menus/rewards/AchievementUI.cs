/*
 * Lists the achievements, pays out reached stages and leads to the screens where the others can be
 * worked on. FileData holds the state by achievement index: achievementStage counts the collected
 * stages, achievementProgressData the progress. AchievementCvsReader supplies the stages with
 * their targets and rewards. canClaim combines these and decides the red dot, the look of a row
 * and whether a claim is paid.
 */
namespace Korvane.Game;

/// <summary>
/// The rewards hub's list of the fourteen achievements, each at its current stage. It sits on the hub's template.
/// </summary>
public sealed class AchievementUI : AwardListPage<AchievementUnit>
{
    [Late] public static AchievementUI instance;

    protected override string summaryKey => "Achievement:[64BC71]";

    /// <summary>
    /// Needs only the saved data and the tables, so it can answer before the hub is built.
    /// </summary>
    public static bool checkAchCanRecive()
    {
        for (int i = 0; i < FileData.achievementStage.Length; i++)
        {
            if (canClaim(i))
                return true;
        }

        return false;
    }

    public static void notifyUI()
    {
        if (hub.Exists())
            show(hub.ach_can_recive, checkAchCanRecive());
    }

    public override void init(Node loadedPage)
    {
        base.init(loadedPage);
        // A row's position is its achievement index. Icon 3 gets ACH_TYPE + 3, and commonTapButton
        // subtracts ACH_TYPE to get 3 back.
        for (int i = 0; i < rows.Length; i++)
            initButton(rows[i].awardType.Node, UiSign.ACH_TYPE + i);
    }

    public void reciveAchAward(int index, int fingerId)
    {
        if (!canClaim(index))
            return;

        // The stage is read and paid before reciveAch records the claim, because shownStage
        // follows the saved stage number.
        var stage = shownStage(index);
        MainUI.instance.setAward(stage.awardIndex, stage.awardType, stage.awardCount, false, fingerId);
        FileData.reciveAch(index);
        refresh();
    }

    /// <summary>Leaves for the screen where an achievement can be worked on.</summary>
    public void goAchAward(int index)
    {
        // The first stage's type stands for the whole achievement, so its stages are expected to
        // share one type.
        var type = stages(index)[0].type;
        if (type == AchievementCvsReader.ACHIEVEMENT_TYPE.PLAY_GAME_DAY)
        {
            // The sign page is a tab of the hub, so the hub stays open here; the other targets are
            // separate screens and need it hidden first.
            hub.chooseTab(AwardUI.AwardState.sign);
            return;
        }

        hub.unDisplay();
        switch (type)
        {
            case AchievementCvsReader.ACHIEVEMENT_TYPE.KILL_BOSS:
                goToBoss();
                break;
            case AchievementCvsReader.ACHIEVEMENT_TYPE.WEAPON_LEVEL_UP_COUNT:
            case AchievementCvsReader.ACHIEVEMENT_TYPE.WEAPON_LEVEL_UP_FULL:
                MainUI.instance.upgrade();
                break;
            case AchievementCvsReader.ACHIEVEMENT_TYPE.BUY_PLANE:
                MainUI.instance.store();
                break;
            default:
                MainUI.instance.battle();
                break;
        }
    }

    /// <summary>Describes the reward of the stage on show.</summary>
    public void displayAchType(int index)
    {
        var stage = shownStage(index);
        MainUI.instance.displayAwardTips(stage.awardIndex, stage.awardType);
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        playSound(obj.sign < 0 ? CT_Audio.AUDIO_TYPE.NOTIFY_ACH_DAILY : CT_Audio.AUDIO_TYPE.BUTTON_ONE);
        // Claim buttons carry the complement of their index, which keeps index 0 negative: sign -1
        // gives 0 and sign -4 gives 3. The icon range is tested next, so the go buttons' signs
        // must stay below ACH_TYPE.
        if (obj.sign < 0)
            reciveAchAward(~obj.sign, obj.fingerId);
        else if (obj.sign >= UiSign.ACH_TYPE)
            displayAchType(obj.sign - UiSign.ACH_TYPE);
        else
            goAchAward(obj.sign - FirstGoButton);
    }

    /// <summary>
    /// The first living instance keeps its place; a later one does not replace it.
    /// </summary>
    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    protected override void displayUnit(AchievementUnit row)
    {
        int index = row.typeIndex;
        var stage = shownStage(index);
        row.displayGoal(stage.destribe, stage.awardIndex, stage.awardType, stage.awardCount);
        // Nothing is left to measure or claim once all stages are collected, so the row shows the
        // last target as finished.
        if (isAllCollected(index))
        {
            row.displayFinished(stage.typePara);
            return;
        }

        int value = FileData.achievementProgressData[index];
        bool isReached = canClaim(index);
        row.displayProgress(value, stage.typePara, isReached);
        row.fitProgress(value, stage.typePara);
        if (isReached)
            FileData.haveCompleteAch();
    }

    private static List<AchievementCvsReader.Achievement> stages(int index) => AchievementCvsReader.instance.getAchList(index);

    /// <summary>
    /// With three stages, the saved numbers 0 to 2 name the stage in progress and 3 means all are
    /// collected.
    /// </summary>
    private static bool isAllCollected(int index) => FileData.achievementStage[index] >= stages(index).Count;

    /// <summary>The current stage, or the last one when all are collected.</summary>
    private static AchievementCvsReader.Achievement shownStage(int index)
    {
        var all = stages(index);
        // With three stages and a saved number of 3, the minimum picks index 2. An empty list
        // would give index -1 and throw, so each achievement needs at least one stage.
        return all[Math.Min(FileData.achievementStage[index], all.Count - 1)];
    }

    /// <summary>
    /// The collected test is essential: shownStage falls back to the last stage, whose target stays
    /// met, so without it a finished achievement could be claimed again and again.
    /// </summary>
    private static bool canClaim(int index) =>
        !isAllCollected(index) && FileData.achievementProgressData[index] >= shownStage(index).typePara;
}
