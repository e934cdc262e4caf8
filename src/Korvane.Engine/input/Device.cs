namespace Korvane.Engine;

/// <summary>What the device reports about itself, and the way to ask it to close the app.</summary>
public static class Device
{
    public static int SystemMemoryMb { get; set; } = 8192;
    public static int GraphicsMemoryMb { get; set; } = 2048;

    public static bool IsQuitRequested { get; private set; }

    public static void Quit() => IsQuitRequested = true;
}
