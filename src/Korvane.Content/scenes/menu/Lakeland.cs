using static Korvane.Content.Landforms;

namespace Korvane.Content;

/// <summary>The mountain lake that the hangar looks out on and the title flies over, at the battlefields' scale.</summary>
public sealed class Lakeland : IContentPack
{
    public const float Visibility = 3600;

    private const int Spokes = 168, Rings = 46;
    private const float InnerRadius = 40, OuterRadius = 3000;
    private const float ShoreRadius = 860;
    private const int TreeTries = 5200;

    private static readonly Noise Noise = new(44);
    private static readonly (float X, float Z, float Radius, float Height)[] Islets =
        [(-20, 40, 150, 34), (210, -380, 170, 44), (60, 470, 150, 36), (-250, -430, 110, 26), (470, 120, 120, 30)];

    private static readonly Lazy<Vector3[]> Corners = new(() =>
    [
        .. Enumerable.Range(0, Spokes * (Rings + 1)).Select(Plan).Select(point => new Vector3(point.X, HeightAt(point), point.Y)),
    ]);

    private static readonly Lazy<Mesh> Land = new(Terrain), Woods = new(Trees), Water = new(Surface);

    /// <summary>The middle of the lake's surface, from the hangar's floor.</summary>
    public static Vector3 Center => new(600, -19, 0);

    public static Lazy<Mesh>[] Meshes => [Land, Woods, Water];

    public void Register()
    {
        Resources.Register("Velt/UIScene/shan", () => Placed("mountains", Land.Value));
        Resources.Register("Velt/UIScene/shu", () => Placed("woods", Woods.Value));
        Resources.Register("Velt/UIScene/moveObj", Lake);
        Resources.Register("Velt/UIScene/paritcleSystem", Dust);
    }

    private static Node Placed(string name, Mesh mesh, Material? material = null) => Ui.Group(
        name,
        new Node(name) { LocalPosition = Center }.With(new MeshRenderer(mesh, material) { CastsShadow = false }))
            .OnLayer(GameLayers.Vista);

    private static Node Lake()
    {
        var water = new Material("lake", Shading.Water) { Color = Rgba.Hex(0x14628C) }
            .SetColor(Material.ShallowColor, Rgba.Hex(0x46B4B8));
        var lake = Placed("lake", Water.Value, water);
        lake.Child(0).Add(new WaveMove { speed = 0.25f });
        return lake;
    }

    /// <summary>Motes that drift through the length of the hall.</summary>
    private static Node Dust() => new Node("dust") { LocalPosition = new(0, 0.9f, 0) }.With(new ParticleEmitter
    {
        Rate = 60,
        Loop = true,
        PlaysWhenShown = true,
        StartSize = 0.014f,
        StartSpeed = 0.03f,
        StartLifetime = 7,
        StartColor = Rgba.Hex(0xFFE6B8, 0.6f),
        SharedMaterial = new Material("dust", Shading.Additive),
        Style = new()
        {
            Shape = ParticleShape.Box,
            BoxSize = new(5, 1.6f, 35),
            Burst = 200,
            MaxCount = 420,
            SizeJitter = 0.5f,
            ColorOverLife = ColorRamp.FadeInAndOut,
        },
    });

    private static Vector2 Plan(int corner)
    {
        float share = (float)(corner / Spokes) / Rings;
        float turn = (corner % Spokes + corner / Spokes % 2 * 0.5f) * MathF.Tau / Spokes;
        float radius = corner < Spokes ? 0 : InnerRadius + (OuterRadius - InnerRadius) * share * (0.45f + 0.55f * share * share);
        return new Vector2(MathF.Sin(turn), MathF.Cos(turn)) * radius;
    }

