namespace Korvane.Content;

/// <summary>A boss fight: one task, a name for each difficulty, and escorts that grow in number and in kind with it.</summary>
public abstract class BossDesign(int number, string title, params string[] marks) : LevelDesign(number)
{
    private const int TimeLimit = 300;

    protected sealed override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing, level.TimeLimit) = ("BOSS", $"{title} {marks[level.Difficulty]}", TimeLimit);
        level.UsualReach = 360 + 10 * level.Difficulty;

        int boss = Bosses.TypeOf(level.Number);
        level.Destroy("Defeat BOSS", 1, boss);
        Stage(level, boss);
    }

    /// <summary>Puts down the start, the arena, the boss and its escorts.</summary>
    protected abstract void Stage(LevelPlan level, int boss);

    /// <summary>One of several choices, spread evenly from the first difficulty to the last.</summary>
    protected static T Rising<T>(LevelPlan level, params T[] choices) =>
        choices[level.Difficulty * choices.Length / Bosses.Difficulties];

    protected static int Escort(LevelPlan level, params UnitModel[] models) => level.Unit(Rising(level, models));
}
