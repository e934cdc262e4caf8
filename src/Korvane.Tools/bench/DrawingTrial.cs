/*
 * Compares the time to draw a fight with the time to draw plain terrain in the same window with
 * the same renderer. Run draws the terrain, flies the level with an autopilot while taking
 * pictures, draws the terrain again and then reports. Both terrain passes add to one set of
 * samples, so a drift in the machine's speed weighs on both sides of the comparison. Each pass has
 * a host of its own, which is gone before the next one starts.
 */
using System.Diagnostics;
using System.Globalization;

namespace Korvane.Tools;

/// <summary>Times pictures all through a flight, against <see cref="BareTerrain"/> drawn before and after it.</summary>
internal sealed class DrawingTrial(GameWindow window, FrameRenderer renderer)
{
    private const int FramesBetweenPictures = 30;
    private const int BarePictures = 100;

    private readonly Samples bare = new(), fight = new(), work = new(), calls = new();
    private int bareTriangles;

    public static void Run(BattleSetup setup, Scorecard card)
    {
        // Waiting for the display would round the times up to its refresh interval.
        using var window = new GameWindow(waitsForDisplay: false);
        using var renderer = new FrameRenderer(window.Affordable);
        var trial = new DrawingTrial(window, renderer);
        trial.DrawBareTerrain();
        trial.DrawFight(setup);
        trial.DrawBareTerrain();
        trial.Report(card);
    }

    private void Report(Scorecard card)
    {
        card.Add("drawMs", fight.Mean, $"a picture of the fight, over {fight.Count} at {window.Affordable} quality");
        card.Add("drawP99Ms", fight.Percentile(99), "99 in 100 pictures take no longer");
        card.Add("drawCpuMs", work.Mean, "processor time for one, on all cores together");
        string triangles = bareTriangles.ToString("N0", CultureInfo.InvariantCulture);
        card.Add("bareMs", bare.Mean, $"a picture of {triangles} triangles of bare terrain, by the same renderer");
        // A fight at 6 ms against terrain at 4 ms gives 1.5, within the limit of 2. Means need at
        // least one sample, so the flight must have yielded a picture.
        card.Add("drawRatio", fight.Mean / bare.Mean, "the one against the other", limit: 2);
        card.Add("drawCalls", calls.Worst, $"in the busiest picture; {calls.Mean:0} on average", limit: 250);
    }

    private void DrawBareTerrain()
    {
        using var host = new GameHost();
        bareTriangles = BareTerrain.Build();
        host.Step();
        // The first picture of a new scene goes into samples that nobody reads, so the cost of
        // preparing it stays out of the figures.
        Draw(into: new Samples());
        for (int i = 0; i < BarePictures; i++)
            Draw(into: bare);
    }

    private void DrawFight(BattleSetup setup)
    {
        using var host = new GameHost();
        setup.Start(host);
        Draw(into: new Samples());
        new Flight(new Autopilot()).FlyToTheEnd(host, _ =>
        {
            if (!Cockpit.IsFlying || Clock.FrameCount % FramesBetweenPictures != 0)
                return;

            var before = Environment.CpuUsage.TotalTime;
            Draw(into: fight);
            // This is the processor time of the whole process, so it can exceed the elapsed time
            // when several threads work at once.
            work.Add((Environment.CpuUsage.TotalTime - before).TotalMilliseconds);
            calls.Add(renderer.DrawCalls);
        });
    }

    private void Draw(Samples into)
    {
        long start = Stopwatch.GetTimestamp();
        window.Present(renderer);
        // Without this wait, the clock would stop before the picture is finished.
        window.AwaitPicture();
        into.AddTimeSince(start);
    }
}
