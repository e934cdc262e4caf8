namespace Korvane.Content;

/// <summary>
/// One unit of a group, at an offset to the right of and ahead of its centre. A bare type converts to one at the centre.
/// </summary>
public readonly record struct Member(int Type, Spot Offset = default)
{
    public static implicit operator Member(int type) => new(type);
}
