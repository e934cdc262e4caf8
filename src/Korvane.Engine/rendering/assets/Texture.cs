using System.Runtime.CompilerServices;

namespace Korvane.Engine;

/// <summary>A picture that never changes: RGBA bytes with the top row first and colours premultiplied by alpha.</summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    private static readonly ConditionalWeakTable<Texture, object?> made = [];
    private static int madeCount;

    private readonly byte[] pixels;

    /// <summary>A texture that keeps the given array; the caller leaves it alone afterwards.</summary>
    public Texture(int width, int height, byte[] premultipliedPixels, bool repeats = false, [CallerMemberName] string name = "")
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(premultipliedPixels.Length, width * height * BytesPerPixel);
        Width = width;
        Height = height;
        Repeats = repeats;
        Name = name;
        Levels = int.Log2(Math.Max(width, height)) + 1;
        pixels = premultipliedPixels;
        made.Add(this, null);
    }

    /// <summary>Every texture that has not been collected yet, in the order of making.</summary>
    public static IEnumerable<Texture> Live => made.Select(entry => entry.Key).OrderBy(texture => texture.Serial);

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    /// <summary>A white spot that fades to nothing at its rim: what a particle without a texture looks like.</summary>
    public static Texture SoftSpot { get; } = Paint(64, 64, (u, v) =>
    {
        float inside = MathF.Max(0, 1 - new Vector2(2 * u - 1, 2 * v - 1).LengthSquared());
        return new Rgba(1, 1, 1, inside * inside);
    });

    /// <summary>Rises in the order of making: a way to sort by texture that is the same on every run.</summary>
    public int Serial { get; } = Interlocked.Increment(ref madeCount);

    /// <summary>For developers' lists: the member that made it, unless it was given another.</summary>
    public string Name { get; }

    /// <summary>How many sizes the graphics card keeps of it, each half the one before.</summary>
    public int Levels { get; internal init; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether coordinates beyond 0..1 tile the picture, as scrolling needs, or hold its edge.</summary>
    public bool Repeats { get; }

    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Asks for the plain, not premultiplied, colour at the centre (u, v) of every pixel.</summary>
    public static Texture Paint(
        int width, int height, Func<float, float, Rgba> colorAt, bool repeats = false, [CallerMemberName] string name = "")
    {
        byte[] bytes = new byte[width * height * BytesPerPixel];
        for (int i = 0; i < width * height; i++)
        {
            var color = colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height);
            float alpha = Math.Clamp(color.A, 0, 1);
            var pixel = bytes.AsSpan(i * BytesPerPixel);
            pixel[0] = ToByte(color.R, alpha);
            pixel[1] = ToByte(color.G, alpha);
            pixel[2] = ToByte(color.B, alpha);
            pixel[3] = ToByte(1, alpha);
        }

        return new Texture(width, height, bytes, repeats, name);
    }

    private static byte ToByte(float channel, float alpha) => (byte)(Math.Clamp(channel, 0, 1) * alpha * 255 + 0.5f);
}
