/*
 * Builds a self-contained 3D scene as one node tree, put as a whole on the native stage layer,
 * which is also the one layer its camera draws. The hall and the stand are meshes made on first
 * use and shared by later builds, while the aircraft is fetched and fitted anew for every call.
 * The aircraft is held by the stand, so the stand's tween turns both and the hall stays still.
 */
namespace Korvane.Content;

/// <summary>The reward clip's stage: a helicopter on a turntable in a dark round hall, with its own camera and light.</summary>
internal static class Showroom
{
    /// <summary>Every helicopter is scaled to this length.</summary>
    private const float Length = 19;

    private const float StandRadius = 10.5f, StandHeight = 0.7f;
    private const float HallRadius = 34;
    private const float FirstYaw = 200;

    private static readonly Paint Steel = 0x24384A, Slate = 0x18232F;
    private static readonly Paint Cyan = ((Paint)Palette.Cyan).Glowing, Amber = ((Paint)Palette.Amber).Glowing;

    /// <summary>
    /// The 36 wall blocks stand at radius 35, where a 36th of the circle is about 6.1 long. At 6.4
    /// wide they overlap their neighbours and leave no gaps, so fewer bays would need wider blocks.
    /// </summary>
    private static readonly Lazy<Mesh> Hall = new(() => new ModelBuilder()
        .Disc(Slate, Vector3.Zero, Vector3.UnitY, 2 * HallRadius, sides: 48)
        .Ring(Steel, Vector3.Zero, Vector3.UnitY, StandRadius + 3.4f, StandRadius + 3.6f, 0.05f, sides: 64)
        .Ring(Cyan * 0.7f, new(0, 0.5f, 0), Vector3.UnitY, HallRadius - 0.8f, HallRadius - 0.6f, 0.14f, sides: 72)
        .Around(36, Vector3.UnitY, bay => bay
            .Block(Slate, new(0, 0, HallRadius + 1), new(6.4f, 30, 1))
            .TaperedBlock(Steel, new(3, 0, HallRadius), new(0.9f, 30, 2.4f), new(0.9f, 0.6f))
            .Block(Cyan * 0.8f, new(0, 2.4f, HallRadius + 0.4f), new(0.16f, 9, 0.2f)))
        .ToMesh());

    /// <summary>
    /// The disc lies 0.02 above the cone's top, since two faces at the same height would flicker.
    /// </summary>
    private static readonly Lazy<Mesh> Stand = new(() => new ModelBuilder()
        .Cone(Steel.Satin, Vector3.Zero, new(0, StandHeight, 0), StandRadius + 0.8f, StandRadius, sides: 48)
        .Disc(0x55687A, new(0, StandHeight + 0.02f, 0), Vector3.UnitY, StandRadius - 1, sides: 48)
        .Ring(0xC9D6DE, new(0, StandHeight, 0), Vector3.UnitY, 6.4f, 6.7f, 0.1f, sides: 48)
        .Around(24, Vector3.UnitY, rim => rim.Box(Amber, new(0, StandHeight, StandRadius - 0.5f), new(1.3f, 0.08f, 0.22f)))
        .ToMesh());

    public static Node Build(int aircraft, float secondsPerTurn)
    {
        // The tween runs from 200 to 560 degrees, one whole turn, so its end pose matches its
        // start.
        var stand = new Node("stand").With(new MeshRenderer(Stand.Value)).Holding(Exhibit(aircraft))
            .With(new TurnTween { From = new(0, FirstYaw, 0), To = new(0, FirstYaw + 360, 0), Duration = secondsPerTurn });
        var hall = new Node("hall").With(new MeshRenderer(Hall.Value) { CastsShadow = false });
        return Ui.Group("showroom", hall, stand, Lamp(), Eye()).OnLayer(GameLayers.NativeStage);
    }

    private static Node Exhibit(int aircraft)
    {
        // Fits any model by its bounds: a body 9.5 long with its lowest point at -0.5 gets scale 2
        // and height 0.7 + 1 = 1.7, which rests that point on the stand at 0.7. The body needs
        // some length along Z, as the scale divides by it. Along Z the model moves back by half
        // its centre's offset, so it turns about a point midway between its own origin and its
        // middle.
        var model = Helicopters.Display(aircraft);
        var body = Bounds.Of(model.Require<MeshRenderer>().Mesh?.Positions.ToArray() ?? []);
        float scale = Length / body.Size.Z;
        model.LocalPosition = new Vector3(0, StandHeight - body.Min.Y * scale, -body.Center.Z * scale / 2);
        return model.Scaled(scale);
    }

    private static Light Lamp() => new Node("lamp") { LocalEuler = new(52, 35, 0) }.Add(new Light
    {
        Intensity = 1.15f,
        ShadowRange = 60,
        Climate = new() { Horizon = Palette.Night, Zenith = Palette.Steel, SunGlow = Rgba.Clear },
    });

    /// <summary>
    /// At 27 from the centre the eye is inside the wall, which begins near radius 34. The opposite
    /// wall is some 61 away, well within the far plane of 136.
    /// </summary>
    private static Camera Eye() => new Node("eye") { LocalPosition = new(0, 9, -27), LocalEuler = new(13, 0, 0) }.Add(new Camera
    {
        FieldOfView = 36,
        Near = 2,
        Far = 4 * HallRadius,
        Depth = NativeOverlay.Depth - 1,
        LayerMask = Layers.Mask(GameLayers.NativeStage),
        Backdrop = Backdrop.Color,
        Background = Palette.Night,
    });
}
