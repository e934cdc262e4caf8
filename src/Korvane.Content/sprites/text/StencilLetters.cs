/*
 * Keeps each letter as a line to be stroked, and gives its width or its drawing at a font size of
 * 1. Advance and Draw look a character up by its upper-case form, so 'a' and 'A' share a line and
 * differ only by Size. Both turn grid steps into font units by Grid times Size, which keeps the
 * ink inside the width that was promised. Font takes a null Advance as the sign that a typeface is
 * needed, and calls Draw on a sheet scaled to the size in pixels.
 */
namespace Korvane.Content;

/// <summary>
/// The game's own lettering: squared capitals with cut corners, each a line on a grid 10 high with y down from the top.
/// Small letters are small capitals.
/// </summary>
internal static class StencilLetters
{
    /// <summary>
    /// Height of a capital as a share of the font size. Font rounds the height in pixels by it: at
    /// size 20, 14.4 becomes 14, so the letter is drawn at a size of about 19.44.
    /// </summary>
    public const float CapHeight = 0.72f;

    /// <summary>
    /// Stroke thickness in grid steps. It is added to each width, since a letter's Width runs
    /// between the middles of its outer strokes: 'I' has a Width of 0 and is still 2.05 wide.
    /// </summary>
    private const float Weight = 2.05f;
    private const float Gap = 1.8f;
    /// <summary>
    /// The strokes stick out by half a weight above 0 and below 10, so a capital is 12.05 steps
    /// high. One step is thus about 0.0598 of the font size, and 'A' advances (7 + 2.05 + 1.8)
    /// steps, about 0.648.
    /// </summary>
    private const float Grid = CapHeight / (10 + Weight);
    private const float SmallCapital = 0.86f;

