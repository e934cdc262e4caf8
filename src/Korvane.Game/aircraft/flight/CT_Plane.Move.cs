/*
 * Turns the joystick's direction into movement of the rig. The input calls record direction, start
 * time, bank and lean; in each frame of play the private movePlane then aims along the reticle,
 * adds the step of the held direction and the fading step of the one before it, and has the scene
 * check the result. A change of direction or a release copies the running speeds into the old set
 * before they are overwritten, and the glide lives on that copy. The velocity worked out
 * afterwards feeds the speed lines.
 */
using static Korvane.Game.CT_Operate;

namespace Korvane.Game;

// The joystick becomes movement: the held direction builds up speed while the one before it glides out.
public sealed partial class CT_Plane
{
    public enum DIRECTION
    {
        WAIT,
        UP,
        DOWN,
        LEFT,
        RIGHT,
        UP_LEFT,
        UP_RIGHT,
        DOWN_LEFT,
        DOWN_RIGHT,
    }

    private const float percentMoveSpeed = 2;
    private const float BankAngle = 30;
    private const float GlideSeconds = 0.5f;
    private const float SidewaysBuildUp = 0.7f;
    private const float ForwardOverspeedBuildUp = 0.12f, SidewaysOverspeedBuildUp = 0.16f;
    private const float LevelFlightBand = 0.06f;
    private const float ClimbSlope = 1.25f, DiveSlope = 0.6f;
    private const float BackwardSinkSlope = 0.15f, BackwardRiseSlope = 0.3f;
    private const float ReticleDepth = 10;
    private const float DriftPerYawRate = 1.5f / MathF.Tau;
    private const float LeastExtraPitch = 5, ExtraDivePitch = 15, ExtraClimbPitch = 10;

    /// <summary>Markers whose local positions are the pitch node's offset at full lean.</summary>
    public required Node planeForwardMove, planeBackMove, planeLeftMove, planeRightMove;

    public required Curve planeAccCurve;

    public DIRECTION planeDirection;

    /// <summary>True when the play area accepted the last move as it stood.</summary>
    public bool isOutOfBounds;

    private DIRECTION oldPlaneDirection;
    private float planeStartMoveTime, oldPlaneStartMoveTime;

    // The "Two" of each pair is a diagonal's forward or backward part.
    private float speed, speedTwo, oldSpeed, oldSpeedTwo, inertiaSpeed, inertiaSpeedTwo;
    private float forwardBackPercent, leftRightPercent;
    private float planeUpDownAddAngle;

    /// <summary>Takes the stick's direction; called in every frame in which it is held.</summary>
    public void movePlane(DIRECTION dir)
    {
        CT_Audio.instance.setPlaneSwingPitch(true);
        var stick = Stick.of(dir);
        // Compares with the direction from the last call. planeDirection is assigned at the very
        // end because beginMove still needs the old one for the glide.
        if (dir != planeDirection)
            beginMove(stick);

        if (stick.side != 0)
        {
            // Stick to the left gives +30 and to the right -30. The rate is set again as well,
            // because a waggle may have left it at 5.
            planeSelfRotateAngleGoal_LeftRight = -stick.side * BankAngle;
            planeSelfRotateSpeed_LeftRight = AttitudeRate;
        }

        leanToward(stick.ahead);
        if (stick.ahead > 0)
        {
            setSpeedLine();
            // Built from the tilt that titlPlane stored last: a dive share of 0.5 gives -5 - 7.5 =
            // -12.5 degrees, and one of -0.5 gives 5 + 5 = 10. setPitchGoal adds the result to its
            // own goal.
            planeUpDownAddAngle = forwardFlightPitch() * stick.share;
        }
        else
        {
            reduceSpeedLineAlpha();
            planeUpDownAddAngle = 0;
        }

        planeDirection = dir;
    }

