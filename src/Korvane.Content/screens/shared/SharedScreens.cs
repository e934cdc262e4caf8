using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>What the menu and the battle both have: the shared dialogs, the input blocker, the banner and its counters.</summary>
public static class SharedScreens
{
    /// <summary>The blocker's widget depth in the root panel: above ordinary widgets, below those a tutorial lifts.</summary>
    public const int BlockerDepth = 50;

    /// <summary>The panel depth of the shared dialogs; the toast, the banner and the spinner lie just above it.</summary>
    public const int DialogDepth = 80;

    private const int ToastDepth = DialogDepth + 2;
    private const float BannerSeconds = 3.2f;

    /// <summary>
    /// Fills the hub's <c>itemUI</c>, <c>notAllowClickUI</c>, <c>notifyUI</c>, <c>ct_ach</c> and <c>ct_daily</c>. The scene
    /// adds what only it has: the wallet bar, the store panel and the top layer's blocker, or the kit shop.
    /// </summary>
    public static void Build(Controler hub, Panel root)
    {
        var services = new Node("shared screens", hub.Node);
        hub.itemUI = services.Add(Dialogs(hub, root));
        hub.notAllowClickUI = services.Add(InputBlocker(root));
        hub.notifyUI = services.Add(Banner(root));
        hub.ct_ach = services.Add<CT_Achievement>();
        hub.ct_daily = services.Add<CT_DailyMission>();
    }

    private static ItemUI Dialogs(Controler hub, Panel root)
    {
        var stamina = StaminaDialog.Build();
        var toast = Sheet(
            "toast",
            ToastDepth,
            Box(
                "message",
                440,
                56,
                Picture("shadow", 496, 112),
                Picture("background0", 440, 56),
                Icon("icon-warning", 26).Tinted(Palette.Amber).At(-190, 0),
                Note("", 16).Wrapped(368, 46).At(20, 0).As(out var message)).At(0, 24).As(out var plate)).Hidden();
        root.Holding(stamina.enemyItemParent, Group("item tips").As(out var tipsHolder), toast);
        return new ItemUI
        {
            controler = hub,
            enemyDialog = stamina,
            tipsParentItem = tipsHolder,
            easyTipsParentItem = toast.Node,
            easyTipsBackAlphaAdaptor = Adaptors.Fade(plate),
            easyTipDestribe = message,
        };
    }

    private static NotAllowClickUI InputBlocker(Panel root)
    {
        root.Holding(
            Blocker("input blocker").AtDepth(BlockerDepth).Hidden().As(out var blocker),
            Sheet(
                "spinner",
                ToastDepth,
                Icon("disc", 72).Tinted(Palette.Night.WithAlpha(0.8f)),
                Icon("ring", 48).Tinted(Palette.Edge.WithAlpha(0.2f)),
                Icon("ring", 48).Tinted(Palette.Cyan).Filled(Fill.Clockwise, 0.3f).As(out var arc)).Hidden().As(out var spinner));
        return new NotAllowClickUI { uiCollider = blocker.Node, loadingCircleParentObj = spinner.Node, loadingCircle = arc.Node };
    }

    /// <summary>Slides in from the right edge, stays to be read, and slides back.</summary>
    private static NotifyUI Banner(Panel root)
    {
        var slide = new TweenAnthorRelative
        {
            from = new(0.34f, 0, 0),
            Duration = BannerSeconds,
            Curve = Curve.Smooth((0, 0), (0.08f, 1), (0.92f, 1), (1, 0)),
            Enabled = false,
        };
        root.Holding(Sheet(
                "banner",
                ToastDepth,
                Picture("background0", 256, 52).As(out var background),
                Icon("chengjiu0", 42).At(-100, 0).As(out var badge),
                Note("", 14).Aligned(Side.Left).Wrapped(160, 44).At(-72, 0).As(out var text),
                Icon("done", 24).At(106, 0))
            .With(slide).Anchored(Side.TopRight, -138, -84, everyFrame: true).Hidden());

        var adaptor = slide.Node.Add(new TweenRelativeAdaptor { tween = slide });
        var banner = new NotifyUI { tween = adaptor, label = text, sprite = badge, background = background };
        slide.Finished = banner.endAni;
        return banner;
    }
}
