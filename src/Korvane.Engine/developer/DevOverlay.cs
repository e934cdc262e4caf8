namespace Korvane.Engine;

/// <summary>A component that draws itself afresh in every frame, provided that the scene has a <see cref="DevCanvas"/>.</summary>
public abstract class DevOverlay : Component
{
    internal static readonly List<DevOverlay> Shown = [];

    internal void DrawOn(DevCanvas canvas) => Draw(canvas);

    protected abstract void Draw(DevCanvas canvas);

    protected override void OnShown() => Shown.Add(this);

    protected override void OnHidden() => Shown.Remove(this);
}
