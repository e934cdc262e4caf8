namespace Korvane.Engine;

/// <summary>Where a partly filled sprite grows from.</summary>
public enum Fill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>A sector from twelve o'clock.</summary>
    Clockwise,
}
