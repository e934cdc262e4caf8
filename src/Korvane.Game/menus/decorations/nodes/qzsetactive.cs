namespace Korvane.Game;

/// <summary>Switches another node off, leaving its children's flags alone, when a tween that is bound to it ends.</summary>
public sealed class qzsetactive : Component
{
    public required Node activeobj;

    public void SetObjActive() => activeobj.SetActive(false);
}
