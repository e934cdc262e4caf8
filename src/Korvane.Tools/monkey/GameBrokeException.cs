namespace Korvane.Tools;

/// <summary>Something that must always hold of the game no longer does.</summary>
internal sealed class GameBrokeException(string message) : Exception(message);
