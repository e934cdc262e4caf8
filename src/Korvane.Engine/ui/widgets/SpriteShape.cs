namespace Korvane.Engine;

/// <summary>
/// The natural size of a picture, and the margins that keep their size when it is stretched (none: all of it stretches).
/// </summary>
public readonly record struct SpriteShape(int Width, int Height, int BorderX = 0, int BorderY = 0)
{
    public Vector2 Size => new(Width, Height);
    public Vector2 Border => new(BorderX, BorderY);
    public bool IsSliced => BorderX > 0 || BorderY > 0;
}
