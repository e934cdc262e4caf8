/*
 * Draws the logo from hand-set outlines. Draw walks the letters from left to right, leans each
 * ring, then paints a shifted dark side, the face and a light edge. The V gets its own colours and
 * carries the rotor. Register scales the whole and casts one shadow for all of it.
 */
namespace Korvane.Content;

/// <summary>The game's name in leaning steel capitals under a rotor, whose mast runs down into the V.</summary>
public sealed class Logo : IContentPack
{
    public const string Name = "logo";

    private const int Width = 400, Height = 112;
    private const float LetterHeight = 60, Gap = 6, Lean = 0.2f;
    /// <summary>
    /// The index of the V in Letters; it must follow if the letters change.
    /// </summary>
    private const int Keystone = 3;

    // Outlines on a grid 60 high, y down, as x y pairs; a second ring is a hole.
    private static readonly (float Width, float[][] Rings)[] Letters =
    [
        (52, [[0, 0, 15, 0, 15, 23, 21, 23, 35, 0, 52, 0, 34, 29, 52, 60, 35, 60, 21, 36, 15, 36, 15, 60, 0, 60]]),
        (50, [[10, 0, 40, 0, 50, 10, 50, 50, 40, 60, 10, 60, 0, 50, 0, 10],
            [18, 13, 32, 13, 35, 16, 35, 44, 32, 47, 18, 47, 15, 44, 15, 16]]),
        (50, [[0, 0, 39, 0, 49, 10, 49, 29, 40, 37, 52, 60, 35, 60, 25, 39, 15, 39, 15, 60, 0, 60],
            [15, 13, 31, 13, 34, 16, 34, 24, 31, 27, 15, 27]]),
        (48, [[-3, 0, 13, 0, 28, 46, 43, 0, 59, 0, 34, 74, 22, 74]]),
        (54, [[20, 0, 36, 0, 55, 60, 39, 60, 36, 49, 19, 49, 16, 60, 0, 60], [27.5f, 18, 33, 37, 22, 37]]),
        (50, [[0, 0, 15, 0, 35, 33, 35, 0, 50, 0, 50, 60, 35, 60, 15, 27, 15, 60, 0, 60]]),
        (46, [[0, 0, 48, 0, 44, 13, 15, 13, 15, 23, 39, 23, 36, 36, 15, 36, 15, 47, 46, 47, 42, 60, 0, 60]]),
    ];

    public void Register() => Sprites.Add(Name, Width, Height, sketch =>
        sketch.Shadowed(whole => whole.At(8, 34, Draw, scale: 0.94f), Palette.Night.WithAlpha(0.8f), softness: 2, drop: 2));

    private static void Draw(Sketch sketch)
    {
        float pen = 0;
        foreach (var (i, (width, rings)) in Letters.Index())
        {
            float left = pen;
            var outline = rings.Select(ring => Leaning(ring, left)).Aggregate((a, b) => a + b);
            var face = i == Keystone
                ? Ink.Down(0xFFE9A8, 0xFFC040, 0xFFB229, 0xE8680E)
                : Ink.Down(0xFFFFFF, 0xFFFFFF, 0xE6F0F6, 0x9DB6C8, 0xC4D8E4);
            sketch.At(1, 3, side => side.Fill(outline, i == Keystone ? 0x7A3406 : 0x24384A))
                .Fill(outline, face)
                .Edge(outline, Rgba.White.WithAlpha(0.8f), 0.7f);
            if (i == Keystone)
                sketch.At(left + 42, -17, Rotor);
            pen += width + Gap;
        }
    }

    private static void Rotor(Sketch sketch) => sketch
        .Mirrored(0, side => side
            .Fill("M12-3L34-5.5L192-3L186 1.5L34 4.5L12 2Z", Ink.Across(0xFFFFFF, 0xC4D8E4))
            .Fill("M158-3.6L192-3L186 1.5L152 2.2Z", Palette.Amber))
        .Fill("M-3 4H3L-3 36L-6 30Z", Ink.Down(0xFFFFFF, 0x9DB6C8))
        .Fill("M-10-2L-5-9H5L10-2L7 6H-7Z", Ink.Down(0xFFE9A8, 0xF08A12));

    /// <summary>
    /// Each point moves right by a fifth of its height above the baseline at 60: one at y 0 shifts
    /// by 12, while the V's foot at 74 shifts left by 2.8. A ring needs an even count of numbers,
    /// or the last chunk has no y and throws.
    /// </summary>
    private static Figure Leaning(float[] ring, float left) =>
        Figure.Polygon(
            [.. ring.Chunk(2).Select(point => new Vector2(left + point[0] + (LetterHeight - point[1]) * Lean, point[1]))]);
}
