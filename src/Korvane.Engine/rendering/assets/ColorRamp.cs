namespace Korvane.Engine;

/// <summary>Colours at rising places between 0 and 1, blended in between and held beyond the ends.</summary>
public sealed class ColorRamp(params (float At, Rgba Color)[] stops)
{
    public ColorRamp(Rgba from, Rgba to)
        : this((0, from), (1, to))
    {
    }

    public static ColorRamp White { get; } = new(Rgba.White, Rgba.White);
    public static ColorRamp FadeOut { get; } = new(Rgba.White, new Rgba(1, 1, 1, 0));

    /// <summary>White that swells out of nothing and dies away again.</summary>
    public static ColorRamp FadeInAndOut { get; } =
        new((0, Rgba.White.WithAlpha(0)), (0.4f, Rgba.White), (1, Rgba.White.WithAlpha(0)));

    public Rgba At(float place)
    {
        if (place <= stops[0].At)
            return stops[0].Color;

        for (int i = 1; i < stops.Length; i++)
        {
            if (place < stops[i].At)
            {
                (float from, var color) = stops[i - 1];
                return Rgba.Lerp(color, stops[i].Color, (place - from) / (stops[i].At - from));
            }
        }

        return stops[^1].Color;
    }
}
