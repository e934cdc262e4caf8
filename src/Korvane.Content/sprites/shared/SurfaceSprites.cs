/*
 * Registers the stretchable surfaces, gauges and light effects of the interface, in four groups
 * that can be added in any order except that aliases follow their button. AddSliced takes the size
 * and then the horizontal and vertical borders kept unstretched, so corner details have to fit
 * inside those borders. Panel, Glass, Lit, Solid, Tab and Banner hold the looks shared by several
 * sprites. Glass returns the sketch, which lets callers draw further on top.
 */
using static Korvane.Content.Figure;

namespace Korvane.Content;

/// <summary>The plates, tracks and lights that screens are built from. The white ones are meant to be tinted.</summary>
public sealed class SurfaceSprites : IContentPack
{
    private static readonly Rgba White = Rgba.White;

    public void Register()
    {
        AddPanels();
        AddButtons();
        AddGauges();
        AddLights();
    }

    private static void AddPanels()
    {
        // Panel's corner accents run up to 30 units along an edge, just inside the border of 32. A
        // longer accent would stretch with the panel.
        Sprites.AddSliced("panel", 96, 96, 32, 32, s => Panel(s, 0.85f));
        Sprites.AddSliced("window", 96, 96, 32, 32, s => Panel(s, 0.97f));
        Sprites.AddSliced("card", 48, 48, 12, 12, s =>
            Glass(s, Plate(0, 0, 48, 48, 8), 0x22364A, 0x162432, Palette.Edge.WithAlpha(0.3f)));
        Sprites.AddSliced("card-lit", 48, 48, 12, 12, s => Lit(s, Plate(0, 0, 48, 48, 8), 0x1D4660, 0x143044, Palette.Cyan));
        Sprites.AddSliced("card-gold", 48, 48, 12, 12, s => Lit(s, Plate(0, 0, 48, 48, 8), 0x4A3C20, 0x2A2418, Palette.Amber));
        Sprites.AddSliced("well", 32, 32, 8, 8, s => s
            .Fill(Plate(0, 0, 32, 32, 6), Palette.Night.WithAlpha(0.66f))
            .Edge(Plate(0, 0, 32, 32, 6), Ink.Down(Palette.Edge.WithAlpha(0.1f), Palette.Edge.WithAlpha(0.26f)), 0.7f));
        Sprites.AddSliced("plate", 32, 32, 8, 8, s => s.Fill(Plate(0, 0, 32, 32, 6), White));
        Sprites.AddSliced("outline", 48, 48, 12, 12, s => s.Edge(Plate(0, 0, 48, 48, 8), White, 1.5f));
        // The arms end at 10, within the border of 12, so the brackets keep their length at
        // whatever size the sprite is stretched to.
        Sprites.AddSliced("brackets", 32, 32, 12, 12, s => s.Stroke("M1 10V1H10M22 1H31V10M31 22V31H22M10 31H1V22", White, 2));
        Sprites.AddSliced("tag", 32, 20, 8, 0, s => s.Fill("M6 0H32L26 20H0Z", White));
        Sprites.AddSliced("title-bar", 240, 40, 32, 0, TitleBar);
        // The box leaves 28 units on each side for the blur to fade out. Borders of 60 keep the
        // soft corners whole and leave a strip of 8 to stretch.
        Sprites.AddSliced("shadow", 128, 128, 60, 60, s => s.Blur(Box(28, 28, 72, 72), Rgba.Black.WithAlpha(0.7f), 11));
        Sprites.AddSliced("background0", 96, 56, 32, 16, s => Banner(s, Palette.Amber));
        Sprites.AddSliced("background1", 96, 56, 32, 16, s => Banner(s, Palette.Cyan));
    }

    private static void AddButtons()
    {
        // The drawing callbacks of the four rectangular buttons capture this one shape, so a
        // change here changes them together.
        var face = Plate(0, 0, 64, 40, 9);
        Sprites.AddSliced("button-primary", 64, 40, 14, 12, s => Solid(s, face, 0xFFCF5C, 0xFFB229, 0xEE8E12));
        Sprites.AddSliced("button-video", 64, 40, 14, 12, s => Solid(s, face, 0x52B56C, 0x389554, 0x27763F));
        Sprites.AddSliced("button-danger", 64, 40, 14, 12, s => Solid(s, face, 0xE2504A, 0xC2302E, 0x96201F));
        // The cyan triangle lies in the same corner as the one in Solid, which keeps this button's
        // outline in line with the filled ones.
        Sprites.AddSliced("button-secondary", 64, 40, 14, 12, s =>
            Glass(s, face, 0x2F4C64, 0x1A2C3C, Palette.Cyan.WithAlpha(0.62f))
                .Fill("M64 34V40H58Z", Palette.Cyan));
        Sprites.AddSliced("button-icon", 40, 40, 10, 10, s =>
            Glass(s, Plate(0, 0, 40, 40, 7), 0x2A4358, 0x172634, Palette.Edge.WithAlpha(0.5f)));
        Sprites.Add("button-round", 64, 64, s => s
            .Fill(Circle(32, 32, 31), Ink.Down(Palette.Steel.WithAlpha(0.7f), Palette.Slate.WithAlpha(0.75f)))
            .Edge(Circle(32, 32, 31), Ink.Down(Palette.Edge.WithAlpha(0.85f), Palette.Edge.WithAlpha(0.3f)), 1.3f));
        Sprites.AddSliced("tab", 64, 40, 14, 12, s => Tab(s, 0x1E3040, 0x15222E, Palette.Edge.WithAlpha(0.25f)));
        Sprites.AddSliced("tab-lit", 64, 40, 14, 12, s => Tab(s, 0x1A3A50, 0x216284, Palette.Cyan));
        // The face is 2 units shorter than the grey box under it, and the strip left at the bottom
        // reads as the key's front side.
        Sprites.AddSliced("key-cap", 20, 20, 6, 6, s => s
            .Fill(Box(0, 0, 20, 20, 4), Palette.Night.WithAlpha(0.9f))
            .Fill(Box(1, 1, 18, 18, 3), 0x7F97A8)
            .Fill(Box(1, 1, 18, 16, 3), Ink.Down(0xF2F7FA, 0xC9D8E2)));
        // Both aliases lead to the same picture, so editing button-video changes what these names
        // show.
        Sprites.Alias("free_baise", "button-video");
        Sprites.Alias("ad3", "button-video");
    }

