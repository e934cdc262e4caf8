/*
 * Draws a trail from a short history of two markers. Each frame followMarkers records or updates
 * points, expired ones are dropped, and refillMesh resamples the rest into a fixed number of
 * cross-sections. Because that number never changes, one static triangle list serves every ribbon.
 * The mesh sits on a separate node, which has to be switched on, switched off and destroyed along
 * with this component.
 */
namespace Korvane.Game;

/// <summary>A short ribbon between two markers, through the places where they have lately been.</summary>
public sealed class WeaponLineRender : Component
{
    /// <summary>Both the most points remembered and the cross-sections drawn, however few points are alive.</summary>
    public const int POINT_LENGTH = 7;

    /// <summary>
    /// Even vertices lie on the base edge and odd ones on the tip edge. Seven sections make six
    /// quads, or 36 indices: the first quad is 0, 1, 2 and 3, 2, 1, and the next starts at 2.
    /// </summary>
    private static readonly int[] triangles = Enumerable.Range(0, POINT_LENGTH - 1)
        .Select(section => 2 * section)
        .SelectMany(first => new[] { first, first + 1, first + 2, first + 3, first + 2, first + 1 })
        .ToArray();

    public required Material _material;
    public required Node _base;
    public required Node _tip;
    public float _lifeTime = 1;
    public float _minVertexDistance = 0.1f;

    /// <summary>Keys spread evenly over a point's life. Without any, the ribbon fades from white to nothing.</summary>
    public Rgba[] _colors = [];

    /// <summary>Keys of extra width over a point's life; 1 doubles it.</summary>
    public float[] _sizes = [];

    public bool isAlphaChange = true;

    // Oldest first.
    [NotCloned] private readonly List<Point> points = new(POINT_LENGTH);
    [NotCloned] private readonly Mesh _trailMesh = new();
    [Late] private Node _o;
    /// <summary>
    /// Where this node, not a marker, stood when the last point was added.
    /// </summary>
    private Vector3 _lastPosition;

    public int getLength() => points.Count;

    public void resetPoint()
    {
        points.Clear();
        _trailMesh.Clear();
        // Starting from the present place keeps a reshown ribbon from counting the jump since it
        // was hidden as movement.
        _lastPosition = Node.Position;
    }

    // The points are in world space, so the mesh hangs on a root of its own.
    protected override void OnCreate()
    {
        _o = new Node("Trail");
        _o.Add(new MeshRenderer(_trailMesh, _material));
    }

    protected override void OnShown()
    {
        resetPoint();
        _o.SetActive(true);
    }

    protected override void OnHidden()
    {
        _trailMesh.Clear();
        _o.SetActive(false);
    }

    /// <summary>
    /// The trail node is not below this one, so it would otherwise outlive it.
    /// </summary>
    protected override void OnDestroy() => _o.DestroyAtFrameEnd();

    protected override void OnFrame()
    {
        followMarkers();
        // Oldest come first, so the loop can stop at the first point still young enough.
        while (points.Count > 0 && points[0].age > _lifeTime)
            points.RemoveAt(0);

        if (points.Count < 2)
            _trailMesh.Clear();
        else
            refillMesh();
    }

    private void followMarkers()
    {
        // The limit is squared to suit getDis: 0.1 becomes 0.01.
        bool hasMoved = Func.getDis(_lastPosition, Node.Position) > _minVertexDistance * _minVertexDistance;
        if (hasMoved && points.Count < POINT_LENGTH)
        {
            points.Add(new Point(Clock.Time, _base.Position, _tip.Position));
            _lastPosition = Node.Position;
        }
        else if (points.Count > 0)
        {
            // While the node has barely moved, or the list is full, the newest point follows the
            // markers so that the ribbon stays attached. It keeps its creation time and so still
            // expires. Point is a value type, so the changed copy must be written back.
            points[^1] = points[^1] with { basePosition = _base.Position, tipPosition = _tip.Position };
        }
    }

    private void refillMesh()
    {
        Span<Vector3> vertices = stackalloc Vector3[2 * POINT_LENGTH];
        Span<Rgba> colors = stackalloc Rgba[2 * POINT_LENGTH];
        Span<Vector2> uvs = stackalloc Vector2[2 * POINT_LENGTH];
        for (int section = 0; section < POINT_LENGTH; section++)
        {
            // With 3 points, section 2 has share 2/6 and place 0.667, so it lies 0.667 of the way
            // from point 0 to point 1. Section 6 lands exactly on point 2.
            var (low, high, percent) = LifeKeys.between(points.Count, section / (POINT_LENGTH - 1f));
            var (older, newer) = (widened(points[low]), widened(points[high]));
            int atBase = 2 * section, atTip = atBase + 1;
            float u = (low + percent) / points.Count;
            vertices[atBase] = Vector3.Lerp(older.basePosition, newer.basePosition, percent);
            vertices[atTip] = Vector3.Lerp(older.tipPosition, newer.tipPosition, percent);
            colors[atBase] = colors[atTip] = Rgba.Lerp(colorOf(older), colorOf(newer), percent);
            (uvs[atBase], uvs[atTip]) = (new Vector2(u, 0), new Vector2(u, 1));
        }

        _trailMesh.Refill(vertices, triangles, colors, uvs);
    }

    private Point widened(Point point)
    {
        // Half of the extra goes to each end: a width of 2 with size 1 gains 1 on both sides and
        // becomes 4. Without sizes the margin is zero.
        var margin = (point.tipPosition - point.basePosition) * LifeKeys.sizeAt(_sizes, point.age / _lifeTime) / 2;
        return point with { basePosition = point.basePosition - margin, tipPosition = point.tipPosition + margin };
    }

    private Rgba colorOf(Point point)
    {
        // Expired points are removed before drawing, which keeps this share within the 0 to 1 that
        // LifeKeys expects.
        var color = LifeKeys.colorAt(_colors, point.age / _lifeTime);
        return isAlphaChange ? color : color.WithAlpha(1);
    }

    private readonly record struct Point(float timeCreated, Vector3 basePosition, Vector3 tipPosition)
    {
        public float age => Clock.Time - timeCreated;
    }
}
