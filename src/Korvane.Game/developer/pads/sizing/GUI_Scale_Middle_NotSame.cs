namespace Korvane.Game;

/// <summary>The picture is centred on its point, and stretches with the screen.</summary>
public sealed class GUI_Scale_Middle_NotSame : PictureScale
{
    protected override PixelRect insetFor(Vector2 scaled) => centred(scaled.X, scaled.Y);
}
