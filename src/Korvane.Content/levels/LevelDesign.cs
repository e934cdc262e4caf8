namespace Korvane.Content;

/// <summary>
/// The description of one campaign level, or of one boss at all its difficulties. Every class that derives from this is found;
/// the tools' <c>bake</c> command turns them into the tables and files that the game reads.
/// </summary>
/// <param name="number">1 to 42, or a boss's first level: 101, 109 or 117.</param>
public abstract class LevelDesign(int number)
{
    /// <summary>In order of number, which is also the order of the lines in the start and path files.</summary>
    public static IReadOnlyList<LevelDesign> All { get; } = [.. Discovery.All<LevelDesign>().OrderBy(design => design.Number)];

    public int Number => number;

    public MapDesign Map => MapDesign.OfLevel(number);

    /// <summary>The level, or each of a boss's difficulties. Those share the first one's start, scenery and paths.</summary>
    public IEnumerable<LevelPlan> Plans =>
        Enumerable.Range(0, number < Bosses.FirstLevel ? 1 : Bosses.Difficulties).Select(Plan);

    public LevelPlan Plan(int difficulty = 0)
    {
        var level = new LevelPlan(number + difficulty, difficulty);
        Compose(level);
        return level;
    }

    protected abstract void Compose(LevelPlan level);
}
