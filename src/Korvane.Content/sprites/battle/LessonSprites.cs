/*
 * Draws the pictures for the help pages and the sensitivity cards. Helicopter, Mouse and Arrowhead
 * draw about their own origin, and the page methods place, scale and turn them with At. Compass
 * and Swing then add arrows for movement and turning. Keys, radar icons and sights are stamped by
 * name from the other packs, so a change to those sprites shows here too.
 */
using static Korvane.Content.Figure;

namespace Korvane.Content;

/// <summary>The illustrations of the help pages, the tips and the sensitivity cards.</summary>
public sealed class LessonSprites : IContentPack
{
    private const int Width = 184, Height = 116;

    private static readonly Rgba White = Rgba.White;

    public void Register()
    {
        Sprites.Add("help-steer", Width, Height, Steer);
        Sprites.Add("help-move", Width, Height, Move);
        Sprites.Add("help-fire", Width, Height, Fire);
        Sprites.Add("help-mission", Width, Height, Mission);
        Sprites.Add("help-radar", Width, Height, Radar);
        Sprites.Add("help-zone", Width, Height, Zone);
        Sprites.Add("help-revive", 150, 124, s => s.At(70, 54, Helicopter, 1.15f, 35).Stamp("repair-kit", 96, 72, 48, 48));
        // The number is the swing to either side, so the two arcs span 52 and 124 degrees.
        Sprites.Add("sensitivity-0", 116, 68, s => Sensitivity(s, 26));
        Sprites.Add("sensitivity-1", 116, 68, s => Sensitivity(s, 62));
    }

    /// <summary>Seen from above with the nose up, about its rotor's hub.</summary>
    private static void Helicopter(Sketch sketch) => sketch
        .Fill(Circle(0, 0, 38), Ink.Outward(Palette.Cyan.WithAlpha(0), Palette.Cyan.WithAlpha(0.18f)))
        .Stroke(Circle(0, 0, 38), Palette.Cyan.WithAlpha(0.45f), 0.8f)
        .Mirrored(0, half => half
            .Fill("M6-3L22 0V6L6 6ZM1 43L11 46V50H1Z", 0x7690A3)
            .Fill(Box(12, -7, 4.5f, 16, 2) + Box(18, -5, 3.5f, 13, 1.5f), Palette.Amber))
        .Fill("M0-30C6-28 8-18 8-8V8L3 20L1.5 54H-1.5L-3 20L-8 8V-8C-8-18-6-28 0-30Z", Ink.Across(0xF2F7FA, 0xBFD0DC, 0x7F97A8))
        .Fill("M0-25C4-24 5-17 5-10H-5C-5-17-4-24 0-25Z", Ink.Slant(0x9CEBFF, 0x17608C))
        .Mirrored(0, half => half.Fill(Box(4, -2, 5.5f, 15, 2.5f), 0x566E80))
        .Pen("M-26-26L26 26M26-26L-26 26", Rgba.Hex(0xDCE8F0, 0.75f), 2.2f)
        .Fill(Circle(0, 0, 3.2f), Palette.Steel)
        .Pen("M4 48V57", 0xDCE8F0, 1.4f);

    /// <summary>About its middle, 30 wide and 46 high.</summary>
    private static Sketch Mouse(Sketch sketch, bool areButtonsLit)
    {
        var shell = Box(-15, -23, 30, 46, 16);
        sketch.Fill(shell, Ink.Slant(0xFFFFFF, 0xC9D8E2, 0x8CA2B2));
        // The shell clips the two halves to its round top. The outlines and the wheel come
        // afterwards, or the colours would cover them.
        if (areButtonsLit)
            sketch.Within(shell, top => top.Fill(Box(-15, -23, 15, 21), Palette.Amber).Fill(Box(0, -23, 15, 21), Palette.Cyan));
        return sketch.Stroke("M0-23V-2M-15-2H15", Palette.Slate, 1.4f).Fill(Box(-2.5f, -17, 5, 10, 2.5f), Palette.Steel);
    }

    /// <summary>
    /// The tip points up at 0 degrees and turns clockwise, like the angles of Around.
    /// </summary>
    private static Sketch Arrowhead(Sketch sketch, Vector2 place, float degrees, Rgba color) =>
        sketch.At(place.X, place.Y, head => head.Fill("M0-7L6 3H-6Z", color), degrees: degrees);

    private static void Compass(Sketch sketch, float x, float y, float radius, Rgba color)
    {
        // One angle both places and turns the arrow, so all four point away from the centre.
        for (int angle = 0; angle < 360; angle += 90)
            Arrowhead(sketch, Around(x, y, radius, angle), angle, color);
    }