    private static void AddGauges()
    {
        Sprites.AddSliced("bar-track", 16, 12, 2, 2, s => s
            .Fill(Box(0, 0, 16, 12), Palette.Night.WithAlpha(0.75f))
            .Edge(Box(0, 0, 16, 12), Palette.Edge.WithAlpha(0.25f), 0.7f));
        // Greys instead of plain white keep the shading from top to bottom when the bar is tinted.
        Sprites.AddSliced("bar-fill", 16, 12, 2, 0, s => s.Fill(Box(0, 0, 16, 12), Ink.Down(0xFFFFFF, 0xF0F0F0, 0xB4B4B4)));
        Sprites.Add("knob", 24, 32, s => s
            .Shadowed(knob => knob.Fill(Plate(4, 3, 16, 24, 4), Ink.Down(0xFFFFFF, 0xB5C9D6)), Palette.Night)
            .Stroke("M10 10V20M14 10V20", Palette.Steel, 1.3f));
        Sprites.Add("divider", 128, 2, s =>
            s.Fill(Box(0, 0, 128, 2), Ink.Across(White.WithAlpha(0), White, White, White.WithAlpha(0))));
        Sprites.Add("red-dot", 20, 20, s => s
            .Blur(Circle(10, 10, 6), Palette.Red, 1.6f)
            .Fill(Circle(10, 10, 6), Ink.Down(0xFF7A66, 0xE81E1E))
            .Stroke(Circle(10, 10, 6), White, 1.2f));
        Sprites.Add("hazard", 64, 8, s =>
        {
            // Each slanted stripe is 4 wide with a gap of 4. As 64 is a multiple of the step of 8,
            // the pattern continues without a seam when repeated sideways.
            for (int x = 0; x < 64; x += 8)
                s.Fill($"M{x + 4} 0h4l-4 8h-4Z", White);
        });
    }

    private static void AddLights()
    {
        Sprites.AddSliced("solid", 4, 4, 1, 1, s => s.Fill(Box(0, 0, 4, 4), White));
        Sprites.Add("disc", 64, 64, s => s.Fill(Circle(32, 32, 31.5f), White));
        // A stroke of 4 around radius 29.5 covers 27.5 to 31.5, so the ring's outer edge matches
        // the disc's.
        Sprites.Add("ring", 64, 64, s => s.Stroke(Circle(32, 32, 29.5f), White, 4));
        Sprites.Add("glow", 64, 64, s => s.Fill(Circle(32, 32, 32), Falloff));
        Sprites.Add("fade-down", 8, 8, s => s.Fill(Box(0, 0, 8, 8), Ink.Down(White, White.WithAlpha(0.4f), White.WithAlpha(0))));
        Sprites.Add("fade-right", 64, 8, s =>
            s.Fill(Box(0, 0, 64, 8), Ink.Across(White, White.WithAlpha(0.4f), White.WithAlpha(0))));
        Sprites.Add("sparkle", 32, 32, s => s.Blur(Circle(16, 16, 4), White, 2.5f).Fill(Star(16, 16, 16, 0.14f, 4), White));
        // The second fill brightens the middle, where the rays alone would look as thin as at
        // their ends.
        Sprites.Add("rays", 128, 128, s => s.Fill(Star(64, 64, 64, 0.3f, 14), Falloff).Fill(Circle(64, 64, 44), Falloff));
        Sprites.Add("backdrop", 854, 480, Backdrop);
    }

    /// <summary>
    /// Ends fully transparent so that glow and rays have no visible border; the steps shrink
    /// towards the end for a soft tail.
    /// </summary>
    private static Ink Falloff =>
        Ink.Outward(White, White.WithAlpha(0.62f), White.WithAlpha(0.26f), White.WithAlpha(0.07f), White.WithAlpha(0));

