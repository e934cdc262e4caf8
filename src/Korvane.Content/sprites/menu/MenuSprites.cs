/*
 * Draws the menu's bars, icons and heaps of currency. Register adds all of them, most as small
 * vector drawings, and AddHeap builds the heaps by stamping two currencies at the places listed in
 * Heap.
 */
namespace Korvane.Content;

/// <summary>The pictures that only the menu uses.</summary>
public sealed class MenuSprites : IContentPack
{
    /// <summary>Where the pieces of a heap lie, from the back to the front.</summary>
    private static readonly (float X, float Y, float Size)[] Heap =
        [(38, 2, 44), (10, 24, 42), (68, 24, 42), (0, 54, 38), (82, 54, 38), (30, 34, 60)];

    /// <summary>
    /// The opacity of the scrim from left to right; it falls slowly at first, so the left stays
    /// dark under most of its width.
    /// </summary>
    private static readonly float[] ScrimShades = [0.86f, 0.84f, 0.78f, 0.66f, 0.42f, 0.14f, 0];

    public void Register()
    {
        // The bar itself is 40 high; the last 8 are its shadow, so content should centre on 20,
        // not 24.
        Sprites.AddSliced("wallet-bar", 16, 48, 4, 0, sketch => sketch
            .Fill(Figure.Box(0, 40, 16, 8), Ink.Down(Palette.Night.WithAlpha(0.45f), Palette.Night.WithAlpha(0)))
            .Fill(Figure.Box(0, 0, 16, 40), Ink.Down(Palette.Night.WithAlpha(0.94f), Palette.Slate.WithAlpha(0.9f)))
            .Fill(Figure.Box(0, 39.2f, 16, 0.8f), Palette.Edge.WithAlpha(0.4f)));
        Sprites.Add("scrim", 128, 4, sketch =>
            sketch.Fill(Figure.Box(0, 0, 128, 4), Ink.Across([.. ScrimShades.Select(alpha => Palette.Night.WithAlpha(alpha))])));
        Sprites.Add("icon-full-screen", 48, 48, sketch =>
            sketch.Stroke("M6 20V9H18M30 9H42V20M42 28V39H30M18 39H6V28", Rgba.White, 5));
        Sprites.Add("route-dot", 8, 8, sketch => sketch
            .Fill(Figure.Circle(4, 4, 3.6f), Palette.Night.WithAlpha(0.7f)).Fill(Figure.Circle(4, 4, 2.3f), Palette.Text));
        Sprites.Add("level-flag", 36, 44, sketch => sketch.Shadowed(
            flag => flag.Fill("M4 4Q12 0 19 5T33 6L28 14L33 22Q26 26 19 21T4 20Z", Ink.Slant(0xFF5A4A, 0xC81818))
                .Pen("M3 3V41", Palette.Text, 2.2f),
            Palette.Night));
        Sprites.Add("tutorial-arrow", 40, 34, sketch => sketch.Shadowed(
            arrow => arrow.Fill("M13 3H27V14H36L20 30L4 14H13Z", Ink.Down(0xFFD77A, 0xFFA412)), Palette.Night));
        Sprites.Alias("menu-store", "chengjiu10");
        Sprites.Alias("menu-boss", "chengjiu0");

        foreach (string currency in (string[])["coin", "diamond"])
            Sprites.Add($"flying-{currency}", 45, 36, sketch => sketch.Stamp(currency, 4.5f, 0, 36, 36));
        // The order of the names counts: there is a heap-coin-diamond but no heap-diamond-coin.
        AddHeap("coin", "coin");
        AddHeap("coin", "diamond");
        AddHeap("diamond", "diamond");
    }

    private static void AddHeap(string first, string second) => Sprites.Add($"heap-{first}-{second}", 120, 96, sketch =>
    {
        foreach (var (i, (x, y, size)) in Heap.Index())
            sketch.Stamp(i % 2 == 0 ? first : second, x, y, size, size);
    });
}