    // Open ends reach one step past the grid, and the excess is trimmed, so that slanted strokes end level too.
    private static readonly Dictionary<char, (float Width, string Line)> Letters = new()
    {
        [' '] = (1.2f, ""),
        ['A'] = (7, "M0 11V3L3 0H4L7 3V11M0 6.4H7"),
        ['B'] = (7, "M0 5H5.6L7 6.4V8.5L5.5 10H0V0H5L6.4 1.4V3.6L5 5"),
        ['C'] = (6.6f, "M7.5 0H1.8L0 1.8V8.2L1.8 10H7.5"),
        ['D'] = (7, "M0 0H4.8L7 2.2V7.8L4.8 10H0Z"),
        ['E'] = (6, "M7 0H0V10H7M0 4.9H6"),
        ['F'] = (5.8f, "M6.8 0H0V11M0 5.2H5.8"),
        ['G'] = (7, "M7.4 0H1.8L0 1.8V8.2L1.8 10H7V5.2H3.2"),
        ['H'] = (7, "M0-1V11M7-1V11M0 5H7"),
        ['I'] = (0, "M0-1V11"),
        ['J'] = (5.4f, "M5.4-1V8.2L3.6 10H1.6L0 8.4V6.6"),
        ['K'] = (6.8f, "M0-1V11M7.4-2L2.6 5L7.8 12M0 5H2.6"),
        ['L'] = (5.4f, "M0-1V10H6.4"),
        ['M'] = (9, "M0 11V-1M9 11V-1M-.2-2L4.5 7.4L9.2-2"),
        ['N'] = (7, "M0 11V-1M7 11V-1M-.6-2L7.6 12"),
        ['O'] = (7.2f, "M1.8 0H5.4L7.2 1.8V8.2L5.4 10H1.8L0 8.2V1.8Z"),
        ['P'] = (6.8f, "M0 11V0H5.2L6.8 1.6V4.4L5.2 6H0"),
        ['Q'] = (7.2f, "M1.8 0H5.4L7.2 1.8V8.2L5.4 10H1.8L0 8.2V1.8ZM3.6 6.4L8.4 12"),
        ['R'] = (7, "M0 11V0H5.2L6.8 1.6V4.2L5.2 5.8H0M3.8 5.8L7.6 12"),
        ['S'] = (6.6f, "M7.1 0H1.6L0 1.6V3.4L1.6 5H5L6.6 6.6V8.4L5 10H-.8"),
        ['T'] = (6.6f, "M-1 0H7.6M3.3 0V11"),
        ['U'] = (7, "M0-1V8.2L1.8 10H5.2L7 8.2V-1"),
        ['V'] = (7.2f, "M-.4-2L3.3 10H3.9L7.6-2"),
        ['W'] = (11, "M-.2-2L2.3 10H2.7L5.3 1H5.7L8.3 10H8.7L11.2-2"),
        ['X'] = (7, "M-.5-2L7.5 12M7.5-2L-.5 12"),
        ['Y'] = (7, "M-.5-2L3.5 5.8L7.5-2M3.5 5.4V11"),
        ['Z'] = (6.6f, "M-.8 0H6.4V1.2L.2 8.8V10H7.5"),
        ['0'] = (6.2f, "M1.6 0H4.6L6.2 1.6V8.4L4.6 10H1.6L0 8.4V1.6Z"),
        ['1'] = (4.4f, "M-.2 2.4L2.6 0H3.2V11"),
        ['2'] = (6.2f, "M0 2.8V1.5L1.5 0H4.7L6.2 1.5V3.9L0 8.4V10H7.1"),
        ['3'] = (6.2f, "M-.6 0H4.6L6 1.4V3.5L4.6 4.9H1.6M4.6 4.9L6.2 6.5V8.5L4.7 10H-.8"),
        ['4'] = (6.2f, "M3.9-2L0 6.6V7.4H7.1M5 3.4V11"),
        ['5'] = (6.2f, "M6.6 0H.2V4.4H4.7L6.2 5.9V8.5L4.7 10H-.8"),
        ['6'] = (6.2f, "M6 0H1.6L0 1.6V8.5L1.5 10H4.7L6.2 8.5V5.9L4.7 4.4H0"),
        ['7'] = (6.2f, "M-.9 0H6.2V1.4L1.6 12"),
        ['8'] = (6.2f, "M1.5 4.9L.2 3.6V1.4L1.6 0H4.6L6 1.4V3.6L4.7 4.9ZM1.5 4.9L0 6.4V8.5L1.5 10H4.7L6.2 8.5V6.4L4.7 4.9"),
        ['9'] = (6.2f, "M.2 10H4.6L6.2 8.4V1.5L4.7 0H1.5L0 1.5V4.1L1.5 5.6H6.2"),
        ['.'] = (0, "M0 8.9V11"),
        [':'] = (0, "M0 8.2V10.3M0 2.4V4.5"),
        ['!'] = (0, "M0-1V7M0 8.9V11"),
        ['?'] = (5.4f, "M-.6 0H4L5.4 1.4V3.4L2.4 5.6V7.2M2.4 8.9V11"),
        ['\''] = (0, "M0-1V3"),
        ['-'] = (3, "M-.8 5.6H3.8"),
        ['+'] = (5.6f, "M-.8 5.4H6.4M2.8 1.8V9"),
        ['×'] = (5, "M0 3L5 9M5 3L0 9"),
        ['/'] = (3.6f, "M4.1-2L-.5 12"),
    };

    /// <summary>At a font size of 1; null for a character that the face lacks.</summary>
    public static float? Advance(char character) =>
        Letters.TryGetValue(char.ToUpperInvariant(character), out var letter)
            ? (letter.Width + Weight + Gap) * Grid * Size(character)
            : null;

    /// <summary>Draws at a font size of 1, from a pen on the baseline at the origin.</summary>
    public static void Draw(Sketch sketch, char character, Ink ink)
    {
        // The space has a width but no line, so it advances the pen and draws nothing.
        if (!Letters.TryGetValue(char.ToUpperInvariant(character), out var letter) || letter.Line == "")
            return;

        float scale = Grid * Size(character);
        // Cuts the ink level at half a weight beyond the grid, from -1.025 to 11.025, where
        // slanted strokes run on to -2 and 12. Sideways it leaves a whole weight, so that
        // overhanging ends such as those of 'T' survive.
        var body = Figure.Box(-Weight, -Weight / 2, letter.Width + 2 * Weight, 10 + Weight);
        // Half the gap goes on each side of the letter, and the lower edge of the ink lands on the
        // baseline. For 'I' the stroke covers steps 0.9 to 2.95 of an advance of 3.85.
        sketch.At(
            (Weight + Gap) / 2 * scale,
            -(10 + Weight / 2) * scale,
            grid => grid.Within(body, inside => inside.Stroke(letter.Line, ink, Weight)),
            scale);
    }

    private static float Size(char character) => char.IsLower(character) ? SmallCapital : 1;
}
