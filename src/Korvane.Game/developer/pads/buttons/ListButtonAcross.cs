namespace Korvane.Game;

/// <summary>Reports swipes to the right and left.</summary>
public sealed class ListButtonAcross() : ListButton(axis: 0, UiSign.RIGHT, UiSign.LEFT);
