/*
 * Measures and paints single characters, choosing for each between the stencil letters and the
 * first typeface that contains it. Advance and Paint both rely on FontFor, so a character's width
 * and its picture come from the same source. Paint looks in the atlas first, and only on a miss
 * has Sketch.Paint run the drawing code for that key. Widths are kept for a font size of 1 and
 * multiplied by the size where they are used.
 */
using SkiaSharp;

namespace Korvane.Content;

/// <summary>
/// A face made of the stencil letters, if asked for, and then the first of the machine's typefaces to have a character.
/// </summary>
internal sealed class Font(Lazy<SKTypeface[]> typefaces, bool isStencil, bool isBold) : IFont
{
    private const float MeasuringSize = 256;
    /// <summary>
    /// Stroke width as a share of the font size, before the factor for the weight. At size 50 the
    /// bold stroke is 1.6 wide and the plain one 0.48, and half of that lies outside the outline.
    /// </summary>
    private const float Emboldening = 0.016f;
    private const int OutlineSteps = 16;

    private readonly Dictionary<char, float> advances = [];

    public float Advance(char character)
    {
        if (advances.TryGetValue(character, out float advance))
            return advance;

        using var font = FontFor(character, MeasuringSize);
        // A null font also comes back when no typeface has the character, so the stencil width is
        // tried even for a plain face. A character that neither has takes no room.
        return advances[character] = font is null
            ? StencilLetters.Advance(character) ?? 0
            : font.MeasureText([character]) / MeasuringSize;
    }

    public Glyph Paint(char character, float pixelSize, float spread, int phase)
    {
        // The phase is packed in with the character, which stays unambiguous only while it is
        // below Glyph.Phases. With 4 phases, 'A' (65) at phase 3 gives 263 and 'B' at phase 0
        // gives 264.
        var key = new AtlasPages.Key(this, character * Glyph.Phases + phase, pixelSize, spread);
        return AtlasPages.TryFind(key, out var glyph) ? glyph : PaintAfresh(key, character, (float)phase / Glyph.Phases);
    }

    private Glyph PaintAfresh(AtlasPages.Key key, char character, float shift)
    {
        var (size, spread) = (key.Scale, key.Variant);
        // Room for the outline, the emboldening and the shift: size 20 with a spread of 2 gives 2
        // + 2 + 1 = 5 pixels on each side.
        float margin = MathF.Ceiling(spread + size / 10 + 1);
        var pixels = new Area(
            new(-margin, -MathF.Ceiling(size / 5) - margin),
            new(MathF.Ceiling(Advance(character) * size) + margin, MathF.Ceiling(size * 0.85f) + margin));
        return Sketch.Paint(key, pixels, (sketch, canvas) =>
        {
            using var font = FontFor(character, size);
            // An outline is the character stamped 16 times, 22.5 degrees apart, at the distance of
            // the spread. Without a spread one stamp is enough.
            for (int i = 0; i < (spread > 0 ? OutlineSteps : 1); i++)
            {
                var pen = Figure.Around(shift, 0, spread, 360f * i / OutlineSteps);
                if (font is null)
                    DrawStencil(sketch, character, pen, size);
                else
                    DrawTyped(canvas, font, character, pen);
            }
        });
    }

    /// <summary>Sized so that the tops of the capitals, like their feet, lie on a pixel's edge.</summary>
    private static void DrawStencil(Sketch sketch, char character, Vector2 pen, float size) => sketch.At(
        pen.X,
        pen.Y,
        sheet => StencilLetters.Draw(sheet, character, Rgba.White),
        MathF.Round(size * StencilLetters.CapHeight) / StencilLetters.CapHeight);

    private void DrawTyped(SKCanvas canvas, SKFont font, char character, Vector2 pen)
    {
        using var outline = font.GetGlyphPath(font.GetGlyph(character));
        if (outline is null)
            return;

        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Save();
        canvas.Translate(pen.X, pen.Y);
        canvas.DrawPath(outline, paint);

        // Light strokes on a dark ground look thinner than they are, so even the plain weight gets a little.
        (paint.IsStroke, paint.StrokeWidth) = (true, font.Size * Emboldening * (isBold ? 2 : 0.6f));
        canvas.DrawPath(outline, paint);
        canvas.Restore();
    }

    /// <summary>Null where the stencil letters draw the character.</summary>
    private SKFont? FontFor(char character, float size)
    {
        if (isStencil && StencilLetters.Advance(character) is not null)
            return null;

        foreach (var typeface in typefaces.Value)
        {
            // Without hinting and with linear metrics the widths grow evenly with the size, which
            // lets Advance measure once at 256 for all sizes.
            var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
            if (font.ContainsGlyph(character))
                return font;

            // Fonts passed over are disposed of here; the one returned belongs to the caller.
            font.Dispose();
        }

        return null;
    }
}