    /// <summary>Called in every frame in which the stick is released.</summary>
    public void stopPlane()
    {
        // Has to come before speed and direction are cleared. In later frames of the same release
        // the direction is already WAIT, so the glide is not restarted from speed 0.
        beginGlide();
        speed = 0;
        planeDirection = DIRECTION.WAIT;
        leanToward(0);
        reduceSpeedLineAlpha();
        CT_Audio.instance.setPlaneSwingPitch(false);
    }

    private void beginMove(Stick stick)
    {
        beginGlide();
        planeStartMoveTime = Clock.Time;
        if (stick.ahead != 0)
            planeSelfRotateSpeed_UpDown = 0;
    }

    private void beginGlide()
    {
        // Starting from rest copies nothing, so a glide left by the last release runs on beneath
        // the new move.
        if (planeDirection != DIRECTION.WAIT)
            (oldPlaneDirection, oldSpeed, oldSpeedTwo, oldPlaneStartMoveTime) = (planeDirection, speed, speedTwo, Clock.Time);
    }

    private void leanToward(float goal) =>
        forwardBackPercent = Maths.Lerp(forwardBackPercent, goal, percentMoveSpeed * Clock.FrameTime);

    /// <summary>Forward flight exaggerates the pitch, the more the steeper it is.</summary>
    private float forwardFlightPitch() => diveShare(titlUpDownData) switch
    {
        > 0 and var dive when isUpDown => -LeastExtraPitch - ExtraDivePitch * dive,
        < 0 and var dive when isUpDown => LeastExtraPitch - ExtraClimbPitch * dive,
        _ => planeUpDownAddAngle,
    };

    private void movePlane()
    {
        // The heading comes first because both moves below use it. The scene then judges their sum
        // against the position from before either.
        getPlaneForward();
        var before = planeParent.Position;
        planeMoveFollowKey();
        planeMoveFollowInertia();
        isOutOfBounds = ct_scene.checkPlaneOutOfBounds(before);
        planeUpStoryMove();
    }

    /// <summary>
    /// Runs from the camera to a point at the reticle's depth, so its length means nothing;
    /// velocity normalises it once the slope is in.
    /// </summary>
    private void getPlaneForward() => plane.planeForward =
        ct_camera.myCamera.ViewportToWorld(ct_aim.aimParent.Position + Vector3.Forward * ReticleDepth) - ct_camera.Node.Position;

    /// <summary>The view direction with its slope replaced by the climb or descent that the tilt asks for.</summary>
    private Vector3 getUpDownVel(Vector3 vel, DIRECTION dir)
    {
        var stick = Stick.of(dir);
        if (stick.ahead == 0)
            return vel;

        float slope = stick.ahead > 0 ? forwardSlope() : backwardSlope();
        // A horizontal length of 4 and a slope of 1.25 give a height of 5, or 2.5 on a diagonal.
        // The caller has to normalise, or steep flight would be faster than level flight.
        return vel.WithY(vel.XZ.Length() * slope * stick.share);
    }

    /// <summary>
    /// Relies on Maths.Fraction staying between 0 and 1, so that one term at most counts and flight
    /// is level within 0.06 of the middle. The ends of the tilt range give 1.25 and -0.6.
    /// </summary>
    private float forwardSlope() =>
        ClimbSlope * Maths.Fraction(TITL_UP_DOWN_MIDDLE - LevelFlightBand, TITL_UP_DOWN_MIN, titlUpDownData)
        - DiveSlope * Maths.Fraction(TITL_UP_DOWN_MIDDLE + LevelFlightBand, TITL_UP_DOWN_MAX, titlUpDownData);

    private float backwardSlope()
    {
        float dive = diveShare(titlUpDownData);
        // velocity multiplies the direction by -1 for backward flight, which flips this sign: a
        // dive share of 1 gives -0.3 here and makes the aircraft rise.
        return -dive * (dive > 0 ? BackwardRiseSlope : BackwardSinkSlope);
    }

