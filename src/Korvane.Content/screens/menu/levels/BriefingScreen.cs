/*
 * Assembles a level's briefing from pieces that it also exposes as properties, for the rules to
 * fill in. The property initializers run before the constructor body, so the constructor and its
 * helpers Orders and Rewards can place pieces that already exist. The labels for name,
 * description, tasks, pay and cost start empty. CoversHangar switches off the main camera while
 * the screen is shown, which relies on the map picture filling the screen.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>A level's orders down the left and what it pays along the bottom, over the picture of its map.</summary>
internal sealed class BriefingScreen
{
    private const int TaskCount = 3;
    private const int DropCount = 4;
    /// <summary>
    /// Shared left edge: the orders run from -402 to -62, and the pay plate from -402 to 138.
    /// </summary>
    private const int Left = -402;
    private const int OrdersWidth = 340;
    private const int PayWidth = 540;

    private readonly Label place = Value("", 14).Spaced(0.1f).Tinted(Palette.Amber).Aligned(Side.Left);

    /// <summary>
    /// Map 1 is just the starting picture; ChosenMapPicture is given the place label along with it.
    /// </summary>
    public BriefingScreen() => Root = Group(
        "briefing",
        Picture(MapPictures.Name(1), ScreenWidth, ScreenHeight).Hittable().With(new ChosenMapPicture { Place = place }),
        Picture("scrim", 640, ScreenHeight).Aligned(Side.Left).At(Side.Left, 0, 0),
        Picture("fade-down", ScreenWidth, 170).Turned(180).Tinted(Palette.Night.WithAlpha(0.85f)).At(Side.Bottom, 0, 85),
        Orders(),
        Plate(220, 64, Row("stars", 50, Stars).At(-20, 0), StarHelp.At(84, 0)).At(Side.TopRight, -134, -86),
        Video.At(Side.TopRight, -82, -146),
        Rewards().At(Left + PayWidth / 2, -170),
        Well(
            248,
            24,
            Text("Stamina:", 14).Tinted(Palette.Edge).Aligned(Side.Left).At(-108, 0),
            Icon("stamina", 22).At(62, 0),
            Cost.At(108, 0)).At(Side.BottomRight, -148, 108),
        Next.At(Side.BottomRight, -148, 50)).With(new CoversHangar());

    public Node Root { get; }
    public Label Name { get; } = Value("", 36).Aligned(Side.Left).Fitted(500).With(new Reflow());
    public Label Description { get; } = Note("", 17).Aligned(Side.TopLeft).Wrapped(OrdersWidth, 68).With(new Reflow());
    public Label[] Tasks { get; } = Many(TaskCount, Task);
    public Node[] TaskRows { get; } = Many(TaskCount, TaskRow);
    public Label Pay { get; } = Value("", 30).Tinted(Palette.Amber).Aligned(Side.Left).Fitted(116);
    public Label Cost { get; } = Value("", 18).Aligned(Side.Right);
    public StarUnit[] Stars { get; } = Many(3, _ => Star());
    public Button StarHelp { get; } = IconButton("icon-help", 30).Hittable(6);
    public Sprite[] Drops { get; } = Many(DropCount, _ => Icon("coin", 48).AtDepth(2).Pressable(4));
    public Sprite[] DropWells { get; } = Many(DropCount, _ => Well(68, 56));
    public Sprite[] DropMarks { get; } = Many(DropCount, _ => Picture("brackets", 70, 58).Tinted(Palette.Cyan).Pulsing());
    public Button Next { get; } = PrimaryButton("NEXT", 248, 60).OnEnter();
    public Button Video { get; } = FreeCoinsButton();

    /// <summary>
    /// Rows 0, 1 and 2 fall at 2, -40 and -82, with gaps of 6 between cards 36 high. A fourth, at
    /// -124, would run into the rewards plate, whose top is at -120.
    /// </summary>
    private static int TaskY(int row) => 2 - 42 * row;

    /// <summary>
    /// The entry tweens last 0.25, 0.37 and 0.49 seconds for rows 0 to 2, so lines started together
    /// settle from top to bottom. The place is an anchor applied every frame, so move a line
    /// through its anchor, not its position.
    /// </summary>
    private static Label Task(int row)
    {
        float seconds = 0.25f + 0.12f * row;
        return Note("", 16).Aligned(Side.Left).Fitted(OrdersWidth - 56)
            .With(new TweenAnthorRelative { from = new(0.04f, 0, 0), Duration = seconds, Ease = Ease.Out, Enabled = false })
            .With(new FadeTween { Duration = seconds, Enabled = false })
            .Anchored(Side.Center, Left + 44, TaskY(row), everyFrame: true);
    }

    /// <summary>
    /// Uses the same TaskY as the text, which lies in a separate group, so card and line stay
    /// level. The icon ends 12 before the text begins.
    /// </summary>
    private static Node TaskRow(int row) =>
        Card(OrdersWidth, 36, Icon("icon-target", 20).Tinted(Palette.Amber).At(22 - OrdersWidth / 2, 0))
            .At(Left + OrdersWidth / 2, TaskY(row)).Node;

    /// <summary>
    /// Both icons occupy the same spot, the lit one made last; StarUnit gets both nodes to switch
    /// between them.
    /// </summary>
    private static StarUnit Star() => Group("star", Icon("star-empty", 46).As(out var unlit), Icon("star", 46).As(out var lit))
        .Add(new StarUnit { starGrayObj = unlit.Node, starLightObj = lit.Node });

    private static Label Caption(string key) => Heading(key, 14).Spaced(0.08f).Tinted(Palette.Cyan).Aligned(Side.Left);

    private Node Orders() => Group(
        "orders",
        Icon("icon-flag", 14).Tinted(Palette.Amber).At(Left + 7, 176),
        place.At(Left + 20, 176),
        Name.At(Left, 145),
        Description.At(Left, 118),
        Caption("Objectives").At(Left, 36),
        Group("rows", TaskRows),
        Group("tasks", Tasks));

    /// <summary>
    /// Well, icon and mark of one index form one drop, so the three arrays must keep the same
    /// length and order. The pitch of 76 leaves gaps of 8 between wells 68 wide, and the last ends
    /// at 248 of the plate's 270.
    /// </summary>
    private Sprite Rewards() => Plate(
        PayWidth,
        100,
        Caption("Total gold award:").Fitted(168).At(-250, 31),
        Icon("coin", 44).At(-228, -12),
        Pay.At(-198, -12),
        Divider(76).Turned(90).At(-68, 0),
        Caption("Chance to get:").At(-48, 31),
        Row("drops", 76, Many(DropCount, i => Group("drop", DropWells[i], Drops[i], DropMarks[i]))).At(100, -12));
}
