namespace Korvane.Tools;

/// <summary>A daylit floor with a camera that frames whatever is put on it, for looking at models and effects.</summary>
public sealed class Studio
{
    private const float FieldOfView = 28;
    private const float Margin = 1.15f;
    private const float FloorReachInRadii = 60;

    private static readonly (string Caption, float Yaw, float Pitch)[] TurntableAngles =
        [("front", 215, 18), ("side", 270, 4), ("behind", 20, 16), ("above", 125, 55)];

    private readonly Node floor = new("floor");

    public Studio(Rgba? floorColor = null)
    {
        Sun = new Node("sun").Add<Light>();
        Camera = new Node("camera").Add(new Camera { FieldOfView = FieldOfView, IsMain = true });
        var paint = new Material("floor") { Color = floorColor ?? Rgba.Hex(0x8C9A86) };
        floor.Add(new MeshRenderer(FloorMesh(), paint) { CastsShadow = false });
        Atmosphere.Fog = true;
    }

    public Camera Camera { get; }
    public Light Sun { get; }

    /// <summary>Holds the floor at a height, for models that reach below the ground or the waterline.</summary>
    public float? FloorHeight { get; init; }

    /// <summary>A sheet of one model from four sides.</summary>
    public static View Turntable(string name, Func<Node> make) => new(name, shoot =>
    {
        var (studio, model) = (new Studio(), make());
        shoot.Host.Step();
        foreach (var (caption, yaw, pitch) in TurntableAngles)
        {
            studio.Frame(model, yaw, pitch);
            shoot.Snap(caption);
        }
    });

    /// <summary>A sheet of several models, each framed by itself and captioned with its name.</summary>
    public static View Sheet(string name, IEnumerable<Func<Node>> makers, float yaw = 215, float pitch = 18) => new(name, shoot =>
    {
        var studio = new Studio();
        foreach (var make in makers)
        {
            var model = make();
            shoot.Host.Step();
            studio.Frame(model, yaw, pitch);
            shoot.Snap(model.Name);
            model.Destroy();
        }
    });

    /// <summary>A maker that clones the template at a resource path.</summary>
    public static Func<Node> Template(string path) => () => Resources.Require<Node>(path).Clone();

    /// <summary>Frames a model's meshes, with the floor under them.</summary>
    public void Frame(Node model, float yaw = 215, float pitch = 18)
    {
        Vector3[] points = [.. model.GetAllBelow<MeshRenderer>()
            .Where(renderer => renderer.Enabled)
            .SelectMany(renderer => renderer.Mesh?.Positions.ToArray().Select(renderer.Node.PointToWorld) ?? [])];
        Frame(points.Length > 0 ? points : CornersOf(Bounds.Around(model.Position, Vector3.One)), yaw, pitch);
    }

    /// <summary>Frames a box, with the floor at its bottom. A yaw of 0 looks along +z, and a positive pitch looks down.</summary>
    public void Frame(Bounds box, float yaw = 215, float pitch = 18) => Frame(CornersOf(box), yaw, pitch);

    /// <summary>Fog is worked out at vertices, so the floor needs many, and most of them near its middle.</summary>
    private static Mesh FloorMesh()
    {
        const int Cells = 48;
        return new ModelBuilder().Each(Cells * Cells, (model, i) =>
        {
            var (x, z) = (i % Cells, i / Cells);
            model.Quad(0xFFFFFF, Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
        }).ToMesh();

        static Vector3 Corner(int x, int z) => new(Crowded(2f * x / Cells - 1), 0, Crowded(2f * z / Cells - 1));
        static float Crowded(float even) => even * MathF.Abs(even);
    }

    private static Vector3[] CornersOf(Bounds box) =>
        [.. Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2))];

    private void Frame(Vector3[] points, float yaw, float pitch)
    {
        var box = Bounds.Of(points);
        float radius = box.Extents.Length();
        float distance = Aim(points, yaw, pitch);
        (Camera.Near, Camera.Far) = (distance / 50, radius * FloorReachInRadii);

        floor.Position = box.Center.WithY(FloorHeight ?? box.Min.Y);
        floor.LocalScale = new Vector3(radius * FloorReachInRadii);
        Sun.Node.Euler = new Vector3(48, yaw + 52, 0);
        Sun.ShadowRange = 2.2f * distance;
        Sun.Climate = Sun.Climate with { FogStart = distance + radius, FogEnd = radius * FloorReachInRadii / 2 };
    }

    /// <summary>Turns the camera, backs it away until every point is in view, and tells how far that is.</summary>
    private float Aim(Vector3[] points, float yaw, float pitch)
    {
        var eye = Camera.Node;
        eye.Euler = new Vector3(pitch, yaw, 0);
        var seen = Array.ConvertAll(points, eye.DirectionToLocal);
        var center = Bounds.Of(seen).Center;
        float distance = seen.Select(point => point - center).Max(point =>
            Margin * MathF.Max(MathF.Abs(point.X) / Camera.HalfSize.X, MathF.Abs(point.Y) / Camera.HalfSize.Y) - point.Z);
        eye.Position = eye.DirectionToWorld(center) - eye.Forward * distance;
        return distance;
    }
}
