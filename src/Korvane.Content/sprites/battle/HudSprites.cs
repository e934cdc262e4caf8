/*
 * Draws the battle HUD's vector pictures and registers each under a name. Register runs four
 * groups that share the colours below. Several sprites stamp others by name, such as hud-foot,
 * which turns hud-tab over, and the key caps come from KeySprites through Named. The dials and
 * rings share centres and radii so that they line up when laid over one another; a radius changed
 * in one must change in its partners.
 */
using static Korvane.Content.Figure;

namespace Korvane.Content;

/// <summary>The HUD's plates, dials and sights. Whatever lies on the world has a dark rim, for snow and sky.</summary>
public sealed class HudSprites : IContentPack
{
    private static readonly Rgba White = Rgba.White;
    private static readonly Rgba Rim = Palette.Night.WithAlpha(0.8f);
    private static readonly Rgba Glass = Palette.Slate.WithAlpha(0.76f);
    private static readonly Rgba Hairline = Palette.Edge.WithAlpha(0.55f);

    public void Register()
    {
        AddPlates();
        AddGauges();
        AddDials();
        AddSights();
    }

    private static void AddPlates()
    {
        // The slanted ends and cyan ticks keep to x 0 to 23 and 41 to 64, within the 24 given for
        // each side, so stretching the middle leaves them alone.
        Sprites.AddSliced("hud-tab", 64, 30, 24, 0, s => s
            .Fill("M0 0H64L46 29H18Z", Glass)
            .Stroke("M0 0L18 29H46L64 0", Hairline)
            .Stroke("M12 19.5L18 29H23M52 19.5L46 29H41", Palette.Cyan, 1.6f));
        // A half turn about (64, 30) sends (x, y) to (64 - x, 30 - y), which brings the tab back
        // into the frame.
        Sprites.AddSliced("hud-foot", 64, 30, 24, 0, s =>
            s.At(64, 30, turned => turned.Stamp("hud-tab", 0, 0, 64, 30), degrees: 180));
        Sprites.AddSliced("hud-plate", 32, 32, 10, 10, s =>
            s.Fill(Plate(0, 0, 32, 32, 7), Glass).Edge(Plate(0, 0, 32, 32, 7), Hairline));
        Sprites.AddSliced("mission-plate", 64, 28, 12, 12, s => s
            .Fill("M0 0H64V20L56 28H0Z", Glass)
            .Edge("M0 0H64V20L56 28H0Z", Palette.Edge.WithAlpha(0.3f), 0.7f)
            .Fill(Box(0, 0, 3, 28), Palette.Amber));
        Sprites.Add("ribbon", 128, 4, s =>
            s.Fill(Box(0, 0, 128, 4), Ink.Across(Glass.WithAlpha(0), Glass, Glass, Glass, Glass, Glass.WithAlpha(0))));
        Sprites.Add("stock-plate", 56, 18, s => s.Fill("M6 0H56V18H0Z", Glass).Stroke("M0.4 17.6H56", Hairline, 0.8f));
        // The inner box is a hole in the outer one, so the red fades inwards from the border. The
        // outer box reaches 99 past each side, which keeps its own blurred edge out of the
        // picture.
        Sprites.AddSliced("hit-flash", 224, 224, 108, 108, s =>
            s.Blur(Box(-99, -99, 422, 422) + Box(12, 12, 200, 200, 90), Rgba.Hex(0xE81408, 0.72f), 26));
    }

    private static void AddGauges()
    {
        Sprites.Add("topupdatebutton", 44, 10, s => s.Fill("M5 0H44L39 10H0Z", Ink.Down(0xFFFFFF, 0xD2F3FF, 0x7FDCFA)));
        Sprites.Add("nengliangtiao", 228, 8, s => s.Fill(Box(0, 0, 228, 8), Ink.Across(0x2A9FE0, 0x4FD6FF, 0xD8FAFF)));
        Sprites.AddSliced("unit-bar", 8, 4, 1, 1, s => s.Fill(Box(0, 0, 8, 4), Rim).Fill(Box(0, 0.67f, 8, 2.66f), White));
        Sprites.Add("countdown-dial", 132, 132, s => s
            .Fill(Circle(66, 66, 54), Glass).Stroke(Circle(66, 66, 54), Hairline)
            .Stroke(Circle(66, 66, 48), Palette.Amber, 1.5f));
        Sprites.Add("countdown-marks", 132, 132, s =>
        {
            // Each arc covers 70 of its 120 degrees. With its rim it spans radii 58.2 to 63.8,
            // outside countdown-dial's plate of 54 and inside the frame's 66.
            for (int angle = 0; angle < 360; angle += 120)
                Rimmed(s, Arc(66, 66, 61, angle, 70), Palette.Amber, 4);
        });
    }

