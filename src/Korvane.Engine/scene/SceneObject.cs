namespace Korvane.Engine;

/// <summary>A node or a component. Once destroyed it tests as missing, yet its members stay callable.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at once: later steps of the same call no longer see it. Harmless when repeated.</summary>
    public abstract void Destroy();

    public void DestroyAtFrameEnd() => Lifecycle.DestroyAtFrameEnd(this);
}
