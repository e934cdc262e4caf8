namespace Korvane.Content;

/// <summary>
/// The meshes of one map. They never change, so they are built once, on every core, and shared by all its battles.
/// </summary>
public sealed class Landscape
{
    private const float FineChunk = 400;
    private const float CoarseChunk = 1200;
    private const int FinePerSide = (int)(2 * Ground.FineReach / FineChunk);
    private const int CoarsePerSide = (int)(2 * Ground.CoarseReach / CoarseChunk);

    private readonly Chunk[] fine, coarse;
    private readonly ILookup<(int, int), Spot> obstacles;

    internal Landscape(MapDesign design)
    {
        var ground = design.Ground;
        var water = Task.Run(() => design.Sea is { } sea ? WaterSheet.Build(ground, sea) : null);
        var light = new BakedLight(ground, design.Daylight);
        fine = Divide(design, ground.Fine, FineChunk, FinePerSide);
        coarse = Divide(design, ground.Coarse, CoarseChunk, CoarsePerSide);

        // Builders for each chunk that is being finished at the time, rather than for every chunk.
        var spares = new Stack<(ModelBuilder, ModelBuilder)>();
        var strata = Chunk.StrataOf(design);
        var dressing = new Dressing(design, light, point => ChunkAt(point).Model);
        design.Dress(dressing);
        obstacles = dressing.Obstacles.ToLookup(Square);

        var finished = fine.Concat(coarse).AsParallel().AsOrdered().Select(Finish).ToArray();
        Views = [.. finished.Select(meshes => meshes.Ground).Append(Joined([.. finished.Select(meshes => meshes.Strata)]))
            .Where(mesh => mesh.TriangleCount > 0)];
        Floors = [.. fine.AsParallel().AsOrdered().Select(chunk => chunk.Floor()).OfType<Mesh>()];
        Structures = [.. design.Landmarks.Select(landmark => landmark.Placed().Repaint(light.Shade).ToMesh())];
        Undergrowth = dressing.Undergrowth.Repaint((paint, place, _) => light.Shade(paint, place, Vector3.Up)).ToMesh(Vector3.Up);
        Water = water.Result;
        (fine, coarse) = ([], []);

        (Mesh Ground, Mesh Strata) Finish(Chunk chunk)
        {
            (ModelBuilder, ModelBuilder) spare;
            lock (spares)
            {
                if (!spares.TryPop(out spare))
                    spare = (new ModelBuilder(), new ModelBuilder());
            }

            var meshes = chunk.Finish(light.Shade, spare, strata);
            lock (spares)
                spares.Push(spare);

            return meshes;
        }
    }

    /// <summary>The land as it is drawn, in chunks, and last the faces of all chunks that show strata.</summary>
    public Mesh[] Views { get; }

    /// <summary>The land as it is hit, in chunks.</summary>
    public Mesh[] Floors { get; }

    /// <summary>The landmarks without their sails, which are both drawn and hit.</summary>
    public Mesh[] Structures { get; }

    public Mesh Undergrowth { get; }

    public Mesh? Water { get; }

    /// <summary>Whether a tree or a boulder stands within a short distance of the spot.</summary>
    public bool IsOvergrown(Spot spot, float distance)
    {
        var (column, row) = Square(spot);
        return Enumerable.Range(0, 9).SelectMany(i => obstacles[(column + i % 3 - 1, row + i / 3 - 1)])
            .Any(obstacle => obstacle.DistanceTo(spot) < distance);
    }

    private static (int, int) Square(Spot spot) => ((int)MathF.Floor(spot.X / 64), (int)MathF.Floor(spot.Z / 64));

    /// <summary>
    /// The strata of all chunks as one mesh, which is drawn with one call: the renderer leaves out the parts that are out of
    /// sight.
    /// </summary>
    private static Mesh Joined(Mesh[] parts)
    {
        int vertices = parts.Sum(part => part.Positions.Length), indices = parts.Sum(part => part.Indices.Length);
        var (positions, normals, colors, order) = (new Vector3[vertices], new Vector3[vertices], new Rgba[vertices], new int[indices]);
        var (vertex, index) = (0, 0);
        foreach (var part in parts)
        {
            part.Positions.CopyTo(positions.AsSpan(vertex));
            part.Normals.CopyTo(normals.AsSpan(vertex));
            part.Colors.CopyTo(colors.AsSpan(vertex));
            foreach (int corner in part.Indices)
                order[index++] = vertex + corner;
            vertex += part.Positions.Length;
        }

        return new Mesh(positions, order, normals, colors, strata: parts.FirstOrDefault()?.Strata);
    }

    private static Chunk[] Divide(MapDesign design, Lattice lattice, float size, int perSide)
    {
        int cells = lattice.Cells / perSide;
        return [.. Enumerable.Range(0, perSide * perSide)
            .Select(i => new Chunk(design, lattice, i % perSide * cells, i / perSide * cells, size))];
    }

    private Chunk ChunkAt(Vector2 point)
    {
        var (chunks, reach, perSide) = Ground.Remoteness(point) < Ground.FineReach
            ? (fine, Ground.FineReach, FinePerSide)
            : (coarse, Ground.CoarseReach, CoarsePerSide);
        var place = (point + new Vector2(reach)) * perSide / (2 * reach);
        return chunks[Math.Min((int)place.Y, perSide - 1) * perSide + Math.Min((int)place.X, perSide - 1)];
    }
}
