namespace Korvane.Content;

/// <summary>The nodes that carry the player's aircraft and its chase camera, and the controllers that fly them.</summary>
public static class FlightRig
{
    /// <summary>The camera swings round this point and looks at it, which leaves the aircraft below the reticle.</summary>
    public static readonly Vector3 ViewPivot = new(0, 6.5f, 0);

    /// <summary>Where the camera rides in level flight, seen from the aircraft.</summary>
    public static readonly Vector3 ChaseEye = new(0, 12, -34);

    /// <summary>Pickups and zones are met well before the hull touches them: at full speed a step is over four units.</summary>
    private const float ReachRadius = 14;

    /// <summary>
    /// Small, because the look-at point trails the tilt by a second, and a drifting reticle cannot be held on a target.
    /// </summary>
    private static readonly Vector3 LookAtSlide = new(0, 0.05f, 0);

    /// <summary>Where the tip of the nose sits before the lens in the power view: at the foot of the picture.</summary>
    private static readonly Vector3 PowerViewNose = new(0, -2.6f, 21);

    /// <summary>Tipped up, or the cabin roof would hide the nose and the guns.</summary>
    private static readonly Quaternion PowerViewTilt = Rotations.Euler(-55, 0, 0);

    private static readonly Curve Acceleration = Curve.Smooth((0, 0), (0.23f, 0.04f), (0.6f, 0.5f), (1, 1));

    /// <summary>A mouse needs far less help than a phone does; this only makes a target feel slightly sticky.</summary>
    private static readonly Curve TurnNearTarget = Curve.Linear((0, 0.7f), (1, 1));

    private static readonly Curve PitchNearTarget = Curve.Linear((0, 0.95f), (1, 1));

    internal static void Build(Controler hub)
    {
        var controllers = new Node("Flight");
        hub.gravityList = controllers.Add<GravityList>();
        hub.ct_oprate = controllers.Add(new CT_Operate
        {
            gravityList = hub.gravityList,
            slowCurve = TurnNearTarget,
            stabilityCurveY = TurnNearTarget,
            stabilityCurveX = PitchNearTarget,
        });

        var rig = BuildRig(hub);
        hub.ct_plane = controllers.Add(FlightController(rig));
        hub.plane = controllers.Add(new MyPlane { controler = hub, bringBackCurve = Curve.Smooth((0, 0.55f), (1, 1)) });
        hub.timeSlow = controllers.Add<TimeSlow>();
        BuildCamera(hub, rig);
    }

    internal static void Wire(Controler hub)
    {
        var (flight, tilt) = (hub.ct_plane, hub.ct_oprate);
        flight.ct_camera = tilt.ct_camera = hub.ct_camera;
        flight.ct_aim = tilt.ct_aim = hub.ct_aim;
        flight.veltPlay = tilt.veltPlay = hub.veltPlay;
        flight.ct_cameraShake = hub.ct_cameraShake;
        flight.plane = hub.plane;
        flight.veltHealth = hub.veltHealth;
        flight.ct_scene = hub.ct_scene;
        flight.ct_teach = hub.ct_teach;
        tilt.ct_plane = flight;
    }

    private static Node BuildRig(Controler hub)
    {
        var rig = new Node("PlaneParent");
        rig.Add(new Body { HasGravity = false });
        rig.Add<PlaneParent>();

        var reach = new Node("PlaneTrigger", rig);
        reach.Add(new CollisionSphere { Radius = ReachRadius, IsTrigger = true });
        reach.Add(new PlaneTrigger { controler = hub });
        return rig;
    }

    private static CT_Plane FlightController(Node rig)
    {
        var speedLines = SpeedLines.Build();
        return new CT_Plane
        {
            planeParent = rig,
            planeUpStroy = new Node("planeUpStroy", rig),
            planeInit = rig.Anchor("planeInit", ChaseEye),
            planeMiddle = rig.Anchor("planeMiddle", ViewPivot),
            planeMiddleUp = rig.Anchor("planeMiddleUp", ViewPivot + LookAtSlide),
            planeMiddleLow = rig.Anchor("planeMiddleLow", ViewPivot - LookAtSlide),
            planeForwardMove = rig.Anchor("planeForwardMove", new(0, -0.6f, 6)),
            planeBackMove = rig.Anchor("planeBackMove", new(0, 0.4f, -3)),
            planeLeftMove = rig.Anchor("planeLeftMove", new(4.5f, 0, 0)),
            planeRightMove = rig.Anchor("planeRightMove", new(-4.5f, 0, 0)),
            planeAccCurve = Acceleration,
            speedLineParent = speedLines.Scroller.Node,
            speedLineMove = speedLines.Scroller,
            speedLineMaterial = speedLines.Material,
        };
    }

    private static void BuildCamera(Controler hub, Node rig)
    {
        var chase = new Node("ChaseCamera");
        var shake = new Node("shake", new Node("power", chase));
        shake.Add(new ClipPlayer(CameraShakes.All));
        hub.ct_cameraShake = shake.Add<CT_CameraShake>();

        var pivot = rig.Anchor("cameraParent", ViewPivot);
        hub.ct_camera = chase.Add(new CT_Camera
        {
            ct_plane = hub.ct_plane,
            myCamera = BuildLens(shake),
            cameraParent = pivot,
            cameraInit = pivot.Anchor("cameraInit", ChaseEye - ViewPivot),
        });
    }

    private static Camera BuildLens(Node holder)
    {
        var lens = new Node("lens", holder);
        Node Mount(int aircraft) => new($"mount{aircraft}", lens)
        {
            LocalPosition = PowerViewNose - PowerViewTilt * Vector3.Forward * Helicopters.BodyBounds(aircraft).Max.Z,
            LocalRotation = PowerViewTilt,
        };

        lens.Add(new PlaneCameraRelative { plane = [.. Enumerable.Range(0, FileData.PLANE_TYPE_COUNT).Select(Mount)] });
        var camera = lens.Add(new Camera
        {
            IsMain = true,
            FieldOfView = CT_CameraShotFarAndNear.cameraViewMax,
            Near = 2,
            Far = Daylight.Visibility,
            LayerMask = GameLayers.WorldMask,
        });
        camera.SetCullDistance(GameLayers.Undergrowth, Undergrowth.Visibility);
        return camera;
    }
}
