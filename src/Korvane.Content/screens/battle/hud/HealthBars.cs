/*
 * Builds the player's segmented bar on the HUD and, on a sheet of its own, hidden templates for
 * the bars and signs of units. One Velt_Health receives them all.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The player's health bar, and the templates of the bars and signs that float over units.</summary>
internal static class HealthBars
{
    /// <summary>
    /// An odd count keeps the row even about its middle, because Segments / 2 is a whole-number
    /// division.
    /// </summary>
    private const int Segments = 5;
    /// <summary>
    /// The pitch is 2 less than the width, so neighbours overlap. Segment 0 is centred at 12 + 2 *
    /// 42 = 96 and segment 4 at -72.
    /// </summary>
    private const int SegmentWidth = 44, SegmentHeight = 10, SegmentPitch = 42;

    /// <summary>Interface units to one unit of the space in which the rules place bars and signs.</summary>
    private const int Unit = UiSpace.Height / 2;

    private static readonly Rgba Hostile = Rgba.Hex(0xFF4A3A);

    public static Velt_Health Build(Panel root, Node hud)
    {
        var segments = Many(Segments, Segment);
        hud.Holding(Picture(
            "hud-foot",
            284,
            28,
            Icon("icon-shield", 16).Tinted(Palette.Cyan).At(-109, -1),
            Group("empty", Many(Segments, i => Segment(i).Tinted(Palette.Edge.WithAlpha(0.2f)))),
            Box("health", 0, 0, segments).As(out var health)).At(Side.Bottom, 0, 14).As(out var playerBar));

        // The sheet is enlarged by Unit and each bar's sprite shrunk by as much, so a picture Unit
        // wide measures exactly one unit in the sheet's space and still keeps its pixel size.
        var markers = Sheet("unit markers", -1).Scaled(Unit);
        root.Holding(markers);
        // The scale goes on the sprite and not on the node around it, so the node handed to the
        // rules starts unscaled. The 1f matters, as 1 / Unit in whole numbers would be zero.
        Node Template(Sprite look, float scale = 1f / Unit) =>
            new Node(look.Picture, markers.Node).Holding(look.Scaled(scale)).Hidden();
        Node Track(int height) => Template(Picture("solid", Unit, height).Tinted(Palette.Night.WithAlpha(0.75f)));
        // Depth 1 keeps the filling in front of its track, and the signs stand at 2, in front of
        // both.
        Node Filling(Rgba color, int height) => Template(Picture("unit-bar", Unit, height).Tinted(color).AtDepth(1));
        // A sign is 24 * 0.09 = 2.16 units wide and centred 1.5 above its node, so its lower edge
        // clears the node by 0.42.
        Node Sign(string sprite) => Template(Icon(sprite, 24).AtDepth(2).At(0, 1.5f), scale: 0.09f);

        return new Velt_Health
        {
            planeHealthParent = playerBar.Node,
            planeHealthSprite = segments,
            planeAlpha = health.Node.Add(
                new FadeTween { From = 1, To = 0.25f, Duration = 0.4f, Style = TweenStyle.PingPong, Enabled = false }),
            parent = markers.Node,
            allHealthBackground = Track(4),
            nowEnemyHealth = Filling(Hostile, 4),
            nowFriendHealth = Filling(Palette.Cyan, 4),
            allHealthBackgroundGui = Track(Unit),
            nowEnemyHealthGui = Filling(Hostile, Unit),
            nowFriendHealthGui = Filling(Palette.Cyan, Unit),
            signFriendlyTargetMap = Sign("sign-friend"),
            signEnemylyTargetMap = Sign("sign-enemy"),
            signBossTargetMap = Sign("sign-boss"),
        };
    }

    /// <summary>The first segment is the top fifth, so it stands furthest right.</summary>
    private static Sprite Segment(int index) =>
        Picture("topupdatebutton", SegmentWidth, SegmentHeight).At(12 + (Segments / 2 - index) * SegmentPitch, -1);
}
