using System.Runtime.InteropServices;

namespace Korvane.Content;

/// <summary>One square of a map, drawn or skipped as a whole: its ground with everything that grows or lies on it.</summary>
internal sealed class Chunk(MapDesign design, Lattice lattice, int firstColumn, int firstRow, float size)
{
    /// <summary>Water hides ground deeper than this, so it is never seen or hit.</summary>
    private const float HiddenDepth = -4.5f;

    private const int PatchKinds = 3;
    private const float Mottling = 0.018f;
    private const float LeastContrast = 0.05f;

    private readonly int cells = (int)(size / lattice.Cell);
    private readonly float lowest = design.Sea is null ? float.MinValue : HiddenDepth;

    /// <summary>The pieces of the facet being cut, whose corners lie one after another in a list of their own.</summary>
    private readonly List<(int First, int Count, Paint Paint)> pieces = [];

    private readonly List<Vector3> pieceCorners = [];

    /// <summary>What lies on the ground, until <see cref="Finish"/> takes it.</summary>
    public ModelBuilder Model { get; private set; } = new();

    /// <summary>Far land is not worth cutting along the borders of its patches.</summary>
    private bool IsNear => lattice == design.Ground.Fine;

    /// <summary>The bare ground's triangles, for collision; null where all of it is under water.</summary>
    public Mesh? Floor()
    {
        var numbers = new Dictionary<int, int>((cells + 1) * (cells + 1));
        var indices = new List<int>(6 * cells * cells);
        foreach (var (a, b, c) in Triangles())
            indices.AddRange(Renumber(a), Renumber(b), Renumber(c));

        if (indices.Count == 0)
            return null;

        var positions = new Vector3[numbers.Count];
        foreach (var (corner, number) in numbers)
            positions[number] = lattice.Corners[corner];

        return new Mesh(positions, [.. indices]);

        int Renumber(int corner) => numbers.TryAdd(corner, numbers.Count) ? numbers.Count - 1 : numbers[corner];
    }

    /// <summary>
    /// The strata that the chunks of a map are drawn with. Mottling may lighten a tint above 1, which a vertex colour cannot
    /// hold, so the tints are lowered by as much as it lightens and the paints raised to match.
    /// </summary>
    public static Strata? StrataOf(MapDesign design) => design.Strata?.Brightened(1 + Mottling);

    /// <summary>
    /// The chunk as it is drawn, lit by the painter, built in spare builders that are free again afterwards. Chunks that
    /// take turns with one pair of spares leave no grown lists behind, and none of them holds a builder beside its meshes.
    /// </summary>
    /// <returns>
    /// Everything but the faces that show strata, and those faces by themselves: only their pixels need to find a band.
    /// </returns>
    public (Mesh Ground, Mesh Strata) Finish(
        Func<Paint, Vector3, Vector3, Paint> painter, (ModelBuilder Ground, ModelBuilder Banded) spares, Strata? strata)
    {
        var (model, banded) = (spares.Ground.CopyFrom(Model), spares.Banded.Clear());
        Model = new();
        AddGround(model, banded);
        return (model.Repaint(painter).ToMesh(), banded.Repaint(painter).ToMesh(strata: strata));
    }

    private void AddGround(ModelBuilder model, ModelBuilder banded)
    {
        var known = new Patches?[(cells + 1) * (cells + 1)];
        Plane[] contours = [.. design.Contours.Select(height => new Plane(Vector3.UnitY, -height))];
        var borders = new Plane[PatchKinds];
        foreach (var (a, b, c) in Triangles())
        {
            ReadOnlySpan<Vector3> triangle = [lattice.Corners[a], lattice.Corners[b], lattice.Corners[c]];
            var (atA, atB, atC) = (PatchesAt(a), PatchesAt(b), PatchesAt(c));
            borders[0] = Clipping.Border(triangle, atA.Rock, atB.Rock, atC.Rock);
            borders[1] = Clipping.Border(triangle, atA.Earth, atB.Earth, atC.Earth);
            borders[2] = Clipping.Border(triangle, atA.Drift, atB.Drift, atC.Drift);
            var soil = Soil.At(design, Polygons.Center(triangle).XZ, design.Noise.Pick(a, b, c)) with
            {
                Slope = Ground.SlopeOf(Vector3.Normalize(Polygons.AreaNormal(triangle))),
            };
            var facet = new Facet(soil, borders[0], borders[1], borders[2]);
            AddFacet(model, banded, triangle, IsNear ? borders : [], contours, facet);
        }

        Patches PatchesAt(int corner)
        {
            int perRow = lattice.Cells + 1;
            ref var patches = ref known[(corner / perRow - firstRow) * (cells + 1) + corner % perRow - firstColumn];
            return patches ??= design.PatchesOn(Soil.At(design, lattice.Corners[corner].XZ, grain: 0)).Snapped();
        }
    }

