namespace Korvane.Desktop;

/// <summary>What a pass must draw: all that a camera sees or, for its shadows, all that the sun's map covers.</summary>
internal readonly struct Sight(Camera camera, Frustum? sunView = null)
{
    private readonly Vector3 eye = camera.Node.Position;

    public bool Takes(in Bounds box, int layer) => sunView?.Touches(box) ?? camera.Sees(box, layer);

    public float DistanceTo(in Bounds box) => Vector3.Distance(eye, box.ClosestPoint(eye));
}
