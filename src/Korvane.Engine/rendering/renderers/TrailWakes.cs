namespace Korvane.Engine;

/// <summary>Shows what lingering trails have left behind. Its ribbons are used in turn, so the oldest wake gives way.</summary>
public sealed class TrailWakes : Component
{
    private const int Count = 24;

    private static TrailWakes? current;

    private readonly List<TrailRenderer> ribbons = [];
    private int turn;

    /// <summary>Null in a scene that keeps no wakes.</summary>
    internal static TrailRenderer? Next() => current.Exists() ? current.ribbons[current.turn++ % Count] : null;

    protected override void OnCreate()
    {
        current = this;
        for (int i = 0; i < Count; i++)
            ribbons.Add(Node.Add(new TrailRenderer { IsWake = true }));
    }
}
