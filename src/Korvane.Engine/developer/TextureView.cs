/*
 * Draws a texture through a copy cached in AtlasPages, made by Shrunk the first time a size is
 * needed.
 */
namespace Korvane.Engine;

/// <summary>A texture as a widget. It is drawn from a copy on the interface's pages, no larger than it is shown.</summary>
internal sealed class TextureView : Widget
{
    public Texture? Texture { get; set; }

    internal override void Draw(QuadWriter quads)
    {
        if (Texture is not { } texture)
            return;

        var shown = Vector2.Round(Size * quads.DensityFor(1));
        // At least one pixel each way, so the copy is never empty, and at most the texture's own
        // size, so enlarging is left to the quad.
        var size = Vector2.Clamp(shown, Vector2.One, new Vector2(texture.Width, texture.Height));
        // The size is part of the key, so a widget shown at a new size gets another copy.
        var key = new AtlasPages.Key(texture, 0, size.X, size.Y);
        if (!AtlasPages.TryFind(key, out var copy))
            copy = AtlasPages.Add(key, new Area(Vector2.Zero, size), Shrunk(texture, (int)size.X, (int)size.Y));
        quads.Add(copy.Patch.Page, quads.Snap(Area), copy.Patch.Area, Tint);
    }

    private static byte[] Shrunk(Texture texture, int width, int height)
    {
        const int Bytes = Texture.BytesPerPixel;
        byte[] pixels = new byte[width * height * Bytes];
        for (int i = 0; i < width * height; i++)
        {
            // Takes the nearest source pixel without blending: from 8 wide to 4, columns 0, 2, 4,
            // 6. Multiplying before the integer division keeps the fraction from being lost.
            var (x, y) = (i % width * texture.Width / width, i / width * texture.Height / height);
            texture.Pixels.Slice((y * texture.Width + x) * Bytes, Bytes).CopyTo(pixels.AsSpan(i * Bytes));
        }

        return pixels;
    }
}
