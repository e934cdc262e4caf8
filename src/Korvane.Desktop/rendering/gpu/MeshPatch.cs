namespace Korvane.Desktop;

/// <summary>A run of neighbouring triangles of a wide mesh, so that land out of sight need not be drawn.</summary>
internal readonly record struct MeshPatch(int FirstIndex, int IndexCount, Bounds Bounds)
{
    private const float Size = 128;
    private const int FewestTrianglesToSplit = 1000;

    /// <summary>Regroups the triangles in place, square by square. A small mesh is left alone and has no patches.</summary>
    public static MeshPatch[] Split(Mesh mesh, int[] indices)
    {
        var size = mesh.Bounds.Size;
        if (mesh.TriangleCount < FewestTrianglesToSplit || MathF.Max(size.X, size.Z) < 3 * Size)
            return [];

        var patches = new List<MeshPatch>();
        int next = 0;
        foreach (IGrouping<(int, int), int> square in Enumerable.Range(0, mesh.TriangleCount).GroupBy(i => SquareOf(mesh, i)))
        {
            int first = next;
            foreach (int triangle in square)
            {
                mesh.Indices.Slice(triangle * 3, 3).CopyTo(indices.AsSpan(next));
                next += 3;
            }

            Vector3[] corners = Array.ConvertAll(indices[first..next], index => mesh.Positions[index]);
            patches.Add(new MeshPatch(first, next - first, Bounds.Of(corners)));
        }

        return [.. patches];
    }

    private static (int, int) SquareOf(Mesh mesh, int triangle)
    {
        var corner = mesh.Positions[mesh.Indices[triangle * 3]] / Size;
        return ((int)MathF.Floor(corner.X), (int)MathF.Floor(corner.Z));
    }
}
