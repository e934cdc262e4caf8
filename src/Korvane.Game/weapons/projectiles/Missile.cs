/*
 * Flies a missile on one constant acceleration, which shoot works out from the offset, launch
 * velocity and flight time, and steer applies in each physics step. With isAIBlend set, the first
 * aim is shifted at random, and steer later works out a second acceleration from wherever the
 * missile then is. The inherited launch must succeed first, since it sets the times and positions
 * used here.
 */
namespace Korvane.Game;

/// <summary>Curves onto its end point at a constant acceleration. A unit's first swerves at random.</summary>
public sealed class Missile() : PoweredWeapon(TYPE.missile, Smoothing.Ahead)
{
    private const float SwerveShare = 0.3f;
    private const int SwerveWidth = 100;
    private const int SwerveHeight = 40;
    private const float UnitArmedShare = 0.5f;
    private const int StepsPerTurn = 4;

    private Vector3 acc;

    /// <summary>The swerve has yet to end.</summary>
    private bool isAIBlend;

    private float flyStageOneTime;
    private int adjustDirCount;

    private bool isArmed => isSelfShot || elapsed >= UnitArmedShare * shootAllTime;

    public void shoot(in Shot shot, bool isAIBlend)
    {
        if (!launch(shot, shot.flightTime))
            return;

        this.isAIBlend = isAIBlend;
        // A flight of 2 s swerves for 0.6 s, which leaves 1.4 s to reach the real end point.
        flyStageOneTime = SwerveShare * shootAllTime;
        var goal = isAIBlend ? shot.endPosition + swerve() : shot.endPosition;
        // Without a swerve this is zero if the velocity already points at the goal, because the
        // flight time is distance over speed.
        acc = accelerationOver(goal - startPosition, weaponVel, shootAllTime);
        weaponRigidbody.Velocity = weaponVel;
    }

    protected override void OnPhysicsStep()
    {
        if (isDamage)
            return;

        updateShinePanel();
        updateTrailShine();
        if (elapsed > shootAllTime + Overrun)
            commonBreakWeapon();
        else
            steer();

        if (isArmed && checkIsCrossCollider(velocity))
            missileShootGoal();
    }

    private static Vector3 swerve() => new(
        Dice.Range(-SwerveWidth, SwerveWidth), Dice.Range(-SwerveHeight, SwerveHeight), Dice.Range(-SwerveWidth, SwerveWidth));

    private void steer()
    {
        if (isAIBlend && elapsed >= flyStageOneTime)
        {
            isAIBlend = false;
            float flyStageTwoTime = shootAllTime - flyStageOneTime;
            // The swerve shifted only the local goal in shoot, so this field still holds the real
            // end point.
            acc = accelerationOver(endExplositionPosition - Node.Position, velocity, flyStageTwoTime);
        }

        weaponRigidbody.Accelerate(acc);
        if (adjustDirCount++ % StepsPerTurn == 0)
            adjustMissile();
    }

    private void missileShootGoal()
    {
        pool.startMissileEffect(isSelfShot, endExplositionPosition, struck, shootNormal, this);
        detonate();
    }
}
