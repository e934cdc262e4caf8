/*
 * Runs a ship: init copies a row of Classes into the unit's fields and finds the child nodes by
 * name. A mover calls rotate each frame until it returns true, then move on the way and stop on
 * arrival. The turn in progress is kept in isStartRotate and the three fields after it, and move
 * and stop abandon it. OnFrame works the guns and the wake while the ship lives, and only the
 * damage effects once it is dead.
 */
namespace Korvane.Game;

/// <summary>A ship of one of four classes. It carries the rest of its group, and takes them down with it.</summary>
public sealed partial class ShipAI : LogicAI
{
    public const string SHIP_OBJ = "ship";
    public const string FIRE = "fire";
    public const string EXPLOSION = "explosion";
    public const string SHOT_POSITION = "shotPosition";
    public const string PERSON = "person";
    public const string HAILANG = "hailang";
    public const string DROP_WATER = "dropWater";

    private const float HeadingTolerance = 0.5f;
    private const int MapWithoutCrews = 1;
    private const float Sight = GlobalDefine.AI_DISPLAY_DISTANCE;
    /// <summary>
    /// The factor scales the square, so as plain distances the two limits are about 0.84 and 0.95
    /// of Sight, the roots of 0.7 and 0.9.
    /// </summary>
    private const float SmallWakeDistanceSquared = 0.7f * Sight * Sight;
    private const float BigWakeDistanceSquared = 0.9f * Sight * Sight;

    /// <summary>
    /// Indexed by typeIndex, so the order of the rows matters, and an index outside 0 to 3 throws.
    /// </summary>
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
    private ShipHaiLang? haiLang;

    [Late] private Renderer hull;
    private Node? personObj;
    private Node? dropWater;
    private int typeIndex;

    private bool isStartRotate;
    private float rotateStartTime;
    private float rotateAllTime;
    private Quaternion rotateStartQua;

    private ShipClass shipClass => Classes[typeIndex];

    /// <summary>
    /// Destroying the wake's node leaves the field set, so a plain null test on haiLang would not
    /// be enough.
    /// </summary>
    private ShipHaiLang? wake => haiLang.Exists() ? haiLang : null;

    public override void init(Controler controler, int poolIndex, int typeIndex)
    {
        // Has to come first, as shipClass finds its row through this field.
        this.typeIndex = typeIndex;
        if (typeIndex == 0)
            enlargeOnWeakDevice();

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
        // The first call only records the start and the duration, and returns false even if the
        // ship already faces the target. A 90 degree turn at 30 degrees a second gets 3 seconds,
        // so after 1.5 the share is 0.5. A later call with another target keeps the old duration.
        if (!isStartRotate)
        {
            (isStartRotate, rotateStartTime, rotateStartQua) = (true, Clock.Time, tran.Rotation);
            rotateAllTime = Rotations.Angle(rotateStartQua, target) / shipClass.turnRate;
        }
        else
        {
            // A turn of zero degrees has no duration to divide by, so it counts as complete.
            float share = rotateAllTime == 0 ? 1 : (Clock.Time - rotateStartTime) / rotateAllTime;
            tran.Rotation = Rotations.Slerp(rotateStartQua, target, share);
            if (Steering.settle(tran, target, HeadingTolerance))
                return true;
        }

        wake?.rotate();
        return false;
    }

    public override void move()
    {
        wake?.startMove();
        // AutoPathAI calls move before rotate on each step under way, so there rotate only records
        // a start and the hull keeps its heading.
        isStartRotate = false;
    }

    public override void stop()
    {
        wake?.startStatic();
        isStartRotate = false;
    }

    protected override void liveInit() => hide(dropWater);

    protected override void OnFrame()
    {
        if (isDie)
        {
            tankDamageEffectList.update(timeDead);
            return;
        }

        updateHaiLang();
        // In action the guns follow the target of the group's core, and are left as they stand
        // when it has none.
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
        // One entry for each gun mount, in the order of shotObjList.
        shotObjTargetQua = [.. shotObjList.Select(_ => Quaternion.Identity)];
        fireList = tran.childrenWith(FIRE);
        explosionList = tran.childrenWith(EXPLOSION);
        shotFromObj = tran.lastChildWith(SHOT_POSITION);
        personObj = tran.lastChildWith(PERSON);
        dropWater = tran.lastChildWith(DROP_WATER);
        haiLang = tran.lastChildWith(HAILANG)?.Require<ShipHaiLang>();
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

    private void updateHaiLang()
    {
        if (!haiLang.Exists())
            return;

        float limit = shipClass.isBig ? BigWakeDistanceSquared : SmallWakeDistanceSquared;
        show(haiLang.Node, getDistance(haiLang.Node.Position, controler.ct_plane.planeSelf.Position) < limit);
    }

    /// <summary>What sets a class of ship apart. The hull's turn rate is in degrees a second.</summary>
    private sealed record ShipClass(
        float sinkTime, float turnRate, float gunRate, float farBar, float barScale, float power, float splashDelay, bool isBig);
}
