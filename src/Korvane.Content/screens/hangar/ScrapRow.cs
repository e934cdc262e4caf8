using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The scraps of a price. Each cell has the count held and needed, and leads to where the scrap is found.</summary>
internal sealed class ScrapRow
{
    private const int CellWidth = 56, CellHeight = 60, Pitch = 62;

    public ScrapRow(int count)
    {
        Icons = Many(count, _ => Icon("scrap_gear", 30).AtDepth(2).At(0, 8));
        Counts = Many(count, _ => Value("", 13).Fitted(CellWidth - 8).AtDepth(2).At(0, -19));
        LackMarks = Many(count, _ => LackMark());
        Buttons = Many(count, i => Card(CellWidth, CellHeight, Icons[i], Counts[i], LackMarks[i]).Pressable().Node);
        Node = Row("scraps", Pitch, Buttons);
    }

    public Node Node { get; }
    public Sprite[] Icons { get; }
    public Label[] Counts { get; }
    public Node[] LackMarks { get; }
    public Node[] Buttons { get; }

    private static Node LackMark() => Group(
        "lack",
        Picture("outline", CellWidth, CellHeight).Tinted(Palette.Red.WithAlpha(0.6f)),
        Icon("disc", 16).Tinted(Palette.Green).AtDepth(3).Holding(Icon("icon-plus", 11).AtDepth(3)).At(24, 26));
}
