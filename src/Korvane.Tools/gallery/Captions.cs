/*
 * Draws a caption twice at the same spot, as a black outline and then as a coloured fill, so that
 * it stands out on light and dark pictures.
 */
using SkiaSharp;

namespace Korvane.Tools;

/// <summary>Writing that can be read over any picture.</summary>
internal static class Captions
{
    private const float Outline = 3;

    public static void Caption(this SKCanvas canvas, string text, SKPoint at, SKTextAlign alignment, SKColor color, float size)
    {
        using var font = new SKFont(SKTypeface.Default, size);
        using var outline = new SKPaint { Color = SKColors.Black, IsAntialias = true, IsStroke = true, StrokeWidth = Outline };
        using var fill = new SKPaint { Color = color, IsAntialias = true };
        // The outline must come first: its stroke is centred on the letters' edges, so the fill
        // then covers the inner half.
        canvas.DrawText(text, at, alignment, font, outline);
        canvas.DrawText(text, at, alignment, font, fill);
    }
}
