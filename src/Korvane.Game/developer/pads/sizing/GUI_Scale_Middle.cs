namespace Korvane.Game;

/// <summary>The picture becomes a square of its width, centred on its point.</summary>
public sealed class GUI_Scale_Middle : PictureScale
{
    /// <summary>0 sets no limit.</summary>
    public int maxWidth;

    protected override PixelRect insetFor(Vector2 scaled)
    {
        float side = maxWidth == 0 ? scaled.X : MathF.Min(scaled.X, maxWidth);
        return centred(side, side);
    }
}
