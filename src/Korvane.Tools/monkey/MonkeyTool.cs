/*
 * Defines the monkey command and its run loop. Each pass builds an Outing from the next seed,
 * plays it, prints its report if there is one, and disposes of it before the next is built. The
 * outings share one Visits tally, printed at the end with the totals, and the exit code is 1 if
 * there was a fault.
 */
using System.CommandLine;

namespace Korvane.Tools;

/// <summary>Lets a monkey loose on the whole game, to find what no sensible player would try.</summary>
public sealed class MonkeyTool : ITool
{
    private readonly Option<int> frames = new("--frames")
    {
        HelpName = "N",
        Description = "Play outings, each with the next seed, until this many frames are done. Without it, one outing.",
    };

    private readonly Option<int> seed = new("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> log = new("--log") { Description = "Tell every move and every change of screen." };

    public Command Describe()
    {
        var command = new Command("monkey", "Play at random, and fail on errors, dead ends and debts.") { frames, seed, log };
        command.SetAction(line => Run(line.GetValue(frames), line.GetValue(seed), line.GetValue(log) ? Console.Out : null));
        return command;
    }

    private static int Run(int frames, int firstSeed, TextWriter? log)
    {
        var visits = new Visits();
        int played = 0, outings = 0, faults = 0;
        // The limit is tested only between outings, so the last one is played out, and a limit of
        // 0, as when the option is absent, still gives one.
        do
        {
            using var outing = new Outing(firstSeed + outings++, visits, log);
            if (outing.Play() is { } report)
            {
                Console.WriteLine(report);
                faults++;
            }

            played += outing.Frame;
        }
        while (played < frames);

        Console.WriteLine(visits);
        Console.WriteLine($"{played} frames in {outings} outings, {faults} faults");
        return faults == 0 ? 0 : 1;
    }
}
