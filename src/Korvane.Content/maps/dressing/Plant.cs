namespace Korvane.Content;

/// <summary>Something that a map sows by the thousand, a boulder as much as a tree; the sizes shape its shadow.</summary>
internal sealed record Plant(ModelBuilder Model, float Radius, float Height)
{
    /// <summary>What stands in for it far from the fighting; null for a thing too small to show from afar.</summary>
    public ModelBuilder? Distant { get; init; }

    /// <summary>Low enough to be drawn only nearby, and without a shadow.</summary>
    public bool IsUndergrowth { get; init; }
}
