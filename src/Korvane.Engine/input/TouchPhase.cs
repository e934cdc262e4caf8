namespace Korvane.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,

    /// <summary>Taken away without a release, as a phone does to the touches of an app that it sends to the background.</summary>
    Canceled,
}
