namespace Korvane.Content;

/// <summary>Marks a button that starts something, ends a mission or dismisses a tip, so that Enter presses it.</summary>
public sealed class EnterTarget : Component;
