/*
 * Builds one dialog with three alternative bodies, for an aircraft, an item or a level's stars,
 * all laid over the same area with a shared OK button. The layout keeps a reference to every part
 * that changes and passes them to the rules component on the dialog's root. Choosing a body,
 * filling in its texts and playing the opening tweens is left to those rules.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The dialog that presents an aircraft, describes an item or explains a level's stars.</summary>
public sealed class ItemTipsDialog : IContentPack
{
    public void Register() => Resources.Register("velt/logic/TipsItem", Build);

    private static Node Build()
    {
        // The order matters, as the rows are assigned to the rules by index further down: 0 is HP,
        // 1 speed, 2 turn rate and 3 auto aim. Reordering the keys alone would put values under
        // the wrong names.
        Stat[] stats = [.. ((string[])["HP", "Top Speed", "Turn Rate", "Auto aim"]).Select(StatRow)];
        // The coin and the diamond share one spot before the price, so the currency that does not
        // apply has to be hidden.
        var aircraft = Group(
            "aircraft",
            Note("", 16).Fitted(420).At(0, 94).As(out var announcement),
            Well(
                188,
                120,
                Glow(180, 110, Palette.Cyan.WithAlpha(0.3f)),
                Picture("plane0", 168, 92).At(0, 12).As(out var portrait),
                Icon("coin", 22).At(-34, -44).As(out var coin),
                Icon("diamond", 22).At(-34, -44).As(out var diamond),
                Value("", 16).Aligned(Side.Left).Fitted(96).At(-18, -44).As(out var price)).At(-122, 14),
            Column("stats", 29, [.. stats.Select(stat => stat.Row)]).At(0, 14));
        // The texts start at -72 and are fitted or wrapped to 284, so they end at 212, inside the
        // window's half width of 236.
        var item = Group(
            "item",
            Well(120, 120, Icon("coin", 70).AtDepth(2).As(out var icon)).At(-152, 36),
            Value("", 20).Tinted(Palette.Amber).Aligned(Side.Left).Fitted(284).At(-72, 82).As(out var name),
            Note("", 14).Tinted(Palette.Muted).Aligned(Side.Left).Fitted(284).At(-72, 56).As(out var held),
            Note("", 15).Aligned(Side.TopLeft).Wrapped(284, 76).At(-72, 36).As(out var description));
        // Made before the cards because each star has two users: its card, where it covers the
        // empty star at the same place, and the rules, which get all three as an array.
        var lit = Many(3, _ => Icon("star", 32).At(-156, 0));
        var conditions = Many(3, _ => Note("", 17).Aligned(Side.Left).Fitted(290).At(-124, 0));
        var stars = Column("stars", 48, Many(3, i => Card(380, 42, Icon("star-empty", 32).At(-156, 0), lit[i], conditions[i])));

        var ok = PrimaryButton("OK").OnEnter().At(0, -82);
        // The title is empty here and is handed to the rules, since it depends on which body is
        // shown.
        var dialog = Dialog("", 472, 276, SharedScreens.DialogDepth, aircraft, item, stars.At(0, 32), ok);
        // The window both fades and scales, while the backing just fades. A fade takes the
        // widget's alpha at this moment as its target, so any change to that alpha must come
        // before this step.
        return dialog.Named("TipsItem").Node.With(new ItemDesUnit
        {
            tipParentAlphaAdaptor = Adaptors.Fade(dialog.Window),
            tipParentScaleAdaptor = Adaptors.Scale(dialog.Window.Node),
            tipBackAlphaAdaptor = Adaptors.Fade(dialog.Backing),
            tipsOKButton = ok.Node,
            tipsCloseButton = dialog.Close.Node,
            tipsTitl = dialog.Title,
            planeDesParent = aircraft,
            planePic = portrait,
            planeHp = stats[0].Amount,
            hpUp = stats[0].Filling,
            hpBack = stats[0].Track,
            planeSpeed = stats[1].Amount,
            topSpeedUp = stats[1].Filling,
            topSpeedBack = stats[1].Track,
            planeFix = stats[2].Amount,
            turnRateUp = stats[2].Filling,
            turnRateBack = stats[2].Track,
            planeAutoAim = stats[3].Amount,
            autoAimUp = stats[3].Filling,
            autoAimBack = stats[3].Track,
            planeDestribeLabel = announcement,
            planeCostDiamond = diamond.Node,
            planeCostCoin = coin.Node,
            planeCostCount = price,
            destribeItemTipsParent = item,
            destribeItemSign = icon,
            destribeItemName = name,
            destribeItemCount = held,
            destribeItemDes = description,
            starItemTipsParent = stars,
            tipsStarLight = lit.Nodes(),
            starTipLabel = conditions,
        });
    }

    /// <summary>
    /// The track and the filling have the same place and size, with the filling second so that it
    /// lies on top. Both are anchored on the left at 68, so a narrower filling shrinks towards its
    /// start. The bar ends at 156 and the amount, right-aligned at 216 and fitted to 48, begins no
    /// earlier than 168.
    /// </summary>
    private static Stat StatRow(string key) => new(
        Group(
            "stat",
            Text(key, 13).Tinted(Palette.Muted).Aligned(Side.Left).Fitted(76).At(-14, 0),
            Picture("solid", 88, 8).Tinted(Palette.Edge.WithAlpha(0.18f)).Aligned(Side.Left).At(68, 0).As(out var track),
            Picture("bar-fill", 88, 8).Tinted(Palette.Cyan).Aligned(Side.Left).At(68, 0).As(out var filling),
            Value("", 15).Aligned(Side.Right).Fitted(48).At(216, 0).As(out var amount)),
        track,
        filling,
        amount);

    /// <summary>
    /// The row goes into the layout; the other three parts go to the rules, which change them for
    /// the aircraft shown.
    /// </summary>
    private sealed record Stat(Node Row, Sprite Track, Sprite Filling, Label Amount);
}
