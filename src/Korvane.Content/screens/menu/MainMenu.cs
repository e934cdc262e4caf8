/*
 * Lays out the hangar's main menu under the root panel and hands its pieces to the rules. Build
 * makes the four tiles, gathers them with the arrows, offers and name plate into a hidden screen,
 * and attaches that to the root beside its sibling groups. Only then does it add BossUI and MainUI
 * to the hub's node, since both take references to pieces captured on the way. The helpers just
 * make pieces, except Dot, which also changes the tile it is given.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The hangar's main menu. It keeps to the edges, and leaves the middle to the aircraft.</summary>
internal static class MainMenu
{
    private const int RowHeight = 64;
    /// <summary>
    /// Height of the tiles' centres above the bottom edge: with tiles 64 high, 52 leaves a gap of
    /// 20 below them.
    /// </summary>
    private const int RowY = 52;
    private const int TilePitch = 160;

    /// <summary>The aircraft's name sits on a solid plate, so that the hangar's wall never reads as part of it.</summary>
    private const int NamePlateWidth = 252;

    /// <summary>Gives the two buttons that tutorials point at.</summary>
    public static (Tile Battle, Tile Boss) Build(Controler hub, Panel root, HangarSet hangar)
    {
        // The order is a contract: mainButton and sign below list their entries in it, the dots go
        // to tiles 0 to 2, and the returned pair is tiles 3 and 2. Moving an entry means changing
        // those indexes too.
        Tile[] tiles =
            [SideTile("REWARD", "gift", 0), SideTile("STORE", "menu-store", 1), SideTile("BOSS", "menu-boss", 2), BattleTile()];
        var row = Group("buttons", [.. tiles.Select(tile => tile.Face)]);
        var screen = Group(
            "main menu",
            Picture("fade-down", ScreenWidth, 130).Turned(180).Tinted(Palette.Night.WithAlpha(0.8f)).At(Side.Bottom, 0, 65),
            NamePlate().At(Side.TopLeft, 24, -84),
            Arrow("icon-left").At(Side.Left, 46, 0).As(out var previous),
            Arrow("icon-right").At(Side.Right, -46, 0).As(out var next),
            Offer("heap-coin-coin", "Coins").At(Side.TopRight, -196, -84).As(out var coins),
            Offer("heap-diamond-diamond", "Diamonds").At(Side.TopRight, -124, -84).As(out var diamonds),
            VideoOffer().At(Side.TopRight, -52, -84).As(out var video),
            row).Hidden();

        // The drag surface is larger than the screen, so its sheet must stay at a depth below the
        // root panel's 0. There it is picked only where no hittable piece of the root panel comes
        // first; above it, the surface would swallow the buttons' clicks.
        root.Holding(
            Sheet("world", MenuDepths.DragSurface, Blocker("drag surface").As(out var surface)),
            screen,
            Group("rewards hub").As(out var rewards),
            Group("boss mode").As(out var bosses),
            FirstAircraftTip(out var tipButton).As(out var tip));
        hub.Node.Add(new BossUI { controler = hub, bossLoadParent = bosses });
        // The slide starts the row 104 lower, which puts the tiles' centres 52 below the bottom
        // edge and their tops 20 below it. The Dot calls in this initializer are not mere lookups:
        // they add the red dots to the tiles.
        hub.mainUI = hub.Node.Add(new MainUI
        {
            controler = hub,
            mainParentObj = screen,
            mainAni = Adaptors.Slide(row, fromY: -2 * RowY),
            mainButton = tiles.Select(tile => tile.Face).Nodes(),
            sign = tiles.Select(tile => tile.Badge).Nodes(),
            rotatePlaneButton = surface.Node,
            beforeButton = previous.Node,
            afterButton = next.Node,
            rewardParentObj = rewards,
            awardDoubelButton = coins.Node,
            enemyAddButton = diamonds.Node,
            m_objVideoAdBtn = video.Node,
            awardCanReciveObj = Dot(tiles[0]),
            storeCanBuyPlaneObj = Dot(tiles[1]),
            bossCanPlayObj = Dot(tiles[2]),
            plane = hangar.Stands,
            planeObj = hangar.Models,
            tipsNewPlane = tip,
            tipsCloseButton = tipButton.Node,
            awardAtlas = Sprites.Atlas,
        });
        return (tiles[3], tiles[2]);
    }

    /// <summary>
    /// Places 0, 1 and 2 are centred 100, 260 and 420 from the left. At 152 wide the tiles leave
    /// gaps of 8, and the first begins 24 from the edge, in line with the name plate.
    /// </summary>
    private static Tile SideTile(string key, string badge, int place)
    {
        var tile = MakeTile("button-secondary", TilePitch - 8, Icon(badge, 50).At(-42, 1), Heading(key, 17).Fitted(80).At(26, 0));
        tile.Face.Named(key).At(Side.BottomLeft, 100 + place * TilePitch, RowY);
        return tile;
    }

    private static Tile BattleTile()
    {
        var caption = Heading("BATTLE", 32).Spaced(0.06f).Tinted(Palette.OnAmber).Fitted(148).At(26, 0);
        var tile = MakeTile("button-primary", 248, Icon("icon-target", 40).Tinted(Palette.OnAmber).At(-82, 0), caption);
        tile.Face.Named("BATTLE").OnEnter().At(Side.BottomRight, -148, RowY);
        return tile;
    }

    /// <summary>
    /// The tweens sit on the badge, so the face and caption keep still, and they are disabled until
    /// something enables them. Badge and caption become children of the face and are also kept in
    /// the Tile, so callers reach them without a search.
    /// </summary>
    private static Tile MakeTile(string face, int width, Sprite badge, Label caption)
    {
        badge.With(new ScaleTween { From = new(0.1f), Duration = 0.28f, Ease = Ease.Overshoot, Enabled = false })
            .With(new FadeTween { From = 0.1f, Duration = 0.15f, Enabled = false });
        return new Tile(Picture(face, width, RowHeight, badge, caption).Pressable(), badge, caption);
    }

    /// <summary>
    /// Hangs a dot 4 inside the tile's top right corner, at (72, 28) on a side tile 152 wide. A
    /// second call for the same tile would add a second dot.
    /// </summary>
    private static Node Dot(Tile tile)
    {
        tile.Face.Holding(RedDot().At(tile.Face.Width / 2f - 4, RowHeight / 2f - 4).As(out var dot));
        return dot.Node;
    }

    private static Button Arrow(string icon) => RoundButton(icon, 44).Named(icon);

    private static Sprite Offer(string picture, string key) => Picture(
        "button-icon", 64, 60, Picture(picture, 48, 38).At(0, 9), Text(key, 12).Fitted(58).At(0, -19)).Named(key).Pressable();

    private static Sprite VideoOffer() => Picture(
        "button-video", 64, 60, Icon("icon-video", 30).At(0, 9), Text("FREE", 12).Fitted(58).At(0, -18)).Pressable();

    /// <summary>
    /// The origin is the plate's left edge, so the plate can be placed from the screen's left side.
    /// The name starts at 16 and is fitted to 220, ending at 236 of the 252. It stays empty until
    /// ChosenAircraftName first runs.
    /// </summary>
    private static Node NamePlate() => Group(
            "name plate",
            Picture("window", NamePlateWidth, 60).Aligned(Side.Left),
            Picture("solid", 4, 60).Tinted(Palette.Amber).At(2, 0),
            Value("", 30).Spaced(0.04f).Aligned(Side.Left).Fitted(220).At(16, 9).As(out var name),
            Icon("icon-mouse", 14).Tinted(Palette.Cyan).At(22, -17),
            Text("Drag to look around", 12).Tinted(Palette.Edge).Aligned(Side.Left).At(33, -17))
        .With(new ChosenAircraftName { Label = name });

    /// <summary>
    /// The sentence is split over two labels, and each half is a translation key of its own, so
    /// rewording one changes what is looked up.
    /// </summary>
    private static Node FirstAircraftTip(out Button ok) => Sheet(
        "first aircraft",
        MenuDepths.Dialog,
        Backing(),
        Box(
            "window",
            460,
            330,
            Picture("window", 460, 330),
            TitleBar("New helicopter", 460, out _).At(0, 145),
            Picture("rays", 210, 210).Tinted(Palette.Amber.WithAlpha(0.35f)).Glowing().Spinning(24).At(0, 36),
            Picture("plane0", 280, 154).At(0, 40),
            Text("You have completed flight training and", 16).Fitted(420).At(0, -54),
            Text("obtained a primary combat helicopter.", 16).Fitted(420).At(0, -76),
            ok = PrimaryButton("OK").OnEnter().At(0, -124)).PopsIn()).Hidden().Node;

    /// <summary>One of the four main buttons.</summary>
    public sealed record Tile(Sprite Face, Sprite Badge, Label Caption);
}
