/*
 * Builds the item table for one language: the fixed items first, then a row for each scrap. A
 * scrap's row joins the wording and icon of its part with the word and glow of its quality, then
 * lists where it can be got. Those places are worked out from the level drops, the daily rewards
 * and the achievements, so changing an award there changes this table too.
 */
namespace Korvane.Content;

/// <summary>The items: seven that the rules know by number, and the scraps.</summary>
public static class Items
{
    public const int Coin = 1, RepairPickup = 2, AmmunitionPickup = 3, RepairKit = 4, AmmunitionKit = 5, OilBox = 6, Message = 7;

    /// <summary>
    /// A scrap's row has exactly six source cells. Campaign levels fill four at most, which leaves
    /// two for a boss level and the reward pages.
    /// </summary>
    private const int SourceCells = 6, MostLevelsListed = 4;

    // How the item table names the pages of the reward hub as places to get a scrap.
    private const int SignInPage = -1, AchievementPage = -2, DailyTaskPage = -3, WheelPage = -4;

    /// <summary>The amount is in coins, or in percent of the hull.</summary>
    private static readonly (int Number, string Name, string Icon, int Amount, Wording Description)[] Fixed =
    [
        (Coin, "Coins", "coin", 60, new("Some coins", "一些金币")),
        (RepairPickup, "HP recovery", "repair-kit", 35, new("Restores some of your hull", "恢复部分生命值")),
        (AmmunitionPickup, "Ammunition supply", "ammo-kit", 0, new("Restocks some ammunition", "补充部分弹药")),
        (RepairKit, "Full HP", "repair-kit", 100,
            new("Repairs the aircraft\nin battle.", "战斗中使用，\n修复战机。")),
        (AmmunitionKit, "Full ammunition", "ammo-kit", 0,
            new("Resupplies every weapon\nin battle.", "战斗中使用，\n为所有武器补充弹药。")),
        (OilBox, "ITEM", "icon-crate", 0, new("Captured supplies", "缴获的物资")),
        (Message, "ITEM", "icon-tasks", 0, new("Enemy intelligence", "敌方情报")),
    ];

    /// <summary>
    /// Row looks parts up by key and would throw on a missing one, so each Scrap.Part needs an
    /// entry here.
    /// </summary>
    private static readonly Dictionary<Scrap.Part, (string Name, string Icon, Wording Use)> Parts = new()
    {
        [Scrap.Part.Barrel] = ("Barrel", "scrap_barrel", new("barrel, for\nweapons and armour.", "枪管，\n用于合成与升级。")),
        [Scrap.Part.Gear] = ("Gear", "scrap_gear", new("gear, for\nweapons and armour.", "齿轮，\n用于合成与升级。")),
        [Scrap.Part.Metal] = ("Metal", "scrap_metal", new("metal, for\nweapons and armour.", "金属，\n用于合成与升级。")),
        [Scrap.Part.GunDesign] =
            ("Machine gun designs", "scrap_design0", new("blueprint, for\nmachine guns.", "图纸，\n用于机枪。")),
        [Scrap.Part.PodDesign] =
            ("Explosive bombs designs", "scrap_design1", new("blueprint, for\nbomb pods.", "图纸，\n用于爆破弹。")),
        [Scrap.Part.ShellDesign] =
            ("Armor Piercing shell designs", "scrap_design2", new("blueprint, for\nAP cannons.", "图纸，\n用于穿甲弹。")),
        [Scrap.Part.HomingDesign] =
            ("Tracking missile designs", "scrap_design3", new("blueprint, for\nhoming missiles.", "图纸，\n用于追踪导弹。")),
        [Scrap.Part.RocketDesign] =
            ("Rocket designs ", "scrap_design4", new("blueprint, for\nrockets and armour.", "图纸，\n用于火箭弹与装甲。")),
    };

    /// <summary>
    /// Indexed by Scrap.Grade, so the order must match that enum. The English words end in a space
    /// because Row appends the part's use directly, as in "Common gear, for".
    /// </summary>
    private static readonly (string Glow, Wording Word)[] Qualities =
    [
        ("glow_white", new("Common ", "普通")),
        ("glow_green", new("Fine ", "精良")),
        ("glow_blue", new("Rare ", "稀有")),
        ("glow_pink", new("Elite ", "史诗")),
    ];

    public static IEnumerable<object[]> Rows(Language language) =>
    [
        .. Fixed.Select(object[] (item) =>
            [item.Number, item.Name, item.Description.In(language), item.Icon, Qualities[0].Glow, item.Amount]),
        .. Scrap.All.Select(scrap => Row(scrap, language)),
    ];

    private static object[] Row(Scrap scrap, Language language)
    {
        var (part, quality) = (Parts[scrap.Kind], Qualities[(int)scrap.Quality]);
        // Zeros fill a short list and Take cuts a long one. With four campaign levels, one boss
        // level and three pages there are eight sources, so the last two pages are dropped.
        var sources = SourcesOf(scrap.Number).Concat(new int[SourceCells]).Take(SourceCells);
        return [scrap.Number, part.Name, quality.Word.In(language) + part.Use.In(language), part.Icon, quality.Glow, .. sources];
    }

    /// <summary>The places that the hangar lists for a scrap, found by asking what each of them pays.</summary>
    private static IEnumerable<int> SourcesOf(int item)
    {
        (int Page, IEnumerable<Award> Awards)[] pages =
        [
            (DailyTaskPage, DailyRewards.TaskAwards), (WheelPage, DailyRewards.WheelAwards),
            (SignInPage, DailyRewards.SignInAwards), (AchievementPage, Achievements.Awards),
        ];
        // The order is a priority, since Row keeps the first six. Pages are negative numbers,
        // which tells them from levels. Comparing award codes with item numbers works for scraps,
        // whose numbers start at 101, well above the codes for coins, diamonds and kits.
        return
        [
            .. LevelRewards.CampaignLevels.Where(Drops).Take(MostLevelsListed),
            .. Bosses.Levels.Where(Drops).Take(1),
            .. pages.Where(page => page.Awards.Any(award => award.Code == item)).Select(page => page.Page),
        ];

        bool Drops(int level) => LevelRewards.DropsOf(level).Any(drop => drop.Item == item);
    }
}
