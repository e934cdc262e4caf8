using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korvane.Content;

/// <summary>A depth-buffered picture that triangles are drawn on, with two by two samples to the pixel.</summary>
internal sealed class Film(int width, int height, Area frame)
{
    private const int Samples = 2;
    private const float NearestDepth = 0.01f;

    private readonly int columns = width * Samples;
    private readonly int rows = height * Samples;
    private readonly Vector4[] colors = new Vector4[width * height * Samples * Samples];

    /// <summary>One over the depth, which unlike the depth is linear across the picture; 0 where nothing is drawn.</summary>
    private readonly float[] nearness = new float[width * height * Samples * Samples];

    /// <summary>A vertex in the camera's space, with its premultiplied colour.</summary>
    public record struct Corner(Vector3 Place, Vector4 Color, Vector2 Uv)
    {
        public readonly Corner Towards(Corner other, float share) => new(
            Vector3.Lerp(Place, other.Place, share),
            Vector4.Lerp(Color, other.Color, share),
            Vector2.Lerp(Uv, other.Uv, share));
    }

    /// <summary>Draws the part of a triangle that is ahead of the camera.</summary>
    public void Draw(ReadOnlySpan<Corner> triangle, Texture? texture, bool isSeeThrough)
    {
        Span<Corner> ahead = stackalloc Corner[4];
        int count = 0;
        for (int i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            if (from.Place.Z >= NearestDepth)
                ahead[count++] = from;
            if (from.Place.Z >= NearestDepth != to.Place.Z >= NearestDepth)
                ahead[count++] = from.Towards(to, (NearestDepth - from.Place.Z) / (to.Place.Z - from.Place.Z));
        }

        for (int i = 2; i < count; i++)
            Fill(ahead[0], ahead[i - 1], ahead[i], texture, isSeeThrough);
    }

    public Texture Develop()
    {
        var pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
        {
            int first = (i / width * columns + i % width) * Samples;
            var mean = (colors[first] + colors[first + 1] + colors[first + columns] + colors[first + columns + 1]) / 4;
            pixels[i] = new Rgba(mean.X, mean.Y, mean.Z, mean.W).Packed;
        }

        return new Texture(width, height, MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray());
    }

    private static Vector4 Sample(Texture texture, Vector2 uv)
    {
        uv = texture.Repeats ? uv - Vector2.Round(uv, MidpointRounding.ToNegativeInfinity) : uv;
        int x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        int y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        var texel = texture.Pixels[((y * texture.Width + x) * Texture.BytesPerPixel)..];
        return new Vector4(texel[0], texel[1], texel[2], texel[3]) / 255;
    }

    // Pictures are taken in the first seconds of a run, before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Corner a, Corner b, Corner c, Texture? texture, bool isSeeThrough)
    {
        var (p, q, r) = (Project(a), Project(b), Project(c));
        float area = Vector2.Cross(q - p, r - p);
        if (area == 0)
            return;

        var min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new(columns - 1, rows - 1));
        var toNearness = Vector3.One / new Vector3(a.Place.Z, b.Place.Z, c.Place.Z) / area;
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var (toP, toQ, toR) = (p - point, q - point, r - point);
                var weights = toNearness * new Vector3(Vector2.Cross(toQ, toR), Vector2.Cross(toR, toP), Vector2.Cross(toP, toQ));
                float near = Vector3.Sum(weights);
                int sample = y * columns + x;
                if (Vector3.LessThanAny(weights, Vector3.Zero) || !(near > nearness[sample]))
                    continue;

                weights /= near;
                var color = a.Color * weights.X + b.Color * weights.Y + c.Color * weights.Z;
                if (texture is not null)
                    color *= Sample(texture, a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z);
                colors[sample] = color + colors[sample] * (1 - color.W);
                if (!isSeeThrough)
                    nearness[sample] = near;
            }
        }
    }

    private Vector2 Project(Corner corner)
    {
        var share = (corner.Place.XY / corner.Place.Z - frame.Min) / frame.Size;
        return new(share.X * columns, (1 - share.Y) * rows);
    }
}
