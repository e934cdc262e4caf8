namespace Korvane.Game;

/// <summary>A ship of one of four classes. It carries the rest of its group, and takes them down with it.</summary>
public sealed class ShipAI : LogicAI
{
    public const string SHIP_OBJ = "ship";
    public const string FIRE = "fire";
    public const string EXPLOSION = "explosion";
    public const string SHOT_POSITION = "shotPosition";
    public const string PERSON = "person";
    public const string HAILANG = "hailang";
    public const string DROP_WATER = "dropWater";

    private const float firePercent = 0.3f;
    private const float HeadingTolerance = 0.5f;
    private const float ExplosionInterval = 0.25f;
    private const int MapWithoutCrews = 1;
    private const float SmallWakeDistanceSquared = 0.7f * 720 * 720;
    private const float BigWakeDistanceSquared = 0.9f * 720 * 720;
    private const float IdleAimInterval = 2f;
    private const float IdleSwing = 270f;
    private const float IdleTurnFactor = 3f;
    private const float AimTurnFactor = 5f;

    private static readonly ShipClass[] Classes =
    [
        new(sinkTime: 3, turnRate: 30, gunRate: 0.3f, farBar: 0.04f, barScale: 1, power: 0.01f, splashDelay: 1, isBig: false),
        new(sinkTime: 4, turnRate: 30, gunRate: 0.3f, farBar: 0.04f, barScale: 2, power: 0.02f, splashDelay: 1, isBig: false),
        new(sinkTime: 6, turnRate: 20, gunRate: 0.2f, farBar: 0.06f, barScale: 3, power: 0.03f, splashDelay: 1, isBig: true),
        new(sinkTime: 6, turnRate: 10, gunRate: 0.15f, farBar: 0.07f, barScale: 4, power: 0.06f, splashDelay: 1.5f, isBig: true),
    ];

    /// <summary>The hull. Every child of it swings as a gun mount.</summary>
    [Late] public Node shipObj;

    /// <summary>The wake.</summary>
    public ShipHaiLang? haiLang;

    private readonly List<AIEffect> fireParticleList = [];
    private readonly ExplosionChain tankDamageEffectList = new(ExplosionInterval, ExplosionInterval);
    [Late] private Renderer hull;
    private Node? personObj;
    private Node? dropWater;
    private List<Node> fireList = [];
    private List<Node> explosionList = [];
    private Node[] shotObjList = [];
    private Quaternion[] shotObjTargetQua = [];
    private int typeIndex;
    private bool isFire;

    /// <summary>When the idle guns last picked a direction.</summary>
    private float startTime;
    private bool isStartRotate;
    private float rotateStartTime;
    private float rotateAllTime;
    private Quaternion rotateStartQua;

    private ShipClass shipClass => Classes[typeIndex];

    private ShipHaiLang? wake => haiLang.Exists() ? haiLang : null;

    public override void init(Controler controler, int poolIndex, int typeIndex)
    {
        this.typeIndex = typeIndex;
        if (typeIndex == 0)
            enlargeOnWeakDevice(1.3f);

        identify(controler, DISPLAY_TYPE.ship, AIType.SHIP_ARRAY, typeIndex, poolIndex);
        commonInit();
        dieStayTime = shipClass.sinkTime;
        rotateSpeed = shipClass.gunRate;
        addPowerPercent = shipClass.power;
        minHealthPercent = shipClass.isBig ? 1 : 0.8f;
        baseMaxHealthPixel = shipClass.farBar;
        scaleHealthBar(shipClass.barScale);
        findMessage();
        moblieLayerHandle();
    }

    public override bool checkIsVisiable() => hull.IsVisible;

    /// <summary>Turns the hull at an even rate. Every <see cref="move"/> and <see cref="stop"/> starts the turn afresh.</summary>
    public override bool rotate(Quaternion target)
    {
        if (!isStartRotate)
        {
            (isStartRotate, rotateStartTime, rotateStartQua) = (true, Clock.Time, tran.Rotation);
            rotateAllTime = Rotations.Angle(rotateStartQua, target) / shipClass.turnRate;
        }
        else
        {
            var share = rotateAllTime == 0 ? 1 : (Clock.Time - rotateStartTime) / rotateAllTime;
            tran.Rotation = Rotations.Slerp(rotateStartQua, target, share);
            if (Steering.settle(tran, target, HeadingTolerance))
                return true;
        }

        wake?.rotate();
        return false;
    }

    public override void rotateRightNow(Quaternion q)
    {
        foreach (var mount in shotObjList)
            mount.Rotation = q;
    }

    public override void move()
    {
        wake?.startMove();
        isStartRotate = false;
    }

    public override void stop()
    {
        wake?.startStatic();
        isStartRotate = false;
    }

    public override void haveDie()
    {
        // Whoever is still aboard, alive at a retry or as a wreck, would vanish with the ship and keep its effects and widgets.
        foreach (var child in tran.ChildrenSnapshot())
            child.Get<BaseAI>()?.discard();

        haveDieCommonThing();
        tankDamageEffectList.end();
        endEffects(fireParticleList);
    }

