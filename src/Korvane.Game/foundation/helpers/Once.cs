namespace Korvane.Game;

/// <summary>For set-up that is asked for again and again, and must happen only once.</summary>
internal static class Once
{
    /// <summary>Raises the flag before the work is done, so that work which fails half-way is not begun a second time.</summary>
    public static bool isFirst(ref bool hasRun)
    {
        bool wasFirst = !hasRun;
        hasRun = true;
        return wasFirst;
    }
}
