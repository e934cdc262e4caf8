using System.Diagnostics;

namespace Korvane.Desktop;

/// <summary>Turns real time into whole frames of logic.</summary>
internal sealed class FramePacer
{
    /// <summary>A machine that owes more than this for one picture slows the game down instead.</summary>
    private const int MostFramesAtOnce = 5;

    /// <summary>The share of a frame by which one may come early or late and still count as on time.</summary>
    private const double Slack = 0.15;

    private const double SlackKept = 0.9;

    private long lastTime = Stopwatch.GetTimestamp();
    private double owed = 1;

    /// <summary>Waits until at least one frame is due, and tells how many are.</summary>
    public int WaitForFrames()
    {
        for (CountTime(); owed < 1 - Slack; CountTime())
            Thread.Sleep(TimeSpan.FromSeconds((1 - owed) / Clock.FramesPerSecond));

        int due = (int)(owed + Slack);
        owed -= due;

        // Forgetting small debts locks the game to a display that is not quite 60 Hz, instead of stuttering now and then.
        if (Math.Abs(owed) < Slack)
            owed *= SlackKept;
        return Math.Clamp(due, 1, MostFramesAtOnce);
    }

    private void CountTime()
    {
        long now = Stopwatch.GetTimestamp();
        owed += Stopwatch.GetElapsedTime(lastTime, now).TotalSeconds * Clock.FramesPerSecond;
        lastTime = now;
    }
}
