/*
 * Describes the play command and runs it: the parsed options go to Play, which prepares the chosen
 * battle and runs the desktop game on a save folder.
 */
using System.CommandLine;

namespace Korvane.Tools;

/// <summary>Opens the game's window in one level.</summary>
public sealed class PlayTool : ITool
{
    public Command Describe()
    {
        var level = new Option<int>("--level")
        {
            Required = true,
            HelpName = "N",
            Description = "1 to 42, or 101 to 124 for a boss.",
        };
        // Not required, so its value is null when left out, and Play then falls back on the
        // scratch folder.
        var saveFolder = new Option<string>("--save-dir") { HelpName = "DIR", Description = "A save to use and keep." };
        var language = LaunchOptions.LanguageOption(Language.English);
        var command = new Command("play", "Play one level in the window, on a throw-away save.") { level, saveFolder, language };
        command.SetAction(line => Play(line.GetValue(level), line.GetValue(saveFolder), line.GetValue(language)));
        return command;
    }

    private static void Play(int level, string? keptFolder, Language language)
    {
        // Made even when a folder to keep was given, but then not used as the save. It is disposed
        // only after Run returns, so it outlasts the game that writes to it.
        using var scratch = new ScratchFolder();
        var setup = new BattleSetup(level) { ShowsTips = true };
        new DesktopGame(new LaunchOptions(language, keptFolder ?? scratch.Path, IsDev: false)) { Begin = setup.Prepare }.Run();
    }
}
