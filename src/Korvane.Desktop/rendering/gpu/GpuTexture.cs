using PixelFormat = Raylib_cs.PixelFormat;

namespace Korvane.Desktop;

/// <summary>A picture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly uint id;

    /// <summary>With smaller copies of itself, for when it is seen from afar.</summary>
    public GpuTexture(Texture texture, Quality quality)
        : this(texture.Width, texture.Height, texture.Pixels, texture.Repeats)
    {
        int levels;
        Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        int minify = quality == Quality.Fine ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, minify);
    }

    /// <summary>Without smaller copies: a page's pictures are painted at the size they are shown.</summary>
    public GpuTexture(AtlasPage page)
        : this(page.Width, page.Height, page.Pixels, repeats: false) => Version = page.Version;

    private GpuTexture(int width, int height, ReadOnlySpan<byte> pixels, bool repeats)
    {
        Rlgl.ActiveTextureSlot((int)TextureSlot.Picture);
        fixed (byte* data = pixels)
            id = Rlgl.LoadTexture(data, width, height, Format, 1);

        int wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    /// <summary>The version of the page that it copies.</summary>
    public int Version { get; private set; }

    /// <summary>Uploads only the rows of its page that have changed.</summary>
    public void CatchUp(AtlasPage page)
    {
        var (top, height) = page.RowsChangedSince(Version);
        Rlgl.ActiveTextureSlot((int)TextureSlot.Picture);
        fixed (byte* rows = page.Pixels[(top * page.Width * Texture.BytesPerPixel)..])
            Rlgl.UpdateTexture(id, 0, top, page.Width, height, Format, rows);
        Version = page.Version;
    }

    public void Bind(TextureSlot slot)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(id);
    }

    public void Dispose() => Rlgl.UnloadTexture(id);
}
