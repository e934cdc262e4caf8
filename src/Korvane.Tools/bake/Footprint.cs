namespace Korvane.Tools;

/// <summary>The rectangle of ground that a piece of scenery takes up.</summary>
internal sealed record Footprint(Piece Piece, Bounds Box)
{
    /// <summary>The pieces whose templates exist, each measured by its model.</summary>
    public static Footprint[] Of(IEnumerable<Piece> scenery) =>
    [
        .. scenery.GroupBy(piece => piece.Name).SelectMany(kind =>
            Measure(kind.Key) is { } box ? kind.Select(piece => new Footprint(piece, box)) : []),
    ];

    public bool Covers(Spot spot, float margin = 0)
    {
        var local = (spot - Piece.Spot).Turned(-Piece.Heading).AtHeight(0) / Piece.Scale;
        return (Box.ClosestPoint(local) - local).XZ.Length() <= margin;
    }

    private static Bounds? Measure(string name)
    {
        if (Resources.Load<Node>(Prop.PathOf(name))?.Clone() is not { } model)
            return null;

        var box = Renderer.BoundsBelow(model);
        model.Destroy();
        return box;
    }
}
