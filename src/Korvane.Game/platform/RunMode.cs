namespace Korvane.Game;

/// <summary>
/// The one answer to "is this the phone?". Normal play is the phone; a developer's run is not, which brings the test keys,
/// the test wallet and open levels, and no reward videos. The day number and the timed stamina refill run in both.
/// </summary>
public static class RunMode
{
    /// <summary>Set by the host before the first scene loads.</summary>
    public static bool isDev;

    public static bool isPhone => !isDev;

    /// <summary>The test wallet overwrites progress, so a developer's run keeps a save of its own.</summary>
    public static string saveFileName => isDev ? "save-dev.json" : "save.json";
}
