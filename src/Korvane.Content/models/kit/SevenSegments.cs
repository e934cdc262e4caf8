namespace Korvane.Content;

/// <summary>Digits made of straight strokes, numbered clockwise from the top with the middle one last.</summary>
internal static class SevenSegments
{
    private const int Count = 7;

    private static readonly int[] Masks = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    public static IEnumerable<int> Of(int digit) => Enumerable.Range(0, Count).Where(stroke => (Masks[digit] >> stroke & 1) == 1);
}
