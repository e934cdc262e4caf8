namespace Korvane.Game;

/// <summary>Reports swipes up and down.</summary>
public sealed class ListButtonVertical() : ListButton(axis: 1, UiSign.UP, UiSign.DOWN);
