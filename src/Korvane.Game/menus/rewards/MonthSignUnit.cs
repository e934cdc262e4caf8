namespace Korvane.Game;

/// <summary>One cell of the sign-in calendar.</summary>
public sealed class MonthSignUnit : Component
{
    /// <summary>The cell's hit box.</summary>
    public required Node recive;

    /// <summary>The reward's icon, without children.</summary>
    public required Sprite awardType;

    public required Label awardCount;

    /// <summary>An empty node at the cell's centre, where its looks are put.</summary>
    public required Node unitParent;

    /// <summary>Made by the icon fitter.</summary>
    public Sprite? awardTypeLight;

    /// <summary>The waiting, claimable and claimed looks, each made when it is first needed.</summary>
    public Node? noRecive, readyToRecive, haveReciveBackground;
}
