/*
 * Turns one table of first-grade designs into a row for each allowed combination of role, model
 * and grade. Rows walks the combinations, CanPlay filters them, Of numbers them, Cast reshapes the
 * design for the role, StrengthOf supplies the grade's multipliers, and Row multiplies the two and
 * lays out the values. Number and name are both computed from the digits of UnitModel, so
 * renumbering a model changes its type numbers and its name in the game. The tables are static and
 * only read, so the methods can be called in any order.
 */
using static Korvane.Content.UnitModel;
using static Korvane.Content.Volley;

namespace Korvane.Content;

/// <summary>The unit types: each model in each grade and in each role that suits it, and their numbers.</summary>
public static class UnitTypes
{
    /// <summary>
    /// Levels 1 to 7 give grade 1 and level 42 gives (42 - 1) / 7 + 1 = 6, the top grade. Level 43
    /// would give 7, which Of refuses with an exception.
    /// </summary>
    private const int LevelsPerChapter = 7;
    private const int FireChance = 85;

    /// <summary>A model as a regular enemy of the first grade. Damage is for a whole volley, accuracy in percent.</summary>
    private sealed record Design(
        int Health, int Coins, Drop Drop, Volley? Volley = null, int Damage = 1, float Interval = 5, int Accuracy = 0);

    private readonly record struct Drop(int Item, int Chance);

    /// <summary>
    /// Indexed by a model's tens digit, so the order must follow the families in UnitModel:
    /// Supercarrier is 33 and becomes "ship3". A model numbered 50 or more would need a sixth name
    /// here.
    /// </summary>
    private static readonly string[] Families = ["person", "tank", "plane", "ship", "building"];

    /// <summary>
    /// These must stay above Designs, because static fields are initialised in the order in which
    /// they are written. Below it, the designs would silently copy a default Drop in place of
    /// Nothing.
    /// </summary>
    private static readonly Drop Nothing = new(Items.Coin, 0), Message = new(Items.Message, 100);

    /// <summary>
    /// Each model needs an entry: CanPlay lets all of them be Regular, NoCoins and Target, so Rows
    /// would throw on a missing key. A key written twice raises no error, and the later entry wins.
    /// Leaving out the volley marks a model as unarmed, which bars it from being an Ally and gives
    /// it a fire chance of 0.
    /// </summary>
    private static readonly Dictionary<UnitModel, Design> Designs = new()
    {
        [Rifleman] = new(20, 5, Nothing, Bullets(2), 8, 3.0f, 35),
        [MachineGunner] = new(30, 6, Nothing, Bullets(5), 18, 3.5f, 35),
        [Rocketeer] = new(30, 8, Nothing, Rockets(1), 30, 5.0f, 45),

        [LightTank] = new(220, 15, Coins(15), Bullets(3), 21, 3.0f, 50),
        [BattleTank] = new(380, 22, Repair(10), Shells(1), 48, 4.5f, 55),
        [FlakTank] = new(300, 22, Ammunition(15), Bullets(4, 2), 44, 3.5f, 50),
        [RocketTank] = new(340, 26, Ammunition(20), Rockets(3), 75, 5.5f, 50),
        [MissileTank] = new(420, 32, Repair(20), Homing(1), 60, 6.0f, 60),
        [SiegeTank] = new(1400, 90, Repair(50), Shells(2, 2), 120, 5.0f, 55),

        [ScoutHelicopter] = new(200, 25, Coins(20), Bullets(4), 28, 2.5f, 50),
        [Gunship] = new(360, 36, Ammunition(25), Rockets(2, 2), 64, 3.5f, 50),
        [Drone] = new(460, 48, Repair(20), Homing(1, 2), 64, 4.5f, 55),

        [PatrolBoat] = new(300, 24, Coins(20), Bullets(4), 28, 3.2f, 50),
        [Cruiser] = new(1100, 70, Ammunition(35), Shells(3), 90, 5.0f, 50),
        [LandingShip] = new(2000, 120, Repair(40), Rockets(4), 96, 5.5f, 50),
        [Supercarrier] = new(4200, 260, Repair(70), Homing(3), 135, 6.5f, 55),

        [GunNest] = new(140, 10, Nothing, Bullets(4), 20, 3.2f, 40),
        [Pillbox] = new(420, 20, Coins(20), Bullets(5), 35, 3.2f, 50),
        [Watchtower] = new(200, 15, Coins(15), Bullets(2), 18, 3.0f, 60),
        [FlakTurret] = new(520, 30, Ammunition(20), Shells(1, 2), 60, 4.2f, 55),
        [MissileTurret] = new(600, 38, Repair(20), Homing(2), 80, 6.5f, 55),
        [RadarMast] = new(320, 25, Coins(40)),
        [Hangar] = new(1500, 90, Ammunition(70)),
        [OilDepot] = new(700, 50, Coins(50)),
        [ParkedJet] = new(220, 20, Ammunition(15)),
        [Headquarters] = new(2800, 180, Repair(60)),
    };

