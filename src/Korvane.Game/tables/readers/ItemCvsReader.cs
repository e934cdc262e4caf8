namespace Korvane.Game;

/// <summary>Reads the items: coins, kits, mission pickups and weapon scraps.</summary>
public sealed class ItemCvsReader : Component
{
    /// <summary>An item's kind. Items 1 to 7 are the kind of the same number; these are not the award codes.</summary>
    public enum ItemType
    {
        COIN = 1,
        RESUME_HEALTH,
        RESUME_WEAPON,
        STAGE_RESUME_HEALTH,
        STAGE_RESUME_WEAPON,
        OIL_BOX,
        MESSAGE,
        PIECE,
    }

    /// <summary>The colour of an item's frame, which shows how rare it is.</summary>
    public enum COLOR
    {
        white,
        green,
        blue,
        pink,
    }

    public sealed class ItemProperty
    {
        /// <summary>A scrap's place among the scraps, by which the save counts it; -1 for any other item.</summary>
        public int arrayIndex;

        public int itemIndex;

        /// <summary>The text key of the name.</summary>
        public string itemName = "";

        /// <summary>The description, shown as it is stored.</summary>
        public string itemDestribe = "";

        public string iconStr = "", iconLightStr = "";

        /// <summary>How much a coin or repair item gives.</summary>
        public int paraOne;

        /// <summary>The places where a scrap can be won; 0 for none.</summary>
        public int[] paraArray = new int[PARA_COUNT];

        public ItemType myItemType;
        public COLOR itemColor;
    }

    public const string ITEM_CVS_READER_PATH = "Table/item";

    private const int FIRST_PIECE = 100;
    private const int PARA_COUNT = 6;

    private const int ITEM_INDEX = 0;
    private const int ITEM_NAME = 1;
    private const int ITEM_DES = 2;
    private const int ITEM_ICON_STR = 3;
    private const int ITEM_ICON_LIGHT_STR = 4;
    private const int ITEM_PARA_ONE = 5;

    [Late] public static ItemCvsReader instance;

    public static readonly List<ItemProperty> itemPropertyList = [];

    private static bool isHaveRead;

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    public void init()
    {
        if (!Once.isFirst(ref isHaveRead))
            return;

        int pieces = 0;
        foreach (var row in TableRow.readAll(ITEM_CVS_READER_PATH))
        {
            var item = readItem(row);
            setItemArrayIndex(item, ref pieces);
            itemPropertyList.Add(item);
        }
    }

    /// <summary>The item with this number, or the table's first when there is none.</summary>
    public ItemProperty getItemProperty(int itemIndex)
    {
        foreach (var item in itemPropertyList)
        {
            if (item.itemIndex == itemIndex)
                return item;
        }

        return itemPropertyList[0];
    }

    private static ItemProperty readItem(TableRow row)
    {
        var item = new ItemProperty
        {
            itemIndex = row.integer(ITEM_INDEX),
            itemName = row.text(ITEM_NAME),
            itemDestribe = row.description(ITEM_DES),
            iconStr = row.text(ITEM_ICON_STR),
            iconLightStr = row.text(ITEM_ICON_LIGHT_STR),
        };
        setItemType(item);
        setItemPara(item, row);
        setItemColor(item);
        return item;
    }

    private static void setItemPara(ItemProperty item, TableRow row)
    {
        switch (item.myItemType)
        {
            case ItemType.COIN or ItemType.RESUME_HEALTH or ItemType.STAGE_RESUME_HEALTH:
                item.paraOne = row.integer(ITEM_PARA_ONE);
                break;
            case ItemType.PIECE:
                for (int i = 0; i < PARA_COUNT; i++)
                    item.paraArray[i] = row.optionalInteger(ITEM_PARA_ONE + i) ?? 0;

                item.paraOne = item.paraArray[0];
                break;
        }
    }

    private static void setItemArrayIndex(ItemProperty item, ref int pieces) =>
        item.arrayIndex = item.myItemType == ItemType.PIECE ? pieces++ : -1;

    private static void setItemType(ItemProperty item) => item.myItemType = item.itemIndex switch
    {
        >= (int)ItemType.COIN and <= (int)ItemType.MESSAGE => (ItemType)item.itemIndex,
        >= FIRST_PIECE => ItemType.PIECE,
        _ => default,
    };

    private static void setItemColor(ItemProperty item) => item.itemColor = (item.itemIndex % 100) switch
    {
        < 10 => COLOR.white,
        < 20 => COLOR.green,
        < 30 => COLOR.blue,
        _ => COLOR.pink,
    };
}
