using AwardType = Korvane.Game.GlobalDefine.AWARD_TYPE;

namespace Korvane.Game;

/// <summary>The items that a won level drops, by their numbers in the item table: scraps, and the two kits.</summary>
internal static class Drops
{
    /// <summary>A kit's item number is also its award code.</summary>
    public static AwardType kindOf(int item) =>
        rowOf(item).myItemType == ItemCvsReader.ItemType.PIECE ? AwardType.PIECE : (AwardType)item;

    public static void grant(int item, int amount)
    {
        if (kindOf(item) is AwardType.RESUME_HEALTH or AwardType.RESUME_WEAPON)
            Func.award(kindOf(item), amount);
        else if (rowOf(item).arrayIndex is >= 0 and var scrap)
            FileData.addPieceCount(scrap, amount);
    }

    /// <summary>Opens the tips dialog on a drop.</summary>
    public static void describe(int item)
    {
        var kind = kindOf(item);
        var description = new ItemUI.DestribeItem
        {
            itemSprite = AwardInfo.icon(item, kind),
            itemName = AwardInfo.name(item, kind),
            itemCount = AwardInfo.held(item, kind),
            itemDes = rowOf(item).itemDestribe,
            itemIndex = item,
            itemType = AwardType.PIECE,
        };
        ItemUI.instance.displayTipsItem(description, ItemUI.TIPS_STATE.other);
    }

    private static ItemCvsReader.ItemProperty rowOf(int item) => ItemCvsReader.instance.getItemProperty(item);
}
