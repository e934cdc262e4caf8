namespace Korvane.Game;

/// <summary>The line missile: straight and steady. A unit's passes through everything until it is nearly there.</summary>
public sealed class BallisticMissile() : Weapon(TYPE.ballisticMissile)
{
    private const int ArmedSteps = 12;

    private bool isArmed => isSelfShot || isWithinLast(ArmedSteps);

    public void shoot(in Shot shot) => launch(shot, shot.flightTime);

    protected override void OnPhysicsStep()
    {
        if (isDamage)
            return;

        if (elapsed >= shootAllTime + Overrun)
            commonBreakWeapon();
        place();
        if (isArmed && checkIsCrossCollider(weaponVel))
            ballisticShootGoal();
        updateTrailShine();
        updateParticle();
    }

    // For the eye only: frames come faster than steps, and each step places the missile afresh.
    protected override void OnFrame() => place();

    private void place() => Node.Position = startPosition + weaponVel * elapsed;

    private void ballisticShootGoal()
    {
        pool.startBallisticEffect(isSelfShot, endExplositionPosition, struck, shootNormal, this);
        detonate();
    }
}
