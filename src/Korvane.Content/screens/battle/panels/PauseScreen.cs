/*
 * Builds the pause panel and the help view under the battle stage and returns the Velt_Pause that
 * holds their nodes. The help view is in three pieces: a window inside the pause screen, and a
 * backing and the pages beside it under the stage's root. All three are handed over separately,
 * because hiding one does not hide the others.
 */
using static Korvane.Content.BattleKit;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The pause screen and the help pages.</summary>
internal static class PauseScreen
{
    /// <summary>
    /// The backing takes this depth and the help window is raised by one more, 11 against 10, so
    /// that the window stays in front of its own backing.
    /// </summary>
    private const int HelpDepth = 10;

    public static Velt_Pause Build(BattleStage stage)
    {
        var pause = Group(
            "pause panel",
            Backing(0.6f),
            Frame(
                "PAUSED",
                556,
                240,
                PrimaryButton("RESUME", 192, 44, "icon-play").WithKey("Esc").At(-158, 52).As(out var resume),
                SecondaryButton("HELP", 192, 40, "icon-help").At(-158, -2).As(out var help),
                DangerButton("QUIT", 192, 40, "icon-exit").At(-158, -54).As(out var quit),
                Picture("solid", 1, 152).Tinted(Palette.Edge.WithAlpha(0.2f)).At(-46, 0),
                Heading("CHOOSE INCLINATION", 15).Tinted(Palette.Muted).Aligned(Side.Left).Fitted(284).At(-30, 62),
                Sensitivity(out var tiltChoice).At(112, -18)));
        var helpWindow = Frame("HELP", 720, 400, PrimaryButton("OK", 200, 40).OnEnter().At(0, -144).As(out var close))
            .Node.Raised(HelpDepth + 1);
        var screen = Group("pause", pause, helpWindow).Hidden();

        // The pages go on the loading layer, the one for which StartScreen creates a camera above
        // the top interface camera, so they are drawn over the help window rather than sorted with
        // it by depth. Backing and pages start hidden by themselves, since the hidden pause screen
        // is not their parent.
        stage.Root.Holding(
            screen,
            Backing().AtDepth(HelpDepth).Hidden().As(out var helpBacking),
            HelpPages().OnLayer(GameLayers.Loading).Hidden().As(out var pages));
        return new Velt_Pause
        {
            controler = stage.Hub,
            pauseParentObj = screen,
            resumeButton = resume.Node,
            exitButton = quit.Node,
            helpButton = help.Node,
            tiltChoice = tiltChoice,
            helpObj = helpWindow,
            helpUI = helpBacking.Node,
            helpObj_upest = pages,
            helpCloseButton = close.Node,
        };
    }

    /// <summary>
    /// Two rows of three share the pitch of 228, so that the 220 wide cards line up in columns with
    /// gaps of 8.
    /// </summary>
    private static Node HelpPages() => Group(
        "help pages",
        Row(
            "flying",
            228,
            Page("help-steer", "Steer", "Gravity change visual angles."),
            Page("help-move", "Move", "Press and drag to move."),
            Page("help-fire", "Fire", "Attack button.")).At(0, 46),
        Row(
            "supplies",
            228,
            Supply("repair-kit-button", "HP recovery", "Fill up HP"),
            Supply("ammo-kit-button", "Ammunition supply", "Fill up all weapons"),
            Supply("power-button", "Aim mode", "Zoom in, with free ammunition")).At(0, -96));

    private static Sprite Page(string picture, string title, string text) => Card(
        220,
        200,
        Well(204, 124, Picture(picture)).At(0, 30),
        Heading(title, 18).Tinted(Palette.Amber).Fitted(200).At(0, -50),
        Text(text, 13).Wrapped(204, 34).At(0, -77));

    private static Sprite Supply(string picture, string title, string text) => Card(
        220,
        68,
        Picture(picture).At(-76, 0),
        Heading(title, 14).Tinted(Palette.Amber).Aligned(Side.Left).Fitted(146).At(-42, 15),
        Text(text, 13).Aligned(Side.TopLeft).Wrapped(146, 34).At(-42, 4));
}
