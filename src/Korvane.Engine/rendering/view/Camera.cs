namespace Korvane.Engine;

/// <summary>
/// Looks along its node's +z and fills the screen; the node's scale does not count. Viewport points run from (0, 0) at the
/// bottom left to (1, 1), screen points are the same in pixels, and z is the depth along the view, negative behind.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> shown = [];

    private readonly float[] cullDistances = new float[Layers.Count];
    private View view;
    [NotCloned] private (int PoseVersion, float Zoom, float Aspect, bool IsOrthographic, float Near, float Far) viewSource;

    /// <summary>The cameras that draw, in no particular order.</summary>
    public static ListView<Camera> Shown => new(shown);

    /// <summary>The first shown camera that is marked as the main one.</summary>
    public static Camera? Main => shown.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>From the bottom of the screen to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera shows.</summary>
    public float OrthographicSize { get; set; } = 1;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>A camera of greater depth draws later, over the others.</summary>
    public float Depth { get; set; }

    public int LayerMask { get; set; } = Layers.AllMask;
    public Backdrop Backdrop { get; set; }
    public Rgba Background { get; set; } = Rgba.Black;

    /// <summary>To clip space with depth from -1 to 1, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldToClip => ref CurrentView().WorldToClip;

    /// <summary>Half the size of the view: one unit ahead of a perspective camera, anywhere for an orthographic one.</summary>
    public Vector2 HalfSize =>
        new Vector2(Screen.Aspect, 1) * (IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree));

    /// <summary>Sets, for each layer, the depth beyond which it is not drawn; 0 leaves a layer as it is.</summary>
    public void SetCullDistances(ReadOnlySpan<float> byLayer)
    {
        for (int layer = 0; layer < byLayer.Length; layer++)
        {
            if (byLayer[layer] > 0)
                SetCullDistance(layer, byLayer[layer]);
        }
    }

    public void SetCullDistance(int layer, float distance) => cullDistances[layer] = distance;

    /// <summary>The greatest depth at which a layer is drawn.</summary>
    public float Reach(int layer) => cullDistances[layer] > 0 ? MathF.Min(cullDistances[layer], Far) : Far;

    public bool Draws(int layer) => Layers.InMask(layer, LayerMask);

    public bool Sees(Renderer renderer) => Draws(renderer.Node.Layer) && Sees(renderer.Bounds, renderer.Node.Layer);

    /// <summary>Whether any of a box is in view and within a layer's reach.</summary>
    public bool Sees(in Bounds box, int layer)
    {
        ref readonly var current = ref CurrentView();
        float nearest = Vector3.Dot(box.Center - current.Eye, current.Forward)
            - Vector3.Dot(box.Extents, Vector3.Abs(current.Forward));
        return nearest <= Reach(layer) && current.Frustum.Touches(box);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.DirectionToLocal(point - Node.Position);
        var half = HalfSizeAt(local.Z);
        return new Vector3(half.Y == 0 ? Vector2.Zero : (local.XY / half + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.DirectionToWorld(new Vector3((2 * point.XY - Vector2.One) * HalfSizeAt(point.Z), point.Z));

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    protected override void OnShown() => shown.Add(this);

    protected override void OnHidden() => shown.Remove(this);

    private Vector2 HalfSizeAt(float depth) => IsOrthographic ? HalfSize : HalfSize * depth;

    private ref readonly View CurrentView()
    {
        float zoom = IsOrthographic ? OrthographicSize : FieldOfView;
        var source = (Node.PoseVersion, zoom, Screen.Aspect, IsOrthographic, Near, Far);
        if (source != viewSource)
        {
            viewSource = source;
            var lens = IsOrthographic
                ? Projections.Orthographic(HalfSize, Near, Far)
                : Projections.Perspective(HalfSize, Near, Far);
            view = new View(Node.Position, Node.Forward, Projections.From(Node.Position, Node.Rotation) * lens);
        }

        return ref view;
    }

    private readonly struct View(Vector3 eye, Vector3 forward, Matrix4x4 worldToClip)
    {
        public readonly Vector3 Eye = eye;
        public readonly Vector3 Forward = forward;
        public readonly Matrix4x4 WorldToClip = worldToClip;
        public readonly Frustum Frustum = new(worldToClip);
    }
}
