namespace Korvane.Content;

/// <summary>The shape of a map's land: fine where the player can fly, and coarse from there out to beyond the fog.</summary>
public sealed class Ground
{
    public const float FineReach = 2400;
    public const float FineCell = 20;
    public const float CoarseReach = 5400;
    private const float CoarseCell = 60;

    /// <summary>
    /// The coarse land runs on beneath the fine land's rim, this far down, so that no crack opens between them.
    /// </summary>
    private const float Tuck = 60;

    internal Ground(MapDesign design)
    {
        var works = new Earthworks(design);
        Coarse = new Lattice(CoarseReach, CoarseCell, CoarseHeight, point => Remoteness(point) <= FineReach);
        Fine = new Lattice(FineReach, FineCell, FineHeight, point => Remoteness(point) >= FineReach);

        float CoarseHeight(Vector2 point) => Remoteness(point) switch
        {
            < FineReach - CoarseCell => -Tuck,
            < FineReach => works.HeightAt(point) - Tuck,
            _ => works.HeightAt(point),
        };

        float FineHeight(Vector2 point) => Remoteness(point) >= FineReach ? Coarse.RoughHeight(point) : works.HeightAt(point);
    }

    internal Lattice Fine { get; }

    internal Lattice Coarse { get; }

    /// <summary>The half side of the square about the origin that the point lies on.</summary>
    public static float Remoteness(Vector2 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y));

    /// <summary>Rise over run of a surface.</summary>
    public static float SlopeOf(Vector3 normal) => MathF.Sqrt(MathF.Max(0, 1 - normal.Y * normal.Y)) / normal.Y;

    /// <summary>The height of the drawn land, below 0 under water.</summary>
    public float HeightAt(Spot spot) => LatticeAt(spot).Probe(spot).Height;

    public float SlopeAt(Spot spot) => SlopeOf(LatticeAt(spot).Probe(spot).Normal);

    /// <summary>The highest corner of any triangle that reaches into a rectangle.</summary>
    public float HighestIn(Vector2 low, Vector2 high) =>
        Fine.TrianglesNear(low, high)
            .Max(t => MathF.Max(Fine.Corners[t.A].Y, MathF.Max(Fine.Corners[t.B].Y, Fine.Corners[t.C].Y)));

    internal float RoughHeight(Vector2 point) => LatticeAt(point).RoughHeight(point);

    private Lattice LatticeAt(Vector2 point) => Remoteness(point) < FineReach ? Fine : Coarse;
}
