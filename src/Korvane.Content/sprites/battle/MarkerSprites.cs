/*
 * Draws the radar's layers, its 16 by 16 icons and the signs over units. The disc and the own
 * marker share one size and centre, so they line up when stacked. AddIcon and the signs go through
 * Filled, which gives each shape a dark rim and a soft gradient.
 */
using static Korvane.Content.Figure;

namespace Korvane.Content;

/// <summary>The radar with its icons, and the signs over units. Each kind differs by shape as well as by colour.</summary>
public sealed class MarkerSprites : IContentPack
{
    private const int Size = 132, Center = Size / 2;
    private const float DiscRadius = 48, RingRadius = 60;

    private static readonly Rgba Hostile = Rgba.Hex(0xFF4A3A);
    private static readonly Rgba Rim = Palette.Night.WithAlpha(0.9f);

    public void Register()
    {
        Sprites.Add("radar-disc", Size, Size, Disc);
        Sprites.Add("radar-self", Size, Size, OwnMarker);
        AddIcon("radar-enemy", Circle(8, 8, 3.2f), Hostile);
        AddIcon("radar-friend", Box(5, 5, 6, 6), Palette.Cyan);
        AddIcon("radar-target", Regular(8, 8, 6.8f, 4) + Regular(8, 8, 2.6f, 4), Palette.Amber);
        AddIcon("radar-ward", "M8 2L13 4V8Q13 12 8 14.5Q3 12 3 8V4Z", Palette.Cyan);
        AddIcon("radar-item", Star(8, 8.5f, 7), Rgba.Hex(0xFFE46B));
        // Nested outlines cut into one another, which leaves a ring round a dot.
        AddIcon("radar-zone", Circle(8, 8, 6.5f) + Circle(8, 8, 4.4f) + Circle(8, 8, 2), Rgba.Hex(0x6BF2B0));
        Sprites.Add("radar-coin", 14, 14, s => s.Stamp("coin", 0, 0, 14, 14));
        Sprites.Add("radar-boss", 18, 18, s => s.Fill(Circle(9, 9, 9), Rim).Stamp("icon-skull", 2, 2, 14, 14, Hostile));

        Sprites.Add("sign-enemy", 24, 24, s => Filled(s, "M3 6L12 11L21 6L12 22Z", Palette.Amber));
        Sprites.Add("sign-friend", 24, 24, s => Filled(s, "M12 3L20 6V12Q20 18 12 22Q4 18 4 12V6Z", Palette.Cyan));
        Sprites.Add("sign-boss", 24, 24, s => Filled(s, Regular(12, 12, 11, 6), Hostile).Stamp("icon-skull", 5, 5, 14, 14));
    }

    private static void AddIcon(string name, Figure shape, Rgba color) =>
        Sprites.Add(name, 16, 16, s => Filled(s, shape, color));

    /// <summary>
    /// Half of the pen's width falls outside the shape, so the rim adds 1 all round. On the grid of
    /// 16, a shape needs to stay within 1 to 15.
    /// </summary>
    private static Sketch Filled(Sketch sketch, Figure shape, Rgba color) =>
        sketch.Pen(shape, Rim, 2).Fill(shape, Ink.Down(color.Shaded(1.2f), color));

    private static void Disc(Sketch sketch)
    {
        sketch.Fill(Circle(Center, Center, RingRadius + 5), Palette.Slate.WithAlpha(0.62f))
            .Stroke(Circle(Center, Center, RingRadius + 5), Palette.Edge.WithAlpha(0.55f), 0.8f)
            .Fill(Circle(Center, Center, DiscRadius + 3), Ink.Outward(Rgba.Hex(0x12384A, 0.7f), Rgba.Hex(0x08141E, 0.7f)))
            .Stroke(Circle(Center, Center, DiscRadius + 3), Palette.Cyan.WithAlpha(0.7f))
            .Stroke(Circle(Center, Center, 17) + Circle(Center, Center, 34), Palette.Cyan.WithAlpha(0.2f), 0.7f)
            .Stroke("M15 66H117M66 15V117", Palette.Cyan.WithAlpha(0.2f), 0.7f);
        for (int angle = 0; angle < 360; angle += 10)
        {
            // Ticks stand every 10 degrees, and those at the four quarters are longer and
            // brighter. They are drawn upwards from the centre and then turned.
            var (line, opacity, width) = angle % 90 == 0 ? ("M0-64V-55", 0.9f, 1.5f) : ("M0-64V-61", 0.45f, 0.8f);
            sketch.At(Center, Center, tick => tick.Stroke(line, Palette.Edge.WithAlpha(opacity), width), degrees: angle);
        }
    }

    /// <summary>
    /// The view cone ends 54 above the centre, beyond the disc's 51, so clipping rounds its far
    /// edge. It is drawn before the arrow, which lies on top.
    /// </summary>
    private static void OwnMarker(Sketch sketch) => Filled(
        sketch.Within(Circle(Center, Center, DiscRadius + 3), disc => disc.Fill(
            "M66 66L26 12H106Z", Ink.Down(Palette.Cyan.WithAlpha(0.03f), Palette.Cyan.WithAlpha(0.42f)))),
        "M66 59.5L71 72L66 69L61 72Z",
        Rgba.White);
}
