namespace Korvane.Engine;

/// <summary>A line of text flat on the screen, centred on its node.</summary>
public sealed class ScreenText : DevOverlay
{
    private static readonly PixelRect Room = new(-150, -10, 300, 20);

    public string Text { get; set; } = "";

    /// <summary>Whether the node's position is a place that the main camera looks at, or a viewport point.</summary>
    public bool IsInWorld { get; set; }

    protected override void Draw(DevCanvas canvas)
    {
        if ((IsInWorld ? Camera.Main?.WorldToViewport(Node.Position) : Node.Position.WithZ(0)) is { Z: >= 0 } point)
            canvas.Text(Room.Moved(new Vector2(point.X, 1 - point.Y) * Screen.Size), Text, Side.Center);
    }
}
