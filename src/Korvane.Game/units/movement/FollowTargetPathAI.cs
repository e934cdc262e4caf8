namespace Korvane.Game;

/// <summary>Flies an aircraft group's core at its target: an approach, a short hover, then run after strafing run.</summary>
public sealed class FollowTargetPathAI : Component
{
    private const float WeakDeviceSpeed = 0.7f;
    private const float SpeedJitter = 5f;
    private const float MinHoverTime = 2f;
    private const float MaxHoverTime = 3f;
    private const float ShotTestInterval = 0.2f;
    private const float MinOvershoot = 300f;
    private const float MaxOvershoot = 1000f;

    /// <summary>The height is chosen on the first run, and again after this many.</summary>
    private const int RunsPerHeight = 100;

    // How far a run goes beyond the target, in distances to it; and the target's weight against the heading.
    private static readonly (float, float) shortStretch = (0.8f, 1.2f), longStretch = (1.6f, 2);
    private static readonly (float, float) shortPull = (1, 3), longPull = (5, 10);
    private static readonly (float, float) heightOverAircraft = (0, 40), heightOverGround = (90, 150);

    [Wired, Late] public GrounpAI grounpAI;

    public bool isStartFollow;

    private STRATEGY planeStragegy;
    private bool isAttack;
    private float speed;
    private float startAttackTime;
    private float attackFlyTime;
    private Vector3 startAttackPosition;
    private Vector3 endAttackPosition;

    /// <summary>Counts the runs: even ones are short, odd ones long.</summary>
    private int randomIndex;

    /// <summary>The aircraft has not been inside the play area yet, so the border does not turn it back.</summary>
    private bool isStartOutOfBounds;

    /// <summary>The last run was cut short at the border.</summary>
    private bool isMoveOutOfBounds;
    private float checkShotTime;

    public enum STRATEGY
    {
        LINE,
        STOP,
    }

    private BaseAI core => grounpAI.coreAI;

    private Vector3 position
    {
        get => core.tran.Position;
        set => core.tran.Position = value;
    }

    private float phaseTime => Clock.Time - startAttackTime;

    public void init()
    {
        float cruise = grounpAI.myGrounp.speed * (MobileLayer.checkPlaneSlow() ? WeakDeviceSpeed : 1);
        speed = cruise + Dice.Range(-SpeedJitter, SpeedJitter);
    }

    public void startFollow(bool isAttack)
    {
        setGrounpPathAI();
        this.isAttack = isAttack;
        isStartOutOfBounds = !isInPlayArea(position);

        // An aircraft with nowhere to patrol is parked, and waits until it is in range.
        isStartFollow = isAttack || core.isDispath || grounpAI.isHaveAutoPath || grounpAI.isHaveDefencePath;
        if (isAttack)
            startPhase(STRATEGY.STOP, Dice.Range(MinHoverTime, MaxHoverTime));
    }

    public void endFollow() => isStartFollow = false;

    protected override void OnFrame()
    {
        if (!isStartFollow)
            return;

        if (!isAttack)
            prepareMove();
        else if (attackMove())
            updateAttackFlyTarget();
    }

    private static bool isInPlayArea(Vector3 point) => CT_Scene.instance.checkThisPositioinCanReach(point);

    private void setGrounpPathAI()
    {
        grounpAI.autoPahtAI.isStartMove = false;
        grounpAI.randomPathAI.isStartRandom = false;
    }

    private void startPhase(STRATEGY phase, float length) =>
        (planeStragegy, startAttackTime, attackFlyTime) = (phase, Clock.Time, length);

    private bool lookAtTarget(Vector3 point) => core.rotate(Rotations.Look(point - position));

    private void prepareMove()
    {
        if (!core.shotTargetObj.Exists())
            return;

        var targetPosition = core.shotTargetObj.Position;
        position = Maths.MoveTowards(position, targetPosition, speed * Clock.FrameTime);
        core.move();
        lookAtTarget(targetPosition);
    }

    /// <summary>One frame of the hover or the run; true when it is over.</summary>
    private bool attackMove() => planeStragegy == STRATEGY.STOP ? hover() : flyRun();

    private bool hover()
    {
        if (phaseTime >= attackFlyTime)
            return true;

        if (core.shotTargetObj.Exists() && lookAtTarget(core.shotTargetObj.Position.WithY(position.Y)))
            tryShot(core.shotTargetObj);

        return false;
    }

    private bool flyRun()
    {
        if (phaseTime >= attackFlyTime)
        {
            position = endAttackPosition;
            return true;
        }

        var next = Vector3.Lerp(startAttackPosition, endAttackPosition, phaseTime / attackFlyTime);
        if (isInPlayArea(next))
        {
            isStartOutOfBounds = false;
        }
        else if (!isStartOutOfBounds)
        {
            isMoveOutOfBounds = true;
            return true;
        }

        position = next;
        lookAtTarget(endAttackPosition);
        if (core.shotTargetObj.Exists())
            tryShot(core.shotTargetObj);

        return false;
    }

    private void tryShot(Node target)
    {
        if (checkFlyCanShot(target))
            getPlaneShotTarget(target);
    }

    private bool checkFlyCanShot(Node target)
    {
        if (Clock.Time - checkShotTime <= ShotTestInterval)
            return false;

        checkShotTime = Clock.Time;
        var offset = target.Position - position;
        float reach = grounpAI.myGrounpFight.attackDistance;
        return Clock.Time - core.shootTime >= core.AIData.shotIntervalTime
            && Vector2.Dot(core.tran.Forward.XZ, offset.XZ) >= 0
            && offset.LengthSquared() <= reach * reach;
    }

    /// <summary>Fires at the player, or at any member of the group that the target leads.</summary>
    private void getPlaneShotTarget(Node target)
    {
        core.shootTime = Clock.Time;
        if (!core.checkProbalityShot())
            return;

        if (target.Get<BaseAI>()?.grounpAI is { grounpAIList.Count: > 0 } opponents)
            core.shotTargetObj = opponents.getRandomMember().Node;

        core.shot();
    }

    /// <summary>Plans the next run, which ends well beyond the target.</summary>
    private void updateAttackFlyTarget()
    {
        if (!core.shotTargetObj.Exists())
            return;

        var target = core.shotTargetObj;
        bool isShort = randomIndex % 2 == 0;
        float stretch = draw(isShort ? shortStretch : longStretch);
        float overshoot = Math.Clamp(Vector3.Distance(position, target.Position) * stretch, MinOvershoot, MaxOvershoot);
        var end = target.Position + getRunDirection(target, isShort) * overshoot;

        startAttackPosition = position;
        endAttackPosition = end.WithY(randomIndex == 0 ? getAttackHeight(target) : position.Y);
        startPhase(STRATEGY.LINE, Vector3.Distance(startAttackPosition, endAttackPosition) / speed);
        randomIndex = (randomIndex + 1) % RunsPerHeight;
        isMoveOutOfBounds = false;
    }

    /// <summary>A blend of the aircraft's heading and the way to the target; on a long run the target pulls harder.</summary>
    private Vector3 getRunDirection(Node target, bool isShort)
    {
        var heading = Steering.flat(core.tran.Forward).Normalized;
        if (isMoveOutOfBounds)
            return -heading;

        float pull = draw(isShort ? shortPull : longPull);
        return (heading + Steering.flat(target.Position - position).Normalized * pull).Normalized;
    }

    private static float getAttackHeight(Node target) =>
        target.Position.Y + draw(target.mentions("plane") ? heightOverAircraft : heightOverGround);

    private static float draw((float min, float max) range) => Dice.Range(range.min, range.max);
}
