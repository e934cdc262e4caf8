/*
 * Holds a list of colours and a direction, and turns them into a Skia shader once the bounds of
 * the figure are known. The factory methods and conversions all end in the private constructor,
 * and an ink does not change after that. Sketch then calls Over for each thing it paints, so one
 * ink can serve figures of different sizes.
 */
using SkiaSharp;

namespace Korvane.Content;

/// <summary>
/// What a figure is painted with: one colour (an <see cref="Rgba"/> or 0xRRGGBB), or a blend across its bounds.
/// </summary>
public sealed class Ink
{
    private readonly Rgba[] colors;
    private readonly Vector2? direction;

    private Ink(Vector2? direction, Rgba[] colors) => (this.direction, this.colors) = (direction, colors);

    /// <summary>
    /// The colour is given twice so that Over finds equal stops and returns a flat shader.
    /// </summary>
    public static implicit operator Ink(Rgba color) => Down(color, color);

    public static implicit operator Ink(int rgb) => Rgba.Hex(rgb);

    public static Ink Down(params Rgba[] colors) => new(Vector2.UnitY, colors);

    public static Ink Down(params int[] colors) => Down(FromHex(colors));

    public static Ink Across(params Rgba[] colors) => new(Vector2.UnitX, colors);

    public static Ink Across(params int[] colors) => Across(FromHex(colors));

    /// <summary>From the top-left corner to the bottom-right.</summary>
    public static Ink Slant(params Rgba[] colors) => new(Vector2.One, colors);

    public static Ink Slant(params int[] colors) => Slant(FromHex(colors));

    /// <summary>From the middle to the rim.</summary>
    public static Ink Outward(params Rgba[] colors) => new(null, colors);

    internal static SKColor ToSkia(Rgba color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    internal SKShader Over(SKRect bounds)
    {
        SKColor[] stops = [.. colors.Select(ToSkia)];
        // Equal colours need no gradient, whatever the direction. The list must hold at least one
        // colour, as stops[0] is read here.
        if (colors.All(color => color == colors[0]))
            return SKShader.CreateColor(stops[0]);
        // A null direction means outward. The radius is half the width, so in a figure taller than
        // it is wide the last colour fills the rest above and below.
        if (direction is not { } way)
            return SKShader.CreateRadialGradient(new(bounds.MidX, bounds.MidY), bounds.Width / 2, stops, SKShaderTileMode.Clamp);

        // For bounds of 10 by 20 at the origin, Down ends at (0, 20), Across at (10, 0) and Slant
        // at (10, 20).
        var end = new SKPoint(bounds.Left + bounds.Width * way.X, bounds.Top + bounds.Height * way.Y);
        return SKShader.CreateLinearGradient(bounds.Location, end, stops, SKShaderTileMode.Clamp);
    }

    private static Rgba[] FromHex(int[] colors) => [.. colors.Select(rgb => Rgba.Hex(rgb))];
}
