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
        Studio.Turntable("sample-model", SampleProps.Helicopter),
    ];

    private static void StageInterface(Shoot shoot)
    {
        Authoring.AddToScene(() => Ui.Root(out _, Ui.Plate(
            260,
            150,
            Ui.Value("Coast patrol", 22).At(0, 50),
            Ui.Note("[64BC71]海岸巡逻[-]：摧毁 [FF3131]3[-] 个目标").At(0, 20),
            Ui.Model(SampleProps.Medal()).At(-85, -35),
            Ui.PrimaryButton("", 150).At(35, -35)).At(280, -148)));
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
        var helicopter = SampleProps.Helicopter();
        (helicopter.Position, helicopter.Euler) = (camera.PointToWorld(new(-4, -10, 75)), new(8, 40, -10));
        shoot.Host.Run(4);

        var rocket = SampleProps.Rocket();
        for (float time = 0; time < 1; time += Clock.RealFrameTime)
        {
            rocket.Position = helicopter.Position + new Vector3(110, 22 * MathF.Sin(3 * time), 190) * time;
            shoot.Host.Step();
        }
    }
}
