/*
 * Builds the level select as two separate trees: the interface under Root, and the map pictures
 * with their own camera in Backdrops. Page lays out one chapter: SpotOf gives the places of its
 * levels, RouteDots joins neighbouring places, and Level makes each badge. The controls are
 * exposed as properties, which MissionScreens hands to the MissionUnit of its template. Pages
 * stand a screen's width apart in Strip while their pictures stand one unit apart, and both go by
 * the same page index, so the two must keep the same order.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>Six pages, each a route of seven levels across the picture of a map.</summary>
internal sealed class LevelSelect
{
    private const int LevelPitch = 108;
    private const int RouteY = -66;
    private const float RouteDotPitch = 11;
    /// <summary>
    /// Kept free of dots at both ends of a leg, measured from the centre of the badge.
    /// </summary>
    private const float BadgeClearance = 38;
    private const float BackdropCameraDepth = CameraDepth - 1;

    /// <summary>A chapter ranges over several maps; each is pictured by one of its own.</summary>
    private static readonly (string Title, int Map)[] Chapters =
    [
        ("First Flight", 1), ("Supply Lines", 2), ("Black Gold", 5),
        ("Hold the Line", 3), ("Strike Back", 6), ("Final Assault", 4),
    ];

    /// <summary>
    /// Property initialisers run before this body, so every control exists by the time it is placed
    /// here.
    /// </summary>
    public LevelSelect() => Root = Group(
        "level select",
        DragArea,
        Picture("fade-down", ScreenWidth, 110).Turned(180).Tinted(Palette.Night.WithAlpha(0.85f)).At(Side.Bottom, 0, 55),
        Strip,
        Row("pages", 34, Dots).At(Side.Bottom, 0, 36),
        Previous.At(Side.Bottom, -140, 36),
        Next.At(Side.Bottom, 140, 36),
        Video.At(Side.BottomRight, -80, 36),
        LitStar,
        UnlitStar,
        Flag,
        Arrow);

    public Node Root { get; }
    public Widget DragArea { get; } = Blocker("drag area");
    public Node Strip { get; } = Group("strip", Many(MissionUI.PAGE_COUNT, Page));
    public PageUnit[] Dots { get; } = Many(MissionUI.PAGE_COUNT, _ => PageDot());
    public Button Previous { get; } = RoundButton("icon-left", 44);
    public Button Next { get; } = RoundButton("icon-right", 44);
    public Button Video { get; } = FreeCoinsButton();
    public Sprite LitStar { get; } = Icon("star", 20);
    public Sprite UnlitStar { get; } = Icon("star-empty", 20);
    public Node Flag { get; } = Group("flag", Picture("level-flag").At(-2, -2));
    public Node Arrow { get; } = Group("arrow", Picture("brackets", 80, 80).Tinted(Palette.Cyan).Pulsing(1.14f));

    /// <summary>The maps' pictures, one unit apart, with a camera that sees one at a time behind the interface.</summary>
    public static Node Backdrops()
    {
        // Dividing by ScreenWidth makes each picture one unit wide, so placing it at x = page sets
        // the pictures edge to edge. Chapters is indexed by page and needs an entry for each of
        // the PAGE_COUNT pages.
        var pictures = Many(MissionUI.PAGE_COUNT, page =>
            Picture(MapPictures.Name(Chapters[page].Map), ScreenWidth, ScreenHeight + 1).Scaled(1f / ScreenWidth).At(page, 0));
        var strip = Sheet("strip", 0, pictures).OnLayer(GameLayers.MapPictures);
        var camera = Ui.Camera("Camera", GameLayers.MapPictures, BackdropCameraDepth);
        // Half of height over width makes the view one unit wide, which is one picture: a 1280 by
        // 720 interface gives 0.28125.
        camera.OrthographicSize = UiSpace.Size.Y / UiSpace.Size.X / 2;
        return Group("missionUI", strip, camera).With(new CoversHangar())
            .With(new MissionGUIUnit { allLevelGuiParent = strip.Node });
    }

    private static Node Page(int page)
    {
        // Zipping the spots with themselves shifted by one yields the legs of the route, one fewer
        // than the spots. Level numbers run on across pages and start at 1: with seven to a page,
        // place 3 of page 2 is level 2 * 7 + 3 + 1 = 18.
        var spots = Many(MissionUI.LEVELS_PER_PAGE, i => SpotOf(page, i));
        return Group(
            $"page {page + 1}",
            ChapterPlate(page).At(Side.TopLeft, 24, -88),
            Group("route", [.. spots.Zip(spots[1..], RouteDots).SelectMany(dots => dots)]),
            Group("levels", [.. spots.Select((spot, i) => Level(page * spots.Length + i + 1).At(spot.X, spot.Y))]))
            .At(page * UiSpace.Size.X, 0);
    }

    /// <summary>
    /// Places are centred on the middle one, and alternate 22 below and above a sine wave that the
    /// page shifts. On page 0, place 0 is at (-324, -88) and place 1 at (-216, -30).
    /// </summary>
    private static Vector2 SpotOf(int page, int place) => new(
        (place - MissionUI.LEVELS_PER_PAGE / 2) * LevelPitch,
        MathF.Round(RouteY + 18 * MathF.Sin(place * 0.9f + page * 2.1f) + (place % 2 == 0 ? -22 : 22)));

    private static IEnumerable<Sprite> RouteDots(Vector2 from, Vector2 to)
    {
        // Those two spots are about 122.6 apart, so dots fall at 38, 49, 60, 71 and 82, the last
        // one within the limit of 84.6.
        float length = Vector2.Distance(from, to);
        for (float along = BadgeClearance; along <= length - BadgeClearance; along += RouteDotPitch)
        {
            var spot = Vector2.Lerp(from, to, along / length);
            yield return Picture("route-dot").At(spot.X, spot.Y);
        }
    }

    private static Node ChapterPlate(int page) => Group(
        "chapter",
        Picture("scrim", 440, 68).Aligned(Side.Left),
        Picture("solid", 4, 68).Tinted(Palette.Amber).At(2, 0),
        Value($"{page + 1:00}", 52).Tinted(Palette.Amber).At(48, 0),
        Heading("Chapter", 13).Spaced(0.2f).Tinted(Palette.Edge).Aligned(Side.Left).At(90, 15),
        Heading(Chapters[page].Title, 27).Aligned(Side.Left).Fitted(220).At(90, -8));

    private static Node Level(int level)
    {
        // The locked picture and the empty name only hold the place until LevelLook sets both when
        // the level is shown.
        var badge = Picture(LevelBadges.Name(level, LevelBadges.Look.Locked)).Named("badge").Pressable();
        // Three empty groups, the middle one 5 lower than its neighbours, which LevelUnit receives
        // as the places for stars.
        var slots = Many(3, i => Group("star").At((i - 1) * 19, i == 1 ? -32 : -27));
        var name = Note("", 12).Fitted(92);
        var plate = Picture("plate", 100, 18).Tinted(Palette.Night.WithAlpha(0.78f));
        return Group($"{level}", badge, Group("stars", slots), Group("name", plate, name).At(0, -54))
            .With(new LevelUnit { mapSprite = badge, shineStar = slots })
            .With(new LevelLook { Level = level, Badge = badge, Name = name });
    }

    /// <summary>
    /// Both looks lie on the same spot, and PageUnit holds the two nodes so that it can tell them
    /// apart.
    /// </summary>
    private static PageUnit PageDot() => Group(
            "dot",
            Picture("tag", 30, 8).Tinted(Palette.Edge.WithAlpha(0.4f)).As(out var unlit),
            Picture("tag", 30, 8).Tinted(Palette.Amber).As(out var lit))
        .Add(new PageUnit { lightObj = lit.Node, unLightObj = unlit.Node });
}
