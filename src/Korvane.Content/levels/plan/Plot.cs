namespace Korvane.Content;

/// <summary>A piece of ground with axes of its own, so that a base can be laid out along its road or runway.</summary>
public readonly record struct Plot(Spot Origin, float Heading)
{
    public Spot this[float right, float ahead] => Origin + new Spot(right, ahead).Turned(Heading);

    /// <summary>The pieces as they stand on the map.</summary>
    public Piece[] Lay(params Piece[] pieces) => [.. pieces.Moved(Origin, Heading)];
}
