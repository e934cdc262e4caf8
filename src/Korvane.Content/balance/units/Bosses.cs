using static Korvane.Content.Volley;

namespace Korvane.Content;

/// <summary>The three bosses, each in eight difficulties: levels 101 to 124.</summary>
public static class Bosses
{
    public const int FirstLevel = 101, Difficulties = 8;

    private const int TypeOffset = 9000;
    private const int FireChance = 100;

    /// <summary>A boss at the first grade. Each phase loops through its digits, which number the weapons.</summary>
    private sealed record Design(
        UnitModel Model, int Health, float Interval, (Volley Volley, int Damage)[] Weapons, string[] Phases);

    // A shot in flight takes the damage of the weapon fired last, so a boss's weapons stay within a few times each other.
    private static readonly Design[] Designs =
    [
        // Guns, then the main battery, then rocket barrages, then everything behind homing missiles.
        new(UnitModel.SiegeTank, 16500, 3.6f,
            [(Bullets(6), 36), (Shells(2, 2), 52), (Rockets(4, 2), 72), (Homing(2), 32)],
            ["001", "110", "2021", "32312"]),

        // A flak screen, then broadsides, then missile waves, then a last stand of rockets and missiles.
        new(UnitModel.Supercarrier, 16000, 3.6f,
            [(Bullets(4, 2), 32), (Shells(4), 48), (Rockets(3, 3), 63), (Homing(3), 30)],
            ["0", "101", "3031", "2321"]),

        // Strafing, then rocket runs, then hunting with missiles, then its cannon between the two.
        new(UnitModel.Drone, 14500, 2.6f,
            [(Bullets(7), 49), (Shells(3), 57), (Rockets(3, 2), 72), (Homing(1, 2), 40)],
            ["0", "220", "303", "1312"]),
    ];

    /// <summary>For each difficulty, about the chapter in which a player has the stars to unlock it.</summary>
    private static readonly float[] Grades = [1.8f, 2.4f, 3.1f, 3.9f, 4.6f, 5.3f, 6f, 6.3f];

    /// <summary>A phase begins at this percentage of health, or after this many seconds if that comes first.</summary>
    private static readonly object[] PhaseHealth = [100, 75, 50, 25], PhaseTime = [0, 45, 90, 135];

    public static IEnumerable<int> Levels => Enumerable.Range(FirstLevel, Designs.Length * Difficulties);

    /// <summary>The unit type of a boss level's boss.</summary>
    public static int TypeOf(int level) =>
        Levels.Contains(level) ? TypeOffset + level : throw new ArgumentException($"Level {level} has no boss.");

    public static UnitModel ModelOf(int level) => Designs[KindOf(level)].Model;

    /// <summary>Which of the three bosses a level has, from 0.</summary>
    public static int KindOf(int level) => (level - FirstLevel) / Difficulties;

    /// <summary>A boss level's difficulty, from 0.</summary>
    public static int DifficultyOf(int level) => (level - FirstLevel) % Difficulties;

    /// <summary>The grade that suits a boss's escorts.</summary>
    public static int EscortGradeOf(int level) => Math.Min((int)Grades[DifficultyOf(level)], Strength.TopGrade);

    public static IEnumerable<object[]> SkillRows() =>
        from boss in Designs.Index()
        from weapon in boss.Item.Weapons.Index()
        let volley = weapon.Item.Volley
        select new object[]
        {
            SkillOf(boss.Index, weapon.Index), volley.Kind, volley.Splash, volley.Speed, volley.Bursts, volley.Shots, volley.Gap,
        };

    public static IEnumerable<object[]> Rows() => Levels.Select(Row);

    private static object[] Row(int level)
    {
        var (kind, difficulty) = (KindOf(level), DifficultyOf(level));
        var boss = Designs[kind];
        var strength = Strength.Of(Grades[difficulty]);
        float interval = MathF.Round(boss.Interval - 0.05f * difficulty, 2);
        int accuracy = 45 + 2 * difficulty;
        return
        [
            TypeOf(level), UnitTypes.NameOf(boss.Model), interval, FireChance, accuracy,
            TableText.Tidy(boss.Health * strength.Health),
            .. boss.Weapons.Select(weapon => TableText.Tidy(weapon.Damage * strength.Damage)),
            .. boss.Weapons.Select((_, weapon) => SkillOf(kind, weapon)),
            .. PhaseHealth, .. PhaseTime, .. boss.Phases, TableText.Tidy(600 * strength.Coins),
        ];
    }

    private static int SkillOf(int kind, int weapon) => (kind + 1) * 10 + weapon;
}
