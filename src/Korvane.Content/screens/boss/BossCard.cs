/*
 * Composes the card of one boss from its kind, which indexes the names, blurbs and pictures and
 * selects the open days. The constructor makes the changing parts first, then the pressable Face
 * that contains them. BossScreen hands those parts to BossUnit, which controls what they show; the
 * week chips are coloured once, when the card is built.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>One boss on offer: its picture, its week days, and either its chances or the time until it is back.</summary>
internal sealed class BossCard
{
    public const int Width = 262, Height = 368;

    private const int PosterWidth = Width - 12, PosterY = 78;
    /// <summary>
    /// Seven chips at this pitch take 245 of the card's 262; each chip is 3 narrower than the
    /// pitch, which leaves the gap.
    /// </summary>
    private const int DayPitch = 35;

    /// <summary>
    /// Names and Blurbs are indexed by the boss's kind, so both need an entry for each kind below
    /// BossUI.TYPE_COUNT, in the same order as the pictures; a missing one throws while the card is
    /// built.
    /// </summary>
    private static readonly string[] Names = ["Siege tank", "Supercarrier", "Combat drone"];
    private static readonly string[] Blurbs =
    [
        "A rolling fortress. Keep moving when its twin guns turn.",
        "Flak, broadsides and missile waves, far out at sea.",
        "Fast and agile. It strafes first, then hunts with missiles.",
    ];

    /// <summary>In the order of <see cref="DayOfWeek"/>.</summary>
    private static readonly string[] Days = ["Sun", "Mon", "Tue", "Wed", "Thu", "Fri", "Sat"];

    public BossCard(int kind)
    {
        // The rules hide the label while the boss is away, and the button's face with it.
        Chances = Value("", 16).Fitted(Width - 56).AtDepth(1).Holding(Picture("card-gold", Width - 24, 44)).At(0, -150);
        CountDown = Value("", 22).Aligned(Side.Left);
        CountDownPlate = Well(
            Width - 24,
            44,
            Icon("icon-clock", 20).Tinted(Palette.Cyan).At(-98, 0),
            Text("Back in", 14).Tinted(Palette.Edge).Aligned(Side.Left).Fitted(76).At(-82, 0),
            CountDown).At(0, -150).Node;
        // The shade has the poster's width, its 5 to 4 proportion and its position, 250 by 200
        // here, so it covers the picture exactly. A change to the poster's shape must be repeated
        // here.
        ClosedMark = Group(
            "closed",
            Picture("plate", PosterWidth, PosterWidth * 4 / 5).Tinted(Palette.Night.WithAlpha(0.55f)),
            Icon("lock", 56).At(0, 8)).At(0, PosterY);
        // The week row starts on Monday although Days starts on Sunday: (i + 1) % 7 turns position
        // 0 into 1, Monday, and position 6 into 0, Sunday. Countdown plate and chances share one
        // place at the foot, as only one of them is meant to show.
        Face = Card(
            Width,
            Height,
            Poster(kind, PosterWidth).At(0, PosterY),
            ClosedMark,
            Text(Blurbs[kind], 14).Tinted(Palette.Edge).Aligned(Side.Left).Wrapped(Width - 32, 44).At(16 - Width / 2, -50),
            Row("week", DayPitch, Many(Days.Length, i => DayChip(kind, (i + 1) % Days.Length))).At(0, -100),
            CountDownPlate,
            Chances).Named(Names[kind]).Pressable();
    }

    public Sprite Face { get; }
    public Node ClosedMark { get; }
    public Node CountDownPlate { get; }
    public Label CountDown { get; }
    public Label Chances { get; }

    /// <summary>The boss's picture, with its name across the foot.</summary>
    public static Sprite Poster(int kind, int width) => Picture(
        BossPictures.Name(kind),
        width,
        width * 4 / 5,
        Heading(Names[kind], width / 10).Outlined().Aligned(Side.Left).Fitted(width - 20).AtDepth(1)
            .At(10 - width / 2, 20 - width * 2 / 5));

    /// <summary>
    /// Takes the day as a DayOfWeek number, Sunday being 0, and asks FileData whether the boss is
    /// open then. Open days get dark text on a cyan plate, the others muted text in an untinted
    /// well.
    /// </summary>
    private static Sprite DayChip(int kind, int weekDay)
    {
        bool isOpen = FileData.isBossOpenOn(kind, weekDay);
        var name = Text(Days[weekDay], 12).Tinted(isOpen ? Palette.Night : Palette.Muted).Fitted(DayPitch - 5);
        return Picture(isOpen ? "plate" : "well", DayPitch - 3, 26, name).Tinted(isOpen ? Palette.Cyan : Rgba.White);
    }
}
