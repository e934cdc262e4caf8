/*
 * Holds two corners and derives the size, centre and tests from them. The constructor does not
 * sort the corners, and an inverted pair counts as empty, which Overlaps relies on.
 */
namespace Korvane.Engine;

/// <summary>An upright rectangle, by its least and greatest corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Everywhere = new(new(float.MinValue), new(float.MaxValue));
    /// <summary>
    /// Inverted, so that the first Including yields just that point.
    /// </summary>
    public static readonly Area Nowhere = new(new(float.MaxValue), new(float.MinValue));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Area Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Areas that only share an edge do not overlap, although Contains counts the edge as inside.
    /// </summary>
    public bool Overlaps(Area other) => !new Area(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)).IsEmpty;

    public Area Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>The point at the given shares of the width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;
}
