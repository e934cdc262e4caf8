namespace Korvane.Game;

/// <summary>The game's one door to the native layer. It holds the grant that waits for a reward video to be watched.</summary>
public sealed class TrevoSdk : Component
{
    private const float LoadAdDelay = 0.5f;
    private const string VideoWatchedEvent = "kanshipin";

    /// <summary>Set by the host before the first scene loads.</summary>
    public static INativeLayer? nativeLayer;

    /// <summary>The grant of the last video asked for. It is replaced by the next, and never cleared.</summary>
    public static Action? videoComplete;

    [Late] private static TrevoSdk _instance;

    /// <summary>The analytics channel.</summary>
    public required string versionType;

    /// <summary>The analytics app key.</summary>
    public required string analysis_data_id;

    public static TrevoSdk Instance => _instance;

    private static INativeLayer? host => RunMode.isPhone ? nativeLayer : null;

    protected override void OnCreate() => KeptSingleton.claim(ref _instance, this);

    protected override void OnStart()
    {
        host?.startAnalytics(analysis_data_id, versionType);
        CallLater(LoadAd, LoadAdDelay);
    }

    /// <summary>Asks for a reward video. Pass a named method: its name labels the analytics event.</summary>
    public static void PlayVideo(Action onComplete)
    {
        if (!RunMode.isPhone)
            return;

        videoComplete = onComplete;
        PlayRewardVideo();
    }

    public static void PlayRewardVideo() => host?.request(AdRequest.playRewardVideo);

    public static void showToast(string msg) => host?.showToast(msg);

    public void LoadRewardVideo() => host?.request(AdRequest.loadRewardAd);

    public void LoadFullScreenVideo() => host?.request(AdRequest.loadFullScreenVideoAd);

    public void PlayFullScreenVideo() => host?.request(AdRequest.playFullScreenVideoAd);

    public void LoadInterstitialAd() => host?.request(AdRequest.loadExpressAd);

    public void ShowInterstitial() => host?.request(AdRequest.showExpressAd);

    /// <summary>From the native layer: a reward video has been watched to its end.</summary>
    public void WatchVideoSuccess()
    {
        if (videoComplete is null)
            return;

        videoComplete();

        // A grant that asks for a further video has replaced itself by now, and the event carries the new name.
        host?.sendEvent(VideoWatchedEvent, videoComplete.Method.Name);
    }

    /// <summary>From the native layer, to test that its messages arrive.</summary>
    public void TestVideoComplete() => showToast("WatchVideoSuccess event run");

    private void LoadAd()
    {
        LoadRewardVideo();
        LoadInterstitialAd();
    }
}
