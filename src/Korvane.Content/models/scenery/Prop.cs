namespace Korvane.Content;

/// <summary>
/// The scenery that levels place, by the names that the rules sort it by: some is solid, some can be shot to pieces, and the
/// rest is only looked at. Sizes are width by length, with the length along the piece's heading.
/// </summary>
public static class Prop
{
    // Solid buildings.
    /// <summary>26 by 60.</summary>
    public const string Barracks = "g_house_0";

    /// <summary>22 by 30 and 26 by 38.</summary>
    public const string Cottage = "house_2", Farmhouse = "house_3";

    /// <summary>48 by 76, 34 by 48, and 24 by 24.</summary>
    public const string Warehouse = "house_7", Offices = "house_8", ControlTower = "house_9";

    /// <summary>Tall landmarks, each about 24 across.</summary>
    public const string Chimney = "dayancong", OldGunTower = "paota", WaterTower = "Object3", Dish = "xinhaojieshouqi";

    /// <summary>12 by 28; the stack is 25 wide.</summary>
    public const string RedContainer = "jizhuangxiang_a", BlueContainer = "jizhuangxiang_b", ContainerStack = "jizhuangxiang_c";

    /// <summary>48 across.</summary>
    public const string Helipad = "ground1";

    // On the water: the jetty is 20 by 90, the pontoon 36 square, the barge 28 by 72.
    public const string Jetty = "matou", Buoy = "island_6", Pontoon = "island_7", Barge = "island_7_other";
    public const string Skerry = "haimainshitou_02", SeaStack = "haimainshitou_03", Reef = "haimainshitou_04";
    public const string Boulder = "shitou_1", Crag = "shitou_2";

    // Barriers, which stop nothing. Each runs 30 along its heading; the gate spans a road that does.
    public const string Wall = "g_wall_0", Gate = "g_wall_1", Fence = "g_wall_5", BrokenFence = "g_wall_5_other";
    public const string TankTraps = "g_wall_6", RoadBlocks = "g_wall_7";
    public const string ShortSandbags = "wujian_shadai_01", Sandbags = "wujian_shadai_02";
    public const string SandbagRing = "wujian_shadaidui_01", SandbagCorner = "wujian_shadaidui_02";

    // Buildings that leave a wreck, each about 22 by 32; the towers are 14 square.
    public const string Cabin = "g_house_1", Guardhouse = "g_house_2", Tent = "wujian_junzhangpeng";
    public const string Shed = "wujian_tiepengzi", Hut = "wujian_tiepifang";
    public const string TimberTower = "g_house_3", SteelTower = "wujian_tiekantai";

    // Fuel, which goes up in flames. The long tanks are 34 long, the round ones 36 across.
    public const string FuelTank = "changyouguang1", TwinFuelTanks = "changyouguang2", FuelBladder = "changyouguang3";
    public const string RedFuelTank = "changyouguang1_other", RedTwinFuelTanks = "changyouguang2_other";
    public const string SandFuelBladder = "changyouguang3_other";
    public const string StorageTank = "yuanyouguang1", GasSphere = "yuanyouguang1_other", RaisedTank = "gaoyouxiang";
    public const string Derrick = "youtian_007", Stills = "youtian_008", PumpJack = "youzhan";

    // Stores that burst, each under 14 across.
    public const string Jerrycans = "junyongyouhu_02", RedDrums = "wujian_junyongyouhu_03", GreenDrums = "wujian_junyongyouhu_04";
    public const string Barrel = "mutong", Barrels = "wujian_mutongdui";
    public const string Crate = "box_4", Crates = "box_5", AmmunitionBoxes = "g_box_0", CoveredCrates = "wujian_muxiang";
    public const string CratePile = "stageParent|1";

    // Only looked at.
    public const string Truck = "truck", Floodlight = "floodlight", RadioMast = "radioMast";

    /// <summary>Where the rules look for a piece's template.</summary>
    public static string PathOf(string name) => $"Prefab/{name}";

    /// <summary>Where the rules look for what is left of a piece.</summary>
    public static string WreckPathOf(string name) => $"Scene/Damage/{name}_damage";
}
