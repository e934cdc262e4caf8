namespace Korvane.Engine;

/// <summary>
/// The fronts of a mesh's triangles: a shell with no inside. They are sorted when a query first comes near, once for all
/// the colliders that share the mesh.
/// </summary>
public sealed class CollisionMesh : Collider
{
    private static readonly List<Face> nearFaces = [];

    public required Mesh Mesh { get; init; }

    internal override Convex Hull => Convex.Box(Mesh.Bounds, Node.WorldMatrix);

    internal override bool IsHitBy(in Probe probe, out float distance, out Vector3 normal)
    {
        bool isHit = Mesh.Faces.FindNearest(probe.Through(ToLocal), out distance, out var outward);
        normal = isHit ? NormalToWorld(outward) : Vector3.Zero;
        return isHit;
    }

    internal override bool Overlaps(in Convex shape)
    {
        foreach (var face in FacesNear(shape))
        {
            if (shape.Overlaps(face.Through(Node.WorldMatrix)))
                return true;
        }

        return false;
    }

    // The faces that a shape is in front of decide, so that the far side of a thin wall cannot pull it through. Only one
    // that has sunk behind all it touches is lifted back out by the nearest.
    internal override bool Expels(in Convex shape, out Separation way)
    {
        Separation? deepestInFront = null;
        Separation? nearestBehind = null;
        bool isMirrored = Node.WorldMatrix.GetDeterminant() < 0;
        foreach (var local in FacesNear(shape))
        {
            var face = (isMirrored ? local.Flipped : local).Through(Node.WorldMatrix);
            if (!shape.FindWayOut(face, out var shortest))
                continue;

            // Where the lowest point is under the face itself, sliding off an edge would only lead into the next face.
            var outward = Vector3.Normalize(face.Outward);
            var lowest = shape.Farthest(-outward);
            var lift = new Separation(outward, Vector3.Dot(face.A - lowest, outward));
            var exit = face.IsHitBy(new Probe(lowest + outward * (lift.Depth + 1), -outward), out _) ? lift : shortest;
            if (Vector3.Dot(shape.Center - face.A, outward) < 0)
                nearestBehind = nearestBehind?.Depth <= lift.Depth ? nearestBehind : lift;
            else
                deepestInFront = deepestInFront?.Depth >= exit.Depth ? deepestInFront : exit;
        }

        var found = deepestInFront ?? nearestBehind;
        way = found.GetValueOrDefault();
        return found.HasValue;
    }

    private List<Face> FacesNear(in Convex shape)
    {
        nearFaces.Clear();
        Mesh.Faces.Gather(shape.Bounds.Transformed(ToLocal), nearFaces);
        return nearFaces;
    }
}
