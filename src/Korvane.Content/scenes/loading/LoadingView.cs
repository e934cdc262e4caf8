namespace Korvane.Content;

/// <summary>
/// The loading screen. The menu and the battle open on it too and fill the rest of its bar, so that the player sees one
/// screen from the end of one scene to the start of the next.
/// </summary>
public static class LoadingView
{
    private const int BarHeight = 8;
    private const int BarY = -192;

    /// <summary>Three ways for a bar to run from 0 to 1: evenly, with a halt on the way, and with a slow start.</summary>
    public static Curve[] Paces =>
    [
        Curve.Linear((0, 0), (1, 1)),
        Curve.Linear((0, 0), (0.3f, 0.55f), (0.6f, 0.62f), (1, 1)),
        Curve.Linear((0, 0), (0.5f, 0.25f), (0.8f, 0.85f), (1, 1)),
    ];

    public static Node Whole(out Sprite filling) => Ui.Group("loading", Backdrop(), Gauge(out filling));

    /// <summary>The picture and the game's name. It hides the whole screen and swallows its clicks.</summary>
    public static Node Backdrop() => Ui.Group(
        "backdrop",
        Ui.Picture(LoadingArt.Name, Ui.ScreenWidth, Ui.ScreenHeight).Hittable(),
        Ui.Picture(Logo.Name).Scaled(0.85f).At(0, -122));

    /// <summary>The bar, empty; the rules set its filling's width.</summary>
    public static Node Gauge(out Sprite filling)
    {
        var bar = Ui.Bar(MiddleUI.maxSpriteWidth, BarHeight, Palette.Amber, out filling);
        filling.Width = 0;
        return Ui.Group("gauge", bar, Ui.Heading("Preparing for take-off", 13).Tinted(Palette.Muted).At(0, -20)).At(0, BarY);
    }
}
