/*
 * Draws a trail from a fixed ring of points that are marked live or free instead of being added
 * and removed. Each frame lays or moves the newest point, frees the expired and passes the live
 * ones on in order. The ring's arithmetic needs POINT_LENGTH to stay as it was when OnStart sized
 * the array.
 */
namespace Korvane.Game;

/// <summary>A trail that reuses a ring of points. Its last ribbon outlives it.</summary>
public sealed class TrailTest : MeshTrail
{
    public int POINT_LENGTH = 7;

    private Point[] _pointsArray = [];

    /// <summary>The slot of the newest point.</summary>
    private int nowPointLength = -1;

    public static Vector3 interpolation(Vector3 start, Vector3 end, float percent) => Vector3.Lerp(start, end, percent);

    public static Rgba interpolation(Rgba start, Rgba end, float percent)
    {
        var mix = Vector4.Lerp(start.ToVector(), end.ToVector(), percent);
        return new Rgba(mix.X, mix.Y, mix.Z, mix.W);
    }

    public int getLength()
    {
        int length = 0;
        foreach (var point in _pointsArray)
            length += point.isExist ? 1 : 0;
        return length;
    }

    /// <summary>
    /// Steps before reading, so the first point gets slot 0, and slot 0 follows slot 6. The caller
    /// makes sure that a slot is free; since points expire in the order they were laid, it is this
    /// one.
    /// </summary>
    public Point getNewPoint() => _pointsArray[nowPointLength = (nowPointLength + 1) % POINT_LENGTH];

    /// <summary>
    /// Needs a point to have been laid, as the slot is -1 before that.
    /// </summary>
    public Point getNowPoint() => _pointsArray[nowPointLength];

    /// <summary>The live points, oldest first.</summary>
    public Point[] getUsePoint()
    {
        var live = new Point[getLength()];
        // Begins just past the newest slot, where the oldest may be: with the newest in slot 2 of
        // 7, it visits 3, 4, 5, 6, 0, 1, 2.
        for (int step = 1, found = 0; found < live.Length; step++)
        {
            if (_pointsArray[(nowPointLength + step) % POINT_LENGTH] is { isExist: true } point)
                live[found++] = point;
        }

        return live;
    }

    protected override void OnStart()
    {
        begin("Trail");
        _pointsArray = [.. Enumerable.Range(0, POINT_LENGTH).Select(_ => new Point())];
    }

    protected override void OnFrame()
    {
        int live = getLength();
        if (hasMoved && live < POINT_LENGTH)
            lay(getNewPoint());
        else if (live > 0)
            moveToMarkers(getNowPoint());

        foreach (var point in _pointsArray)
            point.isExist &= !hasExpired(point);
        refillMesh(getUsePoint());
    }
}
