namespace Korvane.Engine;

/// <summary>A finger on the screen in this frame, in pixels from the bottom-left corner.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
