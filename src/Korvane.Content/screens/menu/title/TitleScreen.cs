/*
 * Builds the title and everything that can lie over it: the gift pack, the quit question, the
 * holders for login bonus and settings, the loading view and a top layer. All of it goes under the
 * root panel first, and then SettingUI, BoundsUI and StartUI are added to the hub with references
 * to the parts they use. The hub's veltCamera and notAllowClickUI must be set before Build is
 * called, since it reads both.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The title with its overlays, and the loading view that the menu opens and ends on.</summary>
internal static class TitleScreen
{
    /// <summary>
    /// Centre of the button column from the left edge of the screen, so buttons 256 wide span 80 to
    /// 336.
    /// </summary>
    private const int ColumnX = 208;
    private const int ColumnWidth = 256;

    public static void Build(Controler hub, Panel root, HangarSet hangar)
    {
        // Logo and buttons are separate groups, both hidden at first, because StartUI takes each
        // in a field of its own.
        var logo = Group(
            "logo",
            Picture("fade-right", 520, ScreenHeight).Tinted(Palette.Night.WithAlpha(0.5f)).Aligned(Side.Left).At(Side.Left, 0, 0),
            Picture(Logo.Name).At(Side.Left, ColumnX + 12, 128),
            Heading("Attack helicopter", 15).Spaced(0.42f).Tinted(Palette.Amber).Outlined().Fitted(300)
                .At(Side.Left, ColumnX + 12, 64)).Hidden();
        var buttons = Group(
            "title buttons",
            Blocker("guard"),
            PrimaryButton("START", ColumnWidth, 56, "icon-play").OnEnter().Named("start")
                .At(Side.Left, ColumnX, -24).As(out var start),
            SecondaryButton("DAILY BONUS", ColumnWidth, 38, "icon-calendar").At(Side.Left, ColumnX, -82).As(out var bonus),
            SecondaryButton("SETTING", ColumnWidth, 38, "icon-settings").At(Side.Left, ColumnX, -128).As(out var settings),
            KeyCap("Esc").At(Side.BottomLeft, 96, 28),
            Text("QUIT GAME", 12).Tinted(Palette.Edge).Aligned(Side.Left).At(Side.BottomLeft, 120, 28),
            GiftButton(out var giftClock).At(Side.BottomRight, -116, 52).As(out var giftButton),
            Group("more games").As(out var unused)).Hidden();

        // Both dialogs come back hidden, so adding them to the root shows neither.
        var gift = GiftPackDialog.Build();
        var quit = QuitDialog(out var yes, out var no);
        var topLayer = Sheet("top layer", 0).OnLayer(GameLayers.UpestVelt);
        // The blocker starts hidden inside the cover sheet. It is the node that notAllowClickUI
        // receives below, while StartUI gets the whole top layer.
        topLayer.Holding(Sheet("cover", MenuDepths.Loading, Blocker("top blocker").Hidden().As(out var topBlocker)));

        // The screens that are laid out behind it need not be painted yet, which would only hold up the title.
        var loading = Sheet("loading", MenuDepths.Loading, LoadingView.Whole(out var progress))
            .OnLayer(GameLayers.UpestVelt).With(new Replaces { Other = hub.veltCamera.Node });
        root.Holding(
            Sheet("title", MenuDepths.Title, logo, buttons),
            gift.Dialog,
            quit,
            Sheet("login bonus", MenuDepths.LoginBonus).As(out var loginBonus),
            Group("settings").As(out var settingsHolder),
            loading,
            topLayer);

        hub.notAllowClickUI.upestUiCollider = topBlocker.Node;
        // The holders for settings and login bonus are empty here. The settings dialog is not
        // built by this method but registered as a resource by SettingsDialog.
        hub.Node.Add(new SettingUI { controler = hub, settingAllParentObj = settingsHolder });
        hub.Node.Add(new BoundsUI { controler = hub, unitParent = loginBonus.Node });
        // Taken by position for the three curves of StartUI, so Paces needs at least three entries
        // and their order matters.
        var paces = LoadingView.Paces;
        // There are two countdown labels, one on the title's gift button and one inside the
        // dialog, and StartUI needs both. The empty group called unused sits among the title
        // buttons and gives the fields without a desktop counterpart a node to hold.
        hub.startUI = hub.Node.Add(new StartUI
        {
            controler = hub,
            background = loading.Node,
            progressSprite = progress,
            curveOne = paces[0],
            curveTwo = paces[1],
            curveThree = paces[2],
            sceneParent = hangar.Scenery,
            guiBackground = TitleFlight.Build(hangar.Camera),
            guiLogo = logo,
            upestUIParent = topLayer.Node,
            startParentObj = buttons,
            startButton = start.Node,
            settingButton = settings.Node,
            liftButton = bonus.Node,
            limitButton = giftButton.Node,
            liftTimeLabel = giftClock,
            liftParentObj = gift.Dialog.Node,
            liftCloseButton = gift.Dialog.Close.Node,
            liftPurchaseButton = gift.Buttons,
            liftTimeLeftLabel = gift.Clock,
            quitGameParentNoView = quit,
            quitGameYesNoView = yes.Node,
            quitGameNoNoView = no.Node,

            // The desktop has no native views and no other games to show, so nothing is drawn for these.
            redTips = unused,
            moreGameButton = new Node("more games", unused),
            quitGameMoreGameNoView = new Node("more games", quit),
            quitGameParentHaveView = new Node("quit with a view", unused).As(out var variant),
            quitGameYesHaveView = new Node("yes", variant),
            quitGameNoHaveView = new Node("no", variant),
            quitGameMoreGameHaveView = new Node("more games", variant),
        });
    }

    /// <summary>
    /// The label is assigned while the card's children are being listed, so the same object is both
    /// drawn on the card and handed to the caller. Its text is empty until it is set from outside.
    /// </summary>
    private static Sprite GiftButton(out Label clock) => Picture(
        "card-gold",
        184,
        56,
        Glow(84, 84, Palette.Amber.WithAlpha(0.5f)).At(-58, 4),
        Icon("gift", 52).Pulsing().At(-58, 4),
        Heading("Gift pack", 15).Tinted(Palette.Amber).Aligned(Side.Left).Fitted(104).At(-24, 11),
        clock = Value("", 17).Aligned(Side.Left).Fitted(104).At(-24, -11)).Named("gift pack").Pressable();

    /// <summary>
    /// Only the window pops in, while the backing is outside the box and does not move with it.
    /// Hiding applies to the whole sheet, so the backing goes with the window. What TitleBar hands
    /// out is dropped, which leaves NO and QUIT as the controls the caller receives.
    /// </summary>
    private static Node QuitDialog(out Button yes, out Button no) => Sheet(
        "quit",
        MenuDepths.Dialog,
        Backing(),
        Box(
            "window",
            380,
            200,
            Picture("window", 380, 200),
            TitleBar("QUIT GAME", 380, out _).At(0, 80),
            Text("Leave the game?", 20).Fitted(340).At(0, 26),
            Text("Your progress is saved.", 14).Tinted(Palette.Muted).Fitted(340).At(0, -2),
            no = SecondaryButton("NO", 156).At(-86, -58),
            yes = DangerButton("QUIT", 156, icon: "icon-exit").At(86, -58)).PopsIn()).Hidden().Node;
}
