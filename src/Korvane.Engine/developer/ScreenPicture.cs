namespace Korvane.Engine;

/// <summary>A texture flat on the screen. Its node's position is a viewport point.</summary>
public sealed class ScreenPicture : DevOverlay
{
    public Texture? Texture { get; set; }
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>What it covers, in pixels rightwards and upwards from its point.</summary>
    public PixelRect Inset { get; set; }

    /// <summary>What it covers, in pixels from the screen's bottom-left corner.</summary>
    public PixelRect OnScreen => Inset.Moved(Node.Position.XY * Screen.Size);

    protected override void Draw(DevCanvas canvas) =>
        canvas.Picture(OnScreen with { Y = Screen.Height - OnScreen.Y - OnScreen.Height }, Texture, Color);
}
