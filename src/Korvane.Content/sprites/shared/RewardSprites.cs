/*
 * Registers the reward pictures under plain names, several with a second name as an alias.
 * Register passes a drawing method or a short lambda to the local Add, which wraps it in a common
 * shadow and fixes the size. Some pictures stamp symbols from SymbolSprites by their icon- names,
 * so renaming a symbol there affects them. PrizeSprites in turn stamps the coin by name.
 */
using static Korvane.Content.Figure;

namespace Korvane.Content;

/// <summary>The full-colour pictures of currencies, kits, stars and prizes, drawn on a grid of 72.</summary>
public sealed class RewardSprites : IContentPack
{
    private const int Size = 72;

    private static readonly Rgba White = Rgba.White;
    private static readonly Ink Gold = Ink.Slant(0xFFEE9C, 0xFFC233, 0xE08A0C);

    public void Register()
    {
        Add("coin", Coin, "qiandaojiangli-jinbi");
        Add("diamond", Diamond, "qiandaojiangli-zuanshi");
        Add("stamina", Stamina, "qiandaojiangli-tili");
        Add("repair-kit", RepairKit, "qiandaojiangli-yaobao");
        Add("ammo-kit", AmmunitionKit, "qiandaojiangli-wuqibao");
        Add("star", LitStar, "xingxing1");
        // Uses the same centre as LitStar, so swapping a lit star for an empty one does not shift
        // it.
        Add("star-empty", s => s.Fill(Star(36, 38, 33), Palette.Night.WithAlpha(0.7f)).Pen(Star(36, 38, 32), 0x5B7386, 3));
        Add("done", s => Verdict(s, Ink.Down(0x7CD68A, 0x3F9850), "icon-tick"), "yemayuanquan");
        // The two verdict aliases differ by just the final dot: with it the name means not done,
        // without it done.
        Add("not-done", s => Verdict(s, Ink.Down(0xF2594F, 0xB32222), "icon-close"), "yemayuanquan.");
        Add("lock", Lock);
        Add("gift", Gift);
        Add("trophy", s => s.Stamp("icon-trophy", 2, 1, 68, 68, Gold)
            .Fill("M23 9H27V27Q27 33 30 38Q23 34 23 27Z", White.WithAlpha(0.5f)));
    }

    private static void Add(string name, Action<Sketch> draw, string? alias = null)
    {
        // The shadow is applied here, so drawing methods should not add their own.
        Sprites.Add(name, Size, Size, s => s.Shadowed(draw, Palette.Night.WithAlpha(0.7f)));
        if (alias is not null)
            Sprites.Alias(alias, name);
    }

    /// <summary>
    /// The dark disc sits 3 units lower than the gold one and shows beneath it as the coin's
    /// thickness. The darker star is offset in the same way to make the upper one look raised.
    /// </summary>
    private static void Coin(Sketch sketch) => sketch
        .Fill(Circle(36, 37, 31), Ink.Down(0xC97A08, 0x9A5604))
        .Fill(Circle(36, 34, 31), Gold)
        .Fill(Circle(36, 34, 24), Ink.Slant(0xD9850B, 0xF7B52A, 0xFFD24F))
        .Edge(Circle(36, 34, 24), Ink.Slant(0xA85F05, 0xFFF0A8), 1.8f)
        .Fill(Star(36.8f, 37.2f, 18), 0xB06806)
        .Fill(Star(36, 35.4f, 18), Ink.Slant(0xFFFBDD, 0xFFDC62))
        .Pen(Arc(36, 34, 27.6f, -72, 50), White.WithAlpha(0.85f), 2.2f);

    /// <summary>
    /// The first fill is the whole outline, and the facets on top share its corner points. The
    /// facet at the upper right has no fill of its own and shows this base colour, so changing the
    /// base recolours that facet too.
    /// </summary>
    private static void Diamond(Sketch sketch) => sketch
        .Fill("M18 10H54L69 28L36 66L3 28Z", 0x2FAEEA)
        .Fill("M18 10L23 28H3Z", 0x7FE3FF)
        .Fill("M18 10H36L23 28Z", 0xD8F8FF)
        .Fill("M36 10L49 28H23Z", Ink.Down(0xB5F1FF, 0x7ADFFF))
        .Fill("M36 10H54L49 28Z", 0x62D2FA)
        .Fill("M3 28H23L36 66Z", Ink.Down(0x3DBDF5, 0x1C86D0))
        .Fill("M23 28H49L36 66Z", Ink.Down(0x58D6FF, 0xA5EEFF))
        .Fill("M49 28H69L36 66Z", Ink.Down(0x1777C4, 0x0F58A3))
        .Edge("M18 10H54L69 28L36 66L3 28Z", White.WithAlpha(0.55f), 1.2f)
        .Fill(Star(20, 14, 11, 0.18f, 4), White);

    private static void Stamina(Sketch sketch)
    {
        // Fill and edge share this path so that they stay aligned. The translucent shape between
        // them follows the bolt's right side to shade it.
        const string bolt = "M46 3L12 41H31L25 68L60 28H40Z";
        sketch.Fill(bolt, Ink.Down(0xEDFF8F, 0x8EE04A, 0x3FAE45))
            .Fill("M46 3L33 34.5H47L25 68L60 28H40Z", Rgba.Hex(0x14682C, 0.36f))
            .Edge(bolt, Ink.Down(White.WithAlpha(0.9f), White.WithAlpha(0.3f)), 1.3f);
    }

