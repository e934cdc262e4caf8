namespace Korvane.Content;

/// <summary>The loading screen's poster: a flight of gunships crossing the sun over a mountain coast.</summary>
public sealed class LoadingArt : IContentPack
{
    public const string Name = "loading-poster";

    private const int Width = 854, Height = 480;
    private const float Horizon = 300;
    private const float SunX = 520, SunY = 196, SunRadius = 118;

    // The gunship flies to the left, with its mast at the origin.
    private const string Fuselage = "M-96 22Q-92 13-76 10L-66-2Q-63-5-56-5L-47-5L-41-13Q-38-16-30-16L-12-16L-7-22L20-22L34-15"
        + "L46-2L128 2L146-32L158-32L152 4L156 12L146 14L48 20L22 32L-70 32Q-92 31-96 22Z";

    private const string Canopy = "M-72 9L-64 0Q-62-2-56-2L-49-2L-49 9ZM-45 6L-44-4L-39-11Q-37-13-31-13L-21-13L-21 3Z";
    private const string Fittings = "M-3-22V-36H3V-22ZM-10-38H10V-33H-10ZM-76 31H-64V40H-76ZM-102 36H-76V38.4H-102Z"
        + "M128 6H166L164 9H128Z";

    private const string Stores = "M-22 35L-16 31.5H18V42H-16L-22 39.5Z";
    private const string Undercarriage = "M-42 30L-34 47M138 13L144 24";

    public void Register() => Sprites.Add(Name, Width, Height, sketch =>
    {
        Sky(sketch);
        Sea(sketch);
        Ridge(sketch, seed: 3, foot: Horizon, rise: 92, Ink.Down(0x8A4058, 0xD9724F));
        Ridge(sketch, seed: 8, foot: Horizon + 8, rise: 128, Ink.Down(0x3C2748, 0x77384F), gap: 210);
        Gunship(sketch, 742, 112, scale: 0.34f, 0x56304F);
        Gunship(sketch, 664, 214, scale: 0.5f, 0x43243F);
        Gunship(sketch, 404, 166, scale: 1.42f, 0x0F1020);
        Ridge(sketch, seed: 21, foot: Horizon + 60, rise: 170, Ink.Down(0x161830, 0x10142A), gap: 300);
        sketch.Fill(
            Figure.Box(0, Horizon, Width, Height - Horizon),
            Ink.Down(Palette.Night.WithAlpha(0), Palette.Night.WithAlpha(0.86f), Palette.Night, Palette.Night));
    });

    private static void Sky(Sketch sketch)
    {
        var glow = Rgba.Hex(0xFF7A50);
        sketch.Fill(Figure.Box(0, 0, Width, Horizon), Ink.Down(0x111B38, 0x35305A, 0x8F4462, 0xE8794A, 0xFFBE5C))
            .Fill(Figure.Circle(SunX, SunY, 340), Ink.Outward(glow.WithAlpha(0.75f), glow.WithAlpha(0.2f), glow.WithAlpha(0)))
            .Fill(Figure.Circle(SunX, SunY, SunRadius), Ink.Down(0xFFF4CC, 0xFFD067, 0xFF9440));

        var noise = new Noise(5);
        for (int i = 0; i < 16; i++)
        {
            float y = 40 + 14.5f * i, length = noise.Between(70, 190, i, 1);
            var color = Rgba.Lerp(Rgba.Hex(0x74486E), Rgba.Hex(0xF58A55), i / 12f).WithAlpha(0.55f);
            sketch.At(noise.Between(0, Width, i), y, cloud => cloud.Fill(Streak(length, noise.Between(3, 7, i, 2)), color));
        }
    }

    private static void Sea(Sketch sketch)
    {
        sketch.Fill(Figure.Box(0, Horizon, Width, Height - Horizon), Ink.Down(0xD9764F, 0x3A2A4A, 0x141A30, 0x141A30));
        var noise = new Noise(9);
        for (int i = 0; i < 26; i++)
        {
            var glint = Streak(noise.Between(16, 84, i), 0.8f + i * 0.04f);
            var color = Rgba.Hex(0xFFDD8C, 1 - i / 26f);
            sketch.At(SunX + noise.Between(-1, 1, i, 1) * (30 + 3 * i), Horizon + 2 + 1.9f * i, sea => sea.Fill(glint, color));
        }
    }

    /// <summary>A range of mountains, which sinks into the sea within a gap on either side of the sun.</summary>
    private static void Ridge(Sketch sketch, int seed, float foot, float rise, Ink ink, float gap = 60)
    {
        const int pitch = 14;
        var noise = new Noise(seed);
        var crest = Enumerable.Range(0, Width / pitch + 1).Select(i =>
        {
            float x = i * pitch, share = Maths.Fraction(0.6f * gap, gap + 260, MathF.Abs(x - SunX));
            return new Vector2(x, foot - rise * share * (0.35f + 0.75f * noise.Ridged(new(x, 31), 150)));
        });
        sketch.Fill(Figure.Polygon([new(0, foot), .. crest, new(Width, foot)]), ink);
    }

    private static void Gunship(Sketch sketch, float x, float y, float scale, int shade) => sketch.At(x, y, ship =>
    {
        var body = Rgba.Hex(shade);
        ship.Fill(Figure.Oval(0, -36, 142, 7), body.WithAlpha(0.2f))
            .Fill("M0-37.5L-140-35L-139-32L0-34.5L132-38.5L131-41Z", body)
            .Fill(Figure.Circle(150, -16, 22), body.WithAlpha(0.2f))
            .Stroke("M135-31L165-1M163-33L137 1", body, 2)
            .Pen(Undercarriage, body, 3)
            .Fill(Figure.Circle(-34, 48, 6) + Figure.Circle(144, 25, 3.5f), body)
            .Fill(Fittings, body).Fill(Stores, body).Fill(Fuselage, body)
            .Fill(Canopy, Ink.Slant(0xFFD98A, 0xD9664A))
            .Stroke("M-7-21.5H20L34-14.5L46-1.5L128 2.5", Rgba.Hex(0xFFB760, 0.7f), 0.9f);
    }, scale, degrees: -9);

    private static Figure Streak(float length, float thickness) =>
        Figure.Polygon(new(-length, 0), new(-0.2f * length, -thickness), new(0.35f * length, -0.6f * thickness), new(length, 0));
}
