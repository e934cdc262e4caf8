namespace Korvane.Content;

public static partial class Ui
{
    private const int RewardDepth = 2;

    /// <summary>A sprite at its natural size.</summary>
    public static Sprite Picture(string sprite)
    {
        var picture = Picture(sprite, 0, 0);
        picture.UseNaturalSize();
        return picture;
    }

    public static Sprite Picture(string sprite, int width, int height, params SceneObject[] children) =>
        Group(sprite, children).Add(new Sprite { Atlas = Sprites.Atlas, Picture = sprite, Width = width, Height = height });

    public static Sprite Icon(string sprite, int size) => Picture(sprite, size, size);

    /// <summary>The dark slate plate with the cut corners.</summary>
    public static Sprite Plate(int width, int height, params SceneObject[] children) => Picture("panel", width, height, children);

    /// <summary>A raised tile on a plate: a row of a list, an item on offer.</summary>
    public static Sprite Card(int width, int height, params SceneObject[] children) => Picture("card", width, height, children);

    /// <summary>A sunken field on a plate, for values and icons.</summary>
    public static Sprite Well(int width, int height, params SceneObject[] children) => Picture("well", width, height, children);

    public static Sprite Divider(int width) => Picture("divider", width, 1).Tinted(Palette.Edge.WithAlpha(0.35f));

    /// <summary>A pool of added light.</summary>
    public static Sprite Glow(int width, int height, Rgba color) => Picture("glow", width, height).Tinted(color).Glowing();

    public static Sprite RedDot() => Picture("red-dot");

    /// <summary>An opaque background for a screen that hides the world.</summary>
    public static Sprite Wallpaper() => Picture("backdrop", ScreenWidth, ScreenHeight).Hittable();

    /// <summary>
    /// Dims the whole screen and swallows its clicks. It is oversized, so that it covers wherever it is attached.
    /// </summary>
    public static Sprite Backing(float opacity = 0.72f) => Picture("solid", 3 * ScreenWidth, 3 * ScreenHeight)
        .Named("backing").Tinted(Palette.Night.WithAlpha(opacity)).Hittable();

    /// <summary>Swallows the whole screen's clicks unseen.</summary>
    public static Widget Blocker(string name) => Box(name, 3 * ScreenWidth, 3 * ScreenHeight).Hittable();

    public static Node Stars(int count, int lit, int size, out Sprite[] stars) =>
        Row("stars", size * 1.05f, stars = Many(count, i => Icon(i < lit ? "star" : "star-empty", size)));

    /// <summary>A slanted chip with a word on it, such as "NEW" or "EQUIPPED".</summary>
    public static Sprite Tag(string key, int width, Rgba color) =>
        Picture("tag", width, 20, Heading(key, 12).Tinted(Palette.Night).Fitted(width - 16)).Tinted(color);

    /// <summary>The key that works a control.</summary>
    public static Sprite KeyCap(string key)
    {
        var legend = Value(key, 12).Tinted(Palette.Slate).At(0, 1);
        return Picture("key-cap", Math.Max(20, (int)legend.PrintedSize.X + 10), 20, legend);
    }

    /// <summary>A gauge whose filling grows from the left, by its fill amount or by its width.</summary>
    public static Sprite Bar(int width, int height, Rgba color, out Sprite filling)
    {
        filling = Picture("bar-fill", width, height).Tinted(color).Aligned(Side.Left).At(-width / 2f, 0);
        return Picture("bar-track", width + 4, height + 4, filling);
    }

    /// <summary>A currency and an amount to its right, about 4 sizes wide in all.</summary>
    public static Node Price(string currency, int size, out Sprite icon, out Label amount) => Group(
        "price",
        icon = Icon(currency, size + 6).At(-1.4f * size, 0),
        amount = Value("0", size).Aligned(Side.Left).Fitted(3 * size).At(6 - 0.9f * size, 0));

    /// <summary>
    /// A well with a reward and its count. The icon stands clear of the well, since its glow is put one depth below it.
    /// </summary>
    public static Sprite Reward(int size, out Sprite icon, out Label count) => Well(
        size,
        size,
        icon = Icon("coin", size * 3 / 4).Named("icon").AtDepth(RewardDepth),
        count = Value("", 12).Outlined().Aligned(Side.BottomRight).Fitted(size - 6).At(size / 2f - 5, 2 - size / 2f)
            .AtDepth(RewardDepth + 1));
}
