/*
 * Draws the scrap items and the glows for the qualities. The scraps go through Add, which gives
 * them a common size and shadow, while the glows skip it and stay plain white. Each method paints
 * from back to front, so the order of its calls decides what covers what.
 */
using static Korvane.Content.Figure;

namespace Korvane.Content;

/// <summary>The scraps, and the white glows that the rules tint by quality and lay under them. All on a grid of 72.</summary>
public sealed class ScrapSprites : IContentPack
{
    private const int Size = 72;

    private static readonly Rgba White = Rgba.White;
    private static readonly Ink Tube = Ink.Across(0x56687A, 0xF0F6FA, 0x9FB2C2, 0x3B4956);

    /// <summary>Each kind of weapon has its own paper, so that designs differ at a glance.</summary>
    private static readonly (int Light, int Dark)[] Papers =
        [(0x3E8FD8, 0x1E569A), (0xD9803A, 0x9A4A18), (0x36A89A, 0x1A6A62), (0x8A6BD8, 0x4F389A), (0xD2505A, 0x8E2631)];

    public void Register()
    {
        Add("scrap_barrel", Barrel);
        Add("scrap_gear", Gears);
        Add("scrap_metal", Ingots);
        foreach (var kind in Enum.GetValues<WeaponKind>())
            Add($"scrap_design{(int)kind}", s => Design(s, (int)kind));

        // The rays tell the qualities apart for those who cannot tell the colours.
        foreach (var (name, rays) in new[] { ("white", 0), ("green", 4), ("blue", 6), ("pink", 12) })
            Sprites.Add($"glow_{name}", Size, Size, s => Halo(s, rays));
    }

    private static void Add(string name, Action<Sketch> draw) =>
        Sprites.Add(name, Size, Size, s => s.Shadowed(draw, Palette.Night, softness: 1.5f));

    /// <summary>
    /// Drawn upright about the origin and then turned by 45 degrees. It is 74 long, more than the
    /// frame's 72, and fits only along the diagonal.
    /// </summary>
    private static void Barrel(Sketch sketch) => sketch.At(36, 36, barrel => barrel
        .Fill(Box(-5, -34, 10, 30), Tube)
        .Fill(Box(-8, -39, 16, 12, 2), Tube)
        .Fill(Box(-8, -35, 16, 2) + Box(-8, -31, 16, 2), Palette.Slate)
        .Fill(Box(-9, -14, 18, 40, 3), Tube)
        .Mirrored(0, half => half.Pen("M4-8V-3M4 3V8M4 14V19", Palette.Slate, 3.2f))
        .Fill(Box(-11, 25, 22, 10, 2), Ink.Across(0x9A6410, 0xFFE9A0, 0xE0A52E, 0x80500A)), 1, 45);

    private static void Gears(Sketch sketch)
    {
        // The centres are about 32 apart and the radii add up to 43, so the wheels overlap; the
        // large one comes second and lies in front.
        Wheel(53, 52, 16, 8, Ink.Slant(0xFFE9A0, 0xD9971F));
        Wheel(30, 30, 27, 10, Ink.Slant(0xF4F9FC, 0x8CA1B2));

        // A dark copy, shifted by 1 and 2.5, goes under the wheel as its thickness. The circle
        // added to the gear is the hole for the axle, and the other sizes scale with the radius.
        void Wheel(float x, float y, float radius, int teeth, Ink ink) => sketch
            .Fill(Gear(x + 1, y + 2.5f, radius, 0.78f * radius, teeth) + Circle(x + 1, y + 2.5f, 0.26f * radius), 0x34414C)
            .Fill(Gear(x, y, radius, 0.78f * radius, teeth) + Circle(x, y, 0.26f * radius), ink)
            .Stroke(Circle(x, y, 0.52f * radius), Palette.Night.WithAlpha(0.35f), 0.12f * radius);
    }

    private static void Ingots(Sketch sketch)
    {
        // The two lower bars come first, so the third rests on top of them.
        foreach (var (x, y) in new[] { (2, 29), (27, 29), (14, 12) })
        {
            sketch.At(x, y, ingot => ingot
                .Fill("M4 17L24 0H39L21 17Z", Ink.Slant(0xFFFFFF, 0xC9D8E3))
                .Fill("M21 17L39 0L43 14L25 33Z", Ink.Down(0x6E8496, 0x435463))
                .Fill("M4 17H21L25 33H0Z", Ink.Down(0xB5C6D3, 0x8095A6))
                .Stroke("M4 17H21L39 0", White, 0.9f));
        }
    }

    /// <summary>
    /// The paper's cut corner is filled by the pale fold, and the roll, from x 5 to 16, hides the
    /// paper's left edge at 12.
    /// </summary>
    private static void Design(Sketch sketch, int kind) => sketch
        .Fill("M12 8H56L66 18V64H12Z", Ink.Slant(Papers[kind].Light, Papers[kind].Dark))
        .Stroke("M12 22H66M12 36H66M12 50H66M27 8V64M40 8V64M53 8V64", White.WithAlpha(0.16f), 0.9f)
        .Edge("M12 8H56L66 18V64H12Z", White.WithAlpha(0.7f), 1.4f)
        .Fill("M56 8V18H66Z", 0xE6F0F7)
        .Fill(Box(5, 5, 11, 62, 4), Ink.Across(0xA9BCCB, 0xFFFFFF, 0x8CA1B2))
        .Stamp($"weaponType{kind}", 20, 16, 42, 42);

    private static void Halo(Sketch sketch, int rays)
    {
        // No rays means a weaker, plain glow without a star.
        if (rays == 0)
        {
            sketch.Fill(Circle(36, 36, 36), Ink.Outward(White.WithAlpha(0.6f), White.WithAlpha(0.35f), White.WithAlpha(0)));
            return;
        }

        sketch.Fill(Circle(36, 36, 36), Ink.Outward(White, White, White.WithAlpha(0.45f), White.WithAlpha(0)))
            .Fill(Star(36, 36, 36, 0.55f, rays), White.WithAlpha(0.55f));
    }
}
