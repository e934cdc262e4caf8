namespace Korvane.Engine;

/// <summary>A shape that rays, overlaps and bodies meet. It follows its node, is on its layer, and counts while shown.</summary>
public abstract class Collider : Component, IPoseWatcher
{
    [NotCloned]
    private BroadPhase.Entry? entry;

    [NotCloned]
    private Encounters? visitors;

    private Matrix4x4 toLocal;

    private protected Collider()
    {
    }

    /// <summary>A trigger stops no body, and tells an <see cref="ITriggerListener"/> on its node what is in it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The axis-aligned box around the shape, in the world.</summary>
    public Bounds Bounds => Hull.Bounds;

    /// <summary>The shape in the world; for a mesh, the box around it.</summary>
    internal abstract Convex Hull { get; }

    private protected ref readonly Matrix4x4 ToLocal => ref toLocal;

    void IPoseWatcher.OnPoseChanged() => entry?.MarkMoved();

    protected sealed override void OnShown()
    {
        entry ??= new BroadPhase.Entry(this);
        entry.MarkMoved();
        if (IsTrigger)
            Simulation.Triggers.Add(this);
    }

    protected sealed override void OnHidden()
    {
        entry?.Leave();
        visitors?.Forget();
        if (IsTrigger)
            Simulation.Triggers.Remove(this);
    }

    /// <summary>False while the node is scaled to nothing or is nowhere, when there is no shape to meet.</summary>
    internal bool AdoptPose() =>
        Matrix4x4.Invert(Node.WorldMatrix, out toLocal) && float.IsFinite(toLocal.Translation.LengthSquared());

    internal abstract bool IsHitBy(in Probe probe, out float distance, out Vector3 normal);

    internal virtual bool Overlaps(in Convex shape) => shape.Overlaps(Hull);

    /// <summary>The move that frees a shape from this one; false when they are apart.</summary>
    internal virtual bool Expels(in Convex shape, out Separation way) => shape.FindWayOut(Hull, out way);

    internal void Sense()
    {
        if (Node.Get<ITriggerListener>() is not { } listener)
            return;

        visitors ??= new Encounters();
        var own = Node.GetAbove<Body>()?.Node ?? Node;
        var hull = Hull;
        foreach (var other in BroadPhase.Near(hull.Bounds))
        {
            if (!other.Node.IsWithin(own) && other.Overlaps(hull))
                visitors.Note(other);
        }

        visitors.Report(this, listener, static (to, other, meeting) => to.OnTrigger(other, meeting));
    }

    // Normals turn by the transposed inverse, which keeps them square to a stretched surface.
    private protected Vector3 NormalToWorld(Vector3 normal) =>
        Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
}
