/*
 * Copies a mesh into one interleaved vertex buffer and one index buffer, and records both in a
 * vertex array together with the pose buffer, so a draw only has to bind that array. The poses
 * themselves must be in the pose buffer before a draw. The indices are also kept in ordinary
 * memory, with the source mesh, so that PourInto can feed triangles to a sieve; the Draw that
 * takes a buffer id then draws from indices uploaded elsewhere. Version records which state of the
 * mesh was copied, so that a stale copy can be recognised and replaced.
 */
using System.Buffers;

namespace Korvane.Desktop;

/// <summary>A solid mesh on the graphics card. It is drawn once for each pose in the pose buffer.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly Mesh source;
    private readonly int[] indices;

    public GpuMesh(Mesh mesh, StreamBuffer poses)
    {
        // Borrowed, since a map's vertices would otherwise leave tens of megabytes of garbage behind.
        using var storage = MemoryPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        // The pool may lend more than was asked for, and the upload size is taken from this span's
        // length. Borrowed memory can hold old data, so Interleave writes each vertex whole.
        var vertices = storage.Memory.Span[..mesh.Positions.Length];
        Interleave(mesh, vertices);
        source = mesh;
        // A copy, because Split and ShareCorners both rewrite the indices in place and the mesh
        // must keep its own.
        indices = mesh.Indices.ToArray();
        Version = mesh.Version;
        Bounds = mesh.Bounds;
        // Has to run before ShareCorners: it refills the array from the mesh's own indices, which
        // would undo the sharing. Sharing afterwards leaves the patches' bounds true, since shared
        // corners have equal positions.
        Patches = MeshPatch.Split(mesh, indices);
        IsGlossy = HasGloss(mesh);
        Strata = mesh.Strata;
        ShareCorners(vertices, indices);

        // Bound before the buffers are made, because the vertex array remembers the index buffer
        // that is bound while it is active.
        Rlgl.EnableVertexArray(layout);
        fixed (void* vertexData = vertices, indexData = indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(Vertex), false);
            indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(int), false);
        }

        DeclareInputs(poses);
        Rlgl.DisableVertexArray();
    }

    public int Version { get; }
    public int IndexCount => indices.Length;
    public Bounds Bounds { get; }
    public MeshPatch[] Patches { get; }
    public bool IsGlossy { get; }
    public Strata? Strata { get; }

    /// <summary>
    /// Draws the whole mesh once for each of the first poses in the pose buffer, which must hold at
    /// least this many.
    /// </summary>
    public void Draw(int copies)
    {
        Rlgl.EnableVertexArray(layout);
        Gl.DrawElementsInstanced(Gl.Triangles, indices.Length, Gl.UnsignedInt, 0, copies);
    }

    /// <summary>Draws the patches of the given numbers, in that order, with one call.</summary>
    public void Draw(ReadOnlySpan<int> patchNumbers)
    {
        // This call is not instanced, so it reads only the first pose in the buffer. Offsets are
        // in bytes: a patch that starts at index 300 gets 1200.
        int* counts = stackalloc int[patchNumbers.Length];
        nint* offsets = stackalloc nint[patchNumbers.Length];
        for (int i = 0; i < patchNumbers.Length; i++)
        {
            counts[i] = Patches[patchNumbers[i]].IndexCount;
            offsets[i] = Patches[patchNumbers[i]].FirstIndex * sizeof(int);
        }

        Rlgl.EnableVertexArray(layout);
        Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, patchNumbers.Length);
    }

    /// <summary>Sifts the patches of the given numbers, or the whole of a mesh that has none.</summary>
    public void PourInto(FaceSieve sieve, ReadOnlySpan<int> patchNumbers)
    {
        // A mesh without patches must come with no patch numbers, as the loop below would look
        // them up in an empty array.
        if (Patches.Length == 0)
        {
            sieve.Sift(source.Positions, indices);
        }

        foreach (int number in patchNumbers)
        {
            sieve.Sift(source.Positions, indices.AsSpan(Patches[number].FirstIndex, Patches[number].IndexCount));
        }
    }

    /// <summary>Draws only the triangles whose indices are in the given buffer.</summary>
    public void Draw(uint sifted, int indexCount, int copies)
    {
        Rlgl.EnableVertexArray(layout);
        Rlgl.EnableVertexBufferElement(sifted);
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, 0, copies);
        // The index buffer is part of the vertex array's state, so the mesh's own is put back;
        // otherwise the other draws would go on reading the sifted one.
        Rlgl.EnableVertexBufferElement(indexBuffer);
    }

    /// <summary>
    /// The pose buffer is shared and belongs to the caller, so it is left alone.
    /// </summary>
    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static bool HasGloss(Mesh mesh)
    {
        foreach (var finish in mesh.Finishes)
        {
            if (finish.Gloss > 0)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Normals, colours, finishes and texture coordinates may each be missing and then get a
    /// default; a list that is present needs an entry for each position.
    /// </summary>
    private static void Interleave(Mesh mesh, Span<Vertex> vertices)
    {
        var normals = mesh.Normals.IsEmpty ? SmoothNormals(mesh) : mesh.Normals;
        for (int i = 0; i < vertices.Length; i++)
        {
            var finish = mesh.Finishes.IsEmpty ? Finish.Matt : mesh.Finishes[i];
            vertices[i] = new Vertex(
                mesh.Positions[i],
                normals[i],
                mesh.Uvs.IsEmpty ? Vector2.Zero : mesh.Uvs[i],
                VertexInput.Pack(mesh.Colors.IsEmpty ? Vector4.One : mesh.Colors[i].ToVector()),
                VertexInput.Pack(new Vector4(finish.Gloss, finish.Glow, 0, 0)));
        }
    }

    /// <summary>Lets the triangles of one flat face use the same corners, which are then lit only once.</summary>
    private static void ShareCorners(ReadOnlySpan<Vertex> vertices, Span<int> indices)
    {
        // Compares each corner with the triangle just before its own, so the first triangle is
        // skipped. For i = 7 the slice starts at 7 - 1 - 3 = 3. If vertex 3 looks like 0 and 4
        // like 2, then 0 1 2, 3 4 5 becomes 0 1 2, 0 2 5. Vertices no longer referred to stay in
        // the buffer.
        for (int i = 3; i < indices.Length; i++)
        {
            foreach (int earlier in indices.Slice(i - i % 3 - 3, 3))
            {
                if (vertices[earlier].LooksLike(vertices[indices[i]]))
                {
                    indices[i] = earlier;
                }
            }
        }
    }

    /// <summary>Left at any length: the shader normalises them.</summary>
    private static Vector3[] SmoothNormals(Mesh mesh)
    {
        var points = mesh.Positions;
        var normals = new Vector3[points.Length];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            (int a, int b, int c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            // The cross product is twice as long as the triangle's area, so large faces weigh more
            // in the sum. A point that no triangle uses keeps a zero normal.
            var face = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        return normals;
    }

    private void DeclareInputs(StreamBuffer poses)
    {
        Rlgl.EnableVertexBuffer(vertexBuffer);
        VertexInput.Floats(VertexInput.Position, 3, sizeof(Vertex), offset: 0);
        VertexInput.Floats(VertexInput.Normal, 3, sizeof(Vertex), offset: 12);
        VertexInput.Floats(VertexInput.Uv, 2, sizeof(Vertex), offset: 24);
        VertexInput.Bytes(VertexInput.Color, 4, sizeof(Vertex), offset: 32);
        VertexInput.Bytes(VertexInput.Finish, 2, sizeof(Vertex), offset: 36);

        // An input reads from the buffer that was bound when it was declared, hence the switch
        // here. Refilling the pose buffer keeps its id, so this declaration stays good.
        Rlgl.EnableVertexBuffer(poses.Id);
        for (uint column = 0; column < 3; column++)
        {
            VertexInput.Floats(VertexInput.Pose + column, 4, sizeof(PackedPose), (int)column * sizeof(Vector4));
            // A divisor of 1 moves on to the next pose once per copy instead of once per vertex.
            Rlgl.SetVertexAttributeDivisor(VertexInput.Pose + column, 1);
        }
    }

    /// <summary>
    /// Uploaded byte for byte, so the order and size of the fields must match the offsets in
    /// DeclareInputs: 12 + 12 + 8 + 4 + 4 = 40 bytes.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish)
    {
        /// <summary>
        /// Compared with a squared distance, so normals may differ by up to about 0.001.
        /// </summary>
        private const float NormalSlack = 1e-6f;

        public bool LooksLike(in Vertex other) =>
            Position == other.Position && Color == other.Color && Finish == other.Finish && Uv == other.Uv
            && Vector3.DistanceSquared(Normal, other.Normal) < NormalSlack;
    }
}