    protected override void liveInit() => hide(dropWater);

    protected override void reduceHealth()
    {
        if (lostHealthShare < firePercent)
            return;

        if (!isFire && !MobileLayer.checkAISmokeNotHave())
            catchFire();

        foreach (var smoke in fireParticleList)
            smoke.setSmokeDamage(lostHealthShare, firePercent);
    }

    protected override void dieAnimation()
    {
        playSound(CT_Audio.AUDIO_TYPE.GAMING_SHIP_EXPLOSION);
        hide(personObj, wake?.Node);
        CallLater(dropWaterAppear, shipClass.splashDelay);
        shipObj.Require<ClipPlayer>().Play($"shipDie{typeIndex}");
        endEffects(fireParticleList);

        foreach (var anchor in explosionList)
        {
            var effect = takeExplosion();
            effect.Node.SetParent(tran);
            tankDamageEffectList.lay(effect, anchor.Position);
        }
    }

    protected override void OnFrame()
    {
        if (isDie)
        {
            tankDamageEffectList.update(timeDead);
            return;
        }

        updateHaiLang();
        if (!grounpAI.isGrounpPrepare && !grounpAI.isGrounpAttack)
            swingGunsIdly();
        else if (grounpAI.coreAI.shotTargetObj is var target && target.Exists())
            aimGuns(target.Position);
    }

    private void findMessage()
    {
        shipObj = tran.needed(tran.Find(SHIP_OBJ), SHIP_OBJ);
        hull = shipObj.Require<Renderer>();
        shotObjList = shipObj.ChildrenSnapshot();
        shotObjTargetQua = [.. shotObjList.Select(_ => Quaternion.Identity)];
        fireList = tran.childrenContaining(FIRE);
        explosionList = tran.childrenContaining(EXPLOSION);
        shotFromObj = tran.childContaining(SHOT_POSITION);
        personObj = tran.childContaining(PERSON);
        dropWater = tran.childContaining(DROP_WATER);
        haiLang = tran.childContaining(HAILANG)?.Require<ShipHaiLang>();
        haiLang?.startStatic();
        haiLang?.setColor();
    }

    private void moblieLayerHandle()
    {
        if (MobileLayer.checkShipShadowDelete() || GameData.mapIndex == MapWithoutCrews)
            personObj?.Destroy();

        if (MobileLayer.checkShipHailangDelete())
            haiLang?.Node.Destroy();

        if (MobileLayer.checkShipDeleteDropWater())
            dropWater?.Destroy();
    }

    private void catchFire()
    {
        isFire = true;
        foreach (var anchor in fireList)
        {
            var smoke = shipClass.isBig ? effects.useShipBigSmoke() : effects.useShipSmoke();
            smoke.Node.Position = anchor.Position;
            smoke.Node.SetParent(shipObj);
            smoke.play();
            fireParticleList.Add(smoke);
        }
    }

    private AIEffect takeExplosion() => typeIndex switch
    {
        0 => effects.useShipOneExplosion(),
        1 => effects.useShipTwoExplosion(),
        2 => effects.useShipThreeExplosion(),
        _ => effects.useShipFourExplosion(),
    };

    private void dropWaterAppear() => show(dropWater);

    private void updateHaiLang()
    {
        if (!haiLang.Exists())
            return;

        var limit = shipClass.isBig ? BigWakeDistanceSquared : SmallWakeDistanceSquared;
        show(haiLang.Node, getDistance(haiLang.Node.Position, controler.ct_plane.planeSelf.Position) < limit);
    }

    private void swingGunsIdly()
    {
        if (turnsAtOnce)
            return;

        if (Clock.Time - startTime > IdleAimInterval)
        {
            startTime = Clock.Time;
            for (var i = 0; i < shotObjList.Length; i++)
                shotObjTargetQua[i] = Rotations.Euler(shotObjList[i].Euler + Vector3.Up * Dice.Range(-IdleSwing, IdleSwing));
        }

        for (var i = 0; i < shotObjList.Length; i++)
            turnGun(shotObjList[i], shotObjTargetQua[i], Clock.FrameTime * rotateSpeed * IdleTurnFactor);
    }

    private void aimGuns(Vector3 target)
    {
        var share = turnsAtOnce ? 1 : Clock.FrameTime * rotateSpeed * AimTurnFactor;
        foreach (var mount in shotObjList)
            turnGun(mount, Steering.headingTo(mount.Position, target), share);
    }

    private static void turnGun(Node mount, Quaternion target, float share) =>
        mount.Rotation = Rotations.Slerp(mount.Rotation, target, share);

    /// <summary>What sets a class of ship apart. The hull's turn rate is in degrees a second.</summary>
    private sealed record ShipClass(
        float sinkTime, float turnRate, float gunRate, float farBar, float barScale, float power, float splashDelay, bool isBig);
}