    private void planeMoveFollowKey()
    {
        var stick = Stick.of(planeDirection);
        if (stick == default)
            return;

        // accTime multiplies, so a larger value means quicker acceleration. Forward cruise is
        // reached at held = 1, while the overspeed progress is complete only at about 8.3;
        // sideways the two come at about 1.4 and 6.25.
        float held = (Clock.Time - planeStartMoveTime) * plane.accTime;
        float along = stick.ahead > 0
            ? buildUp(plane.forwardSpeed, held, held * ForwardOverspeedBuildUp)
            : Maths.Lerp(0, plane.backSpeed, planeAccCurve.Evaluate(held));
        // The floor lets sideways flight start at half its cruising speed instead of from rest.
        float across = MathF.Max(
            buildUp(plane.rightLeftSpeed, held * SidewaysBuildUp, held * SidewaysOverspeedBuildUp),
            plane.rightLeftSpeed / 2);

        (speed, speedTwo) = stick.isDiagonal ? (across / 2, along / 2) : (stick.side == 0 ? along : across, 0);
        advance(planeDirection, speed, speedTwo);
    }

    /// <summary>From rest to the cruising speed, and from there, much more slowly, into overspeed.</summary>
    private float buildUp(float cruise, float progress, float overspeedProgress) => progress <= 1
        ? Maths.Lerp(0, cruise, planeAccCurve.Evaluate(progress))
        : Maths.Lerp(cruise, cruise * plane.changeScale, planeAccCurve.Evaluate(overspeedProgress));

    private void planeMoveFollowInertia()
    {
        // A speed of 40 is down to 20 after 0.25 s and 0 after 0.5 s. Later shares exceed 1, so
        // Maths.Lerp has to cap them, or the aircraft would be drawn backwards.
        float spent = (Clock.Time - oldPlaneStartMoveTime) / GlideSeconds;
        inertiaSpeed = Maths.Lerp(oldSpeed, 0, spent);
        inertiaSpeedTwo = Maths.Lerp(oldSpeedTwo, 0, spent);
        advance(oldPlaneDirection, inertiaSpeed, inertiaSpeedTwo);
    }

    /// <summary>
    /// For a diagonal, velocity adds the two stored halves and share halves the sum: across 20 and
    /// along 40 are kept as 10 and 20, add up to 30, and move the aircraft at 15 in each of its two
    /// parts.
    /// </summary>
    private void advance(DIRECTION dir, float main, float second) =>
        planeParent.Position += velocity(dir, main, second) * Stick.of(dir).share * Clock.FrameTime;

    private Vector3 velocity(DIRECTION dir, float main, float second)
    {
        var stick = Stick.of(dir);
        // Uses the present heading for the old direction too, so a glide bends with the aim.
        var planeMoveGoalDir = getUpDownVel(plane.planeForward, dir).Normalized;
        return (planeMoveGoalDir * stick.ahead + planeParent.Right * stick.side) * (stick.isDiagonal ? main + second : main);
    }

    private void getPlaneCurrentSpeed()
    {
        // A refused move has had its velocity set by the push-back.
        if (!isOutOfBounds)
            return;

        // Turning adds a sideways part to the reported velocity without moving the rig: a yaw rate
        // of 10 gives about 2.4, before the halving below.
        var drift = isTitlLeft || isTitlRight ? -planeParent.Right * planeParentRotateSpeed * DriftPerYawRate : Vector3.Zero;
        plane.currentSpeed =
            (drift + velocity(planeDirection, speed, speedTwo) + velocity(oldPlaneDirection, inertiaSpeed, inertiaSpeedTwo)) / 2;
    }

    /// <summary>
    /// Each lean scales one marker's offset and the two are added: a forward lean of -0.5 gives
    /// half of planeBackMove's offset.
    /// </summary>
    private void planeUpStoryMove() => planeUpStroy.LocalPosition = GameData.isFullState
        ? Vector3.Zero
        : (forwardBackPercent >= 0 ? planeForwardMove : planeBackMove).LocalPosition * MathF.Abs(forwardBackPercent)
            + (leftRightPercent >= 0 ? planeLeftMove : planeRightMove).LocalPosition * MathF.Abs(leftRightPercent);
}
