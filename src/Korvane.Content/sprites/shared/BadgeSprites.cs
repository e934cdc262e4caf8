/*
 * Registers a badge for each row of Badges, and Badge draws it by layering hexagons and stamping a
 * symbol that SymbolSprites registers with the icon- prefix.
 */
using static Korvane.Content.Figure;

namespace Korvane.Content;

/// <summary>The badges of achievements and daily tasks: a symbol on an enamelled hexagon.</summary>
public sealed class BadgeSprites : IContentPack
{
    private const int Crimson = 0xB8342F;
    private const int Olive = 0x5E7F38;
    private const int Navy = 0x2470A8;
    private const int Bronze = 0xB9761A;
    private const int Violet = 0x6C48B5;

    /// <summary>
    /// A row's position becomes its sprite's name, so chengjiu2 is the tank. Add new rows at the
    /// end, since an insertion renumbers the ones after it.
    /// </summary>
    private static readonly (string Symbol, int Enamel)[] Badges =
    [
        ("skull", Crimson), ("target", Crimson), ("tank", Olive), ("building", Olive), ("crate", Olive),
        ("ship", Navy), ("bolt", Violet), ("medal", Bronze), ("flag", Bronze), ("upgrade", Violet),
        ("helicopter", Navy), ("tasks", Bronze), ("calendar", Navy),
    ];

    public void Register()
    {
        foreach (var (index, (symbol, enamel)) in Badges.Index())
            Sprites.Add($"chengjiu{index}", 72, 72, s => Badge(s, symbol, Rgba.Hex(enamel)));
    }

    /// <summary>
    /// Shrinking hexagons leave a metal rim and a dark line around the enamel. The symbol starts at
    /// 17 and is 38 wide, which centres it on 36.
    /// </summary>
    private static void Badge(Sketch sketch, string symbol, Rgba enamel) => sketch
        .Fill(Regular(36, 36, 35.5f, 6), Ink.Slant(0xFFFFFF, 0xA9BCC9, 0x586C7C))
        .Fill(Regular(36, 36, 32, 6), Palette.Night)
        .Fill(Regular(36, 36, 30.5f, 6), Ink.Down(enamel.Shaded(1.15f), enamel.Shaded(0.45f)))
        .Within(Regular(36, 36, 30.5f, 6), face => face.Fill("M0 0H72V18L0 46Z", Rgba.White.WithAlpha(0.1f)))
        .Shadowed(
            face => face.Stamp($"icon-{symbol}", 17, 17, 38, 38, Ink.Down(0xFFFFFF, 0xD5E3EC)), Palette.Night.WithAlpha(0.7f));
}
