namespace Korvane.Engine;

/// <summary>A colour as a screen shows it, with straight alpha; each part is normally 0..1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba Clear => new(0, 0, 0, 0);
    public static Rgba Black => new(0, 0, 0);
    public static Rgba White => new(1, 1, 1);
    public static Rgba Red => new(1, 0, 0);
    public static Rgba Green => new(0, 1, 0);
    public static Rgba Blue => new(0, 0, 1);
    public static Rgba Yellow => new(1, 1, 0);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Rgba operator +(Rgba a, Rgba b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF) with { A = alpha };

    public static Rgba Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The fraction is clamped.</summary>
    public static Rgba Lerp(Rgba from, Rgba to, float fraction)
    {
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(fraction));
        return new Rgba(mix.X, mix.Y, mix.Z, mix.W);
    }

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker by a factor, with the same alpha.</summary>
    public Rgba Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    private static uint ToByte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
