namespace Korvane.Engine;

/// <summary>The pages that all sprites and glyphs share, so that a screen needs few textures.</summary>
public static class AtlasPages
{
    private const int PageSize = 2048;

    /// <summary>Taller pictures get pages of their own, so that they do not push text and icons onto a second one.</summary>
    private const int LargeHeight = 256;

    /// <summary>Only resizing the window paints this much: every size leaves a set of pictures behind.</summary>
    private const int MostPages = 12;

    private static readonly List<AtlasPage> pages = [];
    private static readonly Dictionary<Key, Glyph> painted = [];
    private static int pagesInUse;

    /// <summary>Tells paintings apart: who paints, what, how large, and which variant.</summary>
    public readonly record struct Key(object Painter, int Subject, float Scale, float Variant = 0);

    public static bool TryFind(Key key, out Glyph found) => painted.TryGetValue(key, out found);

    /// <summary>Files a picture of premultiplied RGBA, top row first, that covers whole <paramref name="pixels"/>.</summary>
    public static Glyph Add(Key key, Area pixels, ReadOnlySpan<byte> picture)
    {
        var (width, height) = ((int)pixels.Size.X, (int)pixels.Size.Y);
        bool isLarge = height > LargeHeight;
        for (int i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new AtlasPage(Math.Max(PageSize, Math.Max(width, height) + 2), isLarge));

            if (pages[i].HoldsLargePictures != isLarge || pages[i].TryAdd(width, height, picture) is not { } patch)
                continue;

            pagesInUse = Math.Max(pagesInUse, i + 1);
            return painted[key] = new Glyph(patch, pixels);
        }
    }

    internal static void EmptyIfCrowded()
    {
        if (pagesInUse <= MostPages)
            return;

        pagesInUse = 0;
        painted.Clear();
        foreach (var page in pages)
            page.Clear();
    }
}
