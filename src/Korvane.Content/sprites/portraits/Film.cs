using System.Runtime.InteropServices;

namespace Korvane.Content;

/// <summary>A depth-buffered picture that triangles are drawn on, with two by two samples to the pixel.</summary>
internal sealed class Film(int width, int height, Area frame)
{
    private const int Samples = 2;
    private const float NearestDepth = 0.01f;

    private readonly int columns = width * Samples;
    private readonly int rows = height * Samples;
    private readonly List<Facet> facets = [];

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
            facets.Add(FacetOf(ahead[0], ahead[i - 1], ahead[i]) with { Texture = texture, IsSeeThrough = isSeeThrough });
    }

    /// <summary>Row by row and on every core, since a screen may ask for a dozen portraits in one frame.</summary>
    public Texture Develop()
    {
        uint[] pixels = new uint[width * height];
        Parallel.For(0, height, () => new FilmStrip(columns, Samples), DevelopRow, _ => { });
        return new Texture(width, height, MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray());

        FilmStrip DevelopRow(int row, ParallelLoopState loop, FilmStrip strip)
        {
            strip.Expose(CollectionsMarshal.AsSpan(facets), top: row * Samples);
            strip.Average(pixels.AsSpan(row * width, width));
            return strip;
        }
    }

    private Facet FacetOf(Corner a, Corner b, Corner c)
    {
        var (p, q, r) = (Project(a), Project(b), Project(c));
        return new Facet(a, b, c, p, q, r, Top: MathF.Min(p.Y, MathF.Min(q.Y, r.Y)), Bottom: MathF.Max(p.Y, MathF.Max(q.Y, r.Y)));
    }

    private Vector2 Project(Corner corner)
    {
        var share = (corner.Place.XY / corner.Place.Z - frame.Min) / frame.Size;
        return new(share.X * columns, (1 - share.Y) * rows);
    }

    /// <summary>A triangle, with the places of its corners on the film and the rows between which it lies.</summary>
    internal readonly record struct Facet(Corner A, Corner B, Corner C, Vector2 P, Vector2 Q, Vector2 R, float Top, float Bottom)
    {
        public Texture? Texture { get; init; }
        public bool IsSeeThrough { get; init; }
    }
}
