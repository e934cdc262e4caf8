namespace Korvane.Engine;

/// <summary>The pages that all sprites and glyphs share, so that a screen needs few textures.</summary>
public static class AtlasPages
{
    private const int PageSize = 2048;

    /// <summary>A taller picture gets a page of just its own size, which can be given up when it is no longer shown.</summary>
    private const int LargeHeight = 256;

    /// <summary>Only resizing the window paints this much: every size leaves a set of pictures behind.</summary>
    private const int MostPixels = 12 * PageSize * PageSize;

    private static readonly List<AtlasPage> shared = [];
    private static readonly Dictionary<Key, Glyph> painted = [];
    private static readonly Dictionary<Key, AtlasPage> large = [];
    private static long pixelsHeld;

    static AtlasPages() => Scenes.Unloaded += DropUnusedLargePictures;

    /// <summary>Tells paintings apart: who paints, what, how large, and which variant.</summary>
    public readonly record struct Key(object Painter, int Subject, float Scale, float Variant = 0);

    public static bool TryFind(Key key, out Glyph found)
    {
        if (!painted.TryGetValue(key, out found))
            return false;

        found.Patch.Page.IsInUse = true;
        return true;
    }

    /// <summary>Files a picture of premultiplied RGBA, top row first, that covers whole <paramref name="pixels"/>.</summary>
    public static Glyph Add(Key key, Area pixels, ReadOnlySpan<byte> picture)
    {
        var (width, height) = ((int)pixels.Size.X, (int)pixels.Size.Y);
        if (height > LargeHeight || width + AtlasPage.Rims > PageSize)
        {
            large[key] = NewPage(width + AtlasPage.Rims, height + AtlasPage.Rims);
            return painted[key] = new Glyph(large[key].TryAdd(width, height, picture).GetValueOrDefault(), pixels);
        }

        for (int i = 0; ; i++)
        {
            if (i == shared.Count)
                shared.Add(NewPage(PageSize, PageSize));
            if (shared[i].TryAdd(width, height, picture) is { } patch)
                return painted[key] = new Glyph(patch, pixels);
        }
    }

    internal static void EmptyIfCrowded()
    {
        if (pixelsHeld <= MostPixels)
            return;

        pixelsHeld = 0;
        painted.Clear();
        shared.Clear();
        large.Clear();
    }

    private static AtlasPage NewPage(int width, int height)
    {
        pixelsHeld += width * height;
        return new AtlasPage(width, height);
    }

    private static void DropUnusedLargePictures()
    {
        foreach (var (key, page) in large)
        {
            if (!page.IsInUse)
            {
                large.Remove(key);
                painted.Remove(key);
                pixelsHeld -= page.Width * page.Height;
            }

            page.IsInUse = false;
        }
    }
}
