/*
 * Draws three buttons for each level, one for each Look. Register picks the colours and lettering,
 * and Shield paints the common hexagon beneath them. Name is how other code finds a button.
 */
namespace Korvane.Content;

/// <summary>The levels' buttons. The number is part of the picture, so that a tutorial lifts both as one.</summary>
public sealed class LevelBadges : IContentPack
{
    private const int Size = 68;
    private const float Middle = Size / 2f;

    public enum Look
    {
        Locked,
        Next,
        Won,
    }

    /// <summary>
    /// The member's own name becomes part of the sprite's, as in level-3-Won, so renaming a Look
    /// renames its sprites.
    /// </summary>
    public static string Name(int level, Look look) => $"level-{level}-{look}";

    public void Register()
    {
        foreach (int level in Enumerable.Range(1, MissionUI.LEVEL_COUNT))
        {
            Sprites.Add(Name(level, Look.Won), Size, Size, sketch =>
                Shield(sketch, Ink.Down(0x2C6486, 0x0F2334), Palette.Cyan)
                    .Lettering($"{level}", Middle, Middle - 1, 27, Palette.Text));
            Sprites.Add(Name(level, Look.Next), Size, Size, sketch =>
                Shield(sketch, Ink.Down(0xFFD067, 0xF08A12), 0xFFF4CC)
                    .Lettering($"{level}", Middle, Middle - 1, 27, Palette.OnAmber));
            // The number is smaller and sits 7 higher to make room for the lock, which takes y 38
            // to 54.
            Sprites.Add(Name(level, Look.Locked), Size, Size, sketch => Shield(sketch, Ink.Down(0x3A4A5A, 0x19222C), 0x8FA3B3)
                .Lettering($"{level}", Middle, Middle - 7, 20, 0xD5E2EA)
                .Stamp("icon-lock", Middle - 8, Middle + 4, 16, 16, 0xB5C6D2));
        }
    }

    /// <summary>
    /// The dark hexagon is 2 larger than the face and shows as an outline round it.
    /// </summary>
    private static Sketch Shield(Sketch sketch, Ink face, Ink rim) => sketch
        .Blur(Figure.Regular(Middle, Middle + 1.5f, 29, 6), Palette.Night.WithAlpha(0.7f), 1.6f)
        .Fill(Figure.Regular(Middle, Middle, 30, 6), Palette.Night)
        .Fill(Figure.Regular(Middle, Middle, 28, 6), face)
        .Edge(Figure.Regular(Middle, Middle, 28, 6), rim, 1.8f);
}
