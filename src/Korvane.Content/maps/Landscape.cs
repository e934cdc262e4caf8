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

        // A builder for each chunk that is being finished at the time, rather than one for every chunk.
        var spares = new Stack<ModelBuilder>();
        var dressing = new Dressing(design, light, point => ChunkAt(point).Model);
        design.Dress(dressing);
        obstacles = dressing.Obstacles.ToLookup(Square);

        Views = [.. fine.Concat(coarse).AsParallel().AsOrdered().Select(Finish).Where(mesh => mesh.TriangleCount > 0)];
        Floors = [.. fine.AsParallel().AsOrdered().Select(chunk => chunk.Floor()).OfType<Mesh>()];
        Structures = [.. design.Landmarks.Select(landmark => landmark.Placed().Repaint(light.Shade).ToMesh())];
        Undergrowth = dressing.Undergrowth.Repaint((paint, place, _) => light.Shade(paint, place, Vector3.Up)).ToMesh(Vector3.Up);
        Water = water.Result;
        (fine, coarse) = ([], []);

        Mesh Finish(Chunk chunk)
        {
            ModelBuilder? spare;
            lock (spares)
                spares.TryPop(out spare);

            var mesh = chunk.Finish(light.Shade, spare ??= new ModelBuilder());
            lock (spares)
                spares.Push(spare);

            return mesh;
        }
    }

    /// <summary>The land as it is drawn, in chunks.</summary>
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
