namespace Korvane.Engine;

/// <summary>One of the nine reference points of a rectangle.</summary>
public enum Side
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
