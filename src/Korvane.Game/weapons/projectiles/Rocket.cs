namespace Korvane.Game;

/// <summary>Drops clear of the aircraft, then makes straight for its end point. It keeps pointing the way it was fired.</summary>
public sealed class Rocket() : PoweredWeapon(TYPE.rocket, Smoothing.Behind)
{
    private const float startVelScale = 0.02f;
    private const float downVelScale = 50;

    /// <summary>The length of the drop.</summary>
    private const float startVelTime = 0.25f;

    /// <summary>Stands in for the flight time, which is not known until the drop has ended.</summary>
    private const float OpenFlightTime = 100;

    private const float FirstPairSpread = 2.5f;
    private const float SecondPairSpread = 8;
    private const int ArmedSteps = 12;
    private const float LeastThrow = 5, ThrowRange = 8, LeastThrowPitch = -16, ThrowPitchRange = 36;

    private Vector3 dirVelBefore;
    private Vector3 dirVel;
    private Vector3 planeVel;
    private bool isGetShootTarget;

    private Node airframe => controler.ct_plane.planeUpStroy;
    private bool isArmed => isSelfShot || isWithinLast(ArmedSteps);

    /// <summary>The farther the nose is down, the harder the rocket is thrown forward.</summary>
    private float forwardThrow =>
        (controler.ct_plane.planeSelfRotateAngleGoal_UpDown - LeastThrowPitch) / ThrowPitchRange * ThrowRange + LeastThrow;

    /// <summary>A left shot is thrown to the <em>right</em>. The count is 1 for the second pair of a salvo of four.</summary>
    public void shoot(in Shot shot, Vector3 cureentVel, bool isLeftShot, int count)
    {
        if (!launch(shot, OpenFlightTime))
            return;

        var sideways = (isLeftShot ? airframe.Right : -airframe.Right) * (count == 1 ? SecondPairSpread : FirstPairSpread);
        dirVelBefore = (sideways + airframe.Forward * forwardThrow) * weaponVel.Length();
        planeVel = cureentVel;
        isGetShootTarget = false;
        drop();
    }

    protected override void OnPhysicsStep()
    {
        if (isDamage)
            return;

        if (elapsed >= shootAllTime + Overrun)
            commonBreakWeapon();
        else
            velocitySpeedUp();

        if (isArmed && checkIsCrossCollider(velocity))
            rocketShootGoal();
        updateTrailShine();
        updateParticle();
        updateState();
    }

    private void velocitySpeedUp()
    {
        if (isGetShootTarget)
            weaponRigidbody.Velocity = dirVel;
        else if (elapsed > startVelTime)
            getShootTarget();
        else
            drop();
    }

    private void drop() =>
        weaponRigidbody.Velocity = dirVelBefore * startVelScale - airframe.Up * downVelScale + planeVel * (1 - elapsed);

    private void getShootTarget()
    {
        isGetShootTarget = true;
        var toEnd = endExplositionPosition - Node.Position;
        dirVel = toEnd.Normalized * weaponVel.Length();
        shootAllTime = toEnd.Length() / weaponVel.Length() + startVelTime;
    }

    private void rocketShootGoal()
    {
        pool.startRocketEffect(isSelfShot, endExplositionPosition, struck, shootNormal, this);
        detonate();
    }
}