    /// <summary>The grade that suits a campaign level: the number of its chapter.</summary>
    public static int GradeOf(int level) => (level - 1) / LevelsPerChapter + 1;

    /// <summary>A type's number, which reads as role, model and grade: 1113 is a regular battle tank of grade 3.</summary>
    public static int Of(UnitModel model, int grade, UnitRole role = UnitRole.Regular) =>
        grade is >= 1 and <= Strength.TopGrade && CanPlay(model, role)
            ? (int)role * 1000 + (int)model * 10 + grade
            : throw new ArgumentException($"There is no {role} {model} of grade {grade}.");

    /// <summary>The name by which the game knows a model, such as "tank3".</summary>
    public static string NameOf(UnitModel model) => Families[(int)model / 10] + (int)model % 10;

    /// <summary>
    /// The filter has to come before the select, since Of throws for a role that a model cannot
    /// play. Looping by role, then model, then grade makes the numbers ascend, from 1001 for a
    /// regular rifleman of grade 1.
    /// </summary>
    public static IEnumerable<object[]> Rows() =>
        from role in Enum.GetValues<UnitRole>()
        from model in Enum.GetValues<UnitModel>()
        where CanPlay(model, role)
        from grade in Enumerable.Range(1, Strength.TopGrade)
        select Row(Of(model, grade, role), model, Cast(Designs[model], role), StrengthOf(grade, role));

    /// <summary>
    /// Both Rows and Of ask here, so a pairing refused here has no row and no number. The last Ward
    /// pattern goes by enum value and takes in every ship and building, unarmed ones too.
    /// </summary>
    private static bool CanPlay(UnitModel model, UnitRole role) => role switch
    {
        UnitRole.Transport => model is Cruiser or LandingShip,
        UnitRole.Courier => model is BattleTank or Gunship or Cruiser or RadarMast or Headquarters,
        UnitRole.Ally => Designs[model].Volley is not null,
        UnitRole.Ward => model is (>= LightTank and <= SiegeTank) or >= PatrolBoat,
        _ => true,
    };

    /// <summary>
    /// Works on first-grade numbers, before strength is applied, in whole numbers that multiply
    /// before they divide. A light tank as Target has 220 * 5 / 4 = 275 health and 15 * 3 / 2 = 22
    /// coins, the half being cut off. A Transport is built afresh rather than copied, so it loses
    /// its volley and accuracy, and Row gives it a fire chance of 0.
    /// </summary>
    private static Design Cast(Design design, UnitRole role)
    {
        // Only a coin drop is taken away: a siege tank as Target keeps its chance of 50 for a
        // repair pickup.
        var coinless = design.Drop.Item == Items.Coin ? design with { Drop = Nothing } : design;
        return role switch
        {
            UnitRole.NoCoins => coinless,
            UnitRole.Target => coinless with { Health = design.Health * 5 / 4, Coins = design.Coins * 3 / 2 },
            UnitRole.Transport => new(design.Health * 2 / 3, design.Coins, coinless.Drop, Damage: 10),
            UnitRole.Courier => design with { Drop = Message },
            UnitRole.Ally => design with { Drop = Nothing, Damage = design.Damage * 2 / 3 },
            UnitRole.Ward => design with { Drop = Nothing, Health = design.Health * 2 + 800, Damage = design.Damage / 4 + 1 },
            _ => design,
        };
    }

    /// <summary>Friends must keep pace with the enemy: their health with its damage, and their damage with its health.</summary>
    private static Strength StrengthOf(int grade, UnitRole role)
    {
        var enemy = Strength.Of(grade);
        // Both values are read from the unchanged enemy, so the swap needs no temporary. At grade
        // 3 an enemy multiplies health by 2.5 and damage by 1.95, and a friend the other way
        // round; coins stay as they are.
        return role is UnitRole.Ally or UnitRole.Ward ? enemy with { Health = enemy.Damage, Damage = enemy.Health } : enemy;
    }

    private static object[] Row(int number, UnitModel model, Design design, Strength strength)
    {
        // The game divides by the bursts and shots even of a unit that never fires.
        var volley = design.Volley ?? Bullets(1);
        // The values carry no column names, so their order is their only meaning. A light tank as
        // Ally of grade 3 enters 220 * 1.95 = 429 health and 14 * 2.5 = 35 damage into Tidy.
        return
        [
            number, NameOf(model), volley.Kind, TableText.Tidy(design.Health * strength.Health),
            TableText.Tidy(design.Damage * strength.Damage), volley.Splash, volley.Speed, volley.Bursts, volley.Shots, volley.Gap,
            design.Interval, design.Volley is null ? 0 : FireChance, design.Accuracy,
            TableText.Tidy(design.Coins * strength.Coins), design.Drop.Item, design.Drop.Chance,
        ];
    }

    private static Drop Coins(int chance) => new(Items.Coin, chance);

    private static Drop Repair(int chance) => new(Items.RepairPickup, chance);

    private static Drop Ammunition(int chance) => new(Items.AmmunitionPickup, chance);
}
