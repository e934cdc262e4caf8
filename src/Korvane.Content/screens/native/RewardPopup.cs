/*
 * Registers a builder for a small popup, a titled window with a gift, a reward text and an OK
 * button, under a fixed resource path. The builder lays out the window, hangs a scale and a fade
 * tween on it, both switched off, and hands each to an adaptor on the same node. The window then
 * goes into a sheet whose root carries the popup's rules and their hub.
 */
namespace Korvane.Content;

/// <summary>The popup with which a native layer may follow a reward video.</summary>
public sealed class RewardPopup : IContentPack
{
    private const int Width = 300, Height = 260;

    /// <summary>The sunk panel whose rays turn behind the gift.</summary>
    private const int WellWidth = 256, WellHeight = 110, WellY = 16, RaysSize = 170;
    private const int Depth = 400;
    private const float OpenSeconds = 0.2f;

    public void Register() => Resources.Register("Velt/Logic/VideoAdRewardUI", Build);

    private static Node Build()
    {
        var window = Ui.Picture(
            "window",
            Width,
            Height,
            Ui.TitleBar("Reward video", Width, out _).At(0, Dialog.TitleY(Height)),
            Ui.Well(WellWidth, WellHeight, RewardKit.Rays(RaysSize, 0.65f), Ui.Glow(150, 120, Palette.Amber.WithAlpha(0.4f)))
                .At(0, WellY),
            Ui.Icon("gift", 88).Named("Unit").At(0, WellY + 4),
            Sparkle(22, 3).At(50, WellY + 34),
            Sparkle(16, 2.2f).At(-54, WellY - 14),
            Ui.Heading("REWARD", 20).Tinted(Palette.Amber).Outlined().Named("Count").At(0, -56),
            Ui.PrimaryButton("OK", 140, 40).Named("Ok").At(0, -104)).Named("background").Hittable().Node;
        // Stays disabled, so the window rests at its normal size until the tween is played through
        // the adaptor below.
        var scale = window.Add(new ScaleTween { From = new(0.6f), Duration = OpenSeconds, Enabled = false });
        var fade = window.Add(new FadeTween { Duration = OpenSeconds, Enabled = false });
        window.With(new TweenScaleAdaptor { tween = scale }).With(new TweenAlphaAdaptor { tween = fade });

        // A template cannot know the scene's hub, and this screen asks nothing of one.
        var popup = Ui.Sheet("VideoAdRewardUI", Depth, Ui.Backing(), window).Node;
        return popup.With(new VideoAdRewardUI { controler = popup.Add<Controler>() });
    }

    /// <summary>
    /// Speed is given as time, so a smaller number spins faster: the larger sparkle takes 3 seconds
    /// a turn, the smaller one 2.2.
    /// </summary>
    private static Sprite Sparkle(int size, float secondsPerTurn) =>
        Ui.Icon("sparkle", size).Tinted(Palette.Amber).Glowing().Spinning(secondsPerTurn);
}
