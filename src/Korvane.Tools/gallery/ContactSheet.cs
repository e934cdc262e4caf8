/*
 * Collects pictures in memory and writes them as one PNG. Add copies the raw pixels, lets the
 * caller draw on the copy and keeps the result with its caption; Save writes a lone picture as it
 * stands or has Compose build the grid, then clears the cells so that the sheet can be used again.
 * Check IsEmpty before Save, because Compose divides by the number of columns, which is 0 without
 * pictures.
 */
using SkiaSharp;

namespace Korvane.Tools;

/// <summary>Pictures of one size laid out in a grid with their captions. A single picture is kept exactly as it is.</summary>
internal sealed class ContactSheet
{
    private const float MostWidthInPictures = 1.5f;
    private const int Gap = 2;
    private const float CaptionSize = 16;

    /// <summary>
    /// The sheet owns these images until Save disposes of them.
    /// </summary>
    private readonly List<(SKImage Picture, string Caption)> cells = [];

    public bool IsEmpty => cells.Count == 0;

    public void Add(byte[] rgba, int width, int height, string caption, Action<SKCanvas>? annotate = null)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var picture = SKImage.FromPixelCopy(format, rgba);
        using var surface = SKSurface.Create(format);
        surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        annotate?.Invoke(surface.Canvas);
        // The snapshot is an image of its own, so it stays valid after the surface is disposed of.
        cells.Add((surface.Snapshot(), caption));
    }

    /// <summary>Writes the sheet as a PNG file and empties it.</summary>
    public void Save(string path)
    {
        using var image = cells.Count == 1 ? cells[0].Picture : Compose();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        cells.ForEach(cell => cell.Picture.Dispose());
        cells.Clear();
    }

    private SKImage Compose()
    {
        int columns = (int)Math.Ceiling(Math.Sqrt(cells.Count));
        // Rounds up, so a last row that is only partly filled still gets its space: 5 pictures
        // make 3 columns and (5 + 2) / 3 = 2 rows.
        int rows = (cells.Count + columns - 1) / columns;
        // Keeps the sheet about one and a half pictures wide whatever the count: with 3 columns
        // each picture shrinks to half its size.
        float scale = MostWidthInPictures / columns;
        var (width, height) = ((int)(cells[0].Picture.Width * scale), (int)(cells[0].Picture.Height * scale));

        using var surface = SKSurface.Create(new SKImageInfo(columns * width, rows * height));
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, (picture, caption)) in cells.Index())
        {
            // Fills row by row: with 3 columns, index 4 lands in column 1 of row 1, counted from
            // 0. The gap is taken from the right and bottom of each cell.
            var cell = SKRect.Create(index % columns * width, index / columns * height, width - Gap, height - Gap);
            surface.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var pen = new SKPoint(cell.Left + CaptionSize / 2, cell.Bottom - CaptionSize / 2);
            surface.Canvas.Caption(caption, pen, SKTextAlign.Left, SKColors.White, CaptionSize);
        }

        return surface.Snapshot();
    }
}
