/*
 * Offers the fly command and turns its options into flights. The command's action picks the
 * levels, refuses a missing or unknown one with exit code 2, flies a single level in this process
 * through Sortie, and hands several to ParallelFlights. That class starts this same command again
 * with one level for each process, so FlyOne is also the worker behind FlyMany, and its JSON lines
 * are what the parent reads.
 */
using System.CommandLine;

namespace Korvane.Tools;

/// <summary>Lets the autopilot prove that levels can be won.</summary>
public sealed class FlyTool : ITool
{
    private const int DefaultSeed = 1;

    /// <summary>
    /// The whole range that may be asked for: the campaign levels, then one level for each pairing
    /// of boss type and difficulty. It serves both as the meaning of --all and as the test for
    /// --level.
    /// </summary>
    private static readonly int[] AllLevels =
    [
        .. Enumerable.Range(1, FileData.LEVEL_COMMON_COUNT),
        .. Enumerable.Range(GlobalDefine.BOSS_START_LEVEL, BossUI.TYPE_COUNT * BossUI.DIFF_COUNT),
    ];

    private readonly Option<int[]> levels = new("--level")
    {
        HelpName = "N...",
        AllowMultipleArgumentsPerToken = true,
        Description = "1 to 42, or 101 to 124.",
    };
    private readonly Option<bool> all = new("--all") { Description = "Every level, side by side." };
    private readonly Option<int> seed = new("--seed") { HelpName = "S", DefaultValueFactory = _ => DefaultSeed };
    private readonly Option<int> seeds = new("--seeds")
    {
        HelpName = "N",
        Description = "How many seeds in a row; most must win.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<Crew> crew = new("--crew") { Description = "Who flies." };
    private readonly Option<Tier> tier = new("--tier") { Description = "The device that the game believes it runs on." };
    private readonly Option<int> jobs = new("--jobs") { HelpName = "N", DefaultValueFactory = _ => Environment.ProcessorCount };
    private readonly Option<bool> window = new("--window") { Description = "Watch it fly." };
    private readonly Option<bool> log = new("--log") { Description = "Tell where the battle stands every five seconds." };

    public Command Describe()
    {
        var command = new Command("fly", "Play levels with the autopilot, by touches and tilt alone.")
        {
            levels, all, seed, seeds, crew, tier, jobs, window, log,
        };
        // The order of the cases matters: the empty and unknown choices are refused before the
        // last two arms, which take any list. --all wins over --level.
        command.SetAction(line => (line.GetValue(all) ? AllLevels : line.GetValue(levels)) switch
        {
            null or [] => Refuse("Give --level N or --all."),
            var asked when asked.Except(AllLevels).Any() => Refuse("The levels are 1 to 42 and 101 to 124."),
            [var level] => FlyOne(level, line),
            var asked => FlyMany(asked, line),
        });
        return command;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 2;
    }

    private int FlyOne(int level, ParseResult line)
    {
        int wins = 0;
        foreach (int each in Enumerable.Range(line.GetValue(seed), line.GetValue(seeds)))
        {
            var sortie = new Sortie(level, each, line.GetValue(crew), line.GetValue(tier));
            // The log goes only to a flight without a window; with --window, --log has no effect.
            var report = line.GetValue(window) ? sortie.FlyInWindow() : sortie.Fly(line.GetValue(log) ? Console.Out : null);
            // Keep each report on a line of its own that starts with a brace, as
            // FlightReport.FromJson passes over other lines. Log lines may therefore share the
            // output.
            Console.WriteLine(report.ToJson());
            wins += report.IsCleanWin() ? 1 : 0;
        }

        // More than half must win: 2 of 3 is enough, but 1 of 2 is not, and with one seed that one
        // must win.
        return wins * 2 > line.GetValue(seeds) ? 0 : 1;
    }

    private int FlyMany(int[] asked, ParseResult line)
    {
        // Only crew, tier, seeds, jobs and the first seed are passed on, so --window and --log
        // count only when a single level is asked for.
        int won = new ParallelFlights(line.GetValue(crew), line.GetValue(tier), line.GetValue(seeds), line.GetValue(jobs))
            .Fly(asked, line.GetValue(seed));
        Console.WriteLine($"{won} of {asked.Length} won");
        return won == asked.Length ? 0 : 1;
    }
}
