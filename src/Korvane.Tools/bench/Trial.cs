namespace Korvane.Tools;

/// <summary>The parts of the benchmark. The first two need no display.</summary>
internal enum Trial
{
    Logic,
    Scaling,
    Drawing,
    Visit,
    Leaks,
}
