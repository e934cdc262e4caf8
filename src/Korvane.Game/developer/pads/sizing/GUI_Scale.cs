namespace Korvane.Game;

/// <summary>The picture grows rightwards and upwards from its point, and keeps at least a pixel.</summary>
public sealed class GUI_Scale : PictureScale
{
    protected override PixelRect insetFor(Vector2 scaled) => new(0, 0, MathF.Max(scaled.X, 1), MathF.Max(scaled.Y, 1));
}
