namespace Korvane.Engine;

/// <summary>Questions about the colliders as they stand this instant, triggers among them. None allocates.</summary>
public static class Collisions
{
    /// <summary>
    /// The nearest hit within a length, on the layers of a mask. The direction may be of any length, and zero hits nothing.
    /// Back faces and a shape that the ray starts in do not count.
    /// </summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, float length, int mask, out RayHit hit)
    {
        hit = default;
        var heading = direction.Normalized;
        return heading != Vector3.Zero && length > 0 && BroadPhase.CastRay(origin, heading, length, mask, out hit);
    }

    /// <summary>
    /// Replaces a list's contents with the colliders whose shapes reach into a sphere: in creation order, except that those
    /// whose nodes share a parent stand together.
    /// </summary>
    public static void FindInSphere(Vector3 center, float radius, int mask, List<Collider> found)
    {
        found.Clear();
        var ball = Convex.Ball(center, MathF.Max(radius, 0));
        foreach (var collider in BroadPhase.Near(ball.Bounds))
        {
            if (Layers.InMask(collider.Node.Layer, mask) && collider.Overlaps(ball))
                found.Insert(PlaceAfterSiblings(found, collider), collider);
        }
    }

    private static int PlaceAfterSiblings(List<Collider> found, Collider collider)
    {
        for (int place = found.Count; place > 0; place--)
        {
            if (found[place - 1].Node.Parent == collider.Node.Parent)
                return place;
        }

        return found.Count;
    }
}
