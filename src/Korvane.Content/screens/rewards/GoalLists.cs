/*
 * Builds two pages of goal rows, one row for every entry in the matching game data table at the
 * time of the call. Both go through one generic row builder, which lays out the widgets and hands
 * them to a unit of the type the page asks for. The achievement page then adds a pressable icon
 * and an adjusting progress label to the finished row.
 */
using static Korvane.Content.RewardKit;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The daily tasks and the achievements: a row each, from the goal on the left to its reward on the right.</summary>
internal static class GoalLists
{
    /// <summary>
    /// The pitch exceeds the height by 4, which is the gap between rows.
    /// </summary>
    private const int RowWidth = RewardsHub.ListWidth - 8, RowHeight = 43, RowPitch = 47;
    private const int ButtonWidth = 108, ButtonHeight = 31, ButtonX = 327;

    public static Node DailyTasks() => Group(
        "daily tasks", Many(FileData.dailyMissionData.Length, i => GoalRow<DailyMissionUnit>(i, Func.getDailyTaskSignName(i))));

    public static Node Achievements() => Group("achievements", Many(FileData.achievementStage.Length, i =>
    {
        // The extras reach the widgets through the unit's own fields, so they have to come after
        // the row is built.
        var row = GoalRow<AchievementUnit>(i, Func.getAchSignName(i));
        row.awardType.Pressable();
        row.progress.With(new LabelAdjust());
        return row;
    }));

    private static T GoalRow<T>(int index, string badge)
        where T : AwardRowUnit, new()
    {
        // Alternatives share one place here: the two cards fill the same area, and the GO button,
        // the CLAIM button and the collected mark all sit at ButtonX. The unit receives each of
        // them, since their visibility depends on the goal's state.
        var widgets = Group(
            "widgets",
            Card(RowWidth, RowHeight).As(out var plain),
            Picture("card-gold", RowWidth, RowHeight).As(out var golden),
            Icon(badge, 40).At(26 - RowWidth / 2, 0),
            Note("", 16).Aligned(Side.Left).Fitted(270).At(54 - RowWidth / 2, 0).As(out var goal),
            Bar((int)AwardRowUnit.barWidth, 6, Palette.Cyan, out var filling).At(48, -10),
            Value("", 15).Fitted(180).At(48, 7).As(out var progress),
            Well(100, 35).At(216, 0),
            FittedIcon(1).At(185, 0).As(out var icon),
            Value("", 16).Fitted(56).At(233, 0).As(out var count),
            SecondaryButton("GO", ButtonWidth, ButtonHeight).Named("go").At(ButtonX, 0).As(out var go),
            PrimaryButton("CLAIM", ButtonWidth, ButtonHeight).Named("claim").At(ButtonX, 0).As(out var claim),
            Collected().At(ButtonX, 0).As(out var collected));
        // Rows hang down from the page's origin: row 0 is centred at -25.5 and row 1 at -72.5,
        // which puts the first card's top edge at -4.
        return Group($"row {index}", widgets).At(0, -2 - (index + 0.5f) * RowPitch).Add(new T
        {
            typeIndex = index,
            destribe = goal,
            progress = progress,
            progressUp = filling,
            awardType = icon,
            awardCount = count,
            go = go.Node,
            goLabel = go.Caption,
            recive = claim.Node,
            reciveLabel = claim.Caption,
            reviceSign = collected,
            backgroundNoRecive = plain.Node,
            backgroundReadyRecive = golden.Node,
        });
    }

    /// <summary>
    /// The text starts at -27 and is fitted to 80, so it ends at 53, just inside half the width of
    /// the buttons whose place it takes.
    /// </summary>
    private static Node Collected() => Group(
        "collected",
        Icon("done", 22).At(-42, 0),
        Heading("COLLECTED", 13).Tinted(Palette.Green).Aligned(Side.Left).Fitted(80).At(-27, 0));
}
