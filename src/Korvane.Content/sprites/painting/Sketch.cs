using SkiaSharp;

namespace Korvane.Content;

/// <summary>The sheet that a sprite's recipe draws on, in the sprite's own units from its top-left corner.</summary>
public sealed class Sketch
{
    private readonly SKCanvas canvas;

    private Sketch(SKCanvas canvas) => this.canvas = canvas;

    public Sketch Fill(Figure figure, Ink ink) => Draw(figure, ink, new SKPaint());

    /// <summary>A line with sharp corners and square-cut ends.</summary>
    public Sketch Stroke(Figure figure, Ink ink, float width = 1) =>
        Draw(figure, ink, new SKPaint { IsStroke = true, StrokeWidth = width });

    /// <summary>A line with round corners and ends.</summary>
    public Sketch Pen(Figure figure, Ink ink, float width = 1) => Draw(
        figure,
        ink,
        new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round });

    /// <summary>A line just inside the figure's outline.</summary>
    public Sketch Edge(Figure figure, Ink ink, float width = 1) =>
        Within(figure, inside => inside.Stroke(figure, ink, 2 * width));

    /// <summary>The figure out of focus, for glows and shadows. It spreads about two and a half times the softness.</summary>
    public Sketch Blur(Figure figure, Ink ink, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        return Draw(figure, ink, new SKPaint { MaskFilter = blur });
    }

    /// <summary>Rubs out a figure, or with a width, a line along it.</summary>
    public Sketch Erase(Figure figure, float width = 0) =>
        Draw(figure, Rgba.White, new SKPaint { BlendMode = SKBlendMode.DstOut, IsStroke = width > 0, StrokeWidth = width });

    public Sketch Within(Figure figure, Action<Sketch> draw)
    {
        using var path = Parse(figure);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        return Finish(draw);
    }

    /// <summary>Draws with the origin moved to a point, scaled, and turned clockwise.</summary>
    public Sketch At(float x, float y, Action<Sketch> draw, float scale = 1, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return Finish(draw);
    }

    /// <summary>Draws something twice, the second time mirrored about an upright line.</summary>
    public Sketch Mirrored(float axisX, Action<Sketch> draw)
    {
        draw(this);
        canvas.Save();
        canvas.Scale(-1, 1, axisX, 0);
        return Finish(draw);
    }

    /// <summary>
    /// Draws on a sheet of its own, so that erasing spares what is there; with an ink, all of it takes that colour.
    /// </summary>
    public Sketch Layer(Action<Sketch> draw, Ink? ink = null)
    {
        canvas.SaveLayer();
        draw(this);
        if (ink is not null)
        {
            using var shader = ink.Over(canvas.LocalClipBounds);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.SrcIn };
            canvas.DrawPaint(paint);
        }

        canvas.Restore();
        return this;
    }

    /// <summary>Draws something over its own soft shadow, or with a light colour, its halo.</summary>
    public Sketch Shadowed(Action<Sketch> draw, Rgba color, float softness = 1.2f, float drop = 1)
    {
        using var filter = SKImageFilter.CreateDropShadow(0, drop, softness, softness, Ink.ToSkia(color));
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(paint);
        return Finish(draw);
    }

    /// <summary>Another sprite, fitted to a box; with an ink, only its silhouette.</summary>
    public Sketch Stamp(string sprite, float left, float top, float width, float height, Ink? ink = null)
    {
        var recipe = Resources.Require<SpriteRecipe>(sprite);
        var box = SKRect.Create(recipe.Shape.Width, recipe.Shape.Height);
        canvas.Save();
        canvas.Translate(left, top);
        canvas.Scale(width / box.Width, height / box.Height);
        canvas.ClipRect(box);
        return Finish(_ => Layer(recipe.Draw, ink));
    }

    /// <summary>A picture of pixels, such as a <see cref="Portrait"/>, fitted to a box.</summary>
    public Sketch Image(Texture picture, float left, float top, float width, float height)
    {
        using var image = SKImage.FromPixelCopy(Format(picture.Width, picture.Height), picture.Pixels);
        canvas.DrawImage(
            image, SKRect.Create(left, top, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return this;
    }

    /// <summary>
    /// An encoded picture, fitted to a box. The decoder shrinks it, which for a whole screen is many times faster than drawing
    /// it shrunk.
    /// </summary>
    public Sketch Photo(Stream? file, float width, float height)
    {
        var box = SKRect.Create(width, height);
        var pixels = SKRectI.Round(canvas.TotalMatrix.MapRect(box)).Size;
        using var codec = SKCodec.Create(file);
        bool shrinks = pixels.Width <= codec.Info.Width && pixels.Height <= codec.Info.Height;
        var size = shrinks ? pixels : codec.Info.Size;
        using var bitmap = SKBitmap.Decode(codec, Format(size.Width, size.Height));
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, box, new SKSamplingOptions(shrinks ? SKFilterMode.Nearest : SKFilterMode.Linear));
        return this;
    }

    /// <summary>Latin letters and digits in the heading face, centred on a point.</summary>
    public Sketch Lettering(string text, float x, float y, float size, Ink ink)
    {
        float pen = x - text.Sum(Fonts.Heading.Advance) * size / 2;
        foreach (char letter in text)
        {
            At(pen, y + StencilLetters.CapHeight * size / 2, sheet => StencilLetters.Draw(sheet, letter, ink), size);
            pen += Fonts.Heading.Advance(letter) * size;
        }

        return this;
    }

    /// <summary>Paints on a fresh bitmap that covers the given pixels, and files it on the shared pages.</summary>
    internal static Glyph Paint(AtlasPages.Key key, Area pixels, Action<Sketch, SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Format((int)pixels.Size.X, (int)pixels.Size.Y));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-pixels.Min.X, pixels.Max.Y);
        draw(new Sketch(canvas), canvas);
        return AtlasPages.Add(key, pixels, bitmap.GetPixelSpan());
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKPath Parse(Figure figure)
    {
        var path = SKPath.ParseSvgPathData(figure.Path) ?? throw new FormatException($"\"{figure.Path}\" is not a path.");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private Sketch Draw(Figure figure, Ink ink, SKPaint style)
    {
        using var paint = style;
        using var path = Parse(figure);
        using var shader = ink.Over(path.TightBounds);
        (paint.IsAntialias, paint.Shader) = (true, shader);
        canvas.DrawPath(path, paint);
        return this;
    }

    private Sketch Finish(Action<Sketch> draw)
    {
        draw(this);
        canvas.Restore();
        return this;
    }
}
