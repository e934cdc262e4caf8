namespace Korvane.Content;

/// <summary>One facet of ground, as offered to the map that colours it.</summary>
/// <param name="Slope">Rise over run: 0.2 is a meadow, 0.7 a hillside, above 1 a cliff.</param>
/// <param name="Grain">A number from 0 to 1 of the facet's own, to fray borders between colours.</param>
internal readonly record struct Soil(Vector2 Point, float Height, float Slope, float Grain);
