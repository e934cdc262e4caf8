namespace Korvane.Game;

/// <summary>One prize cell of the slot wheel.</summary>
public sealed class SlotUnit : Component
{
    /// <summary>The cell's hit box.</summary>
    public required Node destribe;

    /// <summary>The prize's icon, without children.</summary>
    public required Sprite awardType;

    public required Label awardCount;

    /// <summary>Where the highlight sits on this cell.</summary>
    public required Node shine;

    /// <summary>Made by the icon fitter.</summary>
    public Sprite? awardTypeLight;
}
