namespace Korvane.Content;

/// <summary>A place on a map, seen from above: x runs east and z north. A pair of numbers converts to one.</summary>
public readonly record struct Spot(float X, float Z)
{
    public static implicit operator Spot((float X, float Z) pair) => new(pair.X, pair.Z);

    public static implicit operator Spot(Vector2 point) => new(point.X, point.Y);

    public static implicit operator Vector2(Spot spot) => new(spot.X, spot.Z);

    public static Spot operator +(Spot spot, Spot offset) => new(spot.X + offset.X, spot.Z + offset.Z);

    public static Spot operator -(Spot spot, Spot offset) => new(spot.X - offset.X, spot.Z - offset.Z);

    public static Spot Under(Vector3 position) => new(position.X, position.Z);

    public Vector3 AtHeight(float y) => new(X, y, Z);

    public float DistanceTo(Spot other) => Vector2.Distance(this, other);

    /// <summary>The compass heading toward another place: 0 is north, 90 east.</summary>
    public float HeadingTo(Spot other) => float.RadiansToDegrees(MathF.Atan2(other.X - X, other.Z - Z));

    /// <summary>The place <paramref name="distance"/> away on a compass heading.</summary>
    public Spot Toward(float heading, float distance) => this + new Spot(0, distance).Turned(heading);

    /// <summary>This offset turned clockwise about the origin.</summary>
    public Spot Turned(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Spot(X * cos + Z * sin, Z * cos - X * sin);
    }

    public override string ToString() => FormattableString.Invariant($"({X:0}, {Z:0})");
}
