using static Korvane.Game.GlobalDefine;
using static Korvane.Game.WeaponPropertyCvsReader;

namespace Korvane.Game;

/// <summary>A price in scraps: the same number of each of several kinds, given by their item numbers.</summary>
public sealed record ScrapPrice(int[] items, int countEach)
{
    private const float IconHeight = 30, IconScale = 0.7f;

    public bool isAffordable => items.All(item => held(item) >= countEach);

    public static ScrapPrice toCombine(WeaponProperty weapon) => new(weapon.combineIndex, weapon.combineCount);

    /// <summary>The scraps of the step from a weapon's, or a hull's, present level to the next.</summary>
    public static ScrapPrice toUpgrade(WeaponProperty weapon) => new(
        [.. Enumerable.Range(0, UPGRADE_PIECE_KINDS).Select(kind => weapon.levelUpCostPieceIndex[weapon.level, kind])],
        weapon.levelUpCostPieceCount[weapon.level]);

    /// <summary>Whether the player has them all; if not, a toast says so.</summary>
    public bool checkOrComplain()
    {
        if (!isAffordable)
            ItemUI.instance.displayEasyTipsItem(LocalizationText.GetLocalizeTextByKey("Sorry!Lack scraps!"));
        return isAffordable;
    }

    public void spend()
    {
        foreach (int item in items)
            FileData.addPieceCount(savedIndex(item), -countEach);
    }

    /// <summary>Fills a row of cells that has just been shown whole.</summary>
    public void draw(Sprite[] icons, Sprite?[] glows, Label[] counts, Node[] lackMarks)
    {
        for (int i = 0; i < items.Length; i++)
        {
            int have = held(items[i]);
            bool isEnough = have >= countEach;
            MainUI.instance.displayAwardIcon(icons[i], ref glows[i], items[i], AWARD_TYPE.PIECE, IconHeight, IconScale);
            counts[i].Text = $"{(isEnough ? Markup.green(have) : Markup.red(have))}/{countEach}";
            if (isEnough)
                hide(lackMarks[i]);
        }
    }

    private static int savedIndex(int item) => ItemCvsReader.instance.getItemProperty(item).arrayIndex;

    private static int held(int item) => FileData.pieceTypeCount[savedIndex(item)];
}
