namespace Korvane.Game;

/// <summary>Makes the widget of a round button square, by its longer side.</summary>
public sealed class Velt_FixPixel : Component
{
    public bool isCircle;

    public void init()
    {
        if (!isCircle)
            return;

        var widget = Node.Require<Widget>();
        widget.Width = widget.Height = Math.Max(widget.Width, widget.Height);
    }
}
