namespace Korvane.Content;

/// <summary>
/// Dims a widget in a clipped list by how much of it the list's edge cuts off, and hides its writing, so that a name is
/// never read in part. A widget wholly in view keeps its look, and whatever lies on it, such as a notice dot, is not dimmed.
/// </summary>
public sealed class FadesWhenCut : Component
{
    /// <summary>The share of its width that must show before its writing does.</summary>
    private const float HiddenBelow = 0.8f;

    /// <summary>How faint a cut widget's face stays, as a hint that the list goes on.</summary>
    private const float Faintest = 0.3f;

    /// <summary>What is written on the widget, which goes out of sight wholly instead of staying faint.</summary>
    public Widget[] Writing { get; init; } = [];

    protected override void OnLateFrame()
    {
        var widget = Node.Require<Widget>();
        if (ClippingPanel() is not { } panel)
            return;

        float visibility = Maths.SmoothStep(HiddenBelow, 1, ShownShare(widget, panel));
        widget.Alpha = float.Lerp(Faintest, 1, visibility);
        foreach (var part in Writing)
            part.Alpha = visibility / widget.Alpha;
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
