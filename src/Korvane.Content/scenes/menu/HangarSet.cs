namespace Korvane.Content;

/// <summary>The 3D side of the menu: the hall, the aircraft on their stands and the camera rig that visits them.</summary>
internal sealed record HangarSet(Node[] Stands, Node[] Models, Camera Camera, Node Scenery)
{
    /// <summary>The hall is built to the aircraft's measure and shrunk, since the rig glides at a fixed speed.</summary>
    public const float Scale = 0.1f;

    private const float StandHeading = 332;
    private const float FirstOrbit = 196;
    private const float AimHeight = 2.7f;

    private static readonly Vector3 Eye = new(22.5f, 2.4f, 0);

    /// <summary>Starts on the meshes in the background, so that they are ready when the menu is built.</summary>
    public static void Prepare()
    {
        foreach (var mesh in HangarHall.Meshes.Concat(Lakeland.Meshes))
            Task.Run(() => mesh.Value);
        foreach (int index in Enumerable.Range(0, Helicopters.Count))
            Task.Run(() => Helicopters.BodyBounds(index));
    }

    public static HangarSet Build(Controler hub)
    {
        var hall = new Node("Hangar") { LocalScale = new(Scale) };
        HangarHall.Build(hall);
        var stands = Ui.Many(Helicopters.Count, index => Stand(hall, index));
        var models = Ui.Many(Helicopters.Count, index => Model(hall, stands[index], index));

        hub.cameraUI = hub.Node.Add(Rig());
        hub.planeFly = hub.Node.Add(new PlaneFly { flyMapParent = Flypast.Routes() });
        return new HangarSet(stands, models, hub.cameraUI.sceneCamera, new Node("Scenery"));
    }

    private static Node Stand(Node hall, int index)
    {
        var body = Helicopters.BodyBounds(index);
        var stand = new Node($"stand {index}", hall) { LocalEuler = new(0, StandHeading, 0) };
        var offCenter = new Vector3(0, body.Min.Y, (body.Min.Z + body.Max.Z) / 4);
        stand.LocalPosition = HangarHall.PadTop(index) - Vector3.Transform(offCenter, stand.LocalRotation);
        return stand;
    }

    private static Node Model(Node hall, Node stand, int index)
    {
        var parked = Helicopters.Display(index, RotorPace.Still);
        stand.Holding(parked);
        var model = Helicopters.Display(index).With(new Replaces { Other = parked }).Hidden();
        hall.Holding(model);
        return model;
    }

    private static CameraUI Rig()
    {
        var rigs = new Node("Camera rig");
        var places = Ui.Many(Helicopters.Count, index => new Node($"place {index}", rigs)
        {
            LocalPosition = (HangarHall.PadTop(index) + Vector3.Up * AimHeight) * Scale,
        });
        var travel = new Node("travel", rigs) { LocalPosition = places[0].LocalPosition };
        var orbit = new Node("orbit", travel) { LocalEuler = new(0, FirstOrbit, 0) };
        var drag = new Node("drag", orbit);
        var camera = new Node("Camera", drag) { LocalPosition = Eye * Scale }.Add(new Camera
        {
            IsMain = true,
            FieldOfView = 46,
            Near = 0.3f,
            Far = Lakeland.Visibility,
            LayerMask = GameLayers.WorldMask,
        });
        camera.With(new CameraCrane { Rig = travel }).Node.LookAt(travel.Position);
        return new CameraUI
        {
            planeCameraParentAll = travel,
            planeCameraParent = places,
            cameraParent = orbit,
            sliderCameraParent = drag,
            sceneCamera = camera,
            lookAtTarget = travel,
            planeCameraAniCurve = Curve.Smooth((0, 0), (0.2f, 0.24f), (0.55f, 0.74f), (1, 1)),
        };
    }
}
