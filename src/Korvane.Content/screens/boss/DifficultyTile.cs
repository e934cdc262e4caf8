/*
 * Builds one boss difficulty as a pressable card, wholly in the constructor. The rank number picks
 * a name and a colour, which go into the shield, the number, the heading and two rows of stars.
 * Ranks above the first also get a lock that is hung on the finished card. Face is the whole tile;
 * EarnedStars and Lock are parts of it, kept for later changes.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>One difficulty of a boss: its rank, the stars won on it, and a lock with the stars that it asks for.</summary>
internal sealed class DifficultyTile
{
    public const int Width = 228, Height = 98;

    private const int StarCount = 3, StarSize = 28;
    private const int BadgeX = -68, TextX = -24;

    private static readonly (string Name, int Color)[] Ranks =
    [
        ("Recruit", 0x64BC71), ("Regular", 0x3FBFB0), ("Veteran", 0x4FA8F0), ("Elite", 0x8C84F4),
        ("Ace", 0xFFB229), ("Commander", 0xFF8030), ("Nightmare", 0xF4483C), ("Legend", 0xE850B8),
    ];

    /// <summary>
    /// Takes a rank counted from 0 to 7; any other value fails on the lookup in Ranks. The badge
    /// shows it one higher.
    /// </summary>
    public DifficultyTile(int difficulty)
    {
        var (name, color) = (Ranks[difficulty].Name, Rgba.Hex(Ranks[difficulty].Color));
        // Both star rows stand at the same spot, and only the sprites of the second are kept.
        Face = Card(
            Width,
            Height,
            Glow(110, 96, color.WithAlpha(0.3f)).At(BadgeX, 0),
            Picture("rank-shield").Tinted(color).At(BadgeX, 0),
            Value($"{difficulty + 1}", 30).Outlined().At(BadgeX, 5),
            Heading(name, 19).Aligned(Side.Left).Fitted(128).At(TextX, 20),
            Stars(StarCount, 0, StarSize, out _).At(TextX + 42, -16),
            Stars(StarCount, StarCount, StarSize, out var earned).At(TextX + 42, -16)).Named(name).Pressable();
        EarnedStars = earned;
        // The lock table starts at the second rank, so rank 3 reads entry 2.
        if (difficulty > 0)
            Face.Holding(Lock = Locked(BossUI.bossLockStar[difficulty - 1]));
    }

    public Sprite Face { get; }
    public Sprite[] EarnedStars { get; }

    /// <summary>The first difficulty has none.</summary>
    public Node? Lock { get; }

    private static Node Locked(int stars) => Group(
        "lock",
        Picture("plate", Width - 2, Height - 2).Tinted(Palette.Night.WithAlpha(0.58f)),
        Picture("plate", 124, 34, Icon("lock", 24).At(-42, 0), Icon("star", 22).At(-6, 0), Value($"{stars}", 19).At(28, 0))
            .Tinted(Palette.Steel).At(TextX + 60, -17));
}
