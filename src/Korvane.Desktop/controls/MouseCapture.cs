namespace Korvane.Desktop;

/// <summary>Holds the mouse while it steers, and turns its movement into degrees.</summary>
internal sealed class MouseCapture
{
    /// <summary>Degrees for each count of movement, at the game's two balance settings.</summary>
    private const float LowSensitivity = 0.07f, HighSensitivity = 0.14f;

    /// <summary>Taking the pointer moves it, and that jump arrives with one of the next polls.</summary>
    private const int PollsToSettle = 2;

    private int polls;

    public bool IsCaptured { get; private set; }

    /// <summary>
    /// Takes or frees the mouse, and tells the turn right (x) and up (y) that it has asked for since the last poll.
    /// </summary>
    public Vector2 Poll(bool isWanted)
    {
        if (isWanted && !IsCaptured)
            Raylib.DisableCursor();
        else if (!isWanted && IsCaptured)
            Raylib.EnableCursor();

        IsCaptured = isWanted;
        polls = isWanted ? polls + 1 : 0;
        float sensitivity = FileData.planeBanlanceLevel == 0 ? LowSensitivity : HighSensitivity;
        return polls > PollsToSettle ? Raylib.GetMouseDelta() * new Vector2(sensitivity, -sensitivity) : Vector2.Zero;
    }
}
