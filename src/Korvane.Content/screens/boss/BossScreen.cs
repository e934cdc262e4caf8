/*
 * Registers a builder for the boss screen's resource path. Build makes the boss cards and
 * difficulty tiles, arranges them as two groups over a shared background, and attaches a BossUnit
 * that receives the parts it has to update. Beside the tiles, a dossier shows the chosen boss
 * through ChosenBoss, which follows BossUI's selected index. Each of the two groups also carries
 * its own frame and tag for marking a wanted card or tile.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>Boss mode: first the three bosses side by side, then the chosen one beside its eight difficulties.</summary>
public sealed class BossScreen : IContentPack
{
    /// <summary>
    /// Shared by the frame and the tag, to lift them over the card or tile that they mark.
    /// </summary>
    private const int MarkerDepth = 5;

    /// <summary>
    /// Passes the Build method itself, not a finished node.
    /// </summary>
    public void Register() => Resources.Register("velt/logic/boss", Build);

    private static Node Build()
    {
        // Both arrays are in index order, and BossUnit's arrays are projected from them, so an
        // entry's position is the boss's kind or the difficulty.
        var cards = Many(BossUI.TYPE_COUNT, kind => new BossCard(kind));
        var tiles = Many(BossUI.DIFF_COUNT, difficulty => new DifficultyTile(difficulty));
        var (typeFrame, typeTag) = WantedMarks(BossCard.Width, BossCard.Height);
        var (tileFrame, tileTag) = WantedMarks(DifficultyTile.Width, DifficultyTile.Height);

        var background = Group("background", Wallpaper(), Glow(1200, 420, Palette.Red.WithAlpha(0.16f)).At(0, -220));
        var bosses = Group(
            "bosses",
            Row("cards", BossCard.Width + 12, [.. cards.Select(card => card.Face)]).Holding(typeFrame, typeTag).At(0, 4),
            Text("Each boss appears on its own days. Only a victory uses up a chance.", 14).Tinted(Palette.Edge)
                .Aligned(Side.Left).Fitted(580).At(-404, -210),
            VideoButton("More chances", 184, 36).At(314, -210).As(out var video));
        var difficulties = Group(
            "difficulties",
            Dossier(out var chances, out var stars).At(-238, -20),
            Grid("tiles", 2, DifficultyTile.Width + 8, DifficultyTile.Height + 8, [.. tiles.Select(tile => tile.Face)])
                .Holding(tileFrame, tileTag).At(174, -20));

        // Two arrays do not run one to one with the tiles. OfType drops null locks, so
        // bossDiffLock is shorter than the tiles, and its indices shifted, if a tile has none.
        // SelectMany strings the stars of all tiles together, those of tile 0 first.
        return Group("boss", background, bosses, difficulties).With(new BossUnit
        {
            bossBackgroundParent = background,
            bossTypeParent = bosses,
            bossTypeButton = cards.Select(card => card.Face).Nodes(),
            lockBossTypeObj = [.. cards.Select(card => card.ClosedMark)],
            bossTypeTimeBackground = [.. cards.Select(card => card.CountDownPlate)],
            bossTypeTimeLeft = [.. cards.Select(card => card.CountDown)],
            bossTypeLastTime = [.. cards.Select(card => card.Chances)],
            bossTypeArrow = typeFrame,
            bossTypeHowToGet = typeTag,
            m_objVideoAdBtn = video.Node,
            bossDifficultyParent = difficulties,
            bossDiffButton = tiles.Select(tile => tile.Face).Nodes(),
            bossDiffLock = [.. tiles.Select(tile => tile.Lock).OfType<Node>()],
            bossStar = tiles.SelectMany(tile => tile.EarnedStars).Nodes(),
            bossDiffArrow = tileFrame,
            bossDiffHowToGet = tileTag,
            bossDifficultyLastTimes = chances,
            bossAllStarCount = stars,
        });
    }

    /// <summary>
    /// The posters lie on top of each other in order of kind, because ChosenBoss finds each by its
    /// child index. Nothing else may be added to that group ahead of them. The stamina cost is
    /// written once from the constant, while chances and stars go out as empty labels.
    /// </summary>
    private static Sprite Dossier(out Label chances, out Label stars) => Plate(
        336,
        416,
        Group("chosen boss", Many(BossUI.TYPE_COUNT, kind => BossCard.Poster(kind, 320))).With(new ChosenBoss()).At(0, 72),
        Fact(Icon("icon-target", 20).Tinted(Palette.Cyan), chances = Note("", 16)).At(0, -86),
        Fact(Icon("star", 24), Text("Stars", 16))
            .Holding(stars = Value("", 20).Tinted(Palette.Amber).Aligned(Side.Right).At(142, 0)).At(0, -130),
        Fact(Icon("stamina", 24), Text("Stamina:", 16))
            .Holding(Value($"-{GlobalDefine.BOSS_ENERGY_COUNT}", 20).Aligned(Side.Right).At(142, 0)).At(0, -174));

    /// <summary>
    /// Sets alignment, width and place of the caption it is given, so callers style only its text
    /// and colour.
    /// </summary>
    private static Sprite Fact(Sprite icon, Label caption) =>
        Well(312, 38, icon.At(-134, 0), caption.Aligned(Side.Left).Fitted(200).At(-112, 0));

    /// <summary>The frame and the tag that the rules put on whatever drops the scrap that the player came for.</summary>
    private static (Node Frame, Node Tag) WantedMarks(int width, int height)
    {
        // Eight larger than the target, so the brackets stand 4 outside it on each side.
        var frame = Picture("brackets", width + 8, height + 8).Tinted(Palette.Amber).AtDepth(MarkerDepth).Pulsing(1.02f);
        var tag = Tag("HOW TO GET", 104, Palette.Amber).At(width / 2f - 62, height / 2f - 6);
        // The depth is set on each widget below the tag, inactive ones included, so that no piece
        // of it is left behind the card.
        foreach (var widget in tag.Node.GetAllBelow<Widget>(includeInactive: true))
            widget.Depth = MarkerDepth;
        // The outer groups sit at zero while the tag keeps its corner offset inside, (69, 178) for
        // a boss card. Moving a group to a card's position therefore puts the tag at that card's
        // corner.
        return (Group("wanted frame", frame), Group("wanted tag", tag));
    }
}
