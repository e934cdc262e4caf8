namespace Korvane.Content;

/// <summary>
/// Fades a widget in a clipped list out as the list's edge cuts it off, together with all that lies on it, so that an end
/// of the list never shows a face without its writing, nor a mark such as a notice dot on nothing. A widget wholly in view
/// keeps its look.
/// </summary>
public sealed class FadesWhenCut : Component
{
    /// <summary>The share of its width below which nothing of it shows.</summary>
    private const float GoneBelow = 0.25f;

    protected override void OnLateFrame()
    {
        var widget = Node.Require<Widget>();
        if (ClippingPanel() is { } panel)
            widget.Alpha = Maths.SmoothStep(GoneBelow, 1, ShownShare(widget, panel));
    }

    private static float ShownShare(Widget widget, Panel panel)
    {
        var area = widget.Area;
        float left = panel.Node.PointToLocal(widget.Node.PointToWorld(new(area.Min, 0))).X;
        float right = panel.Node.PointToLocal(widget.Node.PointToWorld(new(area.Max, 0))).X;
        var window = panel.Window;
        float shown = MathF.Min(right, window.Max.X) - MathF.Max(left, window.Min.X);
        return right > left ? Math.Clamp(shown / (right - left), 0, 1) : 1;
    }

    private Panel? ClippingPanel()
    {
        for (var node = Node.Parent; node != null; node = node.Parent)
        {
            if (node.Get<Panel>() is { } panel)
                return panel.Clips ? panel : null;
        }

        return null;
    }
}
