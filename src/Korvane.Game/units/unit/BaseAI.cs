namespace Korvane.Game;

/// <summary>A combat unit of either side. The pool builds it, a group brings it into play, and it serves once.</summary>
public abstract partial class BaseAI : Component
{
    public const string UNDER_ATTACK_CENTER = "center";
    public const string HEALTH = "health";
    public const string COLLIDER = "collider";

    private const float WeaponRangeSquared = GlobalDefine.WEAPON_MAX_DISTANCE * GlobalDefine.WEAPON_MAX_DISTANCE;
    private const float BossPowerPercent = 0.06f;
    private const float BossTankBarScale = 2.5f;

    [Late] public Controler controler;
    [Late] public WeaponAI weaponAI;
    [Late] public GrounpAI grounpAI;
    [Late] public Node tran;

    /// <summary>The core chooses the targets of its group and drives its state machine.</summary>
    public bool isCore;
    public int poolIndex;
    public int grounpIndex;

    /// <summary>The model's id in <see cref="AIType"/>.</summary>
    public int type;

    /// <summary>The unit's row in the unit-type table; several rows may share a model.</summary>
    public int aiTypeIndex;
    public DISPLAY_TYPE displayType;
    public readonly DATA AIData = new();

    public float shootTime;
    public Node? shotFromObj;
    public Node? shotTargetObj;

    /// <summary>The point that opponents aim at.</summary>
    [Late] public Node underAttackCenter;

    /// <summary>Who last hurt the group; none when it was the player.</summary>
    public BaseAI? underBaseAIAttack;
    public GrounpAI? attackGrounpAI;

    /// <summary>The player's aircraft, while it is the group's target.</summary>
    public Node? shotPlane;
    public bool isShotSelfPlane;
    public bool isDelayShot;

    /// <summary>Holds an aircraft in the attack band for the rest of its life.</summary>
    public bool isDispath;
    public DISTANCE_STATE distanceState;

    protected float rotateSpeed;

    public enum DISPLAY_TYPE
    {
        boss, tank, person, ship, plane, building, bucket, box, house, arrowHouse, station, nothing,
    }

    public enum DISTANCE_STATE
    {
        nothing, wait, prepare, attack,
    }

    public abstract void init(Controler controler, int poolIndex, int typeIndex);

    /// <summary>Brings the pooled unit into play. It must already carry the name of its placeholder, "model|type".</summary>
    public void live(GrounpAI grounpAI, int grounpIndex, bool isFriendly)
    {
        this.grounpAI = grounpAI;
        this.grounpIndex = grounpIndex;
        show(Node);
        Func.setLayer(Node, isFriendly ? LayerCollider.FRIENDLY_LAYER_NAME : LayerCollider.ENEMY_LAYER_NAME);
        aiTypeIndex = Func.parseStrToInterge(Node.Name.Split(GlobalDefine.VERTICAL_SPERTATE_CHAR)[1]);

        isDie = isCore = isSee = isDelayShot = false;
        fireEffect = null;
        attackGrounpAI = null;
        shotPlane = null;

        setAIData();
        setAIIsTarget();
        liveInit();

        // Members start part of the way through their interval, so that a group does not fire in step.
        shootTime = Clock.Time - Dice.Range(0f, AIData.shotIntervalTime);
        healthHigh = 0;
    }

    /// <summary>The unit's frame, run by its group.</summary>
    public void updateMessage()
    {
        updateMapSign();
        updateHealth();
        updateState();
        updateReachTimeShoot();
        weaponAI.weaponShotUpdate();
        updateBossStage();
        updataCollider();
        updateCanSee();
    }

    /// <summary>Faces <see cref="shotTargetObj"/> and arms a series of bursts, if it is in range and not behind cover.</summary>
    public virtual void shot()
    {
        if (!shotTargetObj.Exists() || !checkCanShot())
            return;

        if (checkIsVisiable() && displayType != DISPLAY_TYPE.plane)
            rotateRightNow(Steering.headingTo(tran.Position, shotTargetObj.Position));

        if (checkMiddleHaveCollider())
            return;

        if (AIData.isBoss)
            shotBossWeapon();
        else
            armSeries(AIData.everyRowCount, AIData.allRowCount, AIData.rowIntervalTime, AIData.shotWeaponTypeIndex);
    }

