namespace Korvane.Content;

/// <summary>A closed shape drawn on a map: a coast, an island, a plateau.</summary>
public sealed class Outline(params Spot[] corners)
{
    private readonly Trail rim = new([.. corners, corners[0]], roundings: 0);

    /// <summary>How far inside the shape the point is; below 0 outside.</summary>
    public float Depth(Vector2 point) => Contains(point) ? rim.DistanceTo(point) : -rim.DistanceTo(point);

    private bool Contains(Vector2 point)
    {
        bool inside = false;
        for (int i = 1; i < rim.Points.Length; i++)
        {
            Vector2 from = rim.Points[i - 1], to = rim.Points[i];
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
        }

        return inside;
    }
}
