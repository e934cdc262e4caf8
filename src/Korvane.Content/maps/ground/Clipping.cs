namespace Korvane.Content;

/// <summary>Cuts convex shapes, for contour lines and for markings laid on the ground.</summary>
internal static class Clipping
{
    public const int MostCorners = 24;

    /// <summary>A cut through a corner leaves a triangle of next to no area.</summary>
    private const float LeastArea = 0.01f;

    /// <summary>Writes the part of a ring that lies in front of a plane, and gives its number of corners.</summary>
    public static int Keep(ReadOnlySpan<Vector3> ring, Plane plane, Span<Vector3> kept)
    {
        int count = 0;
        for (int i = 0; i < ring.Length; i++)
        {
            Vector3 from = ring[i], to = ring[(i + 1) % ring.Length];
            float fromSide = Plane.DotCoordinate(plane, from), toSide = Plane.DotCoordinate(plane, to);
            if (fromSide >= 0)
                kept[count++] = from;

            if (fromSide >= 0 != toSide >= 0)
                kept[count++] = Vector3.Lerp(from, to, fromSide / (fromSide - toSide));
        }

        return count;
    }

    public static bool Crosses(ReadOnlySpan<Vector3> ring, Plane plane)
    {
        const float Touching = 1e-3f;
        var (least, most) = (0f, 0f);
        foreach (var corner in ring)
        {
            float side = Plane.DotCoordinate(plane, corner);
            (least, most) = (MathF.Min(least, side), MathF.Max(most, side));
        }

        return least < -Touching && most > Touching;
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
        for (int i = 2; i < ring.Length; i++)
        {
            if (Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]).Length() > 2 * LeastArea)
                model.Triangle(paint, ring[0], ring[i - 1], ring[i]);
        }
    }
}
