namespace Korvane.Content;

/// <summary>Keeps another node out of sight for as long as its own is shown.</summary>
public sealed class Replaces : Component
{
    public required Node Other { get; init; }

    protected override void OnShown() => Other.SetActive(false);

    protected override void OnHidden()
    {
        if (Other.Exists())
            Other.SetActive(true);
    }
}
