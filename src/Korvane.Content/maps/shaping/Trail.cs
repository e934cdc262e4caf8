namespace Korvane.Content;

/// <summary>A line drawn across a map with its corners rounded off: a river, a ridge, a road.</summary>
public sealed class Trail
{
    private readonly Vector2 low, high;

    public Trail(Spot[] corners, int roundings = 2)
    {
        Points = [.. corners.Select(corner => (Vector2)corner)];
        for (int i = 0; i < roundings; i++)
            Points = [Points[0], .. Points.Zip(Points.Skip(1)).SelectMany(CutCorners), Points[^1]];

        low = Points.Aggregate(Vector2.Min);
        high = Points.Aggregate(Vector2.Max);
    }

    public Vector2[] Points { get; }

    /// <summary>A quick test that is never wrong when it says no.</summary>
    public bool MayBeWithin(Vector2 point, float reach) =>
        Vector2.DistanceSquared(point, Vector2.Clamp(point, low, high)) <= reach * reach;

    public float DistanceTo(Vector2 point) => Nearest(point).Distance;

    /// <summary>How far off the line the point is, and where along it, counted in points.</summary>
    public (float Distance, float Along) Nearest(Vector2 point)
    {
        float least = float.MaxValue, along = 0;
        for (int i = 1; i < Points.Length; i++)
        {
            Vector2 leg = Points[i] - Points[i - 1], offset = point - Points[i - 1];
            float share = Math.Clamp(Vector2.Dot(offset, leg) / leg.LengthSquared(), 0, 1);
            float squared = (offset - leg * share).LengthSquared();
            if (squared < least)
                (least, along) = (squared, i - 1 + share);
        }

        return (MathF.Sqrt(least), along);
    }

    /// <summary>Evenly spaced places along the line, from one end to the other.</summary>
    public IEnumerable<Spot> Every(float spacing)
    {
        float next = 0f;
        foreach (var (from, to) in Points.Zip(Points.Skip(1)))
        {
            float length = Vector2.Distance(from, to);
            for (; next < length; next += spacing)
                yield return Vector2.Lerp(from, to, next / length);

            next -= length;
        }
    }

    private static Vector2[] CutCorners((Vector2 From, Vector2 To) leg) =>
        [Vector2.Lerp(leg.From, leg.To, 0.25f), Vector2.Lerp(leg.From, leg.To, 0.75f)];
}
