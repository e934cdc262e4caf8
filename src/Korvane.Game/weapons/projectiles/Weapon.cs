namespace Korvane.Game;

/// <summary>A pooled projectile, the player's or a unit's. The kinds differ in how they fly.</summary>
public abstract partial class Weapon : Component
{
    public enum TYPE
    {
        bullet,
        missile,

        /// <summary>The line missile.</summary>
        ballisticMissile,

        /// <summary>The homing missile.</summary>
        targetMissile,
        rocket,
        nothing,
    }

    /// <summary>The seconds that a missile flies on beyond its end point before it is put away.</summary>
    protected const float Overrun = 1;

    private const float MissileStepsAhead = 2.5f, SelfBulletStepsAhead = 3.5f;

    public readonly TYPE weaponType;

    /// <summary>The unit that fired; none for the player's projectiles.</summary>
    public BaseAI? baseAI;

    /// <summary>The slot that fired; none for a unit's projectiles.</summary>
    public CT_Weapon? ct_Weapon;

    /// <summary>Spent: not in flight.</summary>
    public bool isDamage = true;

    /// <summary>The layers that it can hit and damage.</summary>
    public int colliderLayer;

    [Late] protected Controler controler;
    protected Vector3 weaponVel;
    protected Vector3 startPosition;

    /// <summary>The point aimed at, and after a hit the point that was hit.</summary>
    protected Vector3 endExplositionPosition;

    protected Vector3 shootNormal;
    protected float shootAllTime;

    [Late] private Node shootTarget;
    private float shootStartTime;
    private int rayCheckCount;

    protected Weapon(TYPE weaponType) => this.weaponType = weaponType;

    public bool isSelfShot { get; private set; }

    /// <summary>The velocity of the moment.</summary>
    public virtual Vector3 velocity => weaponVel;

    protected Pool pool => controler.pool;
    protected float elapsed => Clock.Time - shootStartTime;

    /// <summary>What the collider that was hit belongs to. Its name chooses the impact effect.</summary>
    protected Node struck => shootTarget.Parent ?? shootTarget;

    public virtual void init(Controler controler)
    {
        this.controler = controler;
        hide(Node);
    }

    /// <summary>
    /// For a retry. One remembered unit would keep all the others of its attempt in memory, and so would the slot that fired,
    /// through its lock.
    /// </summary>
    public virtual void reset()
    {
        commonBreakWeapon();
        (baseAI, ct_Weapon, shootTarget) = (null, null, null);
    }

    /// <summary>The constant acceleration that carries something, moving as it does, over an offset in the given time.</summary>
    protected static Vector3 accelerationOver(Vector3 offset, Vector3 velocity, float time) =>
        2 * (offset - velocity * time) / (time * time);

    /// <summary>Starts a flight of the given length. One without a length, or without an end, is put away instead.</summary>
    protected bool launch(in Shot shot, float flightTime)
    {
        if (shot.velocity == Vector3.Zero || !(flightTime > 0))
        {
            commonBreakWeapon();
            return false;
        }

        (baseAI, ct_Weapon) = (shot.baseAI, shot.ct_Weapon);
        isSelfShot = !baseAI.Exists();
        weaponVel = shot.velocity;
        Node.Position = startPosition = shot.startPosition;
        endExplositionPosition = shot.endPosition;
        shootStartTime = Clock.Time;
        shootAllTime = flightTime;
        isDamage = false;
        commonAdjustWeaponRotatioin(weaponVel);
        commonBuildWeapon();
        return true;
    }

    protected void commonAdjustWeaponRotatioin(Vector3 vel) => Node.Rotation = Rotations.Look(vel);

    /// <summary>Whether no more than so many frames, or inside a physics step so many steps, of the flight are left.</summary>
    protected bool isWithinLast(int ticks) => elapsed >= shootAllTime - ticks * Clock.FrameTime;

    /// <summary>Looks a few steps ahead, and on a hit moves there. The slower kinds look only on every other call.</summary>
    protected bool checkIsCrossCollider(Vector3 vel)
    {
        if (weaponType is not (TYPE.bullet or TYPE.targetMissile) && rayCheckCount++ % 2 != 0)
            return false;

        float stepsAhead = weaponType != TYPE.bullet ? MissileStepsAhead : isSelfShot ? SelfBulletStepsAhead : 1;
        if (!Collisions.CastRay(Node.Position, vel, vel.Length() * Clock.PhysicsStep * stepsAhead, colliderLayer, out var ray))
            return false;

        Node.Position = endExplositionPosition = ray.Point;
        shootTarget = ray.Node;
        shootNormal = ray.Normal;
        return true;
    }

    /// <summary>Ends the flight and puts the projectile away. Harmless when it is not flying.</summary>
    protected void commonBreakWeapon()
    {
        isDamage = true;
        shootAllTime = 0;
        giveBackModel();
        hide(Node);
    }
}
