/*
 * Turns the phone's tilt into yaw, pitch and roll. The entry point for tilt stores goals, rates
 * and the side tilted to, and the three step methods, which OnFrame runs before it moves the
 * aircraft, spend them on the rig's nodes. Roll has two sources, the joystick's bank and the
 * waggle, which share one goal and one rate, so the waggle's state decides which step drives it.
 * The tracked angles mirror the nodes' rotations and have to be reset together with them.
 */
using static Korvane.Game.CT_Operate;

namespace Korvane.Game;

// Tilt becomes yaw, roll and pitch.
public sealed partial class CT_Plane
{
    /// <summary>The side the phone is tilted to. On screen the aircraft turns the other way.</summary>
    public enum ROTATE
    {
        WAIT,
        LEFT,
        RIGHT,
    }

    /// <summary>The slow waggle of the wings during a turn on the spot.</summary>
    public enum AUTO_ROTATE
    {
        wait,
        startAutoRotate,
        resumeAutoRotate,
    }

    public const float planeParentRotateSpeedMin = 2, planeParentRotateSpeedMiddle = 10;

    private const float planeSelfRotateMaxAngle_UpDown = 25;
    private const float NoseUpShare = 0.8f, NoseDownShare = 0.66f;
    private const float LeastBackwardPitch = 10;
    private const float AttitudeRate = 40;
    private const float PitchRateRecovery = 0.5f;
    private const float autoRotateWaitTime = 0.4f;
    private const float WaggleAngle = 20, WaggleRate = 5;

    private static readonly Vector3 PLANE_LEFT_RIGHT_AXIS = Vector3.Back;
    private static readonly Vector3 PLANE_UP_DOWN_AXIS = Vector3.Right;

    /// <summary>Degrees a second at full tilt; each aircraft sets its own.</summary>
    public float planeParentRotateSpeedMax = 90;

    /// <summary>
    /// Signed like the tilt. It keeps its last value when the tilt levels out, so stepYaw and the
    /// drift both check for a tilted side first.
    /// </summary>
    public float planeParentRotateSpeed;
    /// <summary>
    /// Degrees that turnToward has already applied to the nodes. Zeroing one without levelling its
    /// node would leave a lasting offset, because later turns add only differences.
    /// </summary>
    public float planeSelfNowRotateAngle_LeftRight, planeSelfNowRotateAngle_UpDown;
    public float planeSelfRotateAngleGoal_LeftRight, planeSelfRotateAngleGoal_UpDown;

    private float planeSelfRotateSpeed_LeftRight = AttitudeRate, planeSelfRotateSpeed_UpDown = AttitudeRate;
    private float titlUpDownData = TITL_UP_DOWN_MIDDLE;
    private float leftRightTitlStartTime;
    private bool isUpDown;
    private ROTATE planeRotate, planeOldRotate;
    private AUTO_ROTATE leftRightAutoRotate;

    public bool isTitlLeft => planeRotate == ROTATE.LEFT;
    public bool isTitlRight => planeRotate == ROTATE.RIGHT;

    /// <summary>Takes this frame's smoothed tilt.</summary>
    public void titlPlane(float titlUpDown, float titlLeftRight)
    {
        if (MathF.Abs(titlLeftRight) <= TITL_LEFT_RIGHT_BOUNDS)
            noLeftRightTitl();
        else
            setYaw(titlLeftRight);

        titlUpDownData = titlUpDown;
        setPitchGoal(titlUpDown);
    }

    private static void turnToward(Node node, Vector3 axis, ref float angle, float goal, float rate)
    {
        // MoveTowards has to end exactly on the goal, as the equality test in waggle depends on
        // it. The node gets just this frame's step, with the sign reversed: from 0 towards 30 at
        // 40 degrees a second, a frame of 0.1 s makes the angle 4 and turns the node by -4.
        float next = Maths.MoveTowards(angle, goal, rate * Clock.FrameTime);
        if (next != angle)
            node.LocalRotation *= Rotations.About(axis, angle - next);
        angle = next;
    }

    private void noLeftRightTitl()
    {
        // Dropping the waggle hands the roll back to stepRoll, which levels the wings.
        leftRightAutoRotate = AUTO_ROTATE.wait;
        planeRotate = ROTATE.WAIT;
    }

    private void setYaw(float tilt)
    {
        planeRotate = tilt > 0 ? ROTATE.RIGHT : ROTATE.LEFT;
        // Halfway from the dead zone to the knee gives 6 degrees a second; halfway from the knee
        // to full tilt gives 50 with the default maximum of 90.
        planeParentRotateSpeed = MathF.CopySign(yawRate(MathF.Abs(tilt)), tilt);
        leftRightPercent = Maths.Lerp(leftRightPercent, tilt / TITL_LEFT_RIGHT_MIN, percentMoveSpeed * Clock.FrameTime);
        if (planeRotate == planeOldRotate)
            return;

        planeOldRotate = planeRotate;
        restartWaggleTimer();
    }

    /// <summary>Gentle up to the knee, for aiming, and steep beyond it.</summary>
    private float yawRate(float tilt) => tilt <= TITL_LEFT_RIGHT_MIDDLE
        ? float.Lerp(planeParentRotateSpeedMin, planeParentRotateSpeedMiddle,
            Maths.Fraction(TITL_LEFT_RIGHT_BOUNDS, TITL_LEFT_RIGHT_MIDDLE, tilt))
        : float.Lerp(planeParentRotateSpeedMiddle, planeParentRotateSpeedMax,
            Maths.Fraction(TITL_LEFT_RIGHT_MIDDLE, TITL_LEFT_RIGHT_MAX, tilt));

