using System.Diagnostics;

namespace Korvane.Tools;

/// <summary>Runs further copies of the tools, for work that needs a process of its own.</summary>
internal static class ThisTool
{
    private static string Executable =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "korvane-tools.exe" : "korvane-tools");

    /// <summary>The caller reads its output.</summary>
    public static Process Start(params string[] arguments) =>
        Process.Start(new ProcessStartInfo(Executable, arguments) { RedirectStandardOutput = true })
        ?? throw new InvalidOperationException($"{Executable} did not start.");

    /// <summary>Runs one to its end.</summary>
    public static (string[] Lines, bool HasSucceeded) Run(params string[] arguments)
    {
        using var process = Start(arguments);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (output.TrimEnd().Split(Environment.NewLine), process.ExitCode == 0);
    }
}
