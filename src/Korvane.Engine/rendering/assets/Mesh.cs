namespace Korvane.Engine;

/// <summary>
/// Triangles with their vertex data. A triangle (a, b, c) faces along Cross(b - a, c - a). Every vertex list but
/// <see cref="Positions"/> may be empty: the mesh is then smooth, white, unmapped and matt.
/// </summary>
public sealed class Mesh
{
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private Rgba[] colors = [];
    private Vector2[] uvs = [];
    private Finish[] finishes = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;
    private FaceTree? faces;

    /// <summary>An empty mesh, to be given its triangles by <see cref="Refill"/>.</summary>
    public Mesh()
    {
    }

    /// <summary>A mesh that keeps the given arrays; the caller leaves them alone afterwards.</summary>
    public Mesh(
        Vector3[] positions, int[] indices, Vector3[]? normals = null, Rgba[]? colors = null, Vector2[]? uvs = null,
        Finish[]? finishes = null, Strata? strata = null)
    {
        this.positions = positions;
        Strata = strata;
        this.indices = indices;
        this.normals = normals ?? [];
        this.colors = colors ?? [];
        this.uvs = uvs ?? [];
        this.finishes = finishes ?? [];
        Adopt(positions.Length, indices.Length);
    }

    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, vertexCount);
    public ReadOnlySpan<Vector3> Normals => Filled(normals);
    public ReadOnlySpan<Rgba> Colors => Filled(colors);

    /// <summary>Texture coordinates; (0, 0) is the top left corner. On water, x is the depth in world units.</summary>
    public ReadOnlySpan<Vector2> Uvs => Filled(uvs);

    public ReadOnlySpan<Finish> Finishes => Filled(finishes);

    /// <summary>The bands that its tinted vertices are painted in; null if it has none.</summary>
    public Strata? Strata { get; }

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public int TriangleCount => indexCount / 3;
    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that copies made from the mesh can tell that they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>The triangles as collision searches them, sorted on first use.</summary>
    internal FaceTree Faces => faces ??= new FaceTree(Positions, Indices);

    /// <summary>Replaces the contents with copies of the given lists; allocates only when the mesh grows.</summary>
    public void Refill(
        ReadOnlySpan<Vector3> newPositions, ReadOnlySpan<int> newIndices, ReadOnlySpan<Rgba> newColors = default,
        ReadOnlySpan<Vector2> newUvs = default)
    {
        Copy(newPositions, ref positions);
        Copy(newIndices, ref indices);
        Copy(newColors, ref colors);
        Copy(newUvs, ref uvs);
        normals = [];
        finishes = [];
        Adopt(newPositions.Length, newIndices.Length);
    }

    /// <summary>Leaves nothing to draw, and keeps the storage for the next refill.</summary>
    public void Clear() => Adopt(0, 0);

    private static void Copy<T>(ReadOnlySpan<T> source, ref T[] store)
    {
        if (source.IsEmpty || store.Length < source.Length)
        {
            store = source.ToArray();
            return;
        }

        source.CopyTo(store);
    }

    private ReadOnlySpan<T> Filled<T>(T[] store) => store.Length == 0 ? [] : store.AsSpan(0, vertexCount);

    private void Adopt(int vertices, int corners)
    {
        vertexCount = vertices;
        indexCount = corners;
        Bounds = Bounds.Of(Positions);
        faces = null;
        Version++;
    }
}
