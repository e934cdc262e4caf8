namespace Korvane.Content;

/// <summary>What it costs to get, rearm and upgrade each row of the weapon table.</summary>
public static class Prices
{
    public const int CoinsPerDiamond = 40;

    private const int Free = -1, Bought = 0, Assembled = 1;
    private const int NoRecipe = -1, RecipeCount = 3;
    private const int FirstClipCost = 30;

    /// <summary>The last upgrades of anything ask for scraps one quality better than its first ones.</summary>
    private const int FirstRareUpgrade = 5;

    /// <summary>The weapons that come with an aircraft. The homing missile never does, or level 13 could not offer it.</summary>
    private static readonly int[] Gifts = [101, 201, 303, 505];

    /// <summary>By tier. The tiers that are missing here are assembled from scraps.</summary>
    private static readonly Dictionary<int, Award> ShopPrices = new()
    {
        [1] = Award.Coins(500),
        [2] = Award.Coins(800),
        [3] = Award.Coins(2200),
        [5] = Award.Coins(9000),
        [7] = Award.Coins(21000),
        [9] = Award.Diamonds(600),
    };

    private static readonly Armoury.Entry FirstHoming = Armoury.All.First(weapon => weapon.Kind == WeaponKind.Homing);
    private static readonly Award FirstHomingPrice = Award.Coins(3000);

    /// <summary>For each upgrade of a first-tier weapon: its coins, and how many it takes of each of four scraps.</summary>
    private static readonly (int Coins, int Scraps)[] Upgrades =
        [(200, 0), (350, 0), (550, 1), (800, 2), (1200, 3), (1800, 4), (3000, 6)];

    public static IEnumerable<object[]> AcquisitionRows() =>
    [
        .. Fleet.All.Select(_ => Unassembled(Free, Award.Coins(0), 0)),
        .. Armoury.All.Select(AcquisitionRow),
    ];

    public static IEnumerable<object[]> UpgradeRows() =>
    [
        .. Fleet.All.SelectMany((aircraft, index) => UpgradeRows(aircraft.Hull / 1200.0, (Scrap.Grade)(index / 2), HullScraps)),
        .. Armoury.All.SelectMany(weapon =>
            UpgradeRows(Math.Pow(1.35, weapon.Tier - 1), QualityOf(weapon), quality => WeaponScraps(weapon, quality))),
    ];

    private static object[] AcquisitionRow(Armoury.Entry weapon)
    {
        int clipCost = weapon.Kind == WeaponKind.Gun ? 0 : TableText.Tidy(FirstClipCost * weapon.Power);
        if (weapon == FirstHoming)
            return Unassembled(Bought, FirstHomingPrice, clipCost);

        if (ShopPrices.TryGetValue(weapon.Tier, out var price))
            return Unassembled(Gifts.Contains(weapon.Number) ? Free : Bought, price, clipCost);

        var quality = QualityOf(weapon);
        Scrap[] recipe = [.. WeaponScraps(weapon, quality), new(Scrap.Part.Metal, quality - 1)];
        return [Assembled, Award.CoinCode, 0, clipCost, RecipeCount, .. recipe.Select(scrap => scrap.Number)];
    }

    private static object[] Unassembled(int way, Award price, int clipCost) =>
        [way, price.Code, price.Count, clipCost, NoRecipe, .. Scrap.All.Take(5).Select(scrap => scrap.Number)];

    private static IEnumerable<object[]> UpgradeRows(double factor, Scrap.Grade quality, Func<Scrap.Grade, Scrap[]> scraps) =>
        Upgrades.Select(object[] (upgrade, level) =>
        [
            TableText.Tidy(upgrade.Coins * factor), upgrade.Scraps,
            .. scraps(level >= FirstRareUpgrade && quality < Scrap.Grade.Elite ? quality + 1 : quality)
                .Select(scrap => scrap.Number),
        ]);

    private static Scrap.Grade QualityOf(Armoury.Entry weapon) => (Scrap.Grade)Math.Max(0, weapon.Tier / 2 - 1);

    /// <summary>The first homing missile takes a lesser design, which is all that the levels before it have dropped.</summary>
    private static Scrap[] WeaponScraps(Armoury.Entry weapon, Scrap.Grade quality) =>
        [Scrap.DesignFor(weapon.Kind, weapon == FirstHoming ? quality - 1 : quality), .. Scrap.Materials(quality)];

    /// <summary>A hull leaves the scarce designs to the weapons, all but the one that no weapon needs.</summary>
    private static Scrap[] HullScraps(Scrap.Grade quality) => quality == Scrap.Grade.Plain
        ? [Scrap.DesignFor(WeaponKind.Rocket, quality), .. Scrap.Materials(quality)]
        : [.. Scrap.Materials(quality), new(Scrap.Part.Metal, quality - 1)];
}
