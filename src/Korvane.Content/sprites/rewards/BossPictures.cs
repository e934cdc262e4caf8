/*
 * Registers a shield sprite and one poster for each entry in Posters. Register merely prepares the
 * work: a model is built and photographed when its poster is first drawn. A poster is painted from
 * back to front, with the setting, the photograph and a dark fade at the foot, all clipped to a
 * plate. The three settings build on Sky, which paints the backdrop and the sun.
 */
using static Korvane.Content.Figure;

namespace Korvane.Content;

/// <summary>Each boss's model, photographed before a painted horizon.</summary>
public sealed class BossPictures : IContentPack
{
    private const int Width = 320, Height = 256;
    private const int Horizon = 120;

    /// <summary>
    /// The position is the boss's kind, which sets both the sprite's name and the model. Moving an
    /// entry would give its shot and setting to another boss.
    /// </summary>
    private static readonly (Portrait Shot, Action<Sketch> Setting)[] Posters =
    [
        (new Portrait { Yaw = 218, Pitch = 13 }, Desert),
        (new Portrait { Yaw = 207, Pitch = 15 }, Sea),
        (new Portrait { Yaw = 205, Pitch = 30, Roll = 12 }, Clouds),
    ];

    public static string Name(int kind) => $"boss-{kind}";

    public void Register()
    {
        // The darker, smaller shield covers the middle of the lighter one and leaves its rim
        // showing.
        Sprites.Add("rank-shield", 60, 70, sketch => sketch
            .Fill("M30 2L57 10V40Q55 58 30 68Q5 58 3 40V10Z", Ink.Down(0xFFFFFF, 0xA0A0A0))
            .Fill("M30 6L53 13V40Q51 55 30 64Q9 55 7 40V13Z", Ink.Down(0x909090, 0x383838))
            .Stroke("M19 48L30 54L41 48", Rgba.White, 2.5f));
        foreach (var (kind, (shot, setting)) in Posters.Index())
        {
            // Levels go in runs of Difficulties, so kind 2 starts two runs after FirstLevel.
            var model = Bosses.ModelOf(Bosses.FirstLevel + kind * Bosses.Difficulties);
            var photo = shot.Later(Width - 16, Height - 48, () => UnitTemplates.Painted(model, Livery.Boss));
            Sprites.Add(Name(kind), Width, Height, sketch => sketch.Within(Plate(0, 0, Width, Height, 8), poster =>
            {
                setting(poster);
                // The photograph ends at y 222 and the fade starts at 192, so the model's lowest
                // 30 units sink into the dark.
                poster.Image(photo.Value, 8, 14, Width - 16, Height - 48)
                    .Fill(Box(0, Height - 64, Width, 64), Ink.Down(Palette.Slate.WithAlpha(0), Palette.Slate.WithAlpha(0.92f)));
            }));
        }
    }

    /// <summary>
    /// The ground comes after the hills and covers the feet of the nearer ones, which reach down to
    /// 124. Its box runs past the poster, so the plate cuts the blend soon after its middle colour.
    /// </summary>
    private static void Desert(Sketch sketch) => Sky(sketch, Horizon, Ink.Down(0x4A3A6A, 0xD8744A, 0xFFD08A), sunX: 250)
        .Fill("M0 120V84L16 80L24 66H62L72 92L110 102L150 120ZM210 120L236 104L270 100L280 76H312L320 88V120Z", 0xB8664E)
        .Fill("M0 124V104L34 100L52 114L120 124ZM240 124L288 108L320 104V124Z", 0x8A4A46)
        .Fill(Box(0, Horizon, Width, Height), Ink.Down(0xE0A060, 0x9A5630, 0x50281E))
        .Blur(Oval(156, 192, 132, 28), Palette.Night.WithAlpha(0.6f), 8);

    private static void Sea(Sketch sketch)
    {
        const int horizon = 84;
        Sky(sketch, horizon, Ink.Down(0x1E4A7A, 0x6AAAC8, 0xF4E2C0), sunX: 262)
            .Fill("M0 84V72L20 64L38 74L60 84ZM284 84L304 76L320 78V84Z", 0x4A7896)
            .Fill(Box(0, horizon, Width, Height), Ink.Down(0x58A8C0, 0x14587E, 0x082440));
        for (int wave = 0; wave < 60; wave++)
        {
            // The square spreads the waves out towards the viewer: the first is at y 87 and the
            // last near 245, while their half-length grows from 8 to about 43.
            float y = horizon + 3 + wave * wave / 22f, length = 8 + wave * 0.6f;
            // Steps of 137, wrapped at 320, scatter the waves without random numbers: 0, 137, 274,
            // 91.
            sketch.Fill(Oval(wave * 137 % Width, y, length, 0.4f + wave * 0.015f), Rgba.White.WithAlpha(0.22f));
        }

        sketch.Blur("M10 118L90 104L310 186L270 208L120 174Z", Rgba.White.WithAlpha(0.4f), 7);
    }

    private static void Clouds(Sketch sketch)
    {
        Sky(sketch, Height, Ink.Down(0x2A3A78, 0x7A78B8, 0xF4B8A8, 0xFFE0B8), sunX: 60);
        // From back to front: each bank is lower and darker, and overlaps the one before.
        foreach (var (y, color) in (ReadOnlySpan<(int, int)>)[(182, 0xFFE4D4), (208, 0xD8A8BC), (238, 0x7A6498)])
        {
            // The remainders vary the puffs the same way each time. In the first bank, puff 3 is
            // centred on (147, 187) and is 24 high from its centre.
            for (int puff = 0; puff < 9; puff++)
                sketch.Blur(Oval(puff * 42 + y % 23, y + puff * 7 % 16, 36, 18 + puff * 5 % 9), color, 2.5f);
        }
    }

    /// <summary>
    /// The extra unit runs under whatever is painted from the horizon down, so no gap shows at the
    /// seam. The glow goes first, to lie behind the sun's disc.
    /// </summary>
    private static Sketch Sky(Sketch sketch, int horizon, Ink colors, int sunX) => sketch
        .Fill(Box(0, 0, Width, horizon + 1), colors)
        .Blur(Circle(sunX, horizon * 0.6f, 44), Rgba.Hex(0xFFE8B0, 0.55f), 18)
        .Fill(Circle(sunX, horizon * 0.6f, 15), 0xFFF6DC);
}