    private void setPitchGoal(float tilt)
    {
        var stick = Stick.of(planeDirection);
        // Flying backwards counts as pitching even with the phone level, since it has a least
        // pitch of its own. When this is false the old goal stays stored, but stepPitch ignores it
        // and returns to 0.
        isUpDown = tilt != TITL_UP_DOWN_MIDDLE || stick.ahead < 0;
        if (!isUpDown)
            return;

        float dive = diveShare(tilt);
        // A dive share of 1 gives -16.5 degrees and one of -1 gives +20. Flying straight ahead in
        // that dive adds another -20. Flying backwards drops the sign, so both tilts pitch the
        // same way, by at least 10 degrees, or 5 on a diagonal.
        float goal = -dive * planeSelfRotateMaxAngle_UpDown * (dive < 0 ? NoseUpShare : NoseDownShare);
        planeSelfRotateAngleGoal_UpDown = stick.ahead switch
        {
            > 0 => goal + planeUpDownAddAngle,
            < 0 => MathF.Max(MathF.Abs(goal), LeastBackwardPitch) * stick.share,
            _ => goal,
        };
    }

    private void stepRoll()
    {
        // With sideways stick the goal is the bank that movePlane set. Otherwise the wings level,
        // unless a waggle is under way: stepYaw drives the roll then, and levelling here would
        // pull against it.
        if (Stick.of(planeDirection).side != 0)
            adjustLeftRightTitl();
        else if (leftRightAutoRotate == AUTO_ROTATE.wait)
            resumeLeftRightTitl();
    }

    private void stepYaw()
    {
        if (!isTitlLeft && !isTitlRight)
            return;

        planeParent.Rotate(0, -planeParentRotateSpeed * Clock.FrameTime, 0);
        if (GameData.isTeach)
            return;

        // Until the wait is over, any held direction restarts it. After that only a sideways one
        // does, so pushing straight ahead lets a running waggle go on.
        bool isDue = Clock.Time - leftRightTitlStartTime > autoRotateWaitTime;
        if (isDue && Stick.of(planeDirection).side == 0)
            waggle();
        else if (planeDirection != DIRECTION.WAIT)
            restartWaggleTimer();
    }

    private void stepPitch()
    {
        if (isUpDown)
            adjustUpDownTitl();
        else
            resumeUpDownTitl();
    }

    private void restartWaggleTimer()
    {
        leftRightTitlStartTime = Clock.Time;
        leftRightAutoRotate = AUTO_ROTATE.wait;
    }

    private void waggle()
    {
        planeSelfRotateSpeed_LeftRight = WaggleRate;
        // Read before the switch changes the goal, so that each leg finishes first: 20 degrees at
        // 5 a second take 4 s out and 4 s back.
        bool isAtGoal = planeSelfNowRotateAngle_LeftRight == planeSelfRotateAngleGoal_LeftRight;
        switch (leftRightAutoRotate)
        {
            case AUTO_ROTATE.wait:
                planeSelfRotateAngleGoal_LeftRight = isTitlLeft ? -WaggleAngle : WaggleAngle;
                leftRightAutoRotate = AUTO_ROTATE.startAutoRotate;
                break;
            case AUTO_ROTATE.startAutoRotate when isAtGoal:
                planeSelfRotateAngleGoal_LeftRight = 0;
                leftRightAutoRotate = AUTO_ROTATE.resumeAutoRotate;
                break;
            case AUTO_ROTATE.resumeAutoRotate when isAtGoal:
                leftRightAutoRotate = AUTO_ROTATE.wait;
                // Back-dating the timer by 0.2 to 0.6 s against a wait of 0.4 s leaves a random
                // pause of at most about 0.2 s, and often none.
                leftRightTitlStartTime = Clock.Time - autoRotateWaitTime * Dice.Range(0.5f, 1.5f);
                break;
        }

        adjustLeftRightTitl();
    }

    private void adjustLeftRightTitl() => rollToward(planeSelfRotateAngleGoal_LeftRight);

    private void resumeLeftRightTitl() => rollToward(0);

    private void adjustUpDownTitl()
    {
        // beginMove drops the rate to 0 so that the nose starts gently. The share of the gap
        // closed in a frame grows with the time since then and reaches 1 after 2 s, when the rate
        // is back at 40.
        float recovered = (Clock.Time - planeStartMoveTime) * PitchRateRecovery;
        planeSelfRotateSpeed_UpDown = Maths.Lerp(planeSelfRotateSpeed_UpDown, AttitudeRate, recovered);
        pitchToward(planeSelfRotateAngleGoal_UpDown);
    }

    private void resumeUpDownTitl() => pitchToward(0);

    private void rollToward(float goal) =>
        turnToward(planeSelf, PLANE_LEFT_RIGHT_AXIS, ref planeSelfNowRotateAngle_LeftRight, goal, planeSelfRotateSpeed_LeftRight);

    private void pitchToward(float goal) =>
        turnToward(planeUpStroy, PLANE_UP_DOWN_AXIS, ref planeSelfNowRotateAngle_UpDown, goal, planeSelfRotateSpeed_UpDown);
}
