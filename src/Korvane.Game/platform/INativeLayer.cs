namespace Korvane.Game;

/// <summary>What the game asks of the app around it. The answers come back to <see cref="TrevoSdk"/>.</summary>
public interface INativeLayer
{
    /// <summary>
    /// Asks for an advertisement. A reward video that is watched to its end is answered by one
    /// <see cref="TrevoSdk.WatchVideoSuccess"/> on a later frame, never from within this call.
    /// </summary>
    void request(AdRequest request);

    void showToast(string message);

    void startAnalytics(string appKey, string channel);

    void sendEvent(string name, string label);
}
