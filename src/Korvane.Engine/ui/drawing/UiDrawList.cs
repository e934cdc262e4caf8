using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>What one camera sees of the interface, back to front. Keep one and rebuild it for every picture.</summary>
public sealed class UiDrawList
{
    private readonly UiOrder order = new();
    private readonly QuadWriter quads = new();

    /// <summary>Four to a quad, in order around it. Either winding occurs.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(quads.Vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(quads.Batches);

    /// <param name="pixels">The real size of the picture that stands for the whole screen.</param>
    public void Build(Camera camera, Vector2 pixels)
    {
        AtlasPages.EmptyIfCrowded();
        var pixelsPerPoint = pixels / Screen.Size;
        quads.Clear(pixels.Y / UiSpace.Height);
        foreach (ref readonly var entry in order.Widgets(camera))
        {
            if (entry.Item is not Widget widget)
                continue;

            var toScreen = UiSpace.ToScreen(widget.Node, camera) * (entry.Look?.Zoom(camera) ?? Matrix3x2.Identity);
            var clip = entry.Clip == Area.Everywhere
                ? new Area(Vector2.Zero, pixels)
                : new Area(entry.Clip.Min * pixelsPerPoint, entry.Clip.Max * pixelsPerPoint);
            quads.Begin(toScreen * Matrix3x2.CreateScale(pixelsPerPoint), clip);
            quads.Light(entry.Alpha, entry.Look?.Brightness ?? 1, widget.Glows);
            widget.Draw(quads);
            if (entry.Look is { Shine: > 0 } look && look.Node == widget.Node)
            {
                quads.Light(entry.Alpha * look.Shine, 1, glows: true);
                widget.Draw(quads);
            }
        }
    }
}
