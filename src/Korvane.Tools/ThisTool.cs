namespace Korvane.Tools;

internal static class ThisTool
{
    /// <summary>For commands that run further copies of the tools.</summary>
    public static string Executable =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "korvane-tools.exe" : "korvane-tools");
}
