namespace Korvane.Content;

/// <summary>One square of a map, drawn or skipped as a whole: its ground with everything that grows or lies on it.</summary>
internal sealed class Chunk(MapDesign design, Lattice lattice, int firstColumn, int firstRow, float size)
{
    /// <summary>Water hides ground deeper than this, so it is never seen or hit.</summary>
    private const float HiddenDepth = -4.5f;

    private const float Mottling = 0.022f;

    private readonly int cells = (int)(size / lattice.Cell);
    private readonly float lowest = design.Sea is null ? float.MinValue : HiddenDepth;

    public ModelBuilder Model { get; } = new();

    /// <summary>The bare ground's triangles, for collision; null where all of it is under water.</summary>
    public Mesh? Floor()
    {
        var numbers = new Dictionary<int, int>();
        int[] indices = [.. Triangles().SelectMany(t => (int[])[Renumber(t.A), Renumber(t.B), Renumber(t.C)])];
        return indices.Length == 0 ? null : new Mesh([.. numbers.Keys.Select(corner => lattice.Corners[corner])], indices);

        int Renumber(int corner) => numbers.TryAdd(corner, numbers.Count) ? numbers.Count - 1 : numbers[corner];
    }

    public void AddGround()
    {
        var contours = design.Contours;
        foreach (var (a, b, c) in Triangles())
        {
            AddFacet([lattice.Corners[a], lattice.Corners[b], lattice.Corners[c]], design.Noise.Pick(a, b, c), contours);
        }
    }

    private IEnumerable<(int A, int B, int C)> Triangles()
    {
        for (var i = 0; i < 2 * cells * cells; i++)
        {
            var (a, b, c) = lattice.Triangle(firstColumn + i / 2 % cells, firstRow + i / 2 / cells, i % 2);
            if (IsShown(lattice.Corners[a]) || IsShown(lattice.Corners[b]) || IsShown(lattice.Corners[c]))
            {
                yield return (a, b, c);
            }
        }
    }

    private bool IsShown(Vector3 corner) =>
        corner.Y > lowest && (lattice == design.Ground.Fine || Ground.Remoteness(Spot.Under(corner)) >= Ground.FineReach);

    private void AddFacet(ReadOnlySpan<Vector3> triangle, float grain, float[] contours)
    {
        var slope = Ground.SlopeOf(Vector3.Normalize(Polygons.AreaNormal(triangle)));
        Span<Vector3> rest = stackalloc Vector3[Clipping.MostCorners], piece = stackalloc Vector3[Clipping.MostCorners];
        triangle.CopyTo(rest);
        var count = triangle.Length;
        float foot = MathF.Min(triangle[0].Y, MathF.Min(triangle[1].Y, triangle[2].Y));
        float top = MathF.Max(triangle[0].Y, MathF.Max(triangle[1].Y, triangle[2].Y));
        foreach (var contour in contours)
        {
            if (contour > foot && contour < top)
            {
                AddPiece(piece[..Clipping.Keep(rest[..count], new Plane(-Vector3.UnitY, contour), piece)], slope, grain);
                count = Clipping.Keep(rest[..count], new Plane(Vector3.UnitY, -contour), piece);
                piece[..count].CopyTo(rest);
            }
        }

        AddPiece(rest[..count], slope, grain);
    }

    private void AddPiece(ReadOnlySpan<Vector3> ring, float slope, float grain)
    {
        var center = Polygons.Center(ring);
        var paint = design.Cover(Soil.At(design, center.XZ, grain) with { Height = center.Y, Slope = slope });
        Model.AddFan(paint * (1 + (grain * 2 - 1) * Mottling), ring);
    }
}
