/*
 * Draws a trail from a list of at most 7 points, oldest first. Each frame runs down the emission
 * time, adds a point or moves the newest, drops the expired and refills the mesh. Once emission
 * stops, the points left age out, and the empty list lets the node be removed.
 */
namespace Korvane.Game;

/// <summary>A trail that can be switched off or timed, and can remove its node once it has faded.</summary>
public sealed class LineTest : MeshTrail
{
    private const int MostPoints = 7;

    public bool _emit = true;

    /// <summary>The seconds of emission left; 0 sets no limit.</summary>
    public float _emitTime;

    public bool _autoDestruct;

    [NotCloned] private readonly List<Point> _points = [];

    public bool Emit
    {
        set => _emit = value;
    }

    protected override void OnStart() => begin(Node.Name);

    protected override void OnHidden()
    {
        if (_o.Exists())
            _o.DestroyAtFrameEnd();
    }

    protected override void OnFrame()
    {
        runDownEmission();
        if (!_emit && _points.Count == 0 && _autoDestruct)
            Node.DestroyAtFrameEnd();
        if (!Camera.Main.Exists())
            return;

        if (_emit && hasMoved && _points.Count < MostPoints)
            _points.Add(lay(new Point()));
        else if (_emit && _points.Count > 0)
            moveToMarkers(_points[^1]);

        // Points are added in order of time, so the expired ones are all at the front.
        while (_points.Count > 0 && hasExpired(_points[0]))
            _points.RemoveAt(0);
        refillMesh(_points);
    }

    private void runDownEmission()
    {
        if (!_emit || _emitTime == 0)
            return;

        _emitTime -= Clock.FrameTime;
        // Exactly 0 would read as no limit, so it becomes -1. After running out, emission needs a
        // new time as well as the switch.
        if (_emitTime == 0)
            _emitTime = -1;
        _emit = _emitTime > 0;
    }
}
