namespace Korvane.Content;

/// <summary>The parts of a kit button. Its node carries the face and the hit box, and is the one to hand to the rules.</summary>
public sealed class Button : Component
{
    public required Sprite Face { get; init; }
    public required Label Caption { get; init; }
}
