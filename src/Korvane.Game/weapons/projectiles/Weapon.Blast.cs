namespace Korvane.Game;

// What an explosion hurts, and by how much.
public abstract partial class Weapon
{
    private const float ShakeDelay = 0.1f;
    private const float ShakeDistance = 600;
    private const float TankReach = 11;

    private static readonly List<Collider> inBlast = [];

    private Action? shakeCamera;

    public bool checkMissileDamageIsBig() => weaponType == TYPE.ballisticMissile;

    public bool checkMissileDamageIsVeryBig() => weaponType is TYPE.targetMissile or TYPE.rocket;

    /// <summary>Deals the full damage to everything of the other side, and to the scenery, within range.</summary>
    public void explosion(float damage, float explosionRange)
    {
        if (isSelfShot && checkMissileDamageIsVeryBig())
            CallLater(shakeCamera ??= missileExploCameraShake, ShakeDelay);

        int mask = MobileLayer.checkStageDeleteAll() ? colliderLayer & ~LayerCollider.DEFAULT : colliderLayer;
        Collisions.FindInSphere(Node.Position, explosionRange, mask, inBlast);
        Node? lastDamaged = null;
        foreach (var collider in inBlast)
            hurt(collider.Node, damage, ref lastDamaged);

        if (isSelfShot && MobileLayer.checkColliderNotAllRight())
            hurtMissedTanks(damage, explosionRange + TankReach);

        // Kept, the last blast's colliders would hold the units of an attempt that has been retried.
        inBlast.Clear();
    }

    /// <summary>Explodes with the shooter's damage and range, and is put away.</summary>
    protected void detonate()
    {
        isDamage = true;
        var (damage, range) = warhead();
        explosion(damage, range);
        commonBreakWeapon();
    }

    private (float damage, float range) warhead()
    {
        if (ct_Weapon?.weaponProperty is { } row)
        {
            // Guns and light missiles are rated per second, the others per salvo.
            int share = row.damage / row.freCount;
            return (weaponType is TYPE.bullet or TYPE.missile ? row.intervalTime * share : share, row.explosionRange);
        }

        return baseAI?.AIData switch
        {
            { isBoss: true, detailWeaponIndex: var weapon } boss =>
                (boss.attackCount[weapon], boss.weaponDetail[weapon].attackRange),
            { } unit => (unit.attack, unit.attackRange),
            null => (0, 0),
        };
    }

    // Ships and the player's aircraft are made of several colliders, which arrive one after another and count once.
    private void hurt(Node part, float damage, ref Node? lastDamaged)
    {
        if (part.Parent is not { } owner)
            return;

        if (owner.Get<BaseAI>() is { } unit)
        {
            if (!owner.mentions("ship") || isFirstHit(owner, ref lastDamaged))
                unit.reduceHealth(damage, baseAI, (int)weaponType);
        }
        else if (part.Get<StageAI>() is { } scenery)
        {
            scenery.explosion(damage);
        }
        else if (owner == controler.ct_plane.planeSelf && isFirstHit(owner, ref lastDamaged))
        {
            controler.ct_plane.reduceHealth(weaponType, damage, velocity);
        }
    }

    private static bool isFirstHit(Node owner, ref Node? lastDamaged)
    {
        bool isFirst = owner != lastDamaged;
        lastDamaged = owner;
        return isFirst;
    }

    // The weakest devices place tanks too coarsely for their colliders alone to be trusted.
    private void hurtMissedTanks(float damage, float reach)
    {
        foreach (var unit in controler.enemyAI.baseAIList)
        {
            if (unit.Node.IsActive && !unit.isDie && unit.displayType == BaseAI.DISPLAY_TYPE.tank && !unit.grounpAI.isFriendly
                && Func.getDis(unit.Node.Position, Node.Position) < reach * reach)
            {
                checkReduceHealth(unit, damage);
            }
        }
    }

    private void checkReduceHealth(BaseAI unit, float damage)
    {
        foreach (var collider in inBlast)
        {
            if (collider.Node.Parent == unit.Node)
                return;
        }

        unit.reduceHealth(damage, null, (int)weaponType);
    }

    private void missileExploCameraShake()
    {
        if (Func.getDis(Node.Position, controler.ct_plane.planeSelf.Position) <= ShakeDistance * ShakeDistance)
            controler.ct_cameraShake.veryBigMissileExplosionShake();
    }
}
