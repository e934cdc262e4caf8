namespace Korvane.Engine;

/// <summary>Holds the widget on its node at a share of the screen's size for as long as it is enabled.</summary>
public sealed class Stretch : Component
{
    /// <summary>Shares of the screen's width and height. An axis at 0 is left alone.</summary>
    public Vector2 RelativeSize { get; set; } = Vector2.One;

    /// <summary>An orthographic camera whose view counts as the screen.</summary>
    public Camera? Camera { get; set; }

    protected override void OnStart() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (Node.Get<Widget>() is not { } widget)
            return;

        var view = Camera.Exists() ? 2 * Camera.HalfSize / UiRoot.Scale : UiSpace.Size;
        var size = Vector2.Round(view * RelativeSize);
        widget.Resize(size.X > 0 ? (int)size.X : widget.Width, size.Y > 0 ? (int)size.Y : widget.Height);
    }
}
