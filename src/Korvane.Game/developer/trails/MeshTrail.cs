/*
 * Builds a strip of quads from pairs of base and tip positions. A subclass calls begin once, then
 * in each frame either lays a new point or moves the newest to the markers, drops the expired
 * points and hands the rest to refillMesh. Lay and begin record the node's position, from which
 * hasMoved measures.
 */
namespace Korvane.Game;

/// <summary>A ribbon through the places where two markers have lately been. Each kind keeps them in its own way.</summary>
public abstract class MeshTrail : Component
{
    public required Material _material;
    public required Node _base, _tip;
    public float _lifeTime = 1;
    public float _minVertexDistance = 0.1f;

    /// <summary>See <see cref="LifeKeys"/>.</summary>
    public Rgba[] _colors = [];

    /// <summary>Keys of extra width over a point's life; 1 doubles it.</summary>
    public float[] _sizes = [];

    /// <summary>The root that shows the ribbon, whose vertices are in world space.</summary>
    [Late] public Node _o;

    [NotCloned] public readonly Mesh _trailMesh = new();

    private Vector3 _lastPosition;

    /// <summary>
    /// The limit is squared, so 0.1 compares as 0.01. Slow movement adds up over frames, since the
    /// last position changes only when a point is laid.
    /// </summary>
    protected bool hasMoved => Func.getDis(_lastPosition, Node.Position) > _minVertexDistance * _minVertexDistance;

    protected void begin(string name)
    {
        _lastPosition = Node.Position;
        _o = new Node(name);
        _o.Add(new MeshRenderer(_trailMesh, _material));
    }

    protected Point lay(Point point)
    {
        (point.timeCreated, point.isExist, _lastPosition) = (Clock.Time, true, Node.Position);
        moveToMarkers(point);
        return point;
    }

    /// <summary>
    /// Leaves the creation time alone, so a point that follows the markers still ages.
    /// </summary>
    protected void moveToMarkers(Point point) => (point.basePosition, point.tipPosition) = (_base.Position, _tip.Position);

    protected bool hasExpired(Point point) => Clock.Time - point.timeCreated > _lifeTime;

    /// <param name="points">Oldest first.</param>
    protected void refillMesh(IReadOnlyList<Point> points)
    {
        int count = points.Count;
        // One segment needs two points. Clearing the mesh takes away the ribbon of the frame
        // before.
        if (count < 2)
        {
            _trailMesh.Clear();
            return;
        }

        // The buffers are on the stack and grow with the count, so trails must stay short: 7
        // points take 14 vertices and 36 indices.
        Span<Vector3> vertices = stackalloc Vector3[2 * count];
        Span<Rgba> colors = stackalloc Rgba[2 * count];
        Span<Vector2> uvs = stackalloc Vector2[2 * count];
        Span<int> triangles = stackalloc int[6 * (count - 1)];
        for (int i = 0; i < count; i++)
        {
            var (point, atBase, atTip) = (points[i], 2 * i, 2 * i + 1);
            // Age is 0 when laid and 1 at the end of life. Extra width is split between both
            // edges: a size of 1 on a ribbon 2 wide adds 1 at each side, making 4.
            float age = (Clock.Time - point.timeCreated) / _lifeTime;
            var margin = (point.tipPosition - point.basePosition) * LifeKeys.sizeAt(_sizes, age) / 2;
            (vertices[atBase], vertices[atTip]) = (point.basePosition - margin, point.tipPosition + margin);
            colors[atBase] = colors[atTip] = LifeKeys.colorAt(_colors, age);
            (uvs[atBase], uvs[atTip]) = (new((float)i / count, 0), new((float)i / count, 1));
            // Two triangles join this pair to the next, for the first pair 0, 1, 2 and 3, 2, 1.
            // The last point has no next pair to join.
            if (i < count - 1)
                ((ReadOnlySpan<int>)[atBase, atTip, atBase + 2, atTip + 2, atBase + 2, atTip]).CopyTo(triangles[(6 * i)..]);
        }

        _trailMesh.Refill(vertices, triangles, colors, uvs);
    }

    public sealed class Point
    {
        public float timeCreated;
        public Vector3 basePosition, tipPosition;
        public bool isExist;
    }
}
