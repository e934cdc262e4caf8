/*
 * Registers the prize wheel in three separate sprites and five coin piles, and tells callers where
 * a wheel cell's contents belong. Register hands over drawing callbacks, in which Wheel calls
 * Segment per cell and then Hub. The wheel and its lamps share one size and the OnRim helper, so
 * they line up when laid over each other. SlotUI.CELL_COUNT sets the angle of cells, lamps and
 * WheelCell alike, so changing it moves them together.
 */
using static Korvane.Content.Figure;

namespace Korvane.Content;

/// <summary>The prize wheel, and the login bonus's piles of coins.</summary>
public sealed class PrizeSprites : IContentPack
{
    private const int WheelSize = 368, Middle = WheelSize / 2;
    /// <summary>
    /// Cells stay visible between the inner disc at 116 and the rim at 170.5, so 143 puts their
    /// contents about halfway across that ring.
    /// </summary>
    private const int CellRadius = 143, HubRadius = 76;
    private const float CellAngle = 360f / SlotUI.CELL_COUNT;

    /// <summary>Each pile's stacks from the back to the front: where they stand, and how many coins high.</summary>
    private static readonly (int X, int Y, int Coins)[][] Piles =
    [
        [(46, 78, 3)],
        [(38, 74, 6), (68, 78, 3)],
        [(52, 68, 8), (26, 78, 5), (80, 78, 3)],
        [(40, 64, 9), (72, 66, 7), (22, 80, 5), (86, 80, 4)],
        [(54, 60, 11), (26, 68, 8), (84, 68, 9), (20, 84, 4), (88, 84, 5), (48, 80, 6)],
    ];

    /// <summary>
    /// Sizes 0 to 4 have a sprite, one per row of Piles; the number is not checked here.
    /// </summary>
    public static string CoinPile(int size) => $"coin-pile-{size}";

    /// <summary>From the wheel's middle, with y up: clockwise from the top.</summary>
    public static Vector2 WheelCell(int index) => Around(0, 0, CellRadius, index * CellAngle) * new Vector2(1, -1);

    public void Register()
    {
        Sprites.Add("prize-wheel", WheelSize, WheelSize, Wheel);
        Sprites.Add("prize-wheel-lamps", WheelSize, WheelSize, Lamps);
        Sprites.Add("prize-wheel-hub", 2 * HubRadius, 2 * HubRadius, sketch => Hub(sketch, HubRadius));
        foreach (var (size, stacks) in Piles.Index())
            Sprites.Add(CoinPile(size), 108, 100, sketch => Pile(sketch, stacks));
    }

    private static void Wheel(Sketch sketch)
    {
        sketch.Fill(Circle(Middle, Middle, 182), Ink.Slant(0xFFE08A, 0xE09A20, 0x8A5410, 0xE8A830))
            .Fill(Circle(Middle, Middle, 180), Ink.Down(0x3A2C18, 0x1C150C))
            .Fill(Circle(Middle, Middle, 172), Ink.Slant(0x8A5410, 0xFFD070, 0xB87418))
            .Fill(Circle(Middle, Middle, 170.5f), Palette.Slate);
        // Segments meet at the wheel's middle, so the disc, gear and hub must follow to cover
        // their points.
        for (int cell = 0; cell < SlotUI.CELL_COUNT; cell++)
            Segment(sketch, cell);

        sketch.Fill(Circle(Middle, Middle, 116), Ink.Outward(Palette.Night, Palette.Night.WithAlpha(0.45f)))
            .Stroke(Circle(Middle, Middle, 116), Palette.Cyan.WithAlpha(0.6f), 1.2f)
            .Fill(Gear(Middle, Middle, 94, 86, SlotUI.CELL_COUNT), Ink.Down(0x4A647A, 0x1A2836))
            .Edge(Gear(Middle, Middle, 94, 86, SlotUI.CELL_COUNT), Palette.Edge.WithAlpha(0.45f));
        Hub(sketch, Middle);
    }

    private static void Segment(Sketch sketch, int cell)
    {
        // Half a cell to either side centres cell 0 on the top. Radius 200 overshoots so that the
        // clip at 170.5 makes the outer edge round: with six cells the chord still lies 200 * cos
        // 30 = 173 out, but with five it would cut inside the rim.
        Vector2 middle = new(Middle), from = OnRim(200, cell - 0.5f), to = OnRim(200, cell + 0.5f);
        sketch.Within(Circle(Middle, Middle, 170.5f), face => face
            .Fill(Polygon(middle, from, to), cell % 2 == 0 ? 0x1F5578 : 0x16293C)
            .Stroke(Polygon(middle, from), Palette.Edge.WithAlpha(0.3f), 0.8f));
    }

    private static void Hub(Sketch sketch, float middle) => sketch
        .Fill(Circle(middle, middle, HubRadius), Ink.Slant(0xFFE08A, 0xB87418))
        .Fill(Circle(middle, middle, HubRadius - 2.5f), Ink.Outward(Rgba.Hex(0x2C5674), Rgba.Hex(0x0E1A26)));

    private static void Lamps(Sketch sketch)
    {
        // Half steps give two lamps per cell, one at its middle and one on its border, at radius
        // 176 in the dark ring between 172 and 180.
        for (float cell = 0; cell < SlotUI.CELL_COUNT; cell += 0.5f)
        {
            var lamp = OnRim(176, cell);
            sketch.Blur(Circle(lamp.X, lamp.Y, 3.6f), Palette.Amber, 1.6f).Fill(Circle(lamp.X, lamp.Y, 2.2f), 0xFFF6D8);
        }
    }

    private static Vector2 OnRim(float radius, float cell) => Around(Middle, Middle, radius, cell * CellAngle);

    private static void Pile(Sketch sketch, (int X, int Y, int Coins)[] stacks)
    {
        const float radius = 17, thickness = 4.6f;
        foreach (var (x, foot, coins) in stacks)
        {
            sketch.Blur(Oval(x, foot + 5, radius + 1, 7), Palette.Night.WithAlpha(0.6f), 2);
            for (int coin = 0; coin < coins; coin++)
            {
                // Whole-number arithmetic shifts successive coins by -1, 1 and 0, then repeats, so
                // a stack looks uneven but is the same on each drawing. Coins go from the bottom
                // up, each covering the one below.
                float left = x + coin * 5 % 3 - 1, y = foot - coin * thickness;
                sketch.Fill(Oval(left, y + 0.8f, radius, 7), 0x7A4408)
                    .Fill(Oval(left, y, radius, 7), Ink.Across(0xC87810, 0xFFD058, 0xE8981A, 0xA85E0C))
                    .Fill(Oval(left, y - 3.4f, radius, 7), Ink.Slant(0xFFF0A8, 0xFFC238))
                    .Stroke(Oval(left, y - 3.4f, radius - 5, 4.2f), 0xE0941C);
            }
        }

        sketch.Stamp("coin", 42, 56, 42, 42);
    }
}
