namespace Korvane.Game;

/// <summary>Flies straight, placed by formula every frame. Only the player's can hit anything short of its end point.</summary>
public sealed class Bullet() : Weapon(TYPE.bullet)
{
    private const float BulletOverrun = 0.2f;
    private const int ArmedFrames = 6;

    private bool isArmed => (isSelfShot && MobileLayer.checkBulletCastEveryFrame()) || isWithinLast(ArmedFrames);

    public void shoot(Shot shot)
    {
        if (!shot.baseAI.Exists())
            shot = shot with { endPosition = firstObstacle(shot) };
        if (launch(shot, shot.flightTime))
            adjustBullet();
    }

    protected override void OnFrame()
    {
        if (isDamage)
            return;

        if (elapsed >= shootAllTime + BulletOverrun)
            commonBreakWeapon();
        else if (isArmed && checkIsCrossCollider(weaponVel))
            bulletShootGoal();
        else
            adjustBullet();
        Node.Position = startPosition + weaponVel * elapsed;
    }

    private static Vector3 firstObstacle(in Shot shot)
    {
        Vector3 end = default;
        Func.checkRay(
            shot.startPosition, shot.velocity.Normalized, ref end, GlobalDefine.WEAPON_MAX_DISTANCE,
            LayerCollider.FRIENDLY_BULLET_COLLIDER);
        return end;
    }

    /// <summary>The player's tracer is a flat glow, turned to the camera. A unit's keeps pointing the way it flies.</summary>
    private void adjustBullet()
    {
        if (isSelfShot)
            Node.LookAt(controler.ct_camera.Node.Position);
    }

    private void bulletShootGoal()
    {
        pool.startBulletEffect(isSelfShot, endExplositionPosition, struck, shootNormal, this);
        detonate();
    }
}
