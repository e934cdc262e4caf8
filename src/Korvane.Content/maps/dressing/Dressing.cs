namespace Korvane.Content;

/// <summary>Lays things on a map's ground: plants and stones, roads, fields and runways. None of them is solid.</summary>
internal sealed class Dressing
{
    /// <summary>
    /// Each layer of markings lies this far above the last: enough against depth fighting, too little to hide a boot.
    /// </summary>
    private const float LayerLift = 0.045f;

    private const float ShadowLift = 0.5f;
    private const float GrowthReach = 3300;

    /// <summary>Undergrowth thins out to nothing this far from the nearest site or road.</summary>
    private const float UndergrowthReach = 220;

    /// <summary>Farther than this from every site and way, plants are drawn in their simple form.</summary>
    private const float DetailReach = 280;

    /// <summary>A plant's shadow: x in its radii, and z in the shadow's length away from the sun.</summary>
    private static readonly Spot[] ShadowShape =
        [(0, -0.16f), (-0.85f, 0.16f), (-0.8f, 0.62f), (0, 1), (0.8f, 0.62f), (0.85f, 0.16f)];

    private readonly MapDesign design;
    private readonly BakedLight light;
    private readonly Func<Vector2, ModelBuilder> modelAt;
    private readonly List<Spot> obstacles = [];
    private readonly List<(Spot Center, float Radius)> clearings = [];
    private readonly HashSet<(int, int)> pavedCells = [];
    private int sowings;

    public Dressing(MapDesign design, BakedLight light, Func<Vector2, ModelBuilder> modelAt)
    {
        this.design = design;
        this.light = light;
        this.modelAt = modelAt;
    }

    public IReadOnlyList<Spot> Obstacles => obstacles;

    /// <summary>Kept apart from the land, so that it is drawn only nearby.</summary>
    public ModelBuilder Undergrowth { get; } = new();

    public IEnumerable<Way> Roads => design.Ways.Where(way => !way.IsAtSea);

    public void KeepBare(Spot center, float radius) => clearings.Add((center, radius));

    /// <summary>
    /// Sows plants off the sites and roads, about one every <paramref name="spacing"/> units where the chance is 1.
    /// </summary>
    public void Sow(Plant[] kinds, float spacing, Func<Soil, float> chance)
    {
        var noise = new Noise(design.Noise.Seed + ++sowings);
        int perSide = (int)(2 * GrowthReach / spacing);
        foreach (var (seed, soil) in Enumerable.Range(0, perSide).AsParallel().AsOrdered().SelectMany(SowRow).ToArray())
        {
            var plant = kinds[(int)(noise.Pick(seed, 3) * kinds.Length)];
            Plant(plant, soil, noise.Between(0, 360, seed, 4), noise.Between(0.75f, 1.3f, seed, 5));
        }

        IEnumerable<(int, Soil)> SowRow(int row)
        {
            for (int seed = row * perSide; seed < (row + 1) * perSide; seed++)
            {
                var cell = new Vector2(seed % perSide + noise.Pick(seed, 0) * 0.85f, row + noise.Pick(seed, 1) * 0.85f);
                var soil = Soil.At(design, cell * spacing - new Vector2(GrowthReach), noise.Pick(seed, 6));
                float thinning = Landforms.Step(GrowthReach + 200, Ground.FineReach - 200, Ground.Remoteness(soil.Point));
                if (soil.Height > 1.5f && noise.Pick(seed, 2) < chance(soil) * thinning && IsFree(soil.Point))
                    yield return (seed, soil);
            }
        }
    }

    /// <summary>Strews small things where the fighting is, sites included, but not on what has been painted so far.</summary>
    public void Strew(ModelBuilder[] kinds, float spacing, Func<Soil, Patches, float> chance)
    {
        var noise = new Noise(design.Noise.Seed - Undergrowth.TriangleCount);
        int perSide = (int)(2 * MapDesign.PlayReach / spacing);
        foreach (int seed in ParallelEnumerable.Range(0, perSide * perSide).AsOrdered().Where(TakesRoot).ToArray())
        {
            var (spot, kind) = (SpotOf(seed), kinds[(int)(noise.Pick(seed, 3) * kinds.Length)]);
            var (yaw, scale) = (noise.Between(0, 360, seed, 4), noise.Between(0.75f, 1.35f, seed, 5));
            Undergrowth.At(spot.AtHeight(design.Ground.HeightAt(spot)), new(0, yaw, 0), new(scale), model => model.Add(kind));
        }

        Spot SpotOf(int seed) => new Vector2(seed % perSide + noise.Pick(seed, 0), seed / perSide + noise.Pick(seed, 1)) * spacing
            - new Vector2(MapDesign.PlayReach);

        bool TakesRoot(int seed)
        {
            var spot = SpotOf(seed);
            if (design.Ground.RoughHeight(spot) < 2.5f || pavedCells.Contains(CellOf(spot))
                || design.IsWild(spot, UndergrowthReach * (0.3f + 0.7f * noise.Pick(seed, 6))))
            {
                return false;
            }

            var soil = Soil.At(design, spot, grain: 0.5f);
            return soil.Hillside < 0.4f && noise.Pick(seed, 2) < chance(soil, design.PatchesOn(soil));
        }
    }

