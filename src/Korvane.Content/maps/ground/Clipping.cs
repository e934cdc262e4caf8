namespace Korvane.Content;

/// <summary>Cuts convex shapes, for contour lines and for markings laid on the ground.</summary>
internal static class Clipping
{
    public const int MostCorners = 24;

    /// <summary>Writes the part of a ring that lies in front of a plane, and gives its number of corners.</summary>
    public static int Keep(ReadOnlySpan<Vector3> ring, Plane plane, Span<Vector3> kept)
    {
        var count = 0;
        for (var i = 0; i < ring.Length; i++)
        {
            Vector3 from = ring[i], to = ring[(i + 1) % ring.Length];
            float fromSide = Plane.DotCoordinate(plane, from), toSide = Plane.DotCoordinate(plane, to);
            if (fromSide >= 0)
            {
                kept[count++] = from;
            }

            if (fromSide >= 0 != toSide >= 0)
            {
                kept[count++] = Vector3.Lerp(from, to, fromSide / (fromSide - toSide));
            }
        }

        return count;
    }

    public static void AddFan(this ModelBuilder model, Paint paint, ReadOnlySpan<Vector3> ring, Vector3 lift = default)
    {
        for (var i = 2; i < ring.Length; i++)
        {
            model.Triangle(paint, ring[0] + lift, ring[i - 1] + lift, ring[i] + lift);
        }
    }
}
