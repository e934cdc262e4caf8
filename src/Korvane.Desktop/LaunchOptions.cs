/*
 * Builds the System.CommandLine command and turns a parsed line into a LaunchOptions record.
 * Describe plays nothing itself: its action runs when the caller invokes the parsed line, and
 * returns what play returns. LanguageOption takes its fallback as an argument, so the same option
 * can be offered with another default.
 */
using System.CommandLine;

namespace Korvane.Desktop;

/// <summary>What the command line can choose.</summary>
public sealed record LaunchOptions(Language Language, string SaveFolder, bool IsDev)
{
    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet.
    /// </summary>
    private static string DefaultSaveFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Korvane");

    /// <summary>The command that reads the options and hands them to the game, whose result is the exit code.</summary>
    public static RootCommand Describe(Func<LaunchOptions, int> play)
    {
        var language = LanguageOption(Language.Chinese);
        var saveFolder = new Option<string>("--save-dir")
        {
            HelpName = "DIR",
            Description = "Where the save is kept.",
            DefaultValueFactory = _ => DefaultSaveFolder,
        };
        var dev = new Option<bool>("--dev") { Description = "Test keys, overlays, an open campaign and a save of their own." };

        var command = new RootCommand("Korvane, a helicopter combat game.") { language, saveFolder, dev };
        command.SetAction(line => play(new(line.GetValue(language), line.GetRequiredValue(saveFolder), line.GetValue(dev))));
        return command;
    }

    public static Option<Language> LanguageOption(Language fallback) => new("--language")
    {
        HelpName = "zh|en",
        Description = "The language of the game's texts.",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => fallback,
        CustomParser = result =>
        {
            string code = result.Tokens[0].Value;
            // Codes are case-sensitive, so 'ZH' is refused like 'fr'. The English returned for
            // them goes unused, since Program.Main stops at the recorded error before invoking the
            // command.
            if (code is not ("zh" or "en"))
                result.AddError($"The language is zh or en, not '{code}'.");
            return code == "zh" ? Language.Chinese : Language.English;
        },
    };
}
