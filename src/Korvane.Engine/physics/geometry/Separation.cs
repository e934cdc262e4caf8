namespace Korvane.Engine;

/// <summary>The move that takes one shape out of another: a unit direction and a distance.</summary>
internal readonly record struct Separation(Vector3 Normal, float Depth);
