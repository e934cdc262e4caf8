/*
 * Checks the items, and for each scrap that the player can both spend it and find it. Check covers
 * names and kinds for every item, then goes on with scraps alone. Takes searches a weapon's
 * combining and upgrade costs for the scrap, and YieldOf lists what a source named in the item's
 * row gives out, so the reward tables and level drops must agree with this one.
 */
using static Korvane.Game.ItemCvsReader;

namespace Korvane.Tools;

/// <summary>The items, and whether each scrap has a use and is really found where the hangar says.</summary>
public sealed class ItemRules : IRuleSet
{
    private const string Table = ITEM_CVS_READER_PATH;

    public void Check(Findings findings)
    {
        findings.ExpectUnique(Table, Tables.Items, item => item.itemIndex);
        foreach (var kind in Enum.GetValues<ItemType>())
            findings.At(Table).Expect(Tables.Items.Exists(item => item.myItemType == kind), $"an item must be of kind {kind}");

        foreach (var (row, item) in findings.Rows(Table, Tables.Items))
        {
            row.ExpectText(item.itemName);
            row.Expect(Enum.IsDefined(item.myItemType), "the number must be 1 to 7, or 100 and up");
            if (item.myItemType != ItemType.PIECE)
                continue;

            // The index counts from 0, so it must stay below the number of scraps in the save.
            row.Expect(item.arrayIndex < FileData.PIECE_TYPE_COUNT, "there must be no more scraps than the save counts");
            row.Expect(Tables.Weapons.Exists(weapon => Takes(weapon, item.itemIndex)), "something must be paid for in it");
            row.Expect(item.paraArray.Intersect(LevelRewards.CampaignLevels).Any(), "a campaign level must be among its sources");
            // A 0 is an empty place in the list of sources.
            foreach (int source in item.paraArray.Where(source => source != 0))
                row.Expect(YieldOf(source).Contains(item.itemIndex), $"the source {source} must yield this scrap");
        }
    }

    /// <summary>
    /// A cost counts only when its amount is above 0. Upgrade scraps lie in one run, cut into
    /// chunks of UPGRADE_PIECE_KINDS, and the chunk's position is the level whose amount applies.
    /// </summary>
    private static bool Takes(WeaponPropertyCvsReader.WeaponProperty weapon, int scrap) =>
        (weapon.combineCount > 0 && weapon.combineIndex.Contains(scrap))
        || weapon.levelUpCostPieceIndex.Cast<int>().Chunk(WeaponPropertyCvsReader.UPGRADE_PIECE_KINDS)
            .Where((_, level) => weapon.levelUpCostPieceCount[level] > 0)
            .Any(scraps => scraps.Contains(scrap));

    /// <summary>
    /// Negative numbers stand for the reward tables and the rest for levels. An unknown source
    /// yields nothing, so the caller reports it.
    /// </summary>
    private static IEnumerable<int> YieldOf(int source) => source switch
    {
        -1 => Tables.SignIns.Select(award => award.awardIndex),
        -2 => Tables.Achievements.Select(award => award.awardIndex),
        -3 => Tables.DailyTasks.Select(award => award.awardIndex),
        -4 => Tables.WheelPrizes.Select(award => award.awardIndex),

        // The level rules hold each level's row to these drops.
        _ when LevelRules.Levels.Contains(source) => LevelRewards.DropsOf(source).Select(drop => drop.Item),
        _ => [],
    };
}