    /// <summary>
    /// The handle comes first so that the case hides its ends. Straps and clasps are given for the
    /// left half and mirrored about x = 36: the strap from 10 to 15 reappears from 57 to 62.
    /// </summary>
    private static void RepairKit(Sketch sketch) => sketch
        .Stroke("M25 19V12L28 9H44L47 12V19", 0x8497A5, 4.5f)
        .Fill(Box(4, 17, 64, 47, 7), Ink.Down(0xFFFFFF, 0xDCE6EC, 0xA9BAC6))
        .Fill("M4 56H68V57Q68 64 61 64H11Q4 64 4 57Z", 0x7F93A2)
        .Mirrored(36, half => half.Fill(Box(10, 17, 5, 47), 0x3C8F4D)
            .Fill(Box(8.5f, 27, 8, 8, 1.5f), Ink.Down(0x5D7080, 0x2E3D49)))
        .Fill(Circle(36, 38, 16), Ink.Down(0x6FCE7E, 0x34893F))
        .Stamp("icon-wrench", 24.5f, 26.5f, 23, 23);

    private static void AmmunitionKit(Sketch sketch)
    {
        // Four rounds start at 13, 25, 37 and 49 and are 10 wide, so the row runs from 13 to 59,
        // centred on 36. Their bases reach down to 36, and the box drawn afterwards covers them
        // from 31.
        for (int x = 13; x < 60; x += 12)
        {
            sketch.Fill($"M{x + 1} 19Q{x + 1} 10 {x + 5} 4Q{x + 9} 10 {x + 9} 19Z", Ink.Across(0xFFC9A0, 0xE07B3C, 0x96431A))
                .Fill($"M{x + 1} 18h8l1 4V36H{x}V22Z", Ink.Across(0xFFF0A8, 0xF2B632, 0xA86A0A));
        }

        sketch.Fill(Box(6, 35, 60, 30, 3), Ink.Down(0x5F7340, 0x42532B))
            .Fill(Box(4, 31, 64, 8, 2), Ink.Down(0x93A865, 0x667B43))
            .Fill(Box(6, 39, 60, 2), Rgba.Black.WithAlpha(0.3f))
            .Mirrored(36, half => half.Fill(Box(11, 34, 6, 13, 1), Ink.Down(0xD5DEE4, 0x7E8F9B))
                .Fill("M6 56L15 65H9Q6 65 6 62Z", 0x2D391C))
            .Stroke("M25 53L36 46L47 53M25 60L36 53L47 60", Palette.Amber, 3.4f);
    }

    private static void LitStar(Sketch sketch)
    {
        sketch.Pen(Star(36, 38, 32), 0xB56A06, 3).Fill(Star(36, 38, 32), Ink.Down(0xFFF2A6, 0xFFC533, 0xFFAD1F));
        // Each of the five passes shades one half of an arm: a triangle from the centre to the tip
        // at radius 32 and to the notch 36 degrees further on. Change 14.7 along with the star's
        // radius, or the shading leaves the outline.
        for (int point = 0; point < 360; point += 72)
            sketch.Fill(
                Polygon(new(36, 38), Around(36, 38, 32, point), Around(36, 38, 14.7f, point + 36)), Rgba.Hex(0xD97400, 0.5f));
    }

    /// <summary>
    /// The mark's square runs from 16 to 56 and from 15 to 55, so its middle falls on the disc's
    /// centre at (36, 35).
    /// </summary>
    private static void Verdict(Sketch sketch, Ink ink, string mark) =>
        sketch.Fill(Circle(36, 35, 31), ink).Edge(Circle(36, 35, 31), White.WithAlpha(0.5f), 2).Stamp(mark, 16, 15, 40, 40);

    /// <summary>
    /// The shackle ends at 33, below the body's top at 30, so the body must be drawn after it.
    /// </summary>
    private static void Lock(Sketch sketch) => sketch
        .Stroke("M23 33V22C23 4 49 4 49 22V33", Ink.Across(0xE6EEF3, 0x8296A5), 7)
        .Fill(Plate(12, 30, 48, 36, 7), Ink.Down(0xC9D7E0, 0x72889A))
        .Edge(Plate(12, 30, 48, 36, 7), Ink.Down(White, White.WithAlpha(0.1f)), 1.3f)
        .Fill(Circle(36, 44, 5.5f), Palette.Slate)
        .Fill("M34 46H38L39.5 58H32.5Z", Palette.Slate);

    /// <summary>
    /// The bow goes first so that the lid covers its knot. The dark strip comes last, starting at
    /// 34 where the lid ends, and so shades both box and ribbon.
    /// </summary>
    private static void Gift(Sketch sketch) => sketch
        .Mirrored(36, half => half.Pen("M35 20C30 3 15 5 17 13C18.5 19 27 20 35 20", Gold, 5))
        .Fill(Box(10, 32, 52, 34, 2), Ink.Down(0xB52424, 0xE0423A, 0xBC2B28))
        .Fill(Box(6, 21, 60, 13, 2), Ink.Down(0xFF7563, 0xE0423A))
        .Fill(Box(30, 21, 12, 45), Gold)
        .Fill(Box(10, 34, 52, 3), Rgba.Black.WithAlpha(0.22f));
}
