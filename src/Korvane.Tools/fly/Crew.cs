namespace Korvane.Tools;

/// <summary>Who flies.</summary>
public enum Crew
{
    /// <summary>The autopilot, with what a player could own by that level.</summary>
    Equipped,

    /// <summary>The autopilot in the unimproved first aircraft.</summary>
    Starter,

    /// <summary>A well-equipped pilot that touches nothing.</summary>
    Idle,
}
