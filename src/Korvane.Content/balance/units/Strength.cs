namespace Korvane.Content;

/// <summary>How much tougher, harder hitting and richer than in the first chapter the units of a grade are.</summary>
/// <remarks>Health follows the firepower that a player can afford by a chapter, and damage the hull.</remarks>
public readonly record struct Strength(float Health, float Damage, float Coins)
{
    public const int TopGrade = 6;

    // The entry past the top grade is for the last boss difficulties.
    private static readonly Strength[] Grades =
    [
        new(1.0f, 1.00f, 1.0f),
        new(1.6f, 1.40f, 1.6f),
        new(2.5f, 1.95f, 2.4f),
        new(3.6f, 2.60f, 3.4f),
        new(5.0f, 3.50f, 4.6f),
        new(6.8f, 4.50f, 6.0f),
        new(10.0f, 6.00f, 8.0f),
    ];

    /// <summary>The strength of a grade from 1, which may lie between two whole ones.</summary>
    public static Strength Of(float grade)
    {
        var (lower, upper) = (Grades[(int)grade - 1], Grades[(int)MathF.Ceiling(grade) - 1]);
        float share = grade % 1;
        return new(
            float.Lerp(lower.Health, upper.Health, share),
            float.Lerp(lower.Damage, upper.Damage, share),
            float.Lerp(lower.Coins, upper.Coins, share));
    }
}
