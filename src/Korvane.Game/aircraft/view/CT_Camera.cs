/*
 * Keeps a smoothed copy of the tilt and derives the camera's pose from it. init sets the view
 * distances and first positions, and needs MyPlane.instance to exist; after that titlMoveCamera
 * only eases the tilt and setCamera only applies it, so a caller needs both to see movement. reset
 * skips the easing and snaps to the neutral pose.
 */
using static Korvane.Game.CT_Operate;

namespace Korvane.Game;

/// <summary>The chase camera. It swings over and under the aircraft with the tilt; the point it looks at trails.</summary>
public sealed class CT_Camera : Component
{
    private const float upMaxAngle = 35, downMaxAngle = 35;
    private const float FollowRate = 3;
    private const float RadarBeyondSight = 300;
    private const int FirstUnitLayer = 8, UnitLayerCount = 4;

    [Late] public static CT_Camera instance;

    public required CT_Plane ct_plane;
    public required Camera myCamera;

    /// <summary>The node that pitches with the tilt, and the camera's anchor on it.</summary>
    public required Node cameraParent, cameraInit;

    public float titlX = TITL_UP_DOWN_MIDDLE, titlY;
    public float lookAtTitlX = TITL_UP_DOWN_MIDDLE;

    private Vector3 target, lookAtTarget;
    private float deltaTime;

    public void init()
    {
        viewSee();
        target = ct_plane.planeInit.Position;
        lookAtTarget = ct_plane.planeMiddle.Position;
    }

    public void reset()
    {
        titlX = lookAtTitlX = TITL_UP_DOWN_MIDDLE;
        titlY = 0;
        setCamera();
    }

    public void setCamera()
    {
        setCameraTarget();
        Node.LocalPosition = target;
        Node.LookAt(lookAtTarget);
    }

    public void titlMoveCamera(float titlX, float titlY)
    {
        // The frame time is itself smoothed, so one long frame does not jerk the camera; with a
        // physics step of 0.02 it closes 4% of the gap per call.
        deltaTime = Maths.Lerp(deltaTime, Clock.FrameTime, 2 * Clock.PhysicsStep);
        this.titlX = Maths.Lerp(this.titlX, titlX, deltaTime * FollowRate);
        this.titlY = Maths.Lerp(this.titlY, titlY, deltaTime * FollowRate);
        // This chases the already eased tilt at a third of its rate, which is why the gaze lags
        // behind the swing.
        lookAtTitlX = Maths.Lerp(lookAtTitlX, this.titlX, deltaTime);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>Sets how far the map is drawn, and how far off units are shown, aimed at and seen by the radar.</summary>
    private void viewSee()
    {
        var (scenery, units) = GameData.mapIndex switch
        {
            5 or 6 => (1760f, 889.00006f),
            3 => (1540f, 853f),
            _ => (1100f, 745f),
        };

        float[] distances = new float[Layers.Count];
        distances[Layers.Default] = scenery;
        Array.Fill(distances, units, FirstUnitLayer, UnitLayerCount);
        myCamera.SetCullDistances(distances);

        // Kept squared because distanceToPlane is compared as a square, as in CT_Aim.
        GlobalDefine.AI_DISPLAY_DOUBLE_DISTANCE = units * units;
        // The aircraft copies the radar distance when it is built, so its copy is renewed here
        // too; 745 gives 1045.
        MyPlane.instance.scanDistance = GlobalDefine.MAX_RADAR_DISTANCE = units + RadarBeyondSight;
    }

    private void setCameraTarget()
    {
        float look = diveShare(lookAtTitlX);
        var extreme = look >= 0 ? ct_plane.planeMiddleLow : ct_plane.planeMiddleUp;
        lookAtTarget = Vector3.Lerp(ct_plane.planeMiddle.Position, extreme.Position, MathF.Abs(look));

        float swing = diveShare(titlX);
        // The parent must be pitched before the anchor on it is read, or the camera would trail by
        // one call.
        cameraParent.LocalEuler = cameraParent.LocalEuler.WithX(swing * (swing >= 0 ? upMaxAngle : downMaxAngle));
        target = cameraInit.Position;
    }
}
