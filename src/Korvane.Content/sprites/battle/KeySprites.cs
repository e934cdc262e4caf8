/*
 * Draws keyboard keys and mouse buttons as sprites of one height. Register takes the keys through
 * Cap and the mouse through MouseCap, and Named builds the sprite name that other packs use to
 * stamp them.
 */
using static Korvane.Content.Figure;

namespace Korvane.Content;

/// <summary>Keys and mouse buttons, each as one picture, which a tip can lift whole and other sprites can stamp.</summary>
public sealed class KeySprites : IContentPack
{
    public const string Mouse = "mouse", LeftButton = "mouse-left", RightButton = "mouse-right";
    public const int Height = 18;

    private static readonly string[] Keys = ["W", "A", "S", "D", "Q", "E", "F", "1", "2", "3", "4", "5", "Esc", "Enter"];

    public static string Named(string key) => $"key-{key}";

    public void Register()
    {
        foreach (string key in Keys)
        {
            // One-letter keys are square, so they fit the square stamps elsewhere undistorted.
            // Longer ones grow by 7 a letter: Esc is 31 wide, Enter 45.
            int width = key.Length == 1 ? Height : 10 + 7 * key.Length;
            Sprites.Add(Named(key), width, Height, s => Cap(s, key, width));
        }

        foreach (string part in (string[])[Mouse, LeftButton, RightButton])
            Sprites.Add(Named(part), Height, Height, s => MouseCap(s, part));
    }

    private static void Cap(Sketch sketch, string key, int width) => sketch
        .Fill(Box(0, 0, width, Height, 4), Palette.Night.WithAlpha(0.9f))
        .Fill(Box(1, 1, width - 2, Height - 2, 3), 0x7F97A8)
        .Fill(Box(1, 1, width - 2, Height - 4, 3), Ink.Down(0xF2F7FA, 0xC9D8E2))
        .Lettering(key, width / 2f, 8, 12, Palette.Slate);

    private static void MouseCap(Sketch sketch, string part)
    {
        var shell = Box(3, 1, 12, 16, 6);
        sketch.Stroke(shell, Palette.Night.WithAlpha(0.9f), 2).Fill(shell, Ink.Down(0xF2F7FA, 0xB5C7D4));
        // The lit box is wider than its half of the mouse, and the shell clips it. The lines drawn
        // last cover the seams.
        if (part != Mouse)
            sketch.Within(shell, inside => inside.Fill(Box(part == LeftButton ? 0 : 9, 0, 9, 9), 0xFF8A14));
        sketch.Stroke("M9 1V9M3 9H15", Palette.Slate);
    }
}
