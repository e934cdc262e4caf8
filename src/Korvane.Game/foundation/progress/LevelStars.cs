namespace Korvane.Game;

/// <summary>A level's three stars: for the mission, for no death, and for leaving no enemy.</summary>
internal static class LevelStars
{
    public const int Count = 3;

    private static readonly string[] conditions = ["1.Mission completed", "2.No death", "3.Kill all enemies"];

    /// <summary>Which stars the save holds for a level; none when its entry is damaged.</summary>
    public static bool[] saved(int level)
    {
        int mask = FileData.getLevelStarCount(level - 1) > 0 ? FileData.levelStar[level - 1] : 0;
        return [.. Enumerable.Range(0, Count).Select(star => Func.getBitIndex(mask, star) == 1)];
    }

    /// <summary>Opens the dialog that lists the conditions, with those that are met lit.</summary>
    public static void explain(bool[] isMet) => ItemUI.instance.displayTipsItem(
        Array.ConvertAll(conditions, LocalizationText.GetLocalizeTextByKey), isMet, ItemUI.TIPS_STATE.other);
}
