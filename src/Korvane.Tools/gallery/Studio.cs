namespace Korvane.Tools;

/// <summary>A daylit floor with a camera that frames whatever is put on it, for looking at models and effects.</summary>
public sealed class Studio
{
    private const float FieldOfView = 28;
    private const float Margin = 1.02f;
    private const float FloorReachInRadii = 60;

    private static readonly (string Caption, float Yaw, float Pitch)[] TurntableAngles =
        [("front", 215, 18), ("side", 270, 4), ("behind", 20, 16), ("above", 125, 55)];

    private readonly Node floor = new("floor");

    public Studio(Rgba? floorColor = null)
    {
        Sun = new Node("sun").Add<Light>();
        Camera = new Node("camera").Add(new Camera { FieldOfView = FieldOfView, IsMain = true });
        var square = new Mesh([new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)], [0, 1, 2, 0, 2, 3]);
        floor.Add(new MeshRenderer(square, new Material("floor") { Color = floorColor ?? Rgba.Hex(0x8C9A86) }) { CastsShadow = false });
        Atmosphere.Fog = true;
    }

    public Camera Camera { get; }
    public Light Sun { get; }

    /// <summary>One picture of a model, from ahead and to its right unless told otherwise.</summary>
    /// <param name="make">Builds or clones the model into the running scene.</param>
    public static View Portrait(string name, Func<Node> make, float yaw = 215, float pitch = 18) =>
        new(name, _ => new Studio().Frame(make(), yaw, pitch));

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
        var boxes = model.GetAllBelow<MeshRenderer>().Where(renderer => renderer.Enabled).Select(renderer => renderer.Bounds);
        Frame(boxes.DefaultIfEmpty(Bounds.Around(model.Position, Vector3.One)).Aggregate((a, b) => a.Including(b)), yaw, pitch);
    }

    /// <summary>Frames a box, with the floor at its bottom. A yaw of 0 looks along +z, and a positive pitch looks down.</summary>
    public void Frame(Bounds box, float yaw = 215, float pitch = 18)
    {
        float radius = box.Extents.Length();
        Camera.Node.Euler = new Vector3(pitch, yaw, 0);
        float distance = DistanceToFit(box) * Margin;
        Camera.Node.Position = box.Center - Camera.Node.Forward * distance;
        (Camera.Near, Camera.Far) = (distance / 50, radius * FloorReachInRadii);

        floor.Position = box.Center.WithY(box.Min.Y);
        floor.LocalScale = new Vector3(radius * FloorReachInRadii);
        Sun.Node.Euler = new Vector3(48, yaw + 52, 0);
        Sun.ShadowRange = 2.2f * distance;
        Sun.Climate = Sun.Climate with { FogStart = distance + radius, FogEnd = radius * FloorReachInRadii / 2 };
    }

    private float DistanceToFit(Bounds box)
    {
        float distance = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var local = Camera.Node.DirectionToLocal(box.Extents * sign);
            var needed = Vector2.Abs(local.XY) / Camera.HalfSize;
            distance = MathF.Max(distance, MathF.Max(needed.X, needed.Y) - local.Z);
        }

        return distance;
    }
}
