namespace Korvane.Engine;

/// <summary>
/// A sheet of widgets: those below its node, down to the next panel. Sheets are drawn by depth, whatever their nesting.
/// Its alpha reaches nested panels; its clipping does not.
/// </summary>
public sealed class Panel : Component
{
    internal static readonly List<Panel> Shown = [];

    public int Depth { get; set; }
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Cuts drawing and hits to <see cref="Window"/>.</summary>
    public bool Clips { get; set; }

    public Vector2 ClipCenter { get; set; }
    public Vector2 ClipSize { get; set; }

    /// <summary>Undoes the node's own movement while it scrolls, so that the window stays where it is.</summary>
    public Vector2 ClipOffset { get; set; }

    /// <summary>The clipping rectangle in the node's own space.</summary>
    public Area Window => Area.Around(ClipCenter + ClipOffset, ClipSize);

    protected override void OnShown() => Shown.Add(this);

    protected override void OnHidden() => Shown.Remove(this);
}
