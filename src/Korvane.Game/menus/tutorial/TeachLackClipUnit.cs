namespace Korvane.Game;

/// <summary>The pointers that show where ammunition is bought, "velt/logic/teachLackClipUnit".</summary>
public sealed class TeachLackClipUnit : Component, ITeachPointers
{
    /// <summary>On the loadout, holding the arrow below.</summary>
    public required Node lackClipObj;

    /// <summary>Its origin is put on the picture of the weapon that is short.</summary>
    public required Node lackClipArrow;

    /// <summary>On the weapon view, holding the arrow below.</summary>
    public required Node displayClipObj;

    /// <summary>Its origin is put on the add-ammunition button.</summary>
    public required Node displayClipArrow;

    public IEnumerable<Node> pointers => [lackClipObj, displayClipObj];
}
