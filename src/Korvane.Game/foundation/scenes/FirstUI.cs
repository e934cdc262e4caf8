namespace Korvane.Game;

/// <summary>Marks the screen shown at launch. It has no behaviour of its own.</summary>
public sealed class FirstUI : Component;
