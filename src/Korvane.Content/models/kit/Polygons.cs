namespace Korvane.Content;

/// <summary>Geometry of flat rings of points.</summary>
internal static class Polygons
{
    /// <summary>Points out of the side from which the ring runs clockwise; twice as long as the ring's area.</summary>
    public static Vector3 AreaNormal(ReadOnlySpan<Vector3> ring)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < ring.Length; i++)
            sum += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);

        return sum;
    }

    public static Vector3 Center(ReadOnlySpan<Vector3> ring)
    {
        var sum = Vector3.Zero;
        foreach (var point in ring)
            sum += point;

        return sum / ring.Length;
    }

    /// <summary>An outline whose other half mirrors the given points in their first coordinate.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];

    /// <summary>The part of a convex ring on the side of a plane that its normal points to.</summary>
    public static Vector3[] Clip(Vector3[] ring, Plane plane)
    {
        List<Vector3> kept = [];
        for (int i = 0; i < ring.Length; i++)
        {
            var (from, to) = (ring[i], ring[(i + 1) % ring.Length]);
            var (here, there) = (Plane.DotCoordinate(plane, from), Plane.DotCoordinate(plane, to));
            if (here > 0)
                kept.Add(from);

            if (here > 0 != there > 0)
                kept.Add(Vector3.Lerp(from, to, here / (here - there)));
        }

        return [.. kept];
    }

    /// <summary>Cuts a ring, which may be concave, into triangles that run the same way round.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangulate(Vector3[] ring)
    {
        var normal = AreaNormal(ring);
        var left = ring.Where((point, i) => point != ring[(i + 1) % ring.Length]).ToList();
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i, normal));
            yield return Corner(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static (Vector3, Vector3, Vector3) Corner(List<Vector3> ring, int i) =>
        (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

    private static bool IsEar(List<Vector3> ring, int i, Vector3 normal)
    {
        var (a, b, c) = Corner(ring, i);
        return Turn(a, b, c) > 0 && !ring.Any(p => p != a && p != b && p != c && Covers(p));

        bool Covers(Vector3 point) => Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;
        float Turn(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