    private IEnumerable<(int A, int B, int C)> Triangles()
    {
        for (int i = 0; i < 2 * cells * cells; i++)
        {
            var (a, b, c) = lattice.Triangle(firstColumn + i / 2 % cells, firstRow + i / 2 / cells, i % 2);
            if (IsShown(lattice.Corners[a]) || IsShown(lattice.Corners[b]) || IsShown(lattice.Corners[c]))
                yield return (a, b, c);
        }
    }

    private bool IsShown(Vector3 corner) =>
        corner.Y > lowest && (IsNear || IsFarButInSight(corner.XZ));

    private static bool IsFarButInSight(Vector2 point) => Ground.Remoteness(point) >= Ground.FineReach
        && Vector2.Max(Vector2.Abs(point) - new Vector2(MapDesign.PlayReach), Vector2.Zero).Length() < Daylight.Visibility;

    /// <summary>A facet stays whole if its pieces all come out in one colour, or all show the strata.</summary>
    private void AddFacet(
        ModelBuilder model, ModelBuilder banded, ReadOnlySpan<Vector3> triangle, ReadOnlySpan<Plane> borders,
        ReadOnlySpan<Plane> contours, in Facet facet)
    {
        pieces.Clear();
        pieceCorners.Clear();
        Cut(triangle, borders, contours, facet);
        if (IsOneColor())
        {
            (pieces[0].Paint.IsTint ? banded : model).AddFan(pieces[0].Paint, triangle);
            return;
        }

        foreach (var (first, count, paint) in pieces)
            (paint.IsTint ? banded : model).AddFan(paint, CollectionsMarshal.AsSpan(pieceCorners).Slice(first, count));
    }

    private bool IsOneColor()
    {
        foreach (var (_, _, paint) in pieces)
        {
            if (paint.IsTint != pieces[0].Paint.IsTint || Vector3.Distance(paint.Color, pieces[0].Paint.Color) > LeastContrast)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Cuts along the borders of patches, and then along the contours only where the strata do not show: the renderer
    /// draws their bands across a piece that is left whole.
    /// </summary>
    private void Cut(ReadOnlySpan<Vector3> ring, ReadOnlySpan<Plane> borders, ReadOnlySpan<Plane> contours, in Facet facet)
    {
        while (borders is [var first, .. var others] && !Clipping.Crosses(ring, first))
            borders = others;

        while (contours is [var first, .. var others] && !Clipping.Crosses(ring, first))
            contours = others;

        if (borders is [var border, .. var rest])
        {
            Cut(ring, border, rest, contours, facet);
            return;
        }

        if (contours is [var contour, .. var higher] && !facet.ShowsStrataAcross(ring, design))
        {
            Cut(ring, contour, [], higher, facet);
            return;
        }

        pieces.Add((pieceCorners.Count, ring.Length, facet.PaintAt(Polygons.Center(ring), design)));
        pieceCorners.AddRange(ring);
    }

    private void Cut(
        ReadOnlySpan<Vector3> ring, Plane cut, ReadOnlySpan<Plane> borders, ReadOnlySpan<Plane> contours, in Facet facet)
    {
        Span<Vector3> side = stackalloc Vector3[Clipping.MostCorners];
        Cut(side[..Clipping.Keep(ring, cut, side)], borders, contours, facet);
        Cut(side[..Clipping.Keep(ring, new Plane(-cut.Normal, -cut.D), side)], borders, contours, facet);
    }

    /// <summary>What the pieces of one triangle share.</summary>
    private readonly record struct Facet(Soil Soil, Plane Rock, Plane Earth, Plane Drift)
    {
        private float Brightness => 1 + (Soil.Grain * 2 - 1) * Mottling;

        /// <summary>
        /// Whether the strata show all over a piece. Far land is not cut along the borders of patches, so a piece there may
        /// lie partly in rock; it is then cut along the contours, and its pieces tell for themselves.
        /// </summary>
        public bool ShowsStrataAcross(ReadOnlySpan<Vector3> ring, MapDesign design) =>
            ShowsStrata(Polygons.Center(ring), design)
            && !Clipping.Crosses(ring, Rock) && !Clipping.Crosses(ring, Earth) && !Clipping.Crosses(ring, Drift);

        public Paint PaintAt(Vector3 point, MapDesign design) => ShowsStrata(point, design)
            ? Paint.TintOfStrata(Brightness / (1 + Mottling))
            : design.Cover(Soil with { Height = point.Y }, PatchesAt(point)) * Brightness;

        private bool ShowsStrata(Vector3 point, MapDesign design) =>
            design.Strata is not null && design.ShowsStrata(Soil with { Height = point.Y }, PatchesAt(point));

        private Patches PatchesAt(Vector3 point) =>
            new(Plane.DotCoordinate(Rock, point), Plane.DotCoordinate(Earth, point), Plane.DotCoordinate(Drift, point));
    }
}