    /// <summary>
    /// Opacity applies to the three colours of the fill, not to the edge or the accents, so window
    /// and panel have equally strong outlines.
    /// </summary>
    private static void Panel(Sketch sketch, float opacity)
    {
        var plate = Plate(0, 0, 96, 96, 14);
        sketch.Fill(plate, Ink.Down(Rgba.Hex(0x172432, opacity), Palette.Slate.WithAlpha(opacity), Rgba.Hex(0x0D141B, opacity)))
            .Edge(plate, Ink.Down(Palette.Edge.WithAlpha(0.5f), Palette.Edge.WithAlpha(0.22f)), 0.7f)
            .Within(plate, inside => inside.Stroke("M0 28V14L14 0H30M96 68V82L82 96H66", Palette.Cyan, 3.4f));
    }

    /// <summary>
    /// The edge fades to 55 percent of its own alpha at the bottom: the secondary button's 0.62
    /// becomes about 0.34.
    /// </summary>
    private static Sketch Glass(Sketch sketch, Figure figure, int top, int bottom, Rgba edge) => sketch
        .Fill(figure, Ink.Down(top, bottom))
        .Edge(figure, Ink.Down(edge, edge.WithAlpha(edge.A * 0.55f)), 0.8f);

    private static void Lit(Sketch sketch, Figure figure, int top, int bottom, Rgba light) => sketch
        .Fill(figure, Ink.Down(Rgba.Hex(top, 0.94f), Rgba.Hex(bottom, 0.94f)))
        .Within(figure, inside => inside.Blur(Box(-20, -20, 88, 88) + figure, light.WithAlpha(0.6f), 3))
        .Edge(figure, light, 1.4f);

    /// <summary>
    /// The shade strip and the corner triangle have fixed places for a face of 64 by 40, so another
    /// size needs new coordinates.
    /// </summary>
    private static void Solid(Sketch sketch, Figure figure, int top, int middle, int bottom) => sketch
        .Fill(figure, Ink.Down(top, middle, bottom))
        .Within(figure, inside => inside.Fill(Box(0, 37.4f, 64, 3), Rgba.Black.WithAlpha(0.2f)))
        .Edge(figure, Ink.Down(White.WithAlpha(0.65f), White.WithAlpha(0.08f)), 0.8f)
        .Fill("M64 34V40H58Z", top);

    /// <summary>
    /// The strip starts at 37.4 and the sprite ends at 40, so 2.6 units of it show. Glass gets 70
    /// percent of the light's alpha, leaving the strip the stronger of the two.
    /// </summary>
    private static void Tab(Sketch sketch, int top, int bottom, Rgba light) =>
        Glass(sketch, "M9 0H64V40H0V9Z", top, bottom, light.WithAlpha(light.A * 0.7f)).Fill(Box(0, 37.4f, 64, 3), light);

    /// <summary>
    /// The slanted marks lie between 14 and 26, inside the left border of 32, and keep their slant
    /// when the bar is widened.
    /// </summary>
    private static void TitleBar(Sketch sketch) => sketch
        .Fill(
            "M14 0H240V40H0V14Z",
            Ink.Across(Palette.Cyan.WithAlpha(0.24f), Palette.Cyan.WithAlpha(0.08f), Palette.Cyan.WithAlpha(0.02f)))
        .Fill(Box(0, 39.3f, 240, 0.7f), Ink.Across(Palette.Cyan.WithAlpha(0.8f), Palette.Cyan.WithAlpha(0.12f)))
        .Fill("M18 13h4l-4 14h-4ZM24 13h2l-4 14h-2Z", Palette.Amber);

    private static void Banner(Sketch sketch, Rgba light)
    {
        var plate = Plate(0, 0, 96, 56, 10);
        sketch.Fill(plate, Palette.Slate.WithAlpha(0.94f))
            .Fill(plate, Ink.Across(light.WithAlpha(0.3f), light.WithAlpha(0.1f), light.WithAlpha(0.02f)))
            .Edge(plate, light.WithAlpha(0.8f));
    }

    /// <summary>A plotting table: a pool of light, a fine grid and range rings.</summary>
    private static void Backdrop(Sketch sketch)
    {
        sketch.Fill(Box(0, 0, 854, 480), Ink.Outward(Rgba.Hex(0x1A2E3F), Rgba.Hex(0x111E2A), Rgba.Hex(0x080D13)));
        // Starting at 11 and 16 puts a line through the centre in both directions: 11 + 13 * 32 =
        // 427 and 16 + 7 * 32 = 240. The rings share that centre and grow by 128, four grid steps,
        // so they cross the axes on grid lines.
        for (int x = 11; x < 854; x += 32)
            sketch.Stroke($"M{x} 0V480", Palette.Cyan.WithAlpha(0.035f), 0.7f);
        for (int y = 16; y < 480; y += 32)
            sketch.Stroke($"M0 {y}H854", Palette.Cyan.WithAlpha(0.035f), 0.7f);
        for (int radius = 128; radius < 520; radius += 128)
            sketch.Stroke(Circle(427, 240, radius), Palette.Cyan.WithAlpha(0.05f));
    }
}
