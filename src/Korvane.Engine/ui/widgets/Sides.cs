namespace Korvane.Engine;

/// <summary>Geometry of <see cref="Side"/>.</summary>
public static class Sides
{
    /// <summary>The point's place from the centre of a unit square, y up.</summary>
    public static Vector2 Offset(this Side side) => side switch
    {
        Side.Left => new(-0.5f, 0),
        Side.Right => new(0.5f, 0),
        Side.Top => new(0, 0.5f),
        Side.Bottom => new(0, -0.5f),
        Side.TopLeft => new(-0.5f, 0.5f),
        Side.TopRight => new(0.5f, 0.5f),
        Side.BottomLeft => new(-0.5f, -0.5f),
        Side.BottomRight => new(0.5f, -0.5f),
        _ => Vector2.Zero,
    };
}
