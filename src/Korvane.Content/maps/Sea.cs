namespace Korvane.Content;

/// <summary>The colours of a map's water, and the depth at which it has lost all of its shallow one.</summary>
public sealed record Sea(Paint Shallow, Paint Deep, float DeepAt);
