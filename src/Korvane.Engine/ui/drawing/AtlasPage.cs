using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>A texture that fills up, shelf by shelf, with sprites and glyphs as they are first drawn.</summary>
public sealed class AtlasPage
{
    /// <summary>What a picture takes up beyond its own width, and beyond its height.</summary>
    internal const int Rims = 2;

    private readonly byte[] pixels;
    private readonly List<(int Top, int Height, int Used, int Version)> shelves = [];

    internal AtlasPage(int width, int height)
    {
        (Width, Height) = (width, height);
        pixels = new byte[width * height * Texture.BytesPerPixel];
        Listing = new Texture(width, height, pixels, name: "Interface page") { Levels = 1 };
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Rises with every change, so that a copy on the graphics card can tell that it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Whether any of its pictures has been asked for in the running scene.</summary>
    internal bool IsInUse { get; set; } = true;

    /// <summary>Stands for the page in <see cref="Texture.Live"/>.</summary>
    private Texture Listing { get; }

    /// <summary>The band of rows that a copy of an earlier version lacks.</summary>
    public (int Top, int Height) RowsChangedSince(int version)
    {
        var (top, bottom) = (Height, 0);
        foreach (var shelf in shelves)
        {
            if (shelf.Version > version)
                (top, bottom) = (Math.Min(top, shelf.Top), shelf.Top + shelf.Height);
        }

        return bottom > top ? (top, bottom - top) : default;
    }

    internal Patch? TryAdd(int width, int height, ReadOnlySpan<byte> picture)
    {
        if (Reserve(width + Rims, height + Rims) is not var (left, top))
            return null;

        CopyWithRim(left + 1, top + 1, width, height, MemoryMarshal.Cast<byte, uint>(picture));
        var corner = new Vector2(left + 1, top + 1);
        return new Patch(this, new((corner + new Vector2(0, height)) / Size, (corner + new Vector2(width, 0)) / Size));
    }

    private (int Left, int Top)? Reserve(int width, int height)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (height <= shelf.Height && height * 2 > shelf.Height && shelf.Used + width <= Width)
            {
                shelves[i] = shelf with { Used = shelf.Used + width, Version = ++Version };
                return (shelf.Used, shelf.Top);
            }
        }

        int top = shelves.Count > 0 ? shelves[^1].Top + shelves[^1].Height : 0;
        if (top + height > Height || width > Width)
            return null;

        shelves.Add((top, height, width, ++Version));
        return (0, top);
    }

    /// <summary>Repeats the outermost pixels once, so that filtering neither fades the edge nor picks up a neighbour.</summary>
    private void CopyWithRim(int left, int top, int width, int height, ReadOnlySpan<uint> picture)
    {
        var page = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (int y = -1; y <= height; y++)
        {
            var from = picture.Slice(Math.Clamp(y, 0, height - 1) * width, width);
            var row = page.Slice((top + y) * Width + left - 1, width + Rims);
            from.CopyTo(row[1..]);
            (row[0], row[^1]) = (from[0], from[^1]);
        }
    }
}