    public bool checkCanShot() =>
        shotFromObj.Exists()
        && shotTargetObj.Exists()
        && getDistance(tran.Position, shotTargetObj.Position) <= WeaponRangeSquared;

    /// <summary>Told of every projectile that the unit launches.</summary>
    public void startShotShine() { }

    /// <summary>The squared distance.</summary>
    public static float getDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public abstract void updateState();

    public abstract void updateReachTimeShoot();

    /// <summary>Arms a return shot at whoever last hurt the group.</summary>
    public abstract void updateAttack(float delayShootTime);

    /// <summary>One tick of ordinary fire.</summary>
    public abstract void updateAttack();

    public abstract bool checkProbalityShot();

    /// <summary>Turns one frame's worth toward a heading; true once the unit faces it.</summary>
    public abstract bool rotate(Quaternion target);

    public virtual void rotate(Quaternion from, Quaternion to, float percent) =>
        tran.Rotation = Rotations.Lerp(from, to, percent);

    public virtual void rotateRightNow(Quaternion q) => tran.Rotation = q;

    /// <summary>The rotation of whatever part of the unit aims.</summary>
    public virtual Quaternion nowRotateion() => tran.Rotation;

    /// <summary>Whether the part that drives faces the same way as the unit's root.</summary>
    public virtual bool isRightDirection() => true;

    /// <summary>Eases the unit's tilt toward the slope of a step; no step levels it. Its heading stays.</summary>
    public virtual void lean(Vector3 step, float blend)
    {
        var tilt = step == Vector3.Zero ? Quaternion.Identity : Rotations.Lerp(tran.Rotation, Rotations.Look(step), blend);
        tran.Euler = Rotations.ToEuler(tilt).WithY(tran.Euler.Y);
    }

    /// <summary>Shows the unit as under way.</summary>
    public virtual void move() { }

    /// <summary>Shows the unit as halted.</summary>
    public virtual void stop() { }

    protected virtual void liveInit() { }

    /// <summary>Sets who the unit is. The ids are those of its kind in <see cref="AIType"/>.</summary>
    protected void identify(Controler controler, DISPLAY_TYPE kind, int[] typeIds, int typeIndex, int poolIndex)
    {
        this.controler = controler;
        this.poolIndex = poolIndex;
        displayType = kind;
        type = typeIds[typeIndex];
        Node.Name = $"{kind}{typeIndex}_{poolIndex}";
    }

    /// <summary>The smallest screens draw some units larger than life.</summary>
    protected void enlargeOnWeakDevice(float factor = 1.3f)
    {
        if (MobileLayer.checkAIChangeBigger())
            Node.LocalScale *= factor;
    }

    protected void commonInit()
    {
        tran = Node;
        weaponAI = Node.Add<WeaponAI>();
        weaponAI.init();
        Node.Add<Body>().IsKinematic = true;

        underAttackCenter = Node.lastChildWith(UNDER_ATTACK_CENTER) ?? Node;
        sightInit();
        escapeInit();
        healthBarInit();
    }

    private void setAIData()
    {
        var row = AITypeCvsReader.instance.requireType(aiTypeIndex);
        AIData.fill(row);
        setHealth(row.health);
        if (!AIData.isBoss)
            return;

        addPowerPercent = BossPowerPercent;
        minHealthPercent = 1;
        if (displayType == DISPLAY_TYPE.tank)
            scaleHealthBar(BossTankBarScale);
    }

    private void shotBossWeapon()
    {
        AIData.getShootWeaponIndex();
        var weapon = AIData.weaponDetail[AIData.detailWeaponIndex];
        armSeries(weapon.everyRowCount, weapon.allRowCount, weapon.rowIntervalTime, weapon.weaponType);
    }

    private void armSeries(int shotsPerBurst, int bursts, float interval, int weaponType) =>
        weaponAI.shotWeapon(shotsPerBurst, bursts, interval, (WeaponAI.TYPE)weaponType);

    private void updateBossStage()
    {
        if (AIData.isBoss)
            AIData.advanceStageByTime();
    }
}
