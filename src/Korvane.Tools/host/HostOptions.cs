namespace Korvane.Tools;

/// <summary>Everything that, with the inputs, fixes a run.</summary>
public sealed record HostOptions
{
    public int Seed { get; init; } = 1;
    public Language Language { get; init; } = Language.English;
    public Tier Tier { get; init; }

    /// <summary>Runs off the phone, as <c>--dev</c> does; see <see cref="RunMode"/>.</summary>
    public bool IsDev { get; init; }

    /// <summary>The local wall clock at the start; a Monday morning unless given.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 2, 9, 0, 0);

    /// <summary>A save folder to use and keep. Without one the host makes its own and throws it away.</summary>
    public string? SaveFolder { get; init; }
}
