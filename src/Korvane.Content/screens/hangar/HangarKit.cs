using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The pieces that the hangar's screens share.</summary>
internal static class HangarKit
{
    /// <summary>The band along the bottom that the aircraft cards and the loadout stand on.</summary>
    public const int ShelfY = -180, ShelfHeight = 120;

    public static Node Shelf() => Group(
        "shelf",
        Picture("solid", ScreenWidth, ShelfHeight).Tinted(Palette.Night.WithAlpha(0.9f)),
        Picture("solid", ScreenWidth, 1).Tinted(Palette.Edge.WithAlpha(0.25f)).At(0, ShelfHeight / 2f),
        Picture("divider", ScreenWidth, 1).Tinted(Palette.Cyan).Filled(Fill.FromLeft).At(0, ShelfHeight / 2f)
            .With(new StoreBackgroundUnit { curve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)) })).At(0, ShelfY);

    /// <summary>The store and the plane page each have one, in the same place, so that it seems to stay.</summary>
    public static Node CornerVideo() => FreeCoinsButton().At(Side.TopRight, -78, -70).Node;

    /// <summary>A dialog on the panel around it, drawn from a widget depth up.</summary>
    public static Dialog RaisedDialog(string key, int width, int height, int depth, params SceneObject[] children)
    {
        var dialog = InlineDialog(key, width, height, children);
        foreach (var widget in dialog.Node.GetAllBelow<Widget>(includeInactive: true))
            widget.Depth += depth;
        return dialog;
    }

    /// <summary>A coin and an amount, in a well.</summary>
    public static Sprite CoinCost(out Label amount) =>
        Well(116, 44, Icon("coin", 26).At(-38, 0), amount = Value("", 19).Fitted(72).At(14, 0));

    /// <summary>A pool of light and a turntable's rings, behind the picture of a weapon or an aircraft.</summary>
    public static Node Spotlight(int width, int height) => Group(
        "spotlight",
        Glow(width, height, Palette.Cyan.WithAlpha(0.3f)),
        Picture("turntable", width * 9 / 10, height * 3 / 10).Tinted(Palette.Cyan).At(0, -0.3f * height));

    /// <summary>A pulse that waits for the rules to switch it on.</summary>
    public static ScaleTween IdlePulse(float scale, float seconds = 0.6f) =>
        new() { To = new(scale), Duration = seconds, Style = TweenStyle.PingPong, Ease = Ease.InOut, Enabled = false };
}