    private static void AddDials()
    {
        Sprites.Add("hud-dial", 48, 48, s => Dial(s, 24).Stroke(Circle(24, 24, 20.5f), Palette.Edge.WithAlpha(0.18f), 3));
        Sprites.Add("caozuojiemian_wuqidicen1", 48, 48, s => s.Stroke(Circle(24, 24, 20.5f), Palette.Cyan, 3));
        Sprites.Add("caozuojiemian_wuqidicen1_h", 48, 48, s => s
            .Fill(Circle(24, 24, 20), Palette.Red.WithAlpha(0.3f)).Stroke(Circle(24, 24, 20.5f), 0xFF5A3C, 3));
        // The loop variable is shared by all passes; handing it to a method gives each drawing
        // callback its own copy.
        for (int slot = 0; slot < Velt_WeaponShoot.WEAPON_SHOOT_COUNT; slot++)
            AddFireKeys(slot);

        Sprites.Add("repair-kit-button", 56, 56, s => Keyed(Dial(s, 28).Stamp("repair-kit", 12, 12, 32, 32), "Q"));
        Sprites.Add("ammo-kit-button", 56, 56, s => Keyed(Dial(s, 28).Stamp("ammo-kit", 12, 12, 32, 32), "E"));
        Sprites.Add("power-dial", 56, 56, s => Keyed(
            s.Stamp("hud-dial", 4, 4, 48, 48).Stamp("icon-target", 15, 15, 26, 26, Palette.Muted), "F"));
        // The erased corner is where Keyed puts the key, so this ring can lie over power-dial
        // without covering its F.
        Sprites.Add("power-ring", 56, 56, s => s.Stroke(Circle(28, 28, 20.5f), Palette.Amber, 3).Erase(Box(0, 0, 18, 18, 4)));
        Sprites.Add("power-button", 56, 56, s => Keyed(
            s.Stroke(Circle(28, 28, 20.5f), Palette.Amber, 3).Fill(Circle(28, 28, 17.5f), Ink.Down(0xFFDC7A, 0xF59A18))
                .Stamp("icon-target", 15, 15, 26, 26, Palette.OnAmber),
            "F"));

        Sprites.Add("joystick-base", 72, 72, s =>
        {
            s.Fill(Circle(36, 36, 35), Glass).Stroke(Circle(36, 36, 35), Hairline);
            foreach (var (quarter, key) in "WDSA".Index())
            {
                // Angles run clockwise from the top, hence W, D, S, A. The point is the key's
                // upper left corner: 27 is the centre 36 less half of 18, so W lands at (27, 6).
                var place = Around(27, 27, 21, 90 * quarter);
                s.Stamp(KeySprites.Named($"{key}"), place.X, place.Y, 18, 18);
            }
        });
        Sprites.Add("joystick-knob", 22, 22, s => s
            .Fill(Circle(11, 11, 8), Palette.Cyan.WithAlpha(0.35f)).Stroke(Circle(11, 11, 8), Palette.Cyan, 1.6f));
    }

    /// <summary>
    /// Slots count from zero, their keys from one, and KeySprites has digits only up to 5. Slots 0
    /// and 1 also show a mouse button; for later ones the left half stays empty.
    /// </summary>
    private static void AddFireKeys(int slot) => Sprites.Add($"fire-keys-{slot}", 38, KeySprites.Height, s =>
    {
        s.Stamp(KeySprites.Named($"{slot + 1}"), 19, 0, 18, 18);
        if (slot < 2)
            s.Stamp(KeySprites.Named(slot == 0 ? KeySprites.LeftButton : KeySprites.RightButton), 1, 0, 18, 18);
    });

    private static void AddSights()
    {
        Sprites.Add("mzj_02", 45, 45, s => Rimmed(s, Quarters(angle => Arc(22.5f, 22.5f, 19, angle + 14, 62)), White, 3));
        Sprites.Add("mzj_03", 30, 30, s => Rimmed(s, "M2 9V2H9M21 2H28V9M28 21V28H21M9 28H2V21", White, 2.2f));
        Sprites.Add("sight-pip", 24, 24, s => Rimmed(s, "M12 2V7M12 17V22M2 12H7M17 12H22" + Circle(12, 12, 0.4f), White, 1.7f));
        Sprites.Add("lock-circle", 52, 52, s =>
        {
            var red = Rgba.Hex(0xFF4030);
            Rimmed(s, Quarters(angle => Arc(26, 26, 18, angle + 20, 50)), red, 2);
            // The teeth point inwards and reach 11 degrees to either side of each quarter's start.
            // The arcs run from 20 to 70 degrees, so the two never touch.
            var teeth = Quarters(angle =>
                Polygon(Around(26, 26, 15, angle), Around(26, 26, 24, angle - 11), Around(26, 26, 24, angle + 11)));
            s.Pen(teeth, Rim, 1.6f).Fill(teeth, red);
        });
    }

    private static Figure Quarters(Func<float, Figure> part) => part(0) + part(90) + part(180) + part(270);

    /// <summary>
    /// The rim goes down first and 1.6 wider, so 0.8 of it shows on either side: a line of 3 gets a
    /// rim of 4.6.
    /// </summary>
    private static Sketch Rimmed(Sketch sketch, Figure line, Rgba color, float width) =>
        sketch.Pen(line, Rim, width + 1.6f).Pen(line, color, width);

    private static Sketch Dial(Sketch sketch, float center) =>
        sketch.Fill(Circle(center, center, 23.4f), Glass).Stroke(Circle(center, center, 23.4f), Hairline, 0.8f);

    private static Sketch Keyed(Sketch sketch, string key) => sketch.Stamp(KeySprites.Named(key), 0, 0, 18, 18);
}
