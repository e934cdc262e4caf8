namespace Korvane.Engine;

/// <summary>A rectangle of the screen, by one corner and its size.</summary>
public readonly record struct PixelRect(float X, float Y, float Width, float Height)
{
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);

    public static PixelRect operator +(PixelRect a, PixelRect b) =>
        new(a.X + b.X, a.Y + b.Y, a.Width + b.Width, a.Height + b.Height);

    public PixelRect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    /// <summary>A point on the edge is outside.</summary>
    public bool Contains(Vector2 point) => point.X > X && point.X < X + Width && point.Y > Y && point.Y < Y + Height;
}
