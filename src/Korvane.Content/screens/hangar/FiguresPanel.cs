/*
 * Lays out an aircraft's name over four rows, each with a title, an amount and a bar. The
 * constructor builds every row through Figure, which returns the row with its movable parts as a
 * Gauge. The labels start empty and the bars at full length; the store screen passes these parts
 * on to StoreUI. Places are measured down from the top edge, so they hold when the height changes.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>An aircraft's name and its four figures. It hangs from its top edge, since the rules set its height.</summary>
internal sealed class FiguresPanel
{
    public const int CenterX = -302, Top = 186, Width = 216;

    private const int BarWidth = Width - 32, RowPitch = 28;

    public FiguresPanel()
    {
        Back = Plate(Width, 294).Aligned(Side.Top);
        Inner = Picture("fade-down", Width - 8, 164).Tinted(Palette.Cyan.WithAlpha(0.07f)).Aligned(Side.Top).At(0, -4);
        Name = Value("", 22).Tinted(Palette.Amber).Aligned(Side.Left).Fitted(BarWidth).At(-BarWidth / 2f, -22);
        Hull = Figure("HP", StoreUI.HP_LENGTH, Palette.Green);
        Speed = Figure("Speed", StoreUI.TOP_SPEED_LENGTH, Palette.Cyan);
        Agility = Figure("Agility", StoreUI.TURN_RATE_LENGTH, Palette.Cyan);
        Aim = Figure("Auto Aim", StoreUI.AUTO_AIM_LENGTH, Palette.Cyan);
        // Added disabled, so the hull's amount stays still until something enables the tween.
        Hull.Amount.With(HangarKit.IdlePulse(1.25f, 0.1f));
        var rows = Column("rows", RowPitch, Hull.Row, Speed.Row, Agility.Row, Aim.Row);
        Node = Group("figures", Back, Inner, Name, rows.At(0, -90));
    }

    public Node Node { get; }
    public Sprite Back { get; }
    public Sprite Inner { get; }
    public Label Name { get; }
    public Gauge Hull { get; }
    public Gauge Speed { get; }
    public Gauge Agility { get; }
    public Gauge Aim { get; }

    /// <summary>The rules give each bar a length of its own; each is stretched so that the four line up.</summary>
    private static Gauge Figure(string key, int length, Rgba color)
    {
        // Track and filling are both anchored at the left, so a shorter filling still starts level
        // with its track.
        var track = Picture("solid", length, 5).Tinted(Palette.Edge.WithAlpha(0.16f)).Aligned(Side.Left);
        var filling = Picture("bar-fill", length, 5).Tinted(color).Aligned(Side.Left);
        var bar = Group("bar", track, filling).At(-BarWidth / 2f, -11);
        // Only the bar's group is stretched, not the texts. With a length of 100 and a width
        // factor of 1.5, the divisor is 150 and the scale 184 / 150, about 1.23. The float cast
        // prevents a whole-number division.
        bar.LocalScale = new((float)BarWidth / (int)(length * ScreenFit.widthFactor), 1, 1);
        var row = Group(
            key,
            Text(key, 13).Tinted(Palette.Muted).Aligned(Side.Left).Fitted(110).At(-BarWidth / 2f, 1),
            Value("", 15).Aligned(Side.Right).Fitted(64).At(BarWidth / 2f, 1).As(out var amount),
            bar);
        return new(row, amount, track, filling);
    }

    public sealed record Gauge(Node Row, Label Amount, Sprite Track, Sprite Filling);
}
