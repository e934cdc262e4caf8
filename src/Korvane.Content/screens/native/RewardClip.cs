/*
 * Plays a timed clip in an overlay of its own and runs a callback if the player stays to the end.
 * Show builds the overlay and stores it as GameLoop.Modal, whose existence is also what stops a
 * second clip. OnFrame then counts frames, updates the countdown and the bar, and finishes. The
 * Back key and the close button both destroy the overlay without calling Watched.
 */
using System.Globalization;

namespace Korvane.Content;

/// <summary>
/// What the desktop shows for a reward video: one of the helicopters on a turning stand, with the game suspended behind it.
/// </summary>
public sealed class RewardClip : Component
{
    public const int Seconds = 15;

    /// <summary>
    /// Length is counted in frames, not in measured time, so the clip ends after this many calls of
    /// OnFrame.
    /// </summary>
    private const int Frames = Seconds * Clock.FramesPerSecond;
    private const int BarHeight = 52;

    private int frame;

    public required Action Watched { get; init; }
    public required Label Countdown { get; init; }
    public required Sprite Progress { get; init; }

    /// <summary>Does nothing while a clip is showing.</summary>
    /// <param name="onWatched">Runs once after the last frame, unless the player has closed the clip.</param>
    public static void Show(int aircraft, Action onWatched)
    {
        if (!GameLoop.Modal.Exists())
            Authoring.AddToScene(() => GameLoop.Modal = Build(aircraft, onWatched));
    }

    protected override void OnFrame()
    {
        // Returning here matters: on the last frame the code below would still grant the reward.
        if (Input.WasPressed(Key.Back))
        {
            Node.Destroy();
            return;
        }

        // The label changes once a second, from 15 at frame 0 down to 1 in the last second. It is
        // set before the increment below, which brings the fill to exactly 1 on the last frame.
        if (frame % Clock.FramesPerSecond == 0)
            Countdown.Text = (Seconds - frame / Clock.FramesPerSecond).ToString(CultureInfo.InvariantCulture);
        Progress.FillAmount = (float)++frame / Frames;
        if (frame < Frames)
            return;

        // First, since the grant may ask for another clip.
        Node.Destroy();
        Watched();
    }

    private static Node Build(int aircraft, Action onWatched)
    {
        // The aircraft is an index into Fleet.All and must be within its range.
        var overlay = NativeOverlay.Build(
            "Reward clip",
            Ui.Blocker("blocker"),
            Header(out var countdown),
            Footer(Fleet.All[aircraft].Name, out var progress, out var close));
        // The RewardClip sits on this same overlay, so destroying it ends the count as well.
        PointerListener.On(close.Node).Clicked = _ => overlay.Destroy();
        return overlay.Holding(Showroom.Build(aircraft, Seconds))
            .With(new RewardClip { Watched = onWatched, Countdown = countdown, Progress = progress });
    }

    private static Node Header(out Label countdown) => Ui.Group(
        "header",
        Band().At(Side.Top, 0, -BarHeight / 2),
        Ui.Icon("icon-video", 26).Tinted(Palette.Cyan).At(Side.TopLeft, 36, -BarHeight / 2),
        Ui.Heading("Reward video", 20).Aligned(Side.Left).At(Side.TopLeft, 58, -BarHeight / 2),
        Ui.Text("Your reward follows this clip.").Tinted(Palette.Muted).Aligned(Side.Right)
            .At(Side.TopRight, -72, -BarHeight / 2),
        Ui.Well(44, 34, countdown = Ui.Value($"{Seconds}", 22).Tinted(Palette.Amber)).At(Side.TopRight, -40, -BarHeight / 2));

    /// <summary>
    /// The bar starts unfilled and lies along the band's upper edge, and OnFrame fills it from the
    /// left.
    /// </summary>
    private static Node Footer(string aircraft, out Sprite progress, out Button close) => Ui.Group(
        "footer",
        Band().At(Side.Bottom, 0, BarHeight / 2),
        progress = Ui.Picture("solid", Ui.ScreenWidth, 3).Tinted(Palette.Amber).Filled(Fill.FromLeft, 0)
            .At(Side.Bottom, 0, BarHeight),
        Ui.Heading(aircraft, 28).Spaced(0.08f).Aligned(Side.Left).At(Side.BottomLeft, 24, BarHeight / 2),
        Ui.KeyCap("Esc").At(Side.BottomRight, -232, BarHeight / 2),
        close = Ui.SecondaryButton("Close without reward", 190, 32).At(Side.BottomRight, -113, BarHeight / 2));

    /// <summary>
    /// Two units wider than the screen, so that when centred it reaches one unit past each side.
    /// </summary>
    private static Sprite Band() => Ui.Picture("solid", Ui.ScreenWidth + 2, BarHeight).Tinted(Palette.Night.WithAlpha(0.9f));
}
