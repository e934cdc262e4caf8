namespace Korvane.Engine;

/// <summary>Marks the camera on its node as one that draws widgets and lets fingers reach them.</summary>
public sealed class UiCamera : Component
{
    internal static readonly List<UiCamera> Shown = [];

    internal Camera? Lens => Node.Get<Camera>() is { Enabled: true } camera ? camera : null;

    protected override void OnShown() => Shown.Add(this);

    protected override void OnHidden() => Shown.Remove(this);
}
