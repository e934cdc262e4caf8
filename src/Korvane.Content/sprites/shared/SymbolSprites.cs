/*
 * Registers the symbols in four groups, each through the local Add, which sets the common size and
 * puts icon- before the name. BadgeSprites and RewardSprites stamp some of them by that full name.
 * Gaps and inner details are really transparent, either cut by Erase or left as holes where one
 * figure is added inside another, so the background shows through whatever the tint. Erase affects
 * what is already drawn, so its place in a chain matters.
 */
using static Korvane.Content.Figure;

namespace Korvane.Content;

/// <summary>White symbols for buttons and labels, to be tinted. All are drawn on a grid of 48.</summary>
public sealed class SymbolSprites : IContentPack
{
    private const int Size = 48;

    private static readonly Rgba White = Rgba.White;

    public void Register()
    {
        AddNavigation();
        AddControls();
        AddThings();
        AddForces();
    }

    private static void Add(string name, Action<Sketch> draw) => Sprites.Add($"icon-{name}", Size, Size, draw);

    private static void AddNavigation()
    {
        Add("close", s => s.Stroke("M10 10L38 38M38 10L10 38", White, 6));
        Add("plus", s => s.Stroke("M24 7V41M7 24H41", White, 7));
        Add("minus", s => s.Stroke("M7 24H41", White, 7));
        Add("tick", s => s.Stroke("M7 25L19 37L42 12", White, 7));
        Add("left", s => s.Stroke("M32 7L15 24L32 41", White, 7));
        Add("right", s => s.Stroke("M16 7L33 24L16 41", White, 7));
        Add("up", s => s.Stroke("M7 32L24 15L41 32", White, 7));
        Add("down", s => s.Stroke("M7 16L24 33L41 16", White, 7));
        Add("back", s => s.Fill("M3 19L18 6V32Z", White).Stroke("M16 19H34L41 26V32L34 39H17", White, 6));
        Add("arrow", s => s.Fill("M4 18H24V7L45 24L24 41V30H4Z", White));
        Add("home", s => s.Fill("M24 4L46 24H39V43H29V30H19V43H9V24H2Z", White));
        Add("exit", s => s.Stroke("M28 14V7H8V41H28V34", White, 4.5f).Fill("M18 21H35V14L46 24L35 34V27H18Z", White));
        // The arc starts at 100 degrees and sweeps 305, leaving a gap of 55. It ends at 405, which
        // is 45 degrees clockwise from the top, where the arrowhead sits.
        Add("retry", s => s.Stroke(Arc(24, 25, 16, 100, 305), White, 6).Fill("M43 4V21H26Z", White));
    }

    private static void AddControls()
    {
        Add("play", s => s.Fill("M13 6L42 24L13 42Z", White));
        Add("pause", s => s.Fill("M11 8h9v32h-9ZM28 8h9v32h-9Z", White));
        // The circle added inside the gear becomes its hole, with no separate Erase.
        Add("settings", s => s.Fill(Gear(24, 24, 22, 16.5f, 8) + Circle(24, 24, 7.5f), White));
        Add("help", s => s.Fill(Circle(24, 24, 22), White).Erase("M16.5 19C16.5 9.5 31.5 9.5 31.5 18C31.5 24 24 23 24 30", 5)
            .Erase(Circle(24, 36, 3)));
        Add("info", s => s.Fill(Circle(24, 24, 22) + Circle(24, 13, 3.4f) + Box(21, 20, 6, 17), White));
        Add("warning", s => s.Fill("M21.5 4H26.5L47 40L44.5 44H3.5L1 40Z M21 16H27L26 31H22Z" + Circle(24, 37, 3), White));
        // The triangle is a hole in the frame from the start, while the film holes are cut
        // afterwards along both sides.
        Add("video", s => s.Fill(Box(3, 8, 42, 32, 4) + "M20 17L32 24L20 31Z", White).Erase(Sprockets));
        Add("music", s => s.Fill("M16 9L41 4V34H37V14L20 17.5V38H16Z", White).Fill(Oval(13, 38, 7, 6), White)
            .Fill(Oval(34, 34, 7, 6), White));
        Add("sound", s => s.Fill("M3 17H12L24 7V41L12 31H3Z", White)
            .Pen(Arc(23, 24, 11, 50, 80) + Arc(23, 24, 20, 45, 90), White, 4));
        Add("mouse", s => Mouse(s));
        // Mouse returns its sketch, so the pressed button is filled on top of the same outline
        // that the plain mouse uses.
        Add("mouse-left", s => Mouse(s).Fill("M24 4C15 4 11 9 11 16V22H24Z", White));
        Add("mouse-right", s => Mouse(s).Fill("M24 4C33 4 37 9 37 16V22H24Z", White));
        // Here the plus sign joins two pieces of text into a single path, and the second piece
        // carries on from the point where the first ends.
        Add("hand", s => s.Fill(
            "M16 6C16 1 23 1 23 6V18C25 15 29 16 29.5 19.5C32 17 35.5 18.5 36 22C39 20 42 22 42 25V34C42 39 39 41 38 46H20"
            + "C18 41 10 34 6 28C4 24 9 21 12 24L16 28Z", White));
    }

