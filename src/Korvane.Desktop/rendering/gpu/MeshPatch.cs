namespace Korvane.Desktop;

/// <summary>A run of neighbouring triangles of a wide mesh, so that land out of sight need not be drawn.</summary>
internal readonly record struct MeshPatch(int FirstIndex, int IndexCount, Bounds Bounds)
{
    private const float Size = 128;
    private const int FewestTrianglesToSplit = 1000;

    public static bool Splits(Mesh mesh) =>
        mesh.TriangleCount >= FewestTrianglesToSplit && MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) >= 3 * Size;

    /// <summary>Regroups the triangles in place, square by square. A small mesh is left alone and has no patches.</summary>
    public static MeshPatch[] Split(Mesh mesh, int[] indices)
    {
        if (!Splits(mesh))
            return [];

        var patches = new List<MeshPatch>();
        int next = 0;
        foreach (var square in Enumerable.Range(0, mesh.TriangleCount).GroupBy(triangle => SquareOf(mesh, triangle)))
        {
            int first = next;
            foreach (int triangle in square)
            {
                mesh.Indices.Slice(triangle * 3, 3).CopyTo(indices.AsSpan(next));
                next += 3;
            }

            patches.Add(new MeshPatch(first, next - first, BoundsOf(mesh.Positions, indices.AsSpan(first..next))));
        }

        return [.. patches];
    }

    private static Bounds BoundsOf(ReadOnlySpan<Vector3> points, ReadOnlySpan<int> indices)
    {
        var (min, max) = (points[indices[0]], points[indices[0]]);
        foreach (int index in indices)
            (min, max) = (Vector3.Min(min, points[index]), Vector3.Max(max, points[index]));
        return new Bounds(min, max);
    }

    private static (int, int) SquareOf(Mesh mesh, int triangle)
    {
        var corner = mesh.Positions[mesh.Indices[triangle * 3]] / Size;
        return ((int)MathF.Floor(corner.X), (int)MathF.Floor(corner.Z));
    }
}
