/*
 * Holds the daily tasks, the sign-in calendar and the prize wheel, and turns each into rows for
 * its own table. The same lists are exposed as plain awards, from which the item table finds the
 * pages that pay a given scrap. An edit to a scrap prize therefore shows up in both places.
 */
using static Korvane.Content.Award;
using static Korvane.Content.Scrap.Grade;
using static Korvane.Content.Scrap.Part;

namespace Korvane.Content;

/// <summary>What a day pays: its tasks, its sign-in and its spin of the wheel.</summary>
public static class DailyRewards
{
    /// <summary>
    /// Two tasks may share a type and differ only in target, as the two for kills do with 100 and
    /// 500.
    /// </summary>
    private static readonly (string Text, int Type, int Target, Award Award)[] Tasks =
    [
        ("Online 5 minutes", 1, 5, Stamina(20)),
        ("Complete level 3 times", 2, 3, Coins(1000)),
        ("Upgrade weapon 1 time", 3, 1, Scraps(2, Plain, Metal)),
        ("Defeat Bosses 2 times", 4, 2, Diamonds(15)),
        ("Kill 100 enemies", 5, 100, RepairKits(1)),
        ("Kill 500 enemies", 5, 500, Coins(4000)),
        ("Complete daily task 5 times", 6, 5, Diamonds(30)),
    ];

    /// <summary>Two pages of 18, in their order round the wheel. A spin that was paid for leans to the better prizes.</summary>
    private static readonly (Award Award, int FreeWeight, int PaidWeight)[] Wheel =
    [
        .. WheelPage(Barrel, GunDesign, ShellDesign, RocketDesign),
        .. WheelPage(Gear, PodDesign, HomingDesign, GunDesign),
    ];

    public static IEnumerable<Award> TaskAwards => Tasks.Select(task => task.Award);

    public static IEnumerable<Award> WheelAwards => Wheel.Select(prize => prize.Award);

    /// <summary>
    /// The position is the day, from 1 to 30, so an entry inserted in the middle moves all later
    /// rewards back by a day.
    /// </summary>
    public static IReadOnlyList<Award> SignInAwards { get; } =
    [
        Coins(800), RepairKits(2), Scraps(3, Plain, GunDesign), Stamina(30), Diamonds(30),
        Coins(2000), AmmunitionKits(3), Scraps(3, Fine, GunDesign), Scraps(3, Fine, PodDesign), Diamonds(50),
        Coins(4000), RepairKits(3), Scraps(3, Rare, GunDesign), Stamina(60), Diamonds(70),
        Coins(6000), AmmunitionKits(5), Scraps(3, Rare, PodDesign), Scraps(6, Rare, Metal), Diamonds(90),
        Coins(9000), RepairKits(5), Scraps(3, Elite, GunDesign), Stamina(60), Diamonds(120),
        Coins(12000), Scraps(6, Elite, Metal), Scraps(3, Elite, PodDesign), Coins(15000), Diamonds(200),
    ];

    /// <summary>
    /// Unlike the sign-in and wheel rows, these leave out the award's name; the cells must keep the
    /// order that the table has.
    /// </summary>
    public static IEnumerable<object[]> TaskRows() =>
        Tasks.Select(object[] (task) => [task.Text, task.Award.Code, task.Award.Count, task.Type, task.Target]);

    public static IEnumerable<object[]> SignInRows() =>
        SignInAwards.Select(object[] (award, day) => [day + 1, award.Code, award.Count, award.Name]);

    public static IEnumerable<object[]> WheelRows() => Wheel.Select(object[] (prize) =>
        [prize.Award.Code, prize.Award.Count, prize.Award.Name, prize.FreeWeight, prize.PaidWeight]);

    /// <summary>
    /// Both weight columns add up to 100 on a page, so a raised weight has to be taken from another
    /// prize to keep that total. The 500 coins weigh 14 on a free spin and 0 on a paid one, while
    /// the 80 diamonds go from 1 to 3. The first design comes in three qualities, the second only
    /// as Fine and the third only as Rare; the Elite material is Metal on both pages.
    /// </summary>
    private static (Award, int, int)[] WheelPage(Scrap.Part material, Scrap.Part first, Scrap.Part second, Scrap.Part third) =>
    [
        (Coins(500), 14, 0), (Scraps(2, Plain, first), 8, 4), (RepairKits(2), 8, 5),
        (Diamonds(10), 8, 4), (Scraps(3, Fine, material), 7, 8), (Coins(1500), 8, 12),
        (Scraps(2, Rare, first), 2, 7), (Stamina(20), 9, 4), (Scraps(2, Fine, second), 5, 8),
        (Coins(8000), 1, 4), (Scraps(4, Plain, material), 9, 3), (AmmunitionKits(3), 8, 5),
        (Scraps(2, Elite, first), 1, 5), (Diamonds(80), 1, 3), (Scraps(3, Rare, material), 3, 8),
        (Coins(3000), 4, 9), (Scraps(2, Rare, third), 3, 6), (Scraps(3, Elite, Metal), 1, 5),
    ];
}