    /// <summary>
    /// The arc is centred on the top, reaching the given degrees to either side. The right
    /// arrowhead is turned 90 degrees past its place to follow the arc, and mirroring about x makes
    /// the left one: a swing of 52 turns the right head to 142.
    /// </summary>
    private static void Swing(Sketch sketch, float x, float y, float radius, float degrees)
    {
        sketch.Stroke(Arc(x, y, radius, -degrees, 2 * degrees), Palette.Amber, 3);
        sketch.Mirrored(x, half => Arrowhead(half, Around(x, y, radius, degrees), degrees + 90, Palette.Amber));
    }

    private static void Steer(Sketch sketch)
    {
        // The mouse is drawn while the argument is evaluated, so the arrows come on top.
        Compass(sketch.At(42, 60, place => Mouse(place, areButtonsLit: false)), 42, 60, 33, Palette.Amber);
        Swing(sketch.At(134, 62, Helicopter, 0.85f, 18), 134, 62, 44, 52);
    }

    private static void Move(Sketch sketch)
    {
        sketch.Stamp(KeySprites.Named("W"), 29, 32, 25, 25);
        // Keys are 25 wide with a gap of 2, which puts S at x 29, right under the W.
        foreach (var (i, key) in "ASD".Index())
            sketch.Stamp(KeySprites.Named($"{key}"), 2 + 27 * i, 59, 25, 25);
        Compass(sketch.At(134, 56, Helicopter, 0.66f), 134, 58, 42, Palette.Amber);
    }

    private static void Fire(Sketch sketch)
    {
        sketch.At(44, 46, place => Mouse(place, areButtonsLit: true), 1.15f);
        // Keys of 17 stand 18 apart; five of them would end at x 90.
        for (int slot = 0; slot < Velt_WeaponShoot.WEAPON_SHOOT_COUNT; slot++)
            sketch.Stamp(KeySprites.Named($"{slot + 1}"), 1 + 18 * slot, 84, 17, 17);
        // The glow and the sight share the centre (142, 34); move them together.
        sketch.Blur(Circle(142, 34, 14), Rgba.Hex(0xFF7A1A, 0.8f), 6)
            .Stamp("icon-tank", 122, 12, 40, 40, 0xFFD9C9)
            .Stamp("mzj_03", 116, 8, 52, 52, 0xFFE10B)
            .Pen("M112 108L120 88M124 78L130 63M172 108L164 88M160 78L154 63", Palette.Amber, 2.6f);
    }

    private static void Mission(Sketch sketch)
    {
        sketch.Fill(Plate(34, 12, 116, 98, 10), Ink.Down(0x2A4358, 0x172634)).Edge(Plate(34, 12, 116, 98, 10), Palette.Edge)
            .Fill(Box(72, 5, 40, 13, 3), Palette.Amber);
        for (int line = 0; line < 3; line++)
        {
            // The rows lie at y 38, 63 and 88, and their bars shrink from 58 to 47 to 36. Only the
            // first is ticked off. Invariant formatting keeps a decimal comma out of the path
            // should y become fractional.
            float y = 38 + 25 * line;
            sketch.Stamp(line == 0 ? "done" : "radar-target", 45, y - 10, 20, 20)
                .Pen(FormattableString.Invariant($"M76 {y}h{58 - 11 * line}"), line == 0 ? Palette.Green : Palette.Text, 5);
        }
    }

    private static void Radar(Sketch sketch)
    {
        sketch.Stamp("radar-disc", 2, 4, 108, 108).Stamp("radar-self", 2, 4, 108, 108)
            .Stamp("radar-target", 56, 24, 16, 16).Stamp("radar-enemy", 30, 38, 16, 16).Stamp("radar-friend", 62, 70, 16, 16);
        (string Icon, string Meaning, Rgba Color)[] legend =
        [
            ("radar-target", "icon-flag", Palette.Amber), ("radar-enemy", "icon-tank", Rgba.Hex(0xFF4A3A)),
            ("radar-friend", "icon-shield", Palette.Cyan),
        ];
        foreach (var (row, (icon, meaning, color)) in legend.Index())
            sketch.Stamp(icon, 120, 14 + 33 * row, 22, 22).Stamp(meaning, 148, 12 + 33 * row, 26, 26, color);
    }

    private static void Zone(Sketch sketch)
    {
        var glow = Rgba.Hex(0x6BF2B0);
        // The beam's foot is the front half of the outer oval below, from x 36 to 148, so the two
        // must keep the same radii.
        sketch.Fill("M36 4H148V94A56 15 0 0 1 36 94Z", Ink.Down(glow.WithAlpha(0), glow.WithAlpha(0.4f)))
            .Stroke(Oval(92, 94, 56, 15), glow, 2.4f)
            .Stroke(Oval(92, 94, 32, 8), glow.WithAlpha(0.6f), 1.4f)
            .Stamp("icon-helicopter", 56, 14, 68, 68, White);
    }

    private static void Sensitivity(Sketch sketch, float degrees) =>
        Swing(sketch.At(58, 46, place => Mouse(place, areButtonsLit: false), 0.82f), 58, 54, 44, degrees);
}
