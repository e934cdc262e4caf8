/*
 * Parses the command line, plays the game and turns the outcome into an exit code: 0 after a
 * finished run, 1 for a refused start or save folder, 2 for a mistaken command line.
 */
using System.CommandLine;

namespace Korvane.Desktop;

internal static class Program
{
    private const int Refused = 1;
    private const int Misused = 2;

    private static int Main(string[] args)
    {
        var line = LaunchOptions.Describe(Play).Parse(args);
        // With the default handler off, exceptions that Play does not catch leave Main.
        if (line.Errors is not [var mistake, ..])
            return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine(mistake.Message);
        return Misused;
    }

    private static int Play(LaunchOptions options)
    {
        try
        {
            new DesktopGame(options).Run();
            return 0;
        }
        catch (Exception refusal) when (refusal is StartRefusedException or SaveFolderException)
        {
            Console.Error.WriteLine(refusal.Message);
            return Refused;
        }
    }
}