    /// <summary>
    /// Even numbers go to the left column and odd ones to the right. Whole-number division gives
    /// four rows: i = 5 lands on the right in row 2, at y = 12 + 2 * 6.7 = 25.4. Aggregate has no
    /// starting value and would throw on an empty range.
    /// </summary>
    private static Figure Sprockets => Enumerable.Range(0, 8)
        .Select(i => Box(i % 2 == 0 ? 6.5f : 37.5f, 12 + i / 2 * 6.7f, 4, 4))
        .Aggregate((all, hole) => all + hole);

    private static Sketch Mouse(Sketch sketch) => sketch.Stroke(Box(11, 4, 26, 40, 14) + "M24 4V22M11 22H37", White, 3);

    private static void AddThings()
    {
        Add("lock", s => s.Stroke("M15 22V15C15 3 33 3 33 15V22", White, 5).Fill(Box(8, 20, 32, 25, 4), White)
            .Erase(Circle(24, 30, 3.8f)).Erase("M24 30V39", 3.4f));
        Add("star", s => s.Fill(Star(24, 26, 24), White));
        Add("gift", s => s.Fill(Box(4, 15, 40, 9, 1.5f) + Box(7, 26, 34, 19, 1.5f), White).Erase("M24 14V46", 5)
            .Mirrored(24, half => half.Pen("M23 13C20 2 10 3 11.5 9C12.5 13 18 13 23 13", White, 3.4f)));
        Add("trophy", s => s
            .Fill("M12 4H36V17C36 25 31 29 27 30V36H32L35 44H13L16 36H21V30C17 29 12 25 12 17Z" + Star(24, 16, 7), White)
            .Mirrored(24, half => half.Stroke("M12 9H5V13C5 19 9 22 14 23", White, 3.2f)));
        Add("calendar", Calendar);
        Add("clock", s => s.Stroke(Circle(24, 24, 19), White, 4.5f).Pen("M24 12V25L32 30", White, 4.2f));
        // The sheet is cut 2 units wider than the clip on both sides and below it before the clip
        // is filled in, which keeps the two white shapes apart.
        Add("tasks", s => s.Fill(Box(7, 7, 34, 39, 3), White).Erase(Box(14, 2, 20, 11, 2)).Fill(Box(16, 2, 16, 9, 2), White)
            .Erase("M12 22l3 3l5-6M24 23H36M12 34l3 3l5-6M24 35H36", 3));
        Add("cart", s => s.Pen("M3 7H10L16 33H39", White, 4)
            .Fill("M11 11H46L41 28H15Z" + Circle(18, 41, 4) + Circle(36, 41, 4), White));
        Add("wheel", Wheel);
        Add("flag", s => s.Pen("M9 6V44", White, 4).Fill(Circle(9, 5, 3.5f), White)
            .Fill("M10 8C20 2 29 14 43 7L38 18L43 28C29 35 20 23 10 29Z", White));
        // Cutting radius 16 and then filling radius 14 leaves a gap of 2 between ribbon and disc.
        // In the other order the cut would remove the disc.
        Add("medal", s => s.Fill("M9 2H20L24 11L28 2H39L30 20H18Z", White).Erase(Circle(24, 32, 16))
            .Fill(Circle(24, 32, 14) + Star(24, 32.5f, 10), White));
        Add("upgrade", s =>
            s.Fill("M24 2L41 15V24L24 11L7 24V15ZM24 16L41 29V38L24 25L7 38V29ZM24 30L34 38V46L24 38L14 46V38Z", White));
        // Drawn upright around (0, 0), then moved to the centre and turned, so its coordinates can
        // be negative and the cuts turn with the tool.
        Add("wrench", s => s.At(24, 24, tool => tool.Fill(Circle(0, -14, 12), White).Fill(Box(-4.5f, -8, 9, 35, 5), White)
            .Erase("M-4.5-28V-15L0-12L4.5-15V-28Z").Erase(Circle(0, 21.5f, 2)), degrees: 45));
        Add("crate", s => s.Fill(Box(4, 8, 40, 8, 1.5f) + Box(6, 18, 36, 24, 1.5f), White).Erase("M24 22V38M16 30H32", 5));
    }

