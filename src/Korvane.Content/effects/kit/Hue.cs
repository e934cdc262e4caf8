using System.Runtime.CompilerServices;

namespace Korvane.Content;

/// <summary>The colours of something burning, from its dull rim to its white heart, and the pictures painted in them.</summary>
public sealed class Hue
{
    private readonly ColorRamp heat;

    private Hue(int rim, int body, int bright, int heart)
    {
        Body = Rgba.Hex(body);
        heat = new ColorRamp((0, Rgba.Hex(rim)), (0.35f, Body), (0.68f, Rgba.Hex(bright)), (1, Rgba.Hex(heart)));
    }

    /// <summary>Ordinary fire.</summary>
    public static Hue Amber { get; } = new(0xC8300C, 0xFF7A14, 0xFFC838, 0xFFFBE0);

    public static Hue Gold { get; } = new(0xE06A0C, 0xFFB21E, 0xFFE866, 0xFFFFF0);
    public static Hue Azure { get; } = new(0x1846D0, 0x22A0FF, 0x7CEBFF, 0xF4FFFF);
    public static Hue Violet { get; } = new(0x5A1CC0, 0xB648FF, 0xF2A0FF, 0xFFF6FF);

    /// <summary>Kept for the enemy's shots, so that whatever is red is worth dodging.</summary>
    public static Hue Hostile { get; } = new(0xC00818, 0xFF2A22, 0xFF8A5A, 0xFFF0E0);

    public static Hue Friendly { get; } = new(0x2C78D8, 0x58B8FF, 0xB8E8FF, 0xFFFFFF);

    public Rgba Body { get; }

    public Texture Flare => field ??= Burn(64, HeatShapes.Flare);
    public Texture Star => field ??= Burn(128, HeatShapes.Star);
    public Texture Spark => field ??= Burn(32, HeatShapes.Spark);
    public Texture Streak => field ??= Burn(32, HeatShapes.Streak);
    public Texture Ring => field ??= Burn(128, HeatShapes.Ring);

    // Sheets of four pictures, two by two.
    public Texture Tongues => field ??= Burn(128, HeatShapes.Tongues);
    public Texture Fire => field ??= Burn(256, HeatShapes.Fire);

    /// <summary>The better a weapon is among those of its kind, the hotter it burns.</summary>
    public static Hue OfLevel(int level, int levels)
    {
        ReadOnlySpan<Hue> rising = [Amber, Gold, Azure, Violet];
        return rising[level * rising.Length / levels];
    }

    private Texture Burn(int size, Func<Vector2, (float Heat, float Cover)> shape, [CallerMemberName] string name = "") =>
        Texture.Paint(size, size, name: name, colorAt: (u, v) =>
        {
            var (warmth, cover) = shape(EffectTextures.Centered(u, v));
            return heat.At(warmth).WithAlpha(cover);
        });
}
