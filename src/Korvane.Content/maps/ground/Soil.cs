namespace Korvane.Content;

/// <summary>A bit of ground, as offered to the map that colours and plants it.</summary>
/// <param name="Slope">Rise over run of its own facet: 0.2 is a meadow, 0.7 a hillside, above 1 a cliff.</param>
/// <param name="Hillside">The slope of the land around it, which changes less from facet to facet.</param>
/// <param name="Wear">From 0 in the wild to 1 in the middle of a site, where wheels and boots have been.</param>
/// <param name="Grain">A number from 0 to 1 of its own, to fray the borders between colours.</param>
internal readonly record struct Soil(Vector2 Point, float Height, float Slope, float Hillside, float Wear, float Grain)
{
    private const float Stride = 16;

    /// <summary>1 in the wild, falling to 0 just inside the rim of a site.</summary>
    public float Wildness => Landforms.Step(0.15f, 0, Wear);

    /// <summary>The soil at a point, with the land's slope standing in for the facet's.</summary>
    public static Soil At(MapDesign map, Vector2 point, float grain)
    {
        float hillside = new Vector2(Rise(new(Stride, 0)), Rise(new(0, Stride))).Length() / (2 * Stride);
        float wear = 0f;
        foreach (var site in map.Sites)
            wear = MathF.Max(wear, site.IsAtSea ? 0 : 1 - site.Center.DistanceTo(point) / (site.Radius + 30));

        return new Soil(point, map.Ground.RoughHeight(point), hillside, hillside, wear, grain);

        float Rise(Vector2 step) => map.Ground.RoughHeight(point + step) - map.Ground.RoughHeight(point - step);
    }
}
