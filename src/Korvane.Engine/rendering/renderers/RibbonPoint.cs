namespace Korvane.Engine;

/// <summary>A point on the middle line of a ribbon, in world space.</summary>
/// <param name="Share">From 0 at the ribbon's start to 1 at its end.</param>
/// <param name="U">The texture's coordinate along the ribbon; v runs across it.</param>
public readonly record struct RibbonPoint(Vector3 Position, float Share, float U);
