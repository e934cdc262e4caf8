namespace Korvane.Engine;

/// <summary>A box in its node's own space.</summary>
public sealed class CollisionBox : Collider
{
    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    internal override Convex Hull => Convex.Box(Box, Node.WorldMatrix);

    private Bounds Box => Bounds.Around(Center, Size);

    /// <summary>A box that fits the given local bounds, such as a mesh's.</summary>
    public static CollisionBox Fitting(Bounds bounds) => new() { Center = bounds.Center, Size = bounds.Size };

    internal override bool IsHitBy(in Probe probe, out float distance, out Vector3 normal)
    {
        var local = probe.Through(ToLocal);
        (distance, float leave) = Box.Crossing(local);
        bool isHit = distance >= 0 && distance <= leave;
        normal = isHit ? NormalToWorld(Box.EntrySide(local)) : Vector3.Zero;
        return isHit;
    }
}
