namespace Korvane.Content;

public static partial class Ui
{
    private const int CaptionMargin = 12, RoomyCaption = 104;
    private const int ShadowSpread = 56, ShadowDrop = 4;

    /// <summary>The one main action of a screen.</summary>
    public static Button PrimaryButton(string key, int width = 160, int height = 44, string? icon = null) =>
        Button("button-primary", Palette.OnAmber, key, width, height, icon);

    public static Button SecondaryButton(string key, int width = 136, int height = 40, string? icon = null) =>
        Button("button-secondary", Palette.Text, key, width, height, icon);

    /// <summary>For giving something up: quitting, refusing.</summary>
    public static Button DangerButton(string key, int width = 136, int height = 40, string? icon = null) =>
        Button("button-danger", Palette.Text, key, width, height, icon);

    /// <summary>Offers a reward video.</summary>
    public static Button VideoButton(string key, int width = 136, int height = 40) =>
        Button("button-video", Rgba.White, key, width, height, "icon-video");

    /// <summary>Offers a video that pays coins, on whichever screen.</summary>
    public static Button FreeCoinsButton()
    {
        var button = VideoButton("FREE", 116, 34).Holding(Icon("coin", 22).At(40, 0));
        button.Caption.Fitted(48).At(0, 0);
        return button;
    }

    /// <summary>Hangs the key that presses a button on its top edge.</summary>
    public static T WithKey<T>(this T button, string key)
        where T : Component
    {
        var face = button.Node.Require<Widget>();
        var cap = Picture(KeySprites.Named(key)).Aligned(Side.Right).At(face.Width / 2f - 6, face.Height / 2f);
        return button.Holding(cap.With(new RidesOn { Carrier = face, Rider = cap }));
    }

    /// <summary>Makes a button the one that Enter presses, and shows that.</summary>
    public static T OnEnter<T>(this T button)
        where T : Component => button.WithKey("Enter").With(new EnterTarget());

    public static Button IconButton(string icon, int size = 40) => Button("button-icon", Palette.Text, "", size, size, icon);

    /// <summary>A round button that lies over the world.</summary>
    public static Button RoundButton(string icon, int size = 56) => Button("button-round", Palette.Text, "", size, size, icon);

    public static Button Tab(string key, int width = 128, int height = 36, bool isLit = false, string? icon = null) =>
        Button(isLit ? "tab-lit" : "tab", Palette.Text, key, width, height, icon);

    /// <summary>
    /// A button with any face. With an empty key its icon takes the middle, and its caption is free for the rules.
    /// </summary>
    public static Button Button(string face, Rgba ink, string key, int width, int height, string? icon = null)
    {
        int iconSize = icon is null ? 0 : (int)(height * 0.56f);
        int inset = icon is null ? 0 : iconSize + 4;

        // A caption keeps to the middle where that leaves it room, and else takes what lies beside the icon.
        int mirroredInset = width - 2 * (CaptionMargin + inset) >= RoomyCaption ? inset : 0;
        var caption = Heading(key, MathF.Round(height * 0.42f)).Named("caption").Tinted(ink)
            .Fitted(Math.Max(1, width - 2 * CaptionMargin - inset - mirroredInset), height - 4)
            .At((inset - mirroredInset) / 2f, 0);
        var symbol = icon is null ? null : Icon(icon, iconSize).Named("icon")
            .Tinted(icon.StartsWith("icon-", StringComparison.Ordinal) ? ink : Rgba.White)
            .At(key == "" ? 0 : CaptionMargin + (iconSize - width) / 2f, 0);
        var plate = Picture(face, width, height, symbol is null ? [caption] : [symbol, caption]).Pressable();
        return plate.Node.Add(new Button { Face = plate, Caption = caption });
    }

    /// <summary>The strip along the top of a plate, with its title. Place it at <see cref="Content.Dialog.TitleY"/>.</summary>
    public static Sprite TitleBar(string key, int width, out Label title) => Picture(
        "title-bar",
        width,
        Content.Dialog.TitleHeight,
        title = Heading(key, 20).Named("title").Aligned(Side.Left).Fitted(width - 84).At(34 - width / 2f, 0));

    /// <summary>
    /// A titled window with a close button, over a backing, on a panel of its own. The children are placed from the middle of
    /// the room below the title.
    /// </summary>
    public static Dialog Dialog(string key, int width, int height, int depth, params SceneObject[] children) =>
        InlineDialog(key, width, height, children).With(new Panel { Depth = depth });

    /// <summary>A dialog on its parent's panel, where the input blocker can cover it.</summary>
    public static Dialog InlineDialog(string key, int width, int height, params SceneObject[] children)
    {
        float titleY = Content.Dialog.TitleY(height);
        var backing = Backing();
        var window = Box(
            "window",
            width,
            height,
            WindowShadow(width, height),
            Picture("window", width, height).Named("plate"),
            TitleBar(key, width, out var title).At(0, titleY),
            IconButton("icon-close", 28).Named("close").Hittable(8).At(width / 2f - 22, titleY).As(out var close),
            Group("body", children).At(0, Content.Dialog.BodyY)).Hittable();
        return Group("dialog", backing, window)
            .Add(new Dialog { Backing = backing, Window = window, Title = title, Close = close });
    }

    /// <summary>The soft shadow that a window of this size casts.</summary>
    public static Sprite WindowShadow(int width, int height) =>
        Picture("shadow", width + ShadowSpread, height + ShadowSpread).At(0, -ShadowDrop);

    public static Slider Slider(int width, float value = 1)
    {
        var knob = Picture("knob");
        var track = Box("slider", width, 32, Bar(width, 6, Palette.Cyan, out var filling), knob).Hittable(12);
        return track.Node.Add(new Slider { Filling = filling, Knob = knob.Node, Value = value });
    }

    /// <summary>
    /// A clipped window onto its children, on a panel of its own whose depth must exceed that of the panel around it. Place
    /// the returned frame, never the view, which moves as it scrolls.
    /// </summary>
    public static Widget ScrollList(
        int width, int height, bool isVertical, int depth, out ScrollView view, params SceneObject[] children)
    {
        var panel = Sheet("scroll view", depth, children);
        (panel.Clips, panel.ClipSize) = (true, new(width, height));
        view = panel.Node.Add(new ScrollView { IsVertical = isVertical });
        return Box("list", width, height, view).Hittable().With(new ScrollGrip { View = view });
    }

    public static ScrollBar ScrollBar(ScrollView view, int length)
    {
        const int thickness = 4;
        var (width, height) = view.IsVertical ? (thickness, length) : (length, thickness);
        var thumb = Picture("solid", width, height).Named("thumb").Tinted(Palette.Cyan);
        var groove = Picture("solid", width, height).Tinted(Palette.Edge.WithAlpha(0.16f));
        return Box("scroll bar", width, height, groove, thumb).Hittable(6).Node.Add(new ScrollBar { View = view, Thumb = thumb });
    }
}
