namespace Korvane.Engine;

/// <summary>What the device reports about itself, and the way to ask it to close the app.</summary>
public static class Device
{
    public static int SystemMemoryMb { get; set; } = 8192;
    public static int GraphicsMemoryMb { get; set; } = 2048;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>
    /// Raised as the app closes, however it was made to, so that the game can settle whatever is under way. The save is
    /// flushed after it.
    /// </summary>
    public static event Action? Quitting;

    public static void Quit() => IsQuitRequested = true;

    /// <summary>For the host, once, as it closes the app and before it flushes the save.</summary>
    public static void AnnounceQuit() => Quitting?.Invoke();
}
