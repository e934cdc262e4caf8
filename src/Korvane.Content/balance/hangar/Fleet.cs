using static Korvane.Content.WeaponKind;

namespace Korvane.Content;

/// <summary>The player's eight aircraft, in the order by which the save knows them.</summary>
public static class Fleet
{
    /// <summary>Speed, agility and aim are out of 100; in flight, what counts is their place in the fleet's range.</summary>
    public sealed record Aircraft(
        string Name, int FromLevel, Award Price, int Hull, int Speed, int Agility, int Aim, WeaponKind[] Slots)
    {
        public int HullAt(int level) => Hull + Hull * level / 10;
    }

    // Hydra is the first with a slot for the homing missile: level 13 lends both, and then offers them together.
    public static IReadOnlyList<Aircraft> All { get; } =
    [
        new("Tadpole", 0, Award.Coins(0), 1200, 50, 58, 45, [Gun, Pod]),
        new("Hunter", 6, Award.Coins(3500), 1600, 60, 64, 56, [Gun, Pod, Shell]),
        new("Hydra", 14, Award.Coins(7500), 2200, 66, 68, 68, [Gun, Pod, Shell, Homing]),
        new("Leviathan", 19, Award.Coins(17000), 3200, 56, 52, 72, [Gun, Pod, Shell, WeaponKind.Rocket]),
        new("Skimmer", 23, Award.Coins(19000), 3100, 94, 92, 76, [Gun, Pod, Homing, WeaponKind.Rocket]),
        new("Raptor", 28, Award.Coins(21000), 4000, 80, 78, 84, [Gun, Pod, Shell, Homing, WeaponKind.Rocket]),
        new("Firefox", 34, Award.Coins(34000), 5000, 90, 88, 92, [Gun, Pod, Shell, Homing, WeaponKind.Rocket]),
        new("Shamal", 38, Award.Diamonds(600), 6200, 100, 100, 100, [Gun, Pod, Shell, Homing, WeaponKind.Rocket]),
    ];

    public static IEnumerable<object[]> Rows() => All.Select(Row);

    private static object[] Row(Aircraft aircraft)
    {
        var price = aircraft.Price;
        var (coins, diamonds) = price.Code == Award.CoinCode ? (price.Count, 0) : (0, price.Count);
        int earlyDiamonds = coins / Prices.CoinsPerDiamond + diamonds * 2;
        return
        [
            aircraft.FromLevel, price.Code, coins, diamonds, Award.DiamondCode, earlyDiamonds, aircraft.Name, aircraft.Name,
            aircraft.Hull, aircraft.Speed, aircraft.Agility, aircraft.Aim,
            HullBar(aircraft.Hull), HullBar(aircraft.HullAt(Armoury.TopLevel)), aircraft.Speed, aircraft.Agility, aircraft.Aim,
            .. Enum.GetValues<WeaponKind>().Select(kind => aircraft.Slots.Contains(kind) ? Candidates(kind) : ""),
        ];
    }

    /// <summary>By the square root, or the first aircraft's bar would be a sliver.</summary>
    private static int HullBar(int hull) => (int)(100 * Math.Sqrt(hull / (double)All[^1].HullAt(Armoury.TopLevel)));

    private static string Candidates(WeaponKind kind) =>
        string.Join('|', Armoury.All.Where(weapon => weapon.Kind == kind).Select(weapon => weapon.Number));
}
