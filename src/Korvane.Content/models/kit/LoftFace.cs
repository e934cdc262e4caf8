namespace Korvane.Content;

/// <summary>
/// A facet of a loft or lathe, as offered to the function that paints it. Places are those the shape was given in.
/// </summary>
/// <param name="Span">0 between the first two rings, and so on; -1 for the first cap, one past the last span for the
/// other.</param>
/// <param name="Side">0 between the first two points of a ring, and so on; -1 for a cap.</param>
public readonly record struct LoftFace(int Span, int Side, Vector3 Center, Vector3 Normal)
{
    public bool IsCap => Side < 0;
}
