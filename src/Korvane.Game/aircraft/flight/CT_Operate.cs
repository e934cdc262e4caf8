namespace Korvane.Game;

/// <summary>Turns the phone's tilt into smoothed steering, eased near a target. X is up and down, Y left and right.</summary>
public sealed class CT_Operate : Component
{
    public const float TITL_LEFT_RIGHT_MIN = -0.4f, TITL_LEFT_RIGHT_MAX = 0.4f;
    public const float TITL_LEFT_RIGHT_MIDDLE = 0.1f;
    public const float TITL_LEFT_RIGHT_BOUNDS = 0.01f;

    private const float SlowDownBelow = 0.2f, KeySlowDownBelow = 0.24f;
    private const float KeyStep = 0.004f;
    private const float FollowRate = 5;
    private const float GentleStartSeconds = 1;
    private const float SmallChange = 0.05f, LargeChange = 0.3f;
    private const float FrameTimeFollowRate = 5;

    /// <summary>Full climb, level and full dive, as the balance setting has them.</summary>
    public static float TITL_UP_DOWN_MIN, TITL_UP_DOWN_MIDDLE = -0.3f, TITL_UP_DOWN_MAX = -0.6f;

    public required GravityList gravityList;
    [Wired, Late] public CT_Camera ct_camera;
    [Wired, Late] public CT_Plane ct_plane;
    [Wired, Late] public CT_Aim ct_aim;
    [Wired, Late] public Velt_Play veltPlay;

    /// <summary>How much of a turn is left, by a target's distance from the reticle: for the tilt, and for keys.</summary>
    public required Curve slowCurve, stabilityCurveY;

    /// <summary>How much of a change of pitch is left, by a target's distance from the reticle.</summary>
    public required Curve stabilityCurveX;

    public bool isBalance = true;

    private float gravityX = TITL_UP_DOWN_MIDDLE, gravityY;
    private float oldX = TITL_UP_DOWN_MIDDLE, oldY;
    private bool isTarInXDir;
    private float tarInXDirData;
    private float titlPara = FollowRate;
    private float deltaTime;

    /// <summary>The smoothed tilt that the aircraft is steered by.</summary>
    public (float upDown, float leftRight) steering => (oldX, oldY);

    /// <summary>Counts the times the steering was centred, so that whatever supplies the tilt can centre with it.</summary>
    public int centringCount { get; private set; }

    /// <summary>An up/down tilt as a share of its range: +1 is a full dive and -1 a full climb.</summary>
    public static float diveShare(float tilt) => tilt >= TITL_UP_DOWN_MIDDLE
        ? (tilt - TITL_UP_DOWN_MIDDLE) / (TITL_UP_DOWN_MAX - TITL_UP_DOWN_MIDDLE)
        : (TITL_UP_DOWN_MIDDLE - tilt) / (TITL_UP_DOWN_MIN - TITL_UP_DOWN_MIDDLE);

    public void init()
    {
        banlanceDataSetting();
        gravityX = oldX = CT_Camera.instance.titlX = CT_Camera.instance.lookAtTitlX = TITL_UP_DOWN_MIDDLE;
        gravityY = oldY = 0;
        ct_camera.titlMoveCamera(TITL_UP_DOWN_MIDDLE, 0);
        reset();
        centringCount++;
    }

    public void pauseReset() => banlanceDataSetting();

    protected override void OnFrame()
    {
        if (!GameData.gameStart)
            return;

        if (GameData.isEditor)
            titlByKeys();
        else
            titl();
    }

    private static void banlanceDataSetting() => (TITL_UP_DOWN_MIN, TITL_UP_DOWN_MIDDLE, TITL_UP_DOWN_MAX) =
        FileData.planeBanlanceLevel == 0 ? (-0.8f, -0.5f, -0.2f) : (-1f, -0.75f, -0.5f);

    private static float keyStep(Key less, Key more) => Input.IsDown(less) ? -KeyStep : Input.IsDown(more) ? KeyStep : 0;

    private static float clampUpDown(float tilt) => Math.Clamp(tilt, TITL_UP_DOWN_MIN, TITL_UP_DOWN_MAX);

    private static float clampLeftRight(float tilt) => Math.Clamp(tilt, TITL_LEFT_RIGHT_MIN, TITL_LEFT_RIGHT_MAX);

    private void reset()
    {
        for (int i = 0; i < GravityList.ALL_COUNT; i++)
        {
            gravityList.addXList(TITL_UP_DOWN_MIDDLE);
            gravityList.addYList(0);
        }
    }

    private void titl() =>
        steer(clampUpDown(Input.Acceleration.Y), slowNearTarget(clampLeftRight(-Input.Acceleration.X), SlowDownBelow, slowCurve));

    private void titlByKeys()
    {
        gravityX = clampUpDown(gravityX + keyStep(Key.Up, Key.Down));
        gravityY = clampLeftRight(gravityY + keyStep(Key.Right, Key.Left));
        steer(gravityX, slowNearTarget(gravityY, KeySlowDownBelow, stabilityCurveY));
    }

    private float slowNearTarget(float leftRight, float below, Curve curve) =>
        MathF.Abs(leftRight) <= below && ct_aim.isInStabilityY ? leftRight * curve.Evaluate(ct_aim.percentStabilityY) : leftRight;

    private float holdNearTarget(float upDown)
    {
        if (!isTarInXDir)
            tarInXDirData = upDown;

        isTarInXDir = isBalance && ct_aim.isInstabilityX;
        return isTarInXDir ? float.Lerp(tarInXDirData, upDown, stabilityCurveX.Evaluate(ct_aim.percentStabilityX)) : upDown;
    }

    private void steer(float upDown, float leftRight)
    {
        oldX = follow(oldX, gravityList.addXList(holdNearTarget(upDown)));
        oldY = follow(oldY, gravityList.addYList(leftRight));
        ct_plane.titlPlane(oldX, oldY);
        ct_camera.titlMoveCamera(oldX, oldY);
    }

    private float follow(float org, float goal)
    {
        setTitlPara(org, goal);
        return Maths.Lerp(org, goal, titlPara * deltaTime);
    }

    /// <summary>Play begins with the phone held any way, so at first a large change is followed slowly.</summary>
    private void setTitlPara(float org, float goal)
    {
        float change = MathF.Abs(goal - org);
        bool isGentle = Clock.Time - veltPlay.playGameStartTime < GentleStartSeconds && change >= SmallChange;
        titlPara = isGentle ? Maths.Lerp(FollowRate, 1, Maths.Fraction(SmallChange, LargeChange, change)) : FollowRate;
        deltaTime = Maths.Lerp(deltaTime, Clock.FrameTime, Clock.PhysicsStep * FrameTimeFollowRate);
    }
}
