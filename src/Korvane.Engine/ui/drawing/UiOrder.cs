/*
 * Walks the node tree below each shown panel that has no enabled panel above it, and flattens it
 * into a list of widgets or hit boxes. Visit hands each active child a copy of its parent's Entry,
 * Inherit folds the node's own settings into that copy, and Gather sorts the result. Both public
 * methods refill the same list, so a returned span must be used up before the next call.
 */
using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>
/// The one back-to-front order of the interface, which drawing and picking share: panel depth, widget depth, tree.
/// </summary>
internal sealed class UiOrder
{
    private const float FaintestAlpha = 1f / 255;

    private readonly List<Entry> entries = [];
    private int panelCount;

    /// <summary>A widget or hit box with all that it inherits. <c>Clip</c> is in screen points.</summary>
    public record struct Entry(Component Item, int PanelDepth, int PanelIndex, int Depth, int Index, float Alpha, Area Clip)
        : IComparable<Entry>
    {
        public int Layer { get; set; }
        public ButtonLook? Look { get; set; }

        /// <summary>
        /// Depth counts only within one panel: a widget at depth 100 in a panel of depth 0 stays
        /// behind one at depth 0 in a panel of depth 1. Index is unique within a gathering, so no
        /// entries tie and the unstable sort cannot shuffle them.
        /// </summary>
        public readonly int CompareTo(Entry other) => (PanelDepth, PanelIndex, Depth, Index)
            .CompareTo((other.PanelDepth, other.PanelIndex, other.Depth, other.Index));
    }

    public ReadOnlySpan<Entry> Widgets(Camera camera) => Gather(camera, hitBoxes: false);

    public ReadOnlySpan<Entry> HitBoxes(Camera camera) => Gather(camera, hitBoxes: true);

    private ReadOnlySpan<Entry> Gather(Camera camera, bool hitBoxes)
    {
        entries.Clear();
        panelCount = 0;
        foreach (var panel in Panel.Shown)
        {
            if (IsOutermost(panel))
                Visit(panel.Node, new(panel, 0, 0, 0, 0, 1, Area.Everywhere), camera, hitBoxes);
        }

        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        return sorted;
    }

    private static bool IsOutermost(Panel panel)
    {
        for (var node = panel.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Panel>() is { Enabled: true })
                return false;
        }

        return true;
    }

    private void Visit(Node node, Entry state, Camera camera, bool hitBoxes)
    {
        var widget = Inherit(node, ref state, camera);
        // Skips the whole subtree, since alpha is a running product. Hit boxes ignore alpha, so a
        // faded node still takes the pointer.
        if (!hitBoxes && state.Alpha < FaintestAlpha)
            return;

        Component? item = hitBoxes ? node.Get<HitBox>() : widget;
        if (item is { Enabled: true } && camera.Draws(state.Layer))
            entries.Add(state with { Item = item, Depth = widget?.Depth ?? 0, Index = entries.Count });

        foreach (var child in node.Children)
        {
            if (child.IsActive)
                Visit(child, state, camera, hitBoxes);
        }
    }

    /// <summary>A node left on the default layer goes with its parent, so a template shows wherever it is attached.</summary>
    private Widget? Inherit(Node node, ref Entry state, Camera camera)
    {
        if (node.Layer != Layers.Default)
            state.Layer = node.Layer;

        // Alpha multiplies down the tree, but the clip is replaced: a panel of 0.5 within one of
        // 0.5 gives 0.25, while an inner panel that does not clip frees its contents from the
        // outer window.
        if (node.Get<Panel>() is { Enabled: true } panel)
        {
            (state.PanelDepth, state.PanelIndex) = (panel.Depth, ++panelCount);
            state.Alpha *= panel.Alpha;
            state.Clip = panel.Clips ? UiSpace.OnScreen(panel.Window, node, camera) : Area.Everywhere;
        }

        if (node.Get<ButtonLook>() is { Enabled: true } look)
            state.Look = look;

        var widget = node.Get<Widget>();
        state.Alpha *= widget?.Alpha ?? 1;
        return widget;
    }
}
