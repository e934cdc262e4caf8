/*
 * Flies a level to its end and measures the time, allocations and full collections of the host's
 * steps. The autopilot steps first, before the counters are read, so its work is not counted.
 * Frames outside of play are still stepped, or the flight would not go on, but they leave no
 * sample.
 */
using System.Diagnostics;

namespace Korvane.Tools;

/// <summary>Flies a level without a window, and weighs every frame of play, the pilot's own work left out.</summary>
internal static class LogicTrial
{
    public static void Run(BattleSetup setup, Scorecard card)
    {
        using var host = new GameHost();
        setup.Start(host);
        var (flight, times, bytes) = (new Flight(new Autopilot()), new Samples(), new Samples());
        int collections = 0;
        while (!flight.IsOver)
        {
            flight.Step();
            // Read before the step, which may itself end the play.
            bool isPlaying = Cockpit.IsFlying;
            var before = (Bytes: GC.GetAllocatedBytesForCurrentThread(), Collections: GC.CollectionCount(2));
            long start = Stopwatch.GetTimestamp();
            host.Step();
            // Taken before the samples are stored, since their growing lists allocate on this same
            // thread.
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before.Bytes;
            if (!isPlaying)
                continue;

            times.AddTimeSince(start);
            bytes.Add(allocated);
            collections += GC.CollectionCount(2) - before.Collections;
        }

        card.Add("logicMeanMs", times.Mean, $"a frame, over {times.Count} frames of level {setup.Level}", limit: 0.5);
        card.Add("logicP99Ms", times.Percentile(99), "99 in 100 frames take no longer", limit: 2);
        card.Add("logicWorstMs", times.Worst, "the longest frame");
        card.Add("bytesPerFrame", bytes.Mean, "allocated by a frame of logic, on average", limit: 1024);
        card.Add("gen2", collections, "full collections during play", limit: 0);
    }
}
