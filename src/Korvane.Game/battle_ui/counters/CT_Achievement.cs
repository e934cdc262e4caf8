namespace Korvane.Game;

/// <summary>Counts what happens toward the achievements, and announces a stage the moment it is reached.</summary>
public sealed class CT_Achievement : Component
{
    [Late] public static CT_Achievement instance;

    protected override void OnCreate() => instance = this;

    public void checkAch(AchievementCvsReader.ACHIEVEMENT_TYPE type) => checkAch(type, 1);

    public void checkAch(AchievementCvsReader.ACHIEVEMENT_TYPE type, int count)
    {
        int typeIndex = (int)type - 1;
        if (!commonCheckAch(typeIndex, count))
            return;

        FileData.haveCompleteAch();
        NotifyUI.instance.notify(type);
        RedDots.refresh(AchievementUI.notifyUI);
    }

    /// <summary>Adds to a type's progress; true when this very addition reached its current stage.</summary>
    public bool commonCheckAch(int typeIndex, int count)
    {
        FileData.setAchProgressData(typeIndex, count);

        var stages = AchievementCvsReader.instance.getAchList(typeIndex);
        int stage = FileData.achievementStage[typeIndex];
        if (stage >= stages.Count)
            return false;

        int progress = FileData.achievementProgressData[typeIndex];
        return progress >= stages[stage].typePara && progress - count < stages[stage].typePara;
    }
}
