namespace Korvane.Content;

/// <summary>The small things that give open ground its scale. Each is a handful of triangles.</summary>
internal static class Undergrowth
{
    public const float Visibility = 600;

    /// <summary>Two fans of blades, back to back, so that one of them faces any eye.</summary>
    public static ModelBuilder Tuft(Paint blades, int seed, float height = 3.2f)
    {
        const int Blades = 3;
        var noise = new Noise(seed);
        return new ModelBuilder()
            .Around(2, Vector3.UnitY, fan => fan.Each(Blades, (blade, i) => blade.Triangle(
                blades,
                new(i * 0.6f - 1.3f, 0, -0.5f),
                new((i - 1) * height * 0.7f, height * noise.Between(0.7f, 1, i) * (i == 1 ? 1.2f : 0.85f), height * 0.45f),
                new(i * 0.6f + 0.1f, 0, -0.5f))))
            .ShadeBelow(height * 0.8f, darkest: 0.78f);
    }

    public static ModelBuilder Flowers(Paint petals, int seed) => Cluster(4, 4.5f, seed, flower => flower
        .Quad(petals, new(-0.55f, 0.9f, 0), new(0, 1.1f, 0.55f), new(0.55f, 0.9f, 0), new(0, 0.7f, -0.55f)));

    /// <summary>Painted light and dark, since undergrowth is lit as the ground is.</summary>
    public static ModelBuilder Pebbles(Paint stone, int seed) => Cluster(2, 3.5f, seed, pebble => pebble
        .Lathe(face => face.IsCap ? null : stone, default, Vector3.UnitY, [new(1.8f, -0.2f), new(0, 0.9f)], 4))
        .Repaint((paint, _, normal) => paint * (0.92f + 0.3f * normal.X));

    private static ModelBuilder Cluster(int count, float reach, int seed, Action<ModelBuilder> member)
    {
        var noise = new Noise(seed);
        return new ModelBuilder().Each(count, (cluster, i) => cluster.At(
            default(Spot).Toward(i * 137, reach * MathF.Sqrt((i + 0.5f) / count)).AtHeight(0),
            new(0, noise.Between(0, 360, i), 0),
            new(noise.Between(0.65f, 1.25f, i, 1)),
            member));
    }
}
