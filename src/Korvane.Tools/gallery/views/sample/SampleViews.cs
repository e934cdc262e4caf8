/*
 * Lists the sample views, each a name with the code that sets up its scene when the view is shot.
 * The day, sunset and interface views share Stage, which builds the coast, fire, helicopter and
 * rocket and runs the game long enough for the particles to develop. StageInterface puts a panel
 * up first and then calls Stage for the background. StageShapes builds a separate scene and leaves
 * the camera to Studio.
 */
namespace Korvane.Tools;

/// <summary>Everything that the renderer can do, in scenes that depend on none of the game's own content.</summary>
public sealed class SampleViews : IViewSet
{
    private static readonly Climate Sunset = new()
    {
        Zenith = Rgba.Hex(0x2C3A78),
        Horizon = Rgba.Hex(0xE8907C),
        SunGlow = Rgba.Hex(0xFFC460, 0.95f),
        SkyLight = Rgba.Hex(0x8C80B4),
        GroundLight = Rgba.Hex(0x70546A),
        CloudLight = Rgba.Hex(0xFFC8A0),
        CloudShade = Rgba.Hex(0x8A5C8C),
    };

    public IEnumerable<View> Views =>
    [
        new("sample-day", shoot => Stage(shoot, new Light(), sunAngles: new(42, 62, 0))),
        new("sample-sunset", shoot => Stage(shoot, new Light { Color = Rgba.Hex(0xFFB878), Climate = Sunset }, new(11, 198, 0))),
        new("sample-interface", StageInterface),
        new("sample-shapes", StageShapes),
        Studio.Turntable("sample-model", SampleProps.Helicopter),
    ];

    /// <summary>A particle for each way of facing, a line through them, an unlit board and a mirrored model.</summary>
    private static void StageShapes(Shoot shoot)
    {
        // The arrow is solid where u is within v / 2 of the middle and faint elsewhere: at v = 0.5
        // it spans u from 0.25 to 0.75, and it narrows to a tip at v = 0. Green follows v and blue
        // follows u, so a turned or flipped picture can be told by its colours.
        var arrow = Texture.Paint(64, 64, (u, v) => new Rgba(1, v, u, MathF.Abs(u - 0.5f) < v / 2 ? 1 : 0.2f));
        var material = new Material("arrow", Shading.Blended) { Texture = arrow };
        var style = new ParticleStyle { Burst = 1, Axis = Vector3.Right, Spread = 0, RandomAngle = false };
        var line = new Node("line").Add(new LineRenderer { Colors = new ColorRamp(Rgba.Red, Rgba.Blue) });
        foreach (var facing in Enum.GetValues<ParticleFacing>())
        {
            // Facing values 0, 1 and 2 land at x = -24, -12 and 0, with heights of 5, 8 and 5. The
            // particle below stands on the point just added.
            line.Points.Add(new(12 * (int)facing - 24, 5 + (int)facing % 2 * 3, -8));
            var emitter = new ParticleEmitter { StartSize = 8, StartSpeed = 1, Style = style with { Facing = facing } };
            new Node("particle") { Position = line.Points[^1] }.Add(emitter).SharedMaterial = material;
        }

        // The top corners have v = 0, where the arrow has its tip, so on the board it points up.
        var board = new Mesh(
            [new(-26, 0, 12), new(-26, 16, 12), new(-10, 16, 12), new(-10, 0, 12)],
            [0, 1, 2, 0, 2, 3],
            uvs: [new(0, 1), new(0, 0), new(1, 0), new(1, 1)]);
        new Node("board").Add(new MeshRenderer(board, new Material("board", Shading.Unlit) { Texture = arrow }));
        // A scale of -1 on one axis reverses the winding of the triangles, which puts culling and
        // lighting to the test.
        var mirrored = SampleProps.Helicopter();
        (mirrored.Position, mirrored.LocalScale, mirrored.Euler) = (new(16, 4, 14), new(-1, 1, 1), new(0, 90, 0));
        new Studio().Frame(new Bounds(new(-28, 0, -12), new(28, 16, 16)), yaw: 15, pitch: 25);
    }

    private static void StageInterface(Shoot shoot)
    {
        Authoring.AddToScene(() => Ui.Root(out _, Ui.Plate(
            260,
            150,
            Ui.Value("Coast patrol", 22).At(0, 50),
            Ui.Note("[64BC71]海岸巡逻[-]：摧毁 [FF3131]3[-] 个目标").At(0, 20),
            Ui.Model(SampleProps.Medal()).At(-85, -35),
            Ui.PrimaryButton("", 150).At(35, -35)).At(280, -148)));
        // The caption can be set only once the panel is in the scene, since the button is found by
        // searching there.
        Scenes.FindAll<Button>()[0].Caption.Text = "Start 出击";
        Stage(shoot, new Light(), new(42, 62, 0));
    }

    private static void Stage(Shoot shoot, Light sun, Vector3 sunAngles)
    {
        new Node("sun") { Euler = sunAngles }.Add(sun);
        Atmosphere.Fog = true;
        var camera = new Node("camera") { Position = new(-20, 72, -170), Euler = new(9, 6, 0) };
        camera.Add(new Camera { FieldOfView = 45, Near = 2, Far = 1800, LayerMask = Layers.Mask(Layers.Default) });

        SampleCoast.Build();
        SampleProps.Blaze(SampleCoast.Ground(-120, 150) + Vector3.Up);
        // The place is given in the camera's space, 75 ahead, 10 down and 4 to the left, so the
        // camera must be posed first.
        var helicopter = SampleProps.Helicopter();
        (helicopter.Position, helicopter.Euler) = (camera.PointToWorld(new(-4, -10, 75)), new(8, 40, -10));
        // Four seconds is the lifetime of the soot in Blaze, so by then its column is fully grown.
        shoot.Host.Run(4);

        var rocket = SampleProps.Rocket();
        // Moves the rocket before each frame so that its trail is drawn along the path. Halfway,
        // at 0.5 seconds, it is about (55, 11, 95) from the helicopter.
        for (float time = 0; time < 1; time += Clock.RealFrameTime)
        {
            rocket.Position = helicopter.Position + new Vector3(110, 22 * MathF.Sin(3 * time), 190) * time;
            shoot.Host.Step();
        }
    }
}
