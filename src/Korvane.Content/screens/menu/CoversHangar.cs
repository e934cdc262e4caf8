namespace Korvane.Content;

/// <summary>Spares the hangar from being drawn while the opaque screen on this node is shown.</summary>
public sealed class CoversHangar : Component
{
    private Camera? covered;

    protected override void OnShown()
    {
        covered = Camera.Main;
        covered?.Enabled = false;
    }

    protected override void OnHidden()
    {
        if (covered.Exists())
            covered.Enabled = true;
    }
}
