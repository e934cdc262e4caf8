namespace Korvane.Content;

/// <summary>
/// The interface kit. Each call makes a piece at the origin and takes its children as its last arguments; later pieces are
/// drawn over earlier ones. <see cref="Pieces"/> places and adjusts them.
/// </summary>
public static partial class Ui
{
    public const float CameraDepth = 10;
    public const float TopCameraDepth = 20;

    private const float CameraDistance = 5;

    public static int ScreenWidth => (int)MathF.Ceiling(UiSpace.Size.X);
    public static int ScreenHeight => UiSpace.Height;

    /// <summary>
    /// A scene's interface: its root, the camera of the ordinary layer, and a second one for the topmost layer. Returns the
    /// root, which is also the panel of depth 0.
    /// </summary>
    public static Panel Root(out Camera camera, params SceneObject[] children)
    {
        var root = Sheet("UI Root (3D)", 0, children).With(new UiRoot()).Scaled(UiRoot.Scale);
        root.Node.Layer = Layers.Interface;
        camera = Camera("Camera", Layers.Interface, CameraDepth);
        Group("UI", root, camera, Camera("Top camera", GameLayers.UpestVelt, TopCameraDepth));
        return root;
    }

    /// <summary>A camera that draws and picks one layer. It stands beside the root, in world units.</summary>
    public static Camera Camera(string name, int layer, float depth) =>
        new Node(name) { LocalPosition = new(0, 0, -CameraDistance) }.With(new UiCamera()).Add(new Camera
        {
            IsOrthographic = true,
            Far = 2 * CameraDistance,
            Depth = depth,
            LayerMask = Layers.Mask(layer),
            Backdrop = Backdrop.None,
        });

    public static Node Group(string name, params SceneObject[] children) => new Node(name).Holding(children);

    /// <summary>An invisible widget: a size for a hit box, a depth, or an alpha for all its children.</summary>
    public static Widget Box(string name, int width, int height, params SceneObject[] children) =>
        Group(name, children).Add(new Widget { Width = width, Height = height });

    /// <summary>A panel: everything in it is drawn over, and picked before, everything in panels of less depth.</summary>
    public static Panel Sheet(string name, int depth, params SceneObject[] children) =>
        Group(name, children).Add(new Panel { Depth = depth });

    /// <summary>Its children side by side, centred on it.</summary>
    public static Node Row(string name, float pitch, params SceneObject[] children) =>
        Grid(name, children.Length, pitch, 0, children);

    /// <summary>Its children from top to bottom, centred on it.</summary>
    public static Node Column(string name, float pitch, params SceneObject[] children) => Grid(name, 1, 0, pitch, children);

    /// <summary>Its children in reading order, centred on it.</summary>
    public static Node Grid(string name, int columns, float pitchX, float pitchY, params SceneObject[] children)
    {
        foreach (var (i, child) in children.Index())
        {
            int lastRow = (children.Length - 1) / columns;
            child.At((i % columns - (columns - 1) / 2f) * pitchX, (lastRow / 2f - i / columns) * pitchY);
        }

        return Group(name, children);
    }

    /// <summary>One piece for each index, to hand to a row, a grid or an array field.</summary>
    public static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>A 3D model among the widgets, sized in interface units.</summary>
    public static ModelSlot Model(Node model) => Group("model", model).OnLayer(Layers.Interface).Add(new ModelSlot());
}
