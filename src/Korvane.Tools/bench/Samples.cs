using System.Diagnostics;

namespace Korvane.Tools;

/// <summary>Many readings of one quantity.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public int Count => values.Count;
    public double Mean => values.Average();
    public double Worst => values.Max();

    public void Add(double value) => values.Add(value);

    /// <summary>Adds the milliseconds that have passed since a <see cref="Stopwatch"/> timestamp.</summary>
    public void AddTimeSince(long start) => Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

    public double Percentile(int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
