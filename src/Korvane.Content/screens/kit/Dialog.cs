namespace Korvane.Content;

/// <summary>The parts of a kit dialog. Its node carries the panel.</summary>
public sealed class Dialog : Component
{
    public const int TitleHeight = 40;

    public required Sprite Backing { get; init; }

    /// <summary>All but the backing: the piece to scale and fade.</summary>
    public required Widget Window { get; init; }

    public required Label Title { get; init; }
    public required Button Close { get; init; }
}
