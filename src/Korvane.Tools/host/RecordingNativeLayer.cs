/*
 * Keeps the arguments of each request, toast and event in call order and counts the analytics
 * starts, so that what the game asked of its platform can be read afterwards.
 */
namespace Korvane.Tools;

/// <summary>Notes every call, and then lets the desktop's native layer serve it.</summary>
public sealed class RecordingNativeLayer : INativeLayer
{
    private readonly DesktopNativeLayer desktop = new();

    public List<AdRequest> Requests { get; } = [];
    public List<string> Toasts { get; } = [];
    public List<(string Name, string Label)> Events { get; } = [];
    public int AnalyticsStarts { get; private set; }

    public void request(AdRequest request)
    {
        // Noted before the desktop layer runs, so the request stays on the list even if serving it
        // throws.
        Requests.Add(request);
        desktop.request(request);
    }

    public void showToast(string message)
    {
        Toasts.Add(message);
        desktop.showToast(message);
    }

    public void startAnalytics(string appKey, string channel)
    {
        AnalyticsStarts++;
        desktop.startAnalytics(appKey, channel);
    }

    public void sendEvent(string name, string label)
    {
        Events.Add((name, label));
        desktop.sendEvent(name, label);
    }
}
