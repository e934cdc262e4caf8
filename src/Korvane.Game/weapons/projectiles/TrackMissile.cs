namespace Korvane.Game;

/// <summary>
/// The homing missile. It speeds up towards a random point around its target, then turns after the target by a limited
/// angle each step, and flies straight while it is close. Without a target it curves onto its end point.
/// </summary>
public sealed class TrackMissile() : PoweredWeapon(TYPE.targetMissile, Smoothing.Ahead)
{
    private const float ScatterShare = 0.3f;
    private const float LeastScatter = 10;
    private const float ShortestSpeedUp = 0.1f, LongestSpeedUp = 0.2f;

    private static readonly Seeker playersSeeker = new(inRangeDistance: 8, rotateAnglePerFrame: 5, cycleTime: 8);
    private static readonly Seeker seekerOfUnits = new(inRangeDistance: 8, rotateAnglePerFrame: 5, cycleTime: 4);

    // Slow to turn and early to give up, so that the player can dodge it.
    private static readonly Seeker seekerOfPlayer = new(inRangeDistance: 55, rotateAnglePerFrame: 1.8f, cycleTime: 4);

    private Node? target;

    /// <summary>It was launched at a target rather than at a point.</summary>
    private bool isShootAI;

    private bool isInRange;
    private Seeker seeker;
    private Vector3 acc;
    private Vector3 flySpeed;
    private Vector3 diffVec;
    private float randomNotFollowTime;

    public override void reset()
    {
        base.reset();
        target = null;
    }

    /// <summary>Launches at a target, which it misses by <paramref name="diffVec"/>, or without one at the end point.</summary>
    public void shoot(in Shot shot, Node? target, Vector3 diffVec)
    {
        (this.target, this.diffVec) = (target, diffVec);
        isShootAI = target.Exists();
        isInRange = false;
        seeker = !shot.baseAI.Exists() ? playersSeeker : shot.isAiShotAI ? seekerOfUnits : seekerOfPlayer;
        if (!launch(shot, isShootAI ? seeker.cycleTime : shot.flightTime))
            return;

        weaponRigidbody.Velocity = weaponVel;
        if (target.Exists())
            startTracking(target.Position, shot.isAiShotAI);
        else
            acc = accelerationOver(shot.endPosition - startPosition, weaponVel, shootAllTime);
        adjustMissile();
    }

    protected override void OnPhysicsStep()
    {
        if (isDamage)
            return;

        if (isShootAI)
            trackTarget();
        else
            flyToPoint();

        if (checkIsCrossCollider(velocity))
            missileShootGoal();
        updateTrailShine();
        updateParticle();
    }

    private void startTracking(Vector3 goal, bool isAiShotAI)
    {
        float scatter = MathF.Max(ScatterShare * Vector3.Distance(startPosition, goal), LeastScatter);
        var (low, high) = isSelfShot ? (-scatter, scatter) : isAiShotAI ? (1, 2 * scatter) : (-scatter, scatter / 2);
        var firstAim = goal + Dice.Within(new Bounds(new(-scatter, low, -scatter), new(scatter, high, scatter)));
        randomNotFollowTime = Dice.Range(ShortestSpeedUp, LongestSpeedUp);
        weaponRigidbody.Velocity = flySpeed = (firstAim - startPosition).Normalized * weaponVel.Length();
    }

    private void flyToPoint()
    {
        if (elapsed > shootAllTime + Overrun)
        {
            commonBreakWeapon();
            return;
        }

        weaponRigidbody.Accelerate(acc);
        adjustMissile();
    }

    private void trackTarget()
    {
        if (target.Exists() && target.IsActive)
            pursue(target.Position + diffVec - Node.Position);
        if (elapsed > seeker.cycleTime)
            commonBreakWeapon();
    }

    private void pursue(Vector3 toAim)
    {
        bool isNear = toAim.Length() <= seeker.inRangeDistance;
        if (isInRange)
        {
            isInRange = isNear;
            return;
        }

        bool isSpeedingUp = elapsed <= randomNotFollowTime;
        isInRange = isNear && !isSpeedingUp;
        weaponRigidbody.Velocity = isSpeedingUp
            ? flySpeed * (elapsed / randomNotFollowTime)
            : turnTowards(toAim.Normalized) * flySpeed.Length();
        adjustMissile();
    }

    // The blend is left short of unit length, so a hard turn costs speed.
    private Vector3 turnTowards(Vector3 wanted)
    {
        var heading = velocity.Normalized;
        float angle = Maths.Angle(heading, wanted);
        return angle > seeker.rotateAnglePerFrame ? Vector3.Lerp(heading, wanted, seeker.rotateAnglePerFrame / angle) : wanted;
    }

    private void missileShootGoal()
    {
        pool.startTrackMissileEffect(isSelfShot, endExplositionPosition, struck, shootNormal, this);
        detonate();
    }

    /// <summary>How near it stops steering, the degrees it can turn in a physics step, and the seconds it flies.</summary>
    private readonly record struct Seeker(float inRangeDistance, float rotateAnglePerFrame, float cycleTime);
}
