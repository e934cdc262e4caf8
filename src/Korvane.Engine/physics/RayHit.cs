namespace Korvane.Engine;

/// <summary>Where a ray met a collider. The normal is of unit length and faces the ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
