namespace Korvane.Content;

/// <summary>Something that a map sows by the thousand, a boulder as much as a tree; the sizes shape its shadow.</summary>
internal sealed record Plant(ModelBuilder Model, float Radius, float Height);