    /// <summary>Paints a convex shape, whose corners run clockwise, on the dry ground. Higher layers cover lower ones.</summary>
    public void Drape(Func<Spot, Paint> paintAt, int layer, params Spot[] shape)
    {
        var lift = Vector3.UnitY * LayerLift * layer;
        var land = design.Ground.Fine;
        Vector2[] corners = [.. shape.Select(spot => (Vector2)spot)];
        Span<Vector3> piece = stackalloc Vector3[Clipping.MostCorners], cut = stackalloc Vector3[Clipping.MostCorners];
        foreach (var (a, b, c) in land.TrianglesNear(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)))
        {
            int count = Clipping.Keep([land.Corners[a], land.Corners[b], land.Corners[c]], new Plane(Vector3.UnitY, -1), piece);
            for (int i = 0; i < shape.Length && count > 0; i++)
            {
                var inward = (shape[(i + 1) % shape.Length] - shape[i]).Turned(90).AtHeight(0);
                count = Clipping.Keep(piece[..count], new Plane(inward, -Vector3.Dot(inward, shape[i].AtHeight(0))), cut);
                cut[..count].CopyTo(piece);
            }

            var model = modelAt(Spot.Under(land.Corners[a]));
            for (int i = 2; i < count; i++)
            {
                model.Triangle(corner => paintAt(Spot.Under(corner)), piece[0] + lift, piece[i - 1] + lift, piece[i] + lift);
                pavedCells.Add(CellOf(Spot.Under((piece[0] + piece[i - 1] + piece[i]) / 3)));
            }
        }
    }

    /// <summary>Paints a rectangle whose length lies along a compass heading.</summary>
    public void Strip(Paint paint, int layer, Spot center, float heading, float width, float length)
    {
        Spot right = new Spot(width / 2, 0).Turned(heading), ahead = new Spot(0, length / 2).Turned(heading);
        Drape(_ => paint, layer, center - right - ahead, center - right + ahead, center + right + ahead, center + right - ahead);
    }

    /// <summary>Paints a band along a line, from one distance to its right to another.</summary>
    public void Band(Func<Spot, Paint> paintAt, int layer, Trail line, float left, float right) =>
        Band(paintAt, layer, line, _ => (left, right));

    /// <summary>The same, with edges that differ from point to point of the line.</summary>
    public void Band(Func<Spot, Paint> paintAt, int layer, Trail line, Func<int, (float Left, float Right)> edgesAt)
    {
        Spot[] points = [.. line.Points.Select(point => (Spot)point)];
        for (int i = 1; i < points.Length; i++)
        {
            var (from, to) = (edgesAt(i - 1), edgesAt(i));
            Drape(paintAt, layer, Beside(i - 1, from.Left), Beside(i, to.Left), Beside(i, to.Right), Beside(i - 1, from.Right));
        }

        Spot Beside(int i, float distance) =>
            points[i].Toward(points[Math.Max(i - 1, 0)].HeadingTo(points[Math.Min(i + 1, points.Length - 1)]) + 90, distance);
    }

    private (int, int) CellOf(Spot spot) => (design.Ground.Fine.CellOf(spot.X), design.Ground.Fine.CellOf(spot.Z));

    private bool IsFree(Vector2 point) =>
        design.IsWild(point, 12) && !clearings.Exists(clearing => clearing.Center.DistanceTo(point) < clearing.Radius);

    private void Plant(Plant plant, Soil soil, float yaw, float scale)
    {
        Spot spot = soil.Point;
        var foot = spot.AtHeight(design.Ground.HeightAt(spot));
        bool isNear = Ground.Remoteness(spot) < MapDesign.PlayReach + 120 && !design.IsWild(spot, DetailReach);
        obstacles.Add(spot);
        if ((isNear ? plant.Model : plant.Distant) is { } shape)
        {
            (plant.IsUndergrowth ? Undergrowth : modelAt(spot))
                .At(foot, new Vector3(0, yaw, 0), new Vector3(scale), model => model.Add(shape));
        }

        if (isNear && !plant.IsUndergrowth && soil.Slope < 0.45f && light.Sunshine(foot) > 0.8f)
            CastShadow(soil, plant.Radius * scale, plant.Height * scale);
    }

    private void CastShadow(Soil soil, float radius, float height)
    {
        var (sun, foot) = (design.Daylight, (Spot)soil.Point);
        float length = MathF.Min(height / MathF.Tan(float.DegreesToRadians(sun.SunElevation)), 1.8f * height) + radius * 0.4f;
        Vector3[] ring = [.. ShadowShape.Select(corner => OnGround(new Spot(corner.X * radius, corner.Z * length)))];
        if (Array.TrueForAll(ring, corner => corner.Y > 1))
        {
            var tint = Vector3.Lerp(light.ShadowTint(Vector3.UnitY), Vector3.One, 0.2f);
            modelAt(foot).AddFan(design.Cover(soil, design.PatchesOn(soil)) * tint, ring);
        }

        Vector3 OnGround(Spot offset)
        {
            var spot = foot + offset.Turned(sun.SunHeading + 180);
            return spot.AtHeight(design.Ground.HeightAt(spot) + ShadowLift);
        }
    }
}
