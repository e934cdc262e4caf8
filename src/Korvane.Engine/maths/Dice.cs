namespace Korvane.Engine;

/// <summary>The one source of chance for the rules. What only changes the picture draws from <see cref="Scatter"/>.</summary>
public static class Dice
{
    private static Random random = new(0);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>
    /// A whole number from <paramref name="from"/> up to, but never, <paramref name="below"/>; an empty range gives the first.
    /// </summary>
    public static int Range(int from, int below) => below >= from ? random.Next(from, below) : -random.Next(-from, -below);

    public static float Range(float from, float to) => from + (to - from) * random.NextSingle();

    /// <summary>A point in a box, drawn in the order x, y, z.</summary>
    public static Vector3 Within(Bounds box) =>
        new(Range(box.Min.X, box.Max.X), Range(box.Min.Y, box.Max.Y), Range(box.Min.Z, box.Max.Z));
}
