/*
 * Runs a playthrough on a host of its own with the given seed, while the logbook prints each
 * battle to standard output. The summary comes next, then the faults on the error stream, and any
 * fault makes the exit code 1.
 */
using System.CommandLine;

namespace Korvane.Tools;

/// <summary>Proves that the whole game can be played through, and that what it pays is enough for what it asks.</summary>
public sealed class CampaignTool : ITool
{
    private readonly Option<int> seed = new("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };

    private readonly Option<int> lastLevel = new("--to")
    {
        HelpName = "N",
        Description = "Stop after this campaign level.",
        DefaultValueFactory = _ => FileData.LEVEL_COMMON_COUNT,
    };

    public Command Describe()
    {
        var command = new Command("campaign", "Play from an empty save to the end, through the menus.") { seed, lastLevel };
        // The parser turns down any other number, so Play gets only levels that the campaign has.
        lastLevel.AcceptOnlyFromAmong([.. LevelRewards.CampaignLevels.Select(level => $"{level}")]);
        command.SetAction(line => Play(line.GetValue(seed), line.GetValue(lastLevel)));
        return command;
    }

    private static int Play(int seed, int lastLevel)
    {
        using var host = new GameHost(new HostOptions { Seed = seed });
        var logbook = new Logbook(Console.Out);
        new Playthrough(host, logbook, lastLevel).Play();

        logbook.WriteSummary();
        foreach (string fault in logbook.Faults)
            Console.Error.WriteLine(fault);
        return logbook.Faults.Count == 0 ? 0 : 1;
    }
}
