using System.Runtime.CompilerServices;

// The game lives in statics, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Korvane.Tests;

/// <summary>A test in a fresh run of the game. It fails if any error was logged.</summary>
public abstract class HostedTest(HostOptions? options = null) : IDisposable
{
    protected GameHost Host { get; } = new(options);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        Assert.True(Host.Errors.Count == 0, string.Join('\n', Host.Errors.Distinct().Take(5)));
    }

    /// <summary>Theory data, and tests without a host, may touch the game before the first host does.</summary>
    [ModuleInitializer]
    internal static void CaptureFreshState() => StaticState.Capture();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
