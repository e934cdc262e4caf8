/*
 * Draws the upgrade screen's level stars, tabs and signs. Register adds them all, and LevelMark
 * builds each row of stars from two stamped sprites.
 */
using static Korvane.Content.Figure;

namespace Korvane.Content;

/// <summary>The marks of the upgrade screen: levels, tabs and signs.</summary>
public sealed class HangarSprites : IContentPack
{
    private const int StarPitch = 14;

    private static readonly Rgba White = Rgba.White;

    public void Register()
    {
        // The range includes level 0, a row of empty stars, so there is one sprite more than there
        // are stars. Each callback captures its own level.
        foreach (int level in Enumerable.Range(0, Armoury.TopLevel + 1))
            Sprites.Add($"wuqiqianghua{level}", Armoury.TopLevel * StarPitch, StarPitch, s => LevelMark(s, level));

        Sprites.Alias("yeqian", "tab");
        // The green bar runs to 40.4 and the frame cuts it at 40.
        Sprites.AddSliced("yeqian2", 64, 40, 14, 12, s => s.Stamp("tab", 0, 0, 64, 40).Fill(Box(0, 37.4f, 64, 3), Palette.Green));
        Sprites.Add("infinity", 28, 16, s => s.Pen("M14 8C10 1 2 1 2 8S10 15 14 8S26 1 26 8S18 15 14 8Z", Palette.Text, 2.6f));
        Sprites.Add("can-upgrade", 24, 24, s => s
            .Fill(Circle(12, 12, 11), Ink.Down(0x7CD68A, 0x3F9850))
            .Edge(Circle(12, 12, 11), White.WithAlpha(0.7f))
            .Fill("M12 4.5L18.5 12H14.5V18.5H9.5V12H5.5Z", White));
        Sprites.Add("double-damage", 44, 24, s => s
            .Fill("M6 0H44L38 24H0Z", Palette.Amber)
            .Stroke("M11 9L19 19M11 19L19 9M24 6H33V11L25 13V18H34", Palette.OnAmber, 2.8f));
        // The gradients grow stronger downwards, so the near edge of the disc looks brighter than
        // the far one.
        Sprites.Add("turntable", 240, 48, s => s
            .Fill(Oval(120, 24, 118, 22), Ink.Down(White.WithAlpha(0), White.WithAlpha(0.14f)))
            .Stroke(Oval(120, 24, 118, 22), Ink.Down(White.WithAlpha(0.05f), White.WithAlpha(0.7f)), 0.9f)
            .Stroke(Oval(120, 23, 92, 16), Ink.Down(White.WithAlpha(0.03f), White.WithAlpha(0.3f)), 0.6f));
    }

    private static void LevelMark(Sketch sketch, int level)
    {
        // Level 2 gives two full stars and then empty ones, so the width stays the same at each
        // level.
        for (int i = 0; i < Armoury.TopLevel; i++)
            sketch.Stamp(i < level ? "star" : "star-empty", i * StarPitch, 0, StarPitch, StarPitch);
    }
}
