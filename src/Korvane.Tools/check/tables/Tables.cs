/*
 * Gives the rules typed records from the game's table readers. Each property finds or creates its
 * reader through Reader, runs the reader's init and returns the list that it filled, so every
 * access reads again. Some tables need another one read first, and their properties see to that
 * order, so callers may ask in any order.
 */
namespace Korvane.Tools;

/// <summary>The tables' records, each read by the game's own reader when first asked for, without a scene around it.</summary>
public static class Tables
{
    public static List<WeaponPropertyCvsReader.WeaponProperty> Weapons
    {
        get
        {
            // The save data is set up before the weapon reader runs.
            FileData.init();
            Reader<WeaponPropertyCvsReader>().init();
            return WeaponPropertyCvsReader.weaponPropertyList;
        }
    }

    public static List<PlaneLoadCvsReader.PlaneDes> Aircraft
    {
        get
        {
            // An upgraded hull's health is in the weapon table.
            _ = Weapons;
            // This list belongs to the reader itself, while the weapon, item and unit lists are
            // static, so Read has to return the reader.
            return Read<PlaneLoadCvsReader>(reader => reader.init()).planeDesList;
        }
    }

    public static List<ItemCvsReader.ItemProperty> Items
    {
        get
        {
            Reader<ItemCvsReader>().init();
            return ItemCvsReader.itemPropertyList;
        }
    }

    /// <summary>The unit types, and after them the bosses.</summary>
    public static List<AITypeCvsReader.TypeDetail> Units
    {
        get
        {
            // The bosses are read first because the unit list ends with them.
            _ = Bosses;
            Reader<AITypeCvsReader>().init();
            return AITypeCvsReader.typeDetailList;
        }
    }

    public static BossCvsReader Bosses => Read<BossCvsReader>(reader => reader.init());

    public static MissionCvsReader Missions => Read<MissionCvsReader>(reader => reader.init());

    public static List<AchievementCvsReader.Achievement> Achievements =>
        Read<AchievementCvsReader>(reader => reader.init()).achievementList;

    public static List<DailyMissionCvsReader.DailyMission> DailyTasks =>
        Read<DailyMissionCvsReader>(reader => reader.init()).dailyMissionList;

    public static List<MonthSignCvsReader.SignIn> SignIns => Read<MonthSignCvsReader>(reader => reader.init()).signInList;

    public static List<SlotCvsReader.Slot> WheelPrizes => Read<SlotCvsReader>(reader => reader.init()).slotList;

    /// <summary>
    /// Each call reads the item table again; a number that is no item, or an item of another kind,
    /// gives false.
    /// </summary>
    public static bool IsScrap(int number) =>
        Items.Exists(item => item.itemIndex == number && item.myItemType == ItemCvsReader.ItemType.PIECE);

    /// <summary>
    /// The readers share no init in a common base type here, so the caller passes the call in.
    /// </summary>
    private static T Read<T>(Action<T> init)
        where T : Component, new()
    {
        var reader = Reader<T>();
        init(reader);
        return reader;
    }

    /// <summary>
    /// The first reader already in a scene is used again; only when there is none is a node made,
    /// named after the reader's type, to carry a new one.
    /// </summary>
    private static T Reader<T>()
        where T : Component, new() => Scenes.FindAll<T>() is [var reader, ..] ? reader : new Node(typeof(T).Name).Add<T>();
}
