namespace Korvane.Engine;

/// <summary>A component that must know when its node has moved in the world.</summary>
public interface IPoseWatcher
{
    /// <summary>
    /// Called once when the world pose goes stale, and not again until it has been read. Only take a note here.
    /// </summary>
    void OnPoseChanged();
}
