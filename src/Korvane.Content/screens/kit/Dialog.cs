namespace Korvane.Content;

/// <summary>The parts of a kit dialog. Its node carries the panel.</summary>
public sealed class Dialog : Component
{
    public const int TitleHeight = 40;

    /// <summary>Where a window's body is placed from: the middle of the room below its title.</summary>
    public const float BodyY = -TitleHeight / 2f;

    public required Sprite Backing { get; init; }

    /// <summary>All but the backing: the piece to scale and fade.</summary>
    public required Widget Window { get; init; }

    public required Label Title { get; init; }
    public required Button Close { get; init; }

    /// <summary>The place of the title bar on a window of this height, from the window's middle.</summary>
    public static float TitleY(int height) => (height - TitleHeight) / 2f;
}
