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

    public static bool Crosses(ReadOnlySpan<Vector3> ring, Plane plane)
    {
        var inFront = 0;
        foreach (var corner in ring)
        {
            inFront += Plane.DotCoordinate(plane, corner) >= 0 ? 1 : 0;
        }

        return inFront > 0 && inFront < ring.Length;
    }

    /// <summary>The upright plane on which a value that is known at a triangle's corners passes through 0.</summary>
    public static Plane Border(ReadOnlySpan<Vector3> triangle, float atFirst, float atSecond, float atThird)
    {
        Vector3 along = triangle[1] - triangle[0], across = triangle[2] - triangle[0];
        var rise = Vector3.Cross(across * (atSecond - atFirst) - along * (atThird - atFirst), Vector3.UnitY)
            / Vector3.Cross(along, across).Y;
        return new Plane(rise, atFirst - Vector3.Dot(rise, triangle[0]));
    }

    public static void AddFan(this ModelBuilder model, Paint paint, ReadOnlySpan<Vector3> ring)
    {
        for (var i = 2; i < ring.Length; i++)
        {
            model.Triangle(paint, ring[0], ring[i - 1], ring[i]);
        }
    }
}
