namespace Korvane.Game;

/// <summary>The hangar's camera rig: it glides between the stands, orbits while idle and turns under drags.</summary>
public sealed class CameraUI : Component
{
    private const float GlideSpeed = 7f;
    private const float OrbitDegreesPerSecond = 6f;
    private const float TurnPerDragUnit = 0.4f;
    private const float TiltPerDragUnit = -0.04f;
    private const float LowestTilt = -12f;
    private const float HighestTilt = 35f;
    private const float OrbitPause = 0.5f;
    private const float InertiaTime = 1f;
    private const float InertiaPerDragUnit = 0.05f;

    [Late] public static CameraUI instance;

    /// <summary>The outermost rig, which travels between the stands.</summary>
    public required Node planeCameraParentAll;

    /// <summary>Its place at each aircraft's stand: siblings of it, a few units apart.</summary>
    public required Node[] planeCameraParent;

    /// <summary>The rig inside it that orbits.</summary>
    public required Node cameraParent;

    /// <summary>The rig inside that, which drags turn. It tilts about its z, so the camera lies along its x.</summary>
    public required Node sliderCameraParent;

    public required Camera sceneCamera;

    /// <summary>What the camera looks at; it travels with the rig.</summary>
    public required Node lookAtTarget;

    /// <summary>Eases a glide from 0 to 1. It is applied to its own result, so a mild curve will do.</summary>
    public required Curve planeCameraAniCurve;

    private bool isToMain;

    private bool isChangePlane;
    private Vector3 startPlaneCameraPos;
    private Vector3 endPlaneCameraPos;
    private float startPlaneCameraTime;
    private float allPlaneCameraTime;

    private bool isPress;
    private bool isSlider;
    private bool isLeaveSlider;
    private Vector2 leaveSliderVec;
    private float leaveSliderTime;

    /// <summary>Puts the rig at the chosen aircraft at once. A glide that has begun runs on from where it began.</summary>
    public void toMain()
    {
        planeCameraParentAll.Position = planeCameraParent[FileData.choosePlaneIndex].Position;
        isToMain = true;
        sceneCamera.Node.LookAt(lookAtTarget.Position);
    }

    /// <summary>Starts a glide to an aircraft's stand.</summary>
    public void choosePlane(int index)
    {
        startPlaneCameraPos = planeCameraParentAll.LocalPosition;
        endPlaneCameraPos = planeCameraParent[index].LocalPosition;
        startPlaneCameraTime = Clock.Time;
        allPlaneCameraTime = Vector3.Distance(startPlaneCameraPos, endPlaneCameraPos) / GlideSpeed;
        isChangePlane = true;
    }

    public void pressCamera()
    {
        isPress = true;
        CancelCalls(setSliderFlag);
    }

    public void sliderCamera(float dx, float dy)
    {
        isSlider = true;
        isLeaveSlider = false;
        CancelCalls(setSliderFlag);
        turn(dx * TurnPerDragUnit, dy * TiltPerDragUnit);
    }

    public void leaveSliderCamera(float dx, float dy)
    {
        CallLater(setSliderFlag, OrbitPause);
        isLeaveSlider = true;
        leaveSliderVec = new Vector2(dx, dy);
        leaveSliderTime = Clock.Time;
        isPress = false;
    }

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    protected override void OnFrame()
    {
        if (isChangePlane)
            glide();
        if (isLeaveSlider)
            coast();
        if (!isToMain)
            return;

        if (!isSlider && !isPress && MainUI.instance.checkCanSliderCamera())
            cameraParent.Rotate(0, OrbitDegreesPerSecond * Clock.FrameTime, 0);
        sceneCamera.Node.LookAt(lookAtTarget.Position);
    }

    /// <summary>Lets the orbit go on.</summary>
    private void setSliderFlag() => isSlider = isPress = false;

    private void glide()
    {
        float elapsed = Clock.Time - startPlaneCameraTime;
        isChangePlane = elapsed < allPlaneCameraTime;
        float share = isChangePlane
            ? planeCameraAniCurve.Evaluate(planeCameraAniCurve.Evaluate(elapsed / allPlaneCameraTime))
            : 1;
        planeCameraParentAll.LocalPosition = Vector3.Lerp(startPlaneCameraPos, endPlaneCameraPos, share);
    }

    private void coast()
    {
        float elapsed = Clock.Time - leaveSliderTime;
        isLeaveSlider = elapsed < InertiaTime;
        if (isLeaveSlider)
            turn(leaveSliderVec.X * (InertiaTime - elapsed) * InertiaPerDragUnit, 0);
    }

    private void turn(float yaw, float tilt)
    {
        sliderCameraParent.Rotate(0, yaw, tilt);
        var angles = sliderCameraParent.LocalEuler;
        sliderCameraParent.LocalEuler = angles.WithZ(Math.Clamp(Maths.DeltaAngle(0, angles.Z), LowestTilt, HighestTilt));
    }
}