    private static void Calendar(Sketch sketch)
    {
        // The inner box opens a window in the sheet for the days. The slots are cut 7 wide and the
        // rings drawn 3.6 wide, so 1.7 stays clear on either side.
        sketch.Fill(Box(4, 8, 40, 37, 4) + Box(8, 19, 32, 22), White).Erase("M14 2V13M34 2V13", 7)
            .Pen("M14 4V11M34 4V11", White, 3.6f);
        for (int day = 0; day < 6; day++)
            sketch.Fill(Box(11.5f + day % 3 * 9.5f, 23 + day / 3 * 8.5f, 6, 5.5f), White);
    }

    private static void Wheel(Sketch sketch)
    {
        sketch.Stroke(Circle(24, 26, 19), White, 3.4f);
        for (int sector = 0; sector < 8; sector++)
            sketch.Stroke(Arc(24, 26, 10.5f, 45 * sector + 28, 34), White.WithAlpha(sector % 2 == 0 ? 0.5f : 1), 10);
        // The larger triangle is erased first to keep a clear margin between the pointer and the
        // rim.
        sketch.Fill(Circle(24, 26, 3.6f), White).Erase("M14 0H34L24 17Z").Fill("M18 1H30L24 12Z", White);
    }

    private static void AddForces()
    {
        Add("target", s => s.Stroke(Circle(24, 24, 15), White, 4).Stroke("M24 2V16M24 32V46M2 24H16M32 24H46", White, 4)
            .Fill(Circle(24, 24, 3.4f), White));
        // The second outline covers the right half and leaves it hollow, with a rim.
        Add("shield", s => s.Fill("M24 3L42 9V23C42 34 34 41 24 46C14 41 6 34 6 23V9ZM24 9V40C31 36 37 31 37 23V13Z", White));
        Add("bolt", s => s.Fill("M30 1L8 28H21L17 47L40 19H26Z", White));
        // The dial starts at -115 and sweeps 230, so it is symmetrical about the top and open by
        // 130 degrees at the bottom.
        Add("speed", s => s.Stroke(Arc(24, 29, 19, -115, 230), White, 5).Fill("M21 27L36 16L27 33Z", White)
            .Fill(Circle(24, 30, 4.4f), White));
        Add("skull", s => s
            .Fill("M24 3C36 3 43 11 43 21C43 26 41 28 41 32L34 36V44H14V36L7 32C7 28 5 26 5 21C5 11 12 3 24 3Z", White)
            .Mirrored(24, half => half.Erase("M10.5 18L21.5 22.5C21 31 9.5 30 10.5 18Z").Erase("M20.5 38V45", 2.2f))
            .Erase("M24 28L27.2 34.5H20.8Z"));
        Add("tank", s => s.Fill("M12 22L15 14H27L32 22ZM18 10.5h6v3.5h-6ZM3 28L7 23.5H39L45 28Z", White)
            .Stroke("M28 17.5L47 15", White, 3)
            .Fill(Box(2, 29.5f, 44, 11, 7), White)
            .Erase(Circle(9, 35, 2.8f) + Circle(19, 35, 2.8f) + Circle(29, 35, 2.8f) + Circle(39, 35, 2.8f)));
        Add("ship", s => s.Fill("M1 28H34L47 25L40 36H4ZM10 26.5V21H15V15H26L28 21H31V26.5ZM33 26.5V23H37L38 25.5Z", White)
            .Stroke("M20 15V5M16 9.5H24M36 23.5L43 20", White, 2).Erase("M18 18.5H27", 1.8f)
            .Pen("M3 41q3.5 3 7 0t7 0t7 0t7 0t7 0t7 0", White, 2.2f));
        Add("building", s => s.Fill("M3 43V22L14 16V22L25 16V22H30L31.5 5H38.5L40 22H45V43Z", White)
            .Erase(Box(8, 28, 6, 6) + Box(19, 28, 6, 6) + Box(31, 28, 8, 15)).Erase("M30 11H40", 1.8f));
        Add("helicopter", s => s.Fill("M1 15H4L8 22H18L22 18H32C38 19 44 24 46 29C46 32 42 33 38 33H24L17 27L4 25Z", White)
            .Erase("M33 21C37 22 40 24 42 27H33Z").Pen("M10 12H46M28 12V18M22 39H41L44 37M27 33V39M37 33V39", White, 2.4f));
    }
}
