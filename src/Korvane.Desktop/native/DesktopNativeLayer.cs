namespace Korvane.Desktop;

/// <summary>
/// The desktop in the part of the phone's app. It sends nothing anywhere: a clip of our own stands in for a reward video,
/// other advertisements are not shown, and analytics go to the log.
/// </summary>
public sealed class DesktopNativeLayer : INativeLayer
{
    private int clipsShown;

    public void request(AdRequest request)
    {
        if (request == AdRequest.playRewardVideo)
            RewardClip.Show(aircraft: ++clipsShown % Helicopters.Count, TrevoSdk.Instance.WatchVideoSuccess);
    }

    public void showToast(string message) => NativeToast.Show(message);

    public void startAnalytics(string appKey, string channel) => Log.Info($"Analytics of {appKey} on {channel} go to this log.");

    public void sendEvent(string name, string label) => Log.Info($"Event {name}: {label}");
}
