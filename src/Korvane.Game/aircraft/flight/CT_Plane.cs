namespace Korvane.Game;

/// <summary>
/// The player's flight controller. It flies a rig of three nested nodes: <see cref="planeParent"/> carries position and
/// heading, <see cref="planeUpStroy"/> pitch and lean, and <see cref="planeSelf"/>, the model, carries roll.
/// </summary>
public sealed partial class CT_Plane : Component
{
    [Late] public static CT_Plane instance;

    [Wired, Late] public CT_Camera ct_camera;
    [Wired, Late] public CT_CameraShake ct_cameraShake;
    [Wired, Late] public MyPlane plane;
    [Wired, Late] public Velt_Play veltPlay;
    [Wired, Late] public Velt_Health veltHealth;
    [Wired, Late] public CT_Scene ct_scene;
    [Wired, Late] public CT_Aim ct_aim;
    [Wired, Late] public CT_Teach ct_teach;

    public required Node planeParent, planeUpStroy;
    [Late] public Node planeSelf;

    /// <summary>What the chase camera looks at when level, climbing and diving, and where it starts.</summary>
    public required Node planeMiddle, planeMiddleUp, planeMiddleLow, planeInit;

    /// <summary>The copy of the body that rides on the camera in power mode.</summary>
    [Late] public Node planeBodyClone;

    public void init()
    {
        planeSelf = plane.createPlane(GameData.planeIndex);
        planeSelf.SetParent(planeUpStroy);
        planeSelf.Position = planeUpStroy.Position;
        planeBodyClone = plane.planeBobySelf.Clone();
        planeBodyClone.SetActive(false);
        moveToStart();
        Func.setLayer(planeParent, LayerCollider.PLANE_LAYER_NAME);

        // The trigger reaches well beyond the hull, and would burst the enemy's shots short of it.
        planeParent.GetBelow<PlaneTrigger>()?.Node.Layer = Layers.IgnoredByRays;
    }

    public void reset()
    {
        show(planeParent);
        plane.findMessage();
        moveToStart();
        levelRig();
        plane.reset();
        clearFlightState();
    }

    /// <summary>The rig's half of a revive: it flies on from where it was shot down.</summary>
    public void bringBack()
    {
        show(planeParent);
        levelRig();
        clearFlightState();
    }

    public void fullStateStart()
    {
        show(planeBodyClone);
        planeBodyClone.SetParent(ct_camera.myCamera.Node.Require<PlaneCameraRelative>().plane[GameData.planeIndex]);
        planeBodyClone.LocalPosition = Vector3.Zero;
        planeBodyClone.LocalRotation = Quaternion.Identity;
        plane.showBody(false);
    }

    public void fullStateEnd()
    {
        hide(planeBodyClone);
        plane.showBody(true);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (GameData.gameEnd)
            return;

        stepRoll();
        stepYaw();
        stepPitch();
        movePlane();
        getPlaneCurrentSpeed();
        ct_camera.setCamera();
    }

    private void moveToStart()
    {
        planeParent.Rotation = ct_scene.start.Rotation;
        planeParent.Position = ct_scene.start.Position;
    }

    private void levelRig()
    {
        planeUpStroy.LocalRotation = Quaternion.Identity;
        planeSelf.Position = planeUpStroy.Position;
        planeSelf.LocalRotation = Quaternion.Identity;
    }

    private void clearFlightState()
    {
        planeRotate = ROTATE.WAIT;
        planeDirection = oldPlaneDirection = DIRECTION.WAIT;
        isUpDown = false;
        titlUpDownData = CT_Operate.TITL_UP_DOWN_MIDDLE;
        planeParentRotateSpeed = 0;
        planeSelfRotateAngleGoal_LeftRight = planeSelfNowRotateAngle_LeftRight = 0;
        planeSelfRotateAngleGoal_UpDown = planeSelfNowRotateAngle_UpDown = 0;
        leftRightPercent = forwardBackPercent = 0;
    }
}
