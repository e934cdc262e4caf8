using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>A level's orders on the left, and what it pays on the right, over the picture of its map.</summary>
internal sealed class BriefingScreen
{
    private const int TaskCount = 3;
    private const int DropCount = 4;
    private const int OrdersX = -170, OrdersWidth = 464;
    private const int TextLeft = OrdersX - OrdersWidth / 2 + 24;
    private const int PayX = 240, PayWidth = 324;
    private const int PlateY = 22, PlateHeight = 324;

    public BriefingScreen() => Root = Group(
        "briefing",
        Picture(MapPictures.Name(1), ScreenWidth + 2, ScreenHeight + 1).Hittable().With(new ChosenMapPicture()),
        Picture("fade-down", ScreenWidth, 150).Turned(180).Tinted(Palette.Night.WithAlpha(0.85f)).At(Side.Bottom, 0, 75),
        Orders(),
        Rewards().At(PayX, PlateY),
        Video.At(Side.BottomLeft, 80, 52),
        Text("Stamina:", 14).Tinted(Palette.Edge).Aligned(Side.Right).At(Side.BottomRight, -366, 52),
        Icon("stamina", 30).At(Side.BottomRight, -346, 52),
        Cost.At(Side.BottomRight, -330, 52),
        Next.At(Side.BottomRight, -148, 52));

    public Node Root { get; }
    public Label Name { get; } = Value("", 30).Aligned(Side.Left).Fitted(OrdersWidth - 48, 56);
    public Label Description { get; } = Note("", 16).Tinted(Palette.Edge).Aligned(Side.TopLeft).Wrapped(OrdersWidth - 48, 76);
    public Label[] Tasks { get; } = Many(TaskCount, Task);
    public Node[] TaskRows { get; } = Many(TaskCount, TaskRow);
    public Label Pay { get; } = Value("", 26).Tinted(Palette.Amber).Aligned(Side.Right).Fitted(96);
    public Label Cost { get; } = Value("", 22).Aligned(Side.Left);
    public StarUnit[] Stars { get; } = Many(3, _ => Star());
    public Button StarHelp { get; } = IconButton("icon-help", 28).Hittable(6);
    public Sprite[] Drops { get; } = Many(DropCount, _ => Icon("coin", 52).AtDepth(2).Pressable(4));
    public Sprite[] DropWells { get; } = Many(DropCount, _ => Well(64, 64));
    public Sprite[] DropMarks { get; } = Many(DropCount, _ => Picture("brackets", 68, 68).Tinted(Palette.Cyan).Pulsing());
    public Button Next { get; } = PrimaryButton("NEXT", 248, 64);
    public Button Video { get; } = VideoButton("FREE", 112, 36);

    private static int TaskY(int row) => -24 - 42 * row;

    private static Label Task(int row) => Note("", 16).Aligned(Side.Left).Fitted(OrdersWidth - 104)
        .With(new TweenAnthorRelative { from = new(0.04f, 0, 0), Duration = 0.25f + 0.12f * row, Ease = Ease.Out, Enabled = false })
        .With(new FadeTween { Duration = 0.25f + 0.12f * row, Enabled = false })
        .Anchored(Side.Centre, TextLeft + 44, TaskY(row), everyFrame: true);

    private static Node TaskRow(int row) =>
        Card(OrdersWidth - 48, 36, Icon("icon-target", 20).Tinted(Palette.Amber).At(46 - OrdersWidth / 2, 0)).At(OrdersX, TaskY(row)).Node;

    private static StarUnit Star() => Group("star", Icon("star-empty", 60).As(out var unlit), Icon("star", 60).As(out var lit))
        .Add(new StarUnit { starGrayObj = unlit.Node, starLightObj = lit.Node });

    private static Label Caption(string key) => Heading(key, 13).Spaced(0.1f).Tinted(Palette.Cyan).Aligned(Side.Left);

    private Node Orders() => Group(
        "orders",
        Plate(OrdersWidth, PlateHeight).At(OrdersX, PlateY),
        Name.At(TextLeft, 146),
        Divider(OrdersWidth - 48).At(OrdersX, 114),
        Description.At(TextLeft, 102),
        Caption("Objectives").At(TextLeft, 8),
        Group("rows", TaskRows),
        Group("tasks", Tasks));

    private Sprite Rewards() => Plate(
        PayWidth,
        PlateHeight,
        Row("stars", 68, Stars).At(0, 106),
        StarHelp.At(134, 136),
        Divider(PayWidth - 48).At(0, 56),
        Caption("Total gold award:").Fitted(140).At(-138, 22),
        Icon("coin", 30).At(124, 22),
        Pay.At(104, 22),
        Divider(PayWidth - 48).At(0, -12),
        Caption("Chance to get:").At(-138, -40),
        Row("drops", 71, Many(DropCount, i => Group("drop", DropWells[i], Drops[i], DropMarks[i]))).At(0, -96));
}
