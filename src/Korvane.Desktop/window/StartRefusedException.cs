namespace Korvane.Desktop;

/// <summary>The game cannot run here. The message is one plain sentence, fit to show to the player.</summary>
public sealed class StartRefusedException(string message) : Exception(message);
