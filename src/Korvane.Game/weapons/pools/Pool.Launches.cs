/*
 * Hands out pooled projectiles, models and launch smokes during the battle. A start method takes
 * the next projectile of its kind, whose node is shown on the way, and gives it the shot, while
 * getPartObj finds the matching model ring through modelsOf. Smokes are hung on a muzzle by
 * smokeOn at first use and found there later. The rings must have been filled by init first.
 */
namespace Korvane.Game;

// Taking projectiles and launch smokes from their rings.
public sealed partial class Pool
{
    private const int SmokingPods = 2;

    /// <summary>
    /// The type asked for must be the one that addProjectile put in this ring, since use looks it
    /// up on the node with Require.
    /// </summary>
    public void startShootBullet(in Shot shot) => weaponList[WEAPON_BULLET].use<Bullet>().shoot(shot);

    public void startShootMissile(in Shot shot, bool isAIBlend) =>
        weaponList[WEAPON_MISSILE].use<Missile>().shoot(shot, isAIBlend);

    public void startBallisticShoot(in Shot shot) => weaponList[WEAPON_BALLISTIC].use<BallisticMissile>().shoot(shot);

    public void startShootTrackMissile(in Shot shot, Node? target, Vector3 diff) =>
        weaponList[WEAPON_TRACK_MISSILE].use<TrackMissile>().shoot(shot, target, diff);

    public void startRockShoot(in Shot shot, Vector3 planeSpeed, bool isLeft, int count) =>
        weaponList[WEAPON_ROCKET].use<Rocket>().shoot(shot, planeSpeed, isLeft, count);

    /// <summary>The next model for a projectile to wear.</summary>
    public Node getPartObj(Weapon.TYPE weaponType, bool isAI) => modelsOf(weaponType, isAI).use();

    /// <summary>Starts the smoke of the missile pods. It stays on a muzzle once it has been hung there.</summary>
    public void shotMissileSmokeEffect(params ReadOnlySpan<Node> tran)
    {
        // The same check sizes the smoke ring to 0 in sizePlayerModels, so it has to come before
        // anything is taken from the ring.
        if (MobileLayer.checkMissileSmokeParticle())
            return;

        foreach (var muzzle in tran[..Math.Min(tran.Length, SmokingPods)])
            startSmoke(smokeOn(muzzle, WEAPON_MODEL_MISSILE_SMOKE, Quaternion.Identity));
    }

    /// <summary>Starts the gun's smoke: between the first two muzzles, or for a single barrel at the third.</summary>
    public void shotBulletSmokeEffect(int freCount, Node tran1, Node tran2, Node tran3)
    {
        if (MobileLayer.checkSelfBulletClipParticle())
            return;

        var smoke = smokeOn(tran1, WEAPON_MODEL_BULLET_BACK, controler.ct_plane.planeParent.Rotation);
        // Set on every call, because smokeOn may return a smoke that was placed for another
        // freCount. It remains a child of tran1 even when it is put at tran3.
        smoke.Position = freCount == 1 ? tran3.Position : (tran1.Position + tran2.Position) / 2;
        startSmoke(smoke);
    }

    public void endPlayMissileSmokeEffect() => stopSmokes(WEAPON_MODEL_MISSILE_SMOKE);

    public void endPlayBulletSmokeEffect() => stopSmokes(WEAPON_MODEL_BULLET_BACK);

    /// <summary>The puff that a heavy missile leaves behind at its launch.</summary>
    public void shotBigMissileEffect(Vector3 pos, bool isMax)
    {
        if (!MobileLayer.checkBigMissileSmokeParticle())
            nextEmitter().playSmoke(pos, isMax);
    }

    /// <summary>Hides the smokes that hang on the aircraft.</summary>
    public void bringBack()
    {
        foreach (var smoke in weaponModelList[WEAPON_MODEL_BULLET_BACK].listObj)
            hide(smoke);
        foreach (var smoke in weaponModelList[WEAPON_MODEL_MISSILE_SMOKE].listObj)
            hide(smoke);
    }

    private static void startSmoke(Node smoke)
    {
        var emitter = shown(smoke).Require<ParticleEmitter>();
        emitter.Loop = true;
        emitter.Play();
    }

    /// <summary>
    /// Rockets have a single ring for both sides, so isAI changes nothing in the last case.
    /// </summary>
    private WeaponPart modelsOf(Weapon.TYPE weaponType, bool isAI) => weaponModelList[weaponType switch
    {
        Weapon.TYPE.bullet => isAI ? WEAPON_MODEL_AI_BULLET : WEAPON_MODEL_SELF_BULLET,
        Weapon.TYPE.missile => isAI ? WEAPON_MODEL_AI_MISSILE : WEAPON_MODEL_SELF_MISSILE,
        Weapon.TYPE.ballisticMissile => isAI ? WEAPON_MODEL_AI_BALLISTIC : WEAPON_MODEL_BALLISTIC,
        Weapon.TYPE.targetMissile => isAI ? WEAPON_MODEL_AI_TARGET : WEAPON_MODEL_TARGET,
        _ => WEAPON_MODEL_ROCKET,
    }];

    private Node smokeOn(Node muzzle, int kind, Quaternion rotation)
    {
        // The first child of a muzzle is taken to be its smoke, so nothing else may hang there
        // before it. The rotation is given just once, at the first hanging.
        if (muzzle.ChildCount > 0)
            return muzzle.Child(0);

        var smoke = weaponModelList[kind].use();
        smoke.SetParent(muzzle);
        smoke.LocalPosition = Vector3.Zero;
        smoke.Rotation = rotation;
        return smoke;
    }

    private void stopSmokes(int kind)
    {
        // Going through the ring reaches the smokes wherever they hang. They stay attached and are
        // not hidden, and startSmoke turns Loop on again.
        foreach (var smoke in weaponModelList[kind].listObj)
        {
            var emitter = smoke.Require<ParticleEmitter>();
            emitter.Loop = false;
            emitter.Stop();
        }
    }
}