    private static float HeightAt(Vector2 point)
    {
        var warped = Noise.Warp(point, 420, 110);
        float inland = warped.Length() - ShoreRadius - Step(-200, 600, point.X) * 160;
        float hills = Step(0, 260, inland) * (8 + Noise.Ridged(point, 520) * 46);
        float mountains = Step(500, 1500, inland) * MathF.Pow(Noise.Ridged(point + new Vector2(900), 900, 4), 2.4f) * 330;
        float islets = Peaks(Noise.Warp(point, 90, 26), Islets) * 1.9f - 26;
        return MathF.Max(MathF.Min(SeaBed(inland, 0.2f), 5) + hills + mountains, islets);
    }

    private static IEnumerable<(int A, int B, int C)> Triangles()
    {
        for (int corner = 0; corner < Spokes * Rings; corner++)
        {
            int next = corner - corner % Spokes + (corner + 1) % Spokes;
            bool isStaggered = corner / Spokes % 2 == 1;
            yield return isStaggered ? (corner, corner + Spokes, next + Spokes) : (corner, corner + Spokes, next);
            yield return isStaggered ? (corner, next + Spokes, next) : (next, corner + Spokes, next + Spokes);
        }
    }

    private static Mesh Terrain()
    {
        var (model, corners) = (new ModelBuilder(), Corners.Value);
        foreach (var (a, b, c) in Triangles())
        {
            Vector3[] facet = [corners[a], corners[b], corners[c]];
            if (facet.Max(corner => corner.Y) > -5)
                model.Triangle(Cover(facet, Noise.Pick(a, b, c)), facet[0], facet[1], facet[2]);
        }

        return model.ToMesh();
    }

    private static Paint Cover(Vector3[] facet, float grain)
    {
        float height = Polygons.Center(facet).Y, slope = Ground.SlopeOf(Vector3.Normalize(Polygons.AreaNormal(facet)));
        if (height > 165 + grain * 45 && slope < 1.1f)
            return 0xF2F6FA;
        if (height + slope * 90 > 112 + grain * 36)
            return Paint.Hex(0x55688A).Mix(0x6E7C98, grain);
        return height < 1.5f ? 0xD2C8A4 : Paint.Hex(0x7FAE56).Mix(0x35704C, Step(4, 60, height) * 0.8f + grain * 0.2f);
    }

    private static Mesh Trees()
    {
        Plant[] kinds = [Plants.Pine(0x2C7350), Plants.Pine(0x3B8550), Plants.Pine(0x24655A), Plants.Broadleaf(0xD9A93E, 2)];
        var (model, corners) = (new ModelBuilder(), Corners.Value);
        var wooded = Triangles().Where(t => MathF.Min(corners[t.A].Y, MathF.Min(corners[t.B].Y, corners[t.C].Y)) is > 1 and < 52)
            .ToArray();
        for (int i = 0; i < TreeTries; i++)
        {
            var (a, b, c) = wooded[(int)(Noise.Pick(i) * wooded.Length)];
            var foot = Vector3.Lerp(Vector3.Lerp(corners[a], corners[b], Noise.Pick(i, 1)), corners[c], Noise.Pick(i, 2) * 0.7f);
            var kind = kinds[i % 11 == 0 ? 3 : i % 3];
            if (Noise.Smooth(new(foot.X, foot.Z), 190) > 0.16f || foot.Length() < ShoreRadius * 0.8f)
                model.At(foot, new(0, 37 * i, 0), new(Noise.Between(0.55f, 1, i, 3)), tree => tree.Add(kind.Model));
        }

        return model.ToMesh();
    }

    private static Mesh Surface()
    {
        var corners = Corners.Value;
        return new Mesh(
            [.. corners.Select(corner => corner with { Y = 0 })],
            [.. Triangles().Select(t => (int[])[t.A, t.B, t.C]).Where(t => t.Any(i => corners[i].Y < 0)).SelectMany(t => t)],
            [.. corners.Select(_ => Vector3.Up)],
            uvs: [.. corners.Select(corner => new Vector2(-corner.Y, 0))]);
    }
}
