/*
 * Builds the loading view, the start panel and the countdown, and returns the Velt_Start that
 * switches between them. Start panel and countdown share one hidden screen with the strip of
 * controls, so the strip shows with either of them. The loading backdrop and gauge stand beside
 * that screen on a layer and camera of their own.
 */
using static Korvane.Content.BattleKit;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>What comes before play: the loading view, then the start panel or the countdown.</summary>
internal static class StartScreen
{
    /// <summary>
    /// Above the top interface camera, so that the loading view covers the rest of the interface.
    /// </summary>
    private const float LoadingCameraDepth = TopCameraDepth + 10;

    public static Velt_Start Build(BattleStage stage)
    {
        var choice = Group(
            "start panel",
            Backing(0.35f),
            Frame(
                "CHOOSE INCLINATION",
                360,
                276,
                Note("", 15).Tinted(Palette.Cyan).Fitted(328).At(0, 96).As(out var hint),
                Sensitivity(out var tiltChoice).At(0, 18),
                PrimaryButton("START", 284, 44, "icon-play").OnEnter().At(0, -80).As(out var start)).At(0, 24));
        var countdown = Group(
            "countdown",
            Picture("countdown-dial").At(0, 72),
            Picture("countdown-marks").Spinning(3).At(0, 72),
            Value("3", 64).Tinted(Palette.Amber).At(0, 72).As(out var number),
            Picture("ribbon", 400, 30, Heading("The battle is beginning.", 16).Fitted(260)).At(0, 164));
        // Only the common parent is hidden here. The panel and the countdown stay active beneath
        // it, and the controller receives both nodes to choose between them.
        var screen = Group("start", choice, countdown, ControlsStrip()).Hidden();

        // Unlike the start screen, backdrop and gauge are not hidden, so the loading view is there
        // as soon as the stage is. Both need the loading layer, or the loading camera would not
        // draw them.
        stage.Root.Holding(
            screen,
            LoadingView.Backdrop().OnLayer(GameLayers.Loading).As(out var backdrop),
            LoadingView.Gauge(out var progress).OnLayer(GameLayers.Loading).As(out var bar));
        return new Velt_Start
        {
            controler = stage.Hub,
            startParentObj = screen,
            gravitySettingObj = choice,
            tiltChoice = tiltChoice,
            tips = hint,
            startTouchStartButton = start.Node,
            caculateParentObj = countdown,
            caculateNumber = number,
            cameraParent = Camera("Loading camera", GameLayers.Loading, LoadingCameraDepth).Node,
            background = backdrop,
            guiBackground = bar,
            progressSprite = progress,
            reloadingCurve = LoadingView.Paces,
        };
    }

    private static Sprite ControlsStrip() => Picture(
        "hud-foot",
        600,
        36,
        KeyHint("Steer", KeySprites.Mouse).At(-228, 0),
        KeyHint("Move", "W", "A", "S", "D").At(-60, 0),
        KeyHint("Fire", KeySprites.LeftButton, KeySprites.RightButton).At(72, 0),
        KeyHint("Pause", "Esc").At(200, 0)).At(Side.Bottom, 0, 18);
}
