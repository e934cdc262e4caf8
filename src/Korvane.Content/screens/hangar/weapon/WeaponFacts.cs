/*
 * Builds four lines of symbol, title and amount, and two notes about the seventh star, for both
 * the detail view and the upgrade dialog. The small helpers at the end derive sizes and places
 * from the width and height, so the block fits either screen. Node holds the lines and Notes
 * stands apart, so the caller must place both.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>A weapon's kind, damage, range and ammunition in four lines, and what its seventh star brings.</summary>
internal sealed class WeaponFacts
{
    private readonly int width, height;

    /// <summary>
    /// Width and height are set first because the helpers called below read them. A line is 4 lower
    /// than the pitch, which leaves the gap between rows.
    /// </summary>
    public WeaponFacts(int width, int pitch)
    {
        (this.width, height) = (width, pitch - 4);
        Kind = Amount();
        Damage = Amount().Tinted(Palette.Cyan);
        Range = Amount();
        Rounds = Amount();
        // Takes the same right-hand place as Rounds, moved in by 26 to leave room for the infinity
        // sign, which is 24 wide.
        UnlimitedRounds = Amount().Fitted(80).At(Right - 26, 0);
        Infinity = Picture("infinity", 24, 14).At(Right - 12, 0);
        Lines =
        [
            Line(Symbol("icon-crate"), Title("Type:"), Kind),
            Line(Symbol("icon-bolt"), DamageTitle = Title(""), Damage),
            Line(Symbol("icon-target"), Title("Range:"), Range),
            Line(RoundsSymbol = Symbol("weaponType0"), RoundsTitle = Title("Clip:"), Rounds, UnlimitedRounds, Infinity),
        ];
        // The column places the groups and not the lines, so a tween can move a line without
        // losing its row.
        Node = Column("facts", pitch, [.. Lines.Select(line => Group("line", line))]);
        UnlimitedNote = TopStarNote("At seven stars: unlimited ammunition");
        DoubleDamageNote = TopStarNote("At seven stars: double damage");
        Notes = Group("seventh star", UnlimitedNote, DoubleDamageNote);
    }

    public Node Node { get; }

    /// <summary>Each stands at the origin of a parent of its own, free to be moved by a tween.</summary>
    public Sprite[] Lines { get; }

    public Label Kind { get; }
    public Label DamageTitle { get; }
    public Label Damage { get; }
    public Label Range { get; }
    public Sprite RoundsSymbol { get; }
    public Label RoundsTitle { get; }
    public Label Rounds { get; }
    public Label UnlimitedRounds { get; }
    public Sprite Infinity { get; }

    /// <summary>Holds the two notes, of which the rules show one.</summary>
    public Node Notes { get; }

    public Node UnlimitedNote { get; }
    public Node DoubleDamageNote { get; }

    /// <summary>
    /// The right edge of the text, 12 inside the line; its negative is the left edge. A width of
    /// 324 gives 150, so titles start at 26 - 150 = -124.
    /// </summary>
    private float Right => width / 2f - 12;

    private Sprite Line(params SceneObject[] parts) => Well(width, height, parts);

    private Sprite Symbol(string icon) => Icon(icon, height / 2).Tinted(Palette.Muted).At(8 - Right, 0);

    private Label Title(string key) => Text(key, 15).Tinted(Palette.Muted).Aligned(Side.Left).Fitted(104).At(26 - Right, 0);

    /// <summary>
    /// The text size follows the line: 24 for a height of 46, and 16 for 30. The right pivot keeps
    /// the last digit in place as the number grows.
    /// </summary>
    private Label Amount() => Value("", height / 2f + 1).Aligned(Side.Right).Fitted(width - 124).At(Right, 0);

    /// <summary>
    /// Uses the same size and left offsets as a line, so a note reads as one more row.
    /// </summary>
    private Node TopStarNote(string key) => Picture(
        "card-gold",
        width,
        height,
        Icon("star", height / 2).At(8 - Right, 0),
        Text(key, 14).Tinted(Palette.Amber).Aligned(Side.Left).Fitted(width - 48).At(26 - Right, 0)).Node;
}
