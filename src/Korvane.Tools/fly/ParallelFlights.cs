/*
 * Runs the fly command once for each level in a child process, at most the given number of jobs at
 * a time, and gathers the reports from the children's output. Fly judges and prints each level as
 * it finishes, so the lines may come out of level order.
 */
using System.Collections.Concurrent;

namespace Korvane.Tools;

/// <summary>Flies many levels side by side. The game lives in statics, so each level gets a process of its own.</summary>
internal sealed class ParallelFlights(Crew crew, Tier tier, int seeds, int jobs)
{
    /// <summary>The levels won, by most of their seeds and without an error.</summary>
    public int Fly(IReadOnlyList<int> levels, int firstSeed)
    {
        int won = 0, done = 0;
        // Without buffering, a worker takes one level at a time, so none waits behind a long
        // flight in another worker's batch.
        var inOrder = Partitioner.Create(levels, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(inOrder, new ParallelOptions { MaxDegreeOfParallelism = jobs }, level =>
        {
            var reports = FlyApart(level, firstSeed);
            // The majority is of the seeds asked for, not of the reports received, so a flight
            // that left no report counts as not won. An error in one flight fails the level even
            // if the others won.
            bool isWon =
                reports.Count(report => report.IsCleanWin()) * 2 > seeds && reports.TrueForAll(report => report.Errors == 0);
            // The level bodies run on several threads, so both counters change only through
            // Interlocked.
            Interlocked.Add(ref won, isWon ? 1 : 0);
            string summaries = string.Join(" | ", reports.Select(Summary));
            Console.WriteLine($"[{Interlocked.Increment(ref done),2}/{levels.Count}] level {level,3}: {summaries}");
        });
        return won;
    }

    private static string Summary(FlightReport report) =>
        $"{report.Result,-5} {new string('*', report.Stars),-3} {report.WonAfter,3}/{report.Seconds,3} s, "
        + $"contact {report.FirstTarget,2} s, damage {report.Damage,3} %{(report.Errors > 0 ? $", {report.Errors} errors" : "")}";

    private List<FlightReport> FlyApart(int level, int firstSeed)
    {
        var (lines, _) = ThisTool.Run(
            "fly", "--level", $"{level}", "--seed", $"{firstSeed}", "--seeds", $"{seeds}", "--crew", $"{crew}",
            "--tier", $"{tier}");
        // FromJson gives null for a line that is not a report, and OfType drops the nulls.
        return [.. lines.Select(FlightReport.FromJson).OfType<FlightReport>()];
    }
}
