namespace Korvane.Content;

/// <summary>The popup with which a native layer may follow a reward video.</summary>
public sealed class RewardPopup : IContentPack
{
    private const int Width = 300, Height = 220;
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
            Ui.Glow(170, 130, Palette.Amber.WithAlpha(0.35f)).At(0, 20),
            Ui.Icon("gift", 72).Named("Unit").At(0, 24),
            Ui.Heading("REWARD", 16).Named("Count").At(0, -28),
            Ui.PrimaryButton("OK", 140, 40).Named("Ok").At(0, -74)).Named("background").Hittable().Node;
        var scale = window.Add(new ScaleTween { From = new(0.6f), Duration = OpenSeconds, Enabled = false });
        var fade = window.Add(new FadeTween { Duration = OpenSeconds, Enabled = false });
        window.With(new TweenScaleAdaptor { tween = scale }).With(new TweenAlphaAdaptor { tween = fade });

        // A template cannot know the scene's hub, and this screen asks nothing of one.
        var popup = Ui.Sheet("VideoAdRewardUI", Depth, Ui.Backing(), window).Node;
        return popup.With(new VideoAdRewardUI { controler = popup.Add<Controler>() });
    }
}
