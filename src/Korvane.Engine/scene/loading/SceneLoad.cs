namespace Korvane.Engine;

/// <summary>A scene switch under way. It advances every frame, frozen time or not, and completes by itself.</summary>
public sealed class SceneLoad
{
    private readonly int frames;
    private int framesDone;

    internal SceneLoad(int index, int frames) => (Index, this.frames) = (index, frames);

    public int Index { get; }
    public float Progress => (float)framesDone / frames;
    public bool IsDone => framesDone == frames;

    internal void Advance() => framesDone++;
}
