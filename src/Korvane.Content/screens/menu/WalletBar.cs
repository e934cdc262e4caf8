/*
 * Builds the wallet strip and the flying coins and diamonds, both under the root panel. Bar
 * returns the unit that goes into hub.itemUI, which must already be set, while FlyIn returns a
 * component for the hub's node. Both start hidden and leave their tweens to be started through the
 * references handed over.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The strip along the top of the hangar's screens, and the coins and diamonds that fly into it.</summary>
internal static class WalletBar
{
    private const int Height = 40;
    private const int Middle = 220;
    private const int CounterWidth = 132;
    private const int FlyingPieces = 5;

    public static void Build(Controler hub, Panel root)
    {
        hub.itemUI.bar = Bar(root);
        hub.Node.Add(FlyIn(root));
    }

    private static ItemBarUnit Bar(Panel root)
    {
        float left = -UiSpace.Size.X / 2;
        var counters = Group(
            "counters",
            Counter("coin", out var coins, out var addCoins).At(-28, 0),
            Counter("diamond", out var diamonds, out var addDiamonds).At(142, 0),
            Counter("stamina", out var stamina, out var addStamina).At(312, 0));

        // The title has no use for any of it, and the rules show the Back group on every other screen.
        var strip = Group(
            "strip",
            Picture("wallet-bar", ScreenWidth, Height + 8).At(0, -4),
            Box("guard", ScreenWidth, Height).Hittable(),
            Button("button-icon", Palette.Text, "", 56, 32, "icon-back").Named("back").At(left + 40, 0).As(out var back),
            Value("", 21).Spaced(0.06f).Aligned(Side.Left).Fitted(220).At(left + 82, 0).As(out var title),
            counters).At(0, Middle);
        // Settings stands beside the strip, not in it, so hiding the strip as backParent leaves
        // settings alone, while hiding the whole bar takes both.
        var whole = Group("wallet bar", strip, Group("settings").As(out var settings)).Hidden();
        // The bar is already hidden, so inactive widgets must be included or they would be missed.
        // The loop overwrites depths set earlier, and it cannot reach widgets put under settings
        // later, which need their own depth.
        foreach (var widget in whole.GetAllBelow<Widget>(includeInactive: true))
            widget.Depth = MenuDepths.WalletBar;

        root.Holding(whole);
        // The slide starts 48 higher: the bar picture's lower edge moves from 192 to 240, the
        // strip's top.
        return new ItemBarUnit
        {
            allItemParent = whole,
            baseItemParent = whole,
            itemParent = counters,
            backParent = strip,
            settingParent = settings,
            settingButton = settings,
            backButton = back.Node,
            destribeStateLabel = title,
            itemThor = Adaptors.Slide(whole, fromY: Height + 8),
            coin = new WalletCounter(coins, Bump(coins)),
            diamond = new WalletCounter(diamonds, Bump(diamonds)),
            enemy = stamina,
            coinAddButton = addCoins.Node,
            diamondAddButton = addDiamonds.Node,
            enemyAddButton = addStamina.Node,
        };
    }

    /// <summary>
    /// Integer halves put the icon at -57, overhanging the well's left end by 6, and the button at
    /// 57. The amount, fitted to 74, keeps to -37 to 37 between them.
    /// </summary>
    private static Sprite Counter(string currency, out Label amount, out Button add) => Well(
        CounterWidth,
        26,
        Icon(currency, 30).At(9 - CounterWidth / 2, 0),
        amount = Value("0", 16).Fitted(74).At(0, 0),
        add = IconButton("icon-plus", 26).Named($"add {currency}").Hittable(4).At(CounterWidth / 2 - 9, 0));

    private static ScaleTween Bump(Label label) =>
        label.Node.Add(new ScaleTween { From = new(1.3f), Duration = 0.18f, Enabled = false });

    /// <summary>
    /// The curve is at 0.28 halfway, so the movement starts slowly and makes up the distance in its
    /// second half. The panel and its groups are hidden separately, so both must be shown before a
    /// piece is seen.
    /// </summary>
    private static GetItemAniUI FlyIn(Panel root)
    {
        var (coins, diamonds) = (Burst("coin"), Burst("diamond"));
        root.Holding(Sheet("fly-in", MenuDepths.FlyIn, coins.Group, diamonds.Group).Hidden().As(out var panel));
        return new GetItemAniUI
        {
            itemUIPanel = panel.Node,
            curve = Curve.Smooth((0, 0), (0.5f, 0.28f), (1, 1)),
            coinParent = coins.Group,
            coinSprite = coins.Pieces,
            coinTweenScale = coins.Growth,
            coinTweenAlpha = coins.Fade,
            diamondParent = diamonds.Group,
            diamondSprite = diamonds.Pieces,
            diamondTweenScale = diamonds.Growth,
            diamondTweenAlpha = diamonds.Fade,
        };
    }

    /// <summary>
    /// The pieces start stacked at the group's origin. The group is a Box of no size because its
    /// widget gives one alpha for all the pieces, which lets a single fade cover the burst.
    /// </summary>
    private static (Node Group, Sprite[] Pieces, ScaleTween Growth, FadeTween Fade) Burst(string currency)
    {
        var pieces = Many(FlyingPieces, _ => Picture($"flying-{currency}", 45, 36));
        var group = Box($"flying {currency}s", 0, 0, pieces).Hidden().Node;
        var growth = group.Add(new ScaleTween { From = new(0.1f), Duration = 0.35f, Ease = Ease.Overshoot, Enabled = false });
        return (group, pieces, growth, group.Add(new FadeTween { Duration = 0.2f, Enabled = false }));
    }
}
