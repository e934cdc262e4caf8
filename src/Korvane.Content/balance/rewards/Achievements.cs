/*
 * Builds the achievement table, one row for each stage of each series. A series pairs a text
 * pattern with its targets and awards, and KeyOf turns the pattern into the finished key for a
 * stage. The awards are also read by the item table, which lists achievements as a source of
 * scraps.
 */
using System.Globalization;
using static Korvane.Content.Award;

namespace Korvane.Content;

/// <summary>The fourteen achievements, in the order of the game's types.</summary>
public static class Achievements
{
    /// <summary>The text is a key with "#" for the target and "(s)" for a plural ending.</summary>
    private sealed record Series(string Text, (int Target, Award Award)[] Stages, bool MarksThousands = true);

    /// <summary>
    /// The position is the type number, because Rows writes the index plus one: chapters are 1 and
    /// login days 14. Inserting or moving a series would renumber those after it.
    /// </summary>
    private static readonly Series[] All =
    [
        new("Complete chapter #", [.. Enumerable.Range(1, 6).Select(chapter => (chapter, Diamonds(35 + 25 * chapter)))]),
        new("Kill # enemies",
        [
            (1000, Coins(6000)), (5000, Coins(20000)), (25000, Diamonds(200)), (75000, Diamonds(300)),
            (150000, Diamonds(400)), (300000, Diamonds(500)), (500000, Diamonds(700)), (1000000, Diamonds(1000)),
        ]),
        new("Destroy # tanks", Bounties(100, 200, 1000, 3000, 8000)),
        new("Destroy # aircafts", Bounties(50, 100, 250, 500, 2000)),
        new("Destroy # ships", Bounties(50, 100, 250, 500, 2000)),
        new("Destroy # buildings", Bounties(100, 200, 500, 1000, 5000)),
        new("Defeat # Bosses", Honours(4, 10, 50, 200, 500)),
        new("Weapon enhanced # times",
            [(10, Scraps(4, Scrap.Grade.Fine, Scrap.Part.GunDesign)), (50, Scraps(6, Scrap.Grade.Elite, Scrap.Part.GunDesign))]),
        new("Max level weapon # time(s)", Honours(1, 2, 5, 10, 15)),
        new("Use recovery items # times", Refunds(RepairKits), MarksThousands: false),
        new("Use reloading items # times", Refunds(AmmunitionKits), MarksThousands: false),
        new("Use aim mode # times", Bounties(3, 10, 50, 200, 500)),
        new("Buy # aircraft(s)", Honours(1, 2, 3, 4, 5)),
        new("Login day #", Honours(2, 7, 10, 15, 30)),
    ];

    public static IEnumerable<Award> Awards => All.SelectMany(series => series.Stages).Select(stage => stage.Award);

    public static IEnumerable<object[]> Rows() =>
        from series in All.Index()
        from stage in series.Item.Stages
        let key = KeyOf(series.Item, stage.Target)
        select new object[] { series.Index + 1, stage.Target, stage.Award.Code, stage.Award.Count, key };

    /// <summary>
    /// A target of 1000 gives "Kill 1,000 enemies", but "Use recovery items 1000 times" where
    /// MarksThousands is off. "Max level weapon # time(s)" ends in "time" for 1 and in "times" for
    /// 2. TableText later writes the comma as "|", as it does in any text cell.
    /// </summary>
    private static string KeyOf(Series series, int target) => series.Text
        .Replace("#", target.ToString(series.MarksThousands ? "N0" : "D", CultureInfo.InvariantCulture))
        .Replace("(s)", target == 1 ? "" : "s");

    /// <summary>
    /// Pairs targets with rewards by position. Zip stops at the shorter list, so a sixth target
    /// would vanish without an error.
    /// </summary>
    private static (int, Award)[] Bounties(params int[] targets) =>
        [.. targets.Zip([Coins(1500), Coins(4000), Coins(10000), Diamonds(100), Diamonds(200)])];

    private static (int, Award)[] Honours(params int[] targets) =>
        [.. targets.Zip([Diamonds(20), Diamonds(40), Diamonds(60), Diamonds(100), Diamonds(150)])];

    /// <summary>
    /// Takes the award's factory, so that one scale serves both kinds of kit: 50 uses pay back 10
    /// of the kind used.
    /// </summary>
    private static (int, Award)[] Refunds(Func<int, Award> kits) =>
        [(5, kits(3)), (50, kits(10)), (200, kits(20)), (500, kits(30)), (1000, kits(50))];
}
