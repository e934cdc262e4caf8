namespace Korvane.Engine;

/// <summary>One particle as it is to be drawn, in world space.</summary>
/// <param name="Angle">In radians.</param>
/// <param name="Tile">The cell of the texture that it shows.</param>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, Rgba Color, int Tile);
