namespace Korvane.Game;

/// <summary>
/// A template of tutorial pointers. They are laid out where they point, drawn above the mask, and take no taps.
/// </summary>
public interface ITeachPointers
{
    IEnumerable<Node> pointers { get; }
}
