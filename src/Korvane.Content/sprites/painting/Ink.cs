using SkiaSharp;

namespace Korvane.Content;

/// <summary>
/// What a figure is painted with: one colour (an <see cref="Rgba"/> or 0xRRGGBB), or a blend across its bounds.
/// </summary>
public sealed class Ink
{
    private readonly Rgba[] colours;
    private readonly Vector2? direction;

    private Ink(Vector2? direction, Rgba[] colours) => (this.direction, this.colours) = (direction, colours);

    public static implicit operator Ink(Rgba colour) => Down(colour, colour);

    public static implicit operator Ink(int rgb) => Rgba.Hex(rgb);

    public static Ink Down(params Rgba[] colours) => new(Vector2.UnitY, colours);

    public static Ink Down(params int[] colours) => Down(FromHex(colours));

    public static Ink Across(params Rgba[] colours) => new(Vector2.UnitX, colours);

    public static Ink Across(params int[] colours) => Across(FromHex(colours));

    /// <summary>From the top-left corner to the bottom-right.</summary>
    public static Ink Slant(params Rgba[] colours) => new(Vector2.One, colours);

    public static Ink Slant(params int[] colours) => Slant(FromHex(colours));

    /// <summary>From the middle to the rim.</summary>
    public static Ink Outward(params Rgba[] colours) => new(null, colours);

    internal static SKColor ToSkia(Rgba colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    internal SKShader Over(SKRect bounds)
    {
        SKColor[] stops = [.. colours.Select(ToSkia)];
        if (colours.All(colour => colour == colours[0]))
            return SKShader.CreateColor(stops[0]);
        if (direction is not { } way)
            return SKShader.CreateRadialGradient(new(bounds.MidX, bounds.MidY), bounds.Width / 2, stops, SKShaderTileMode.Clamp);

        var end = new SKPoint(bounds.Left + bounds.Width * way.X, bounds.Top + bounds.Height * way.Y);
        return SKShader.CreateLinearGradient(bounds.Location, end, stops, SKShaderTileMode.Clamp);
    }

    private static Rgba[] FromHex(int[] colours) => [.. colours.Select(rgb => Rgba.Hex(rgb))];
}
