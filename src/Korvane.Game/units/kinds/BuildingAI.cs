/*
 * Sets up a building from its type number, then turns its gun and lets it smoke when damaged. init
 * first derives the kind from typeIndex, then findMessage looks up the parts that this kind has,
 * and handleMessage attaches its wreck. The order is needed because the look-up reads buildingType
 * and the tower's wreck takes its rotation from model. The death code later works on the nodes and
 * anchors gathered here.
 */
namespace Korvane.Game;

/// <summary>A fixed building or emplacement, which fires from a turret if it has one.</summary>
public sealed partial class BuildingAI : LogicAI
{
    /// <summary>
    /// These texts have to match the node names in the building models, since the parts are looked
    /// up by them. Two kinds share "house", which does no harm because each look-up is chosen by
    /// buildingType.
    /// </summary>
    public const string FIRE = "fire";
    public const string SHOT_POSITION = "shotPosition";
    public const string EXPLOSION = "explosion";
    public const string ROTATE = "rotate";
    public const string SHADOW = "shadow";
    public const string ARROW_HOUSE_PERSON = "person";
    public const string ARROW_HOUSE_HOUSE = "house";
    public const string STOP_BUILDING = "stop";
    public const string DIAOBAO_SELF = "diaobao";
    public const string BASE_BUILDING = "house";

    /// <summary>
    /// A share of health lost, not of health left: smoke starts once 30 percent is gone.
    /// </summary>
    private const float firePercent = 0.3f;
    private const float HeadingTolerance = 1f;
    private const float StopBuildingYaw = 232.1323f;

    /// <summary>The turret.</summary>
    private Node? rotateObj;

    private readonly List<AIEffect> fireParticleList = [];
    private List<Node> fireList = [];
    private List<Node> explosionList = [];
    private Node? arrowHousePerson;

    /// <summary>The intact model, for the kinds whose death hides or darkens it.</summary>
    private Node? model;
    private Node? wreck;
    private BUILDING_TYPE buildingType;
    /// <summary>
    /// Keeps reduceHealth from lighting a second set of smoke on later hits.
    /// </summary>
    private bool isFire;

    public enum BUILDING_TYPE
    {
        nothing,

        /// <summary>A watchtower with a gunner.</summary>
        arrowHouse,
        stopPlane,

        /// <summary>A bunker.</summary>
        diaobao,
        bigBuilding,
        stopBuilding,
        baseBuilding,
    }

    /// <summary>
    /// The gunner aims at the target of member 0, not at one of the building's own.
    /// </summary>
    private Node? coreTarget => grounpAI.coreAI.shotTargetObj;

    public override void init(Controler controler, int poolIndex, int typeIndex)
    {
        // With no type yet, the building gets its health bar only when it spawns.
        commonInit();
        identify(controler, DISPLAY_TYPE.building, AIType.BUILDING_ARRAY, typeIndex, poolIndex);
        (buildingType, dieStayTime, float barScale) = getTraits(typeIndex);
        scaleHealthBar(barScale);
        rotateSpeed = 0.3f;
        addPowerPercent = 0.01f;
        if (buildingType == BUILDING_TYPE.diaobao)
            enlargeOnWeakDevice();

        findMessage();
        handleMessage(typeIndex);
    }

    /// <summary>Turns the turret, or for a tower without one, its gunner while there is something to aim at.</summary>
    public override bool rotate(Quaternion target) => rotateObj.Exists()
        ? turn(rotateObj, target)
        : coreTarget.Exists() && turn(arrowHousePerson, target);

    public override void rotate(Quaternion from, Quaternion to, float percent)
    {
        // Where turning is sped up, the turret jumps to the end rotation whatever the percentage.
        rotateRightNow(MobileLayer.checkAIRotateSpeedUp() ? to : Rotations.Lerp(from, to, percent));
        // The gunner ignores the blend and faces the target directly.
        if (coreTarget.Exists())
            arrowHousePerson?.Rotation = Steering.headingTo(arrowHousePerson.Position, coreTarget.Position);
    }

    public override void rotateRightNow(Quaternion q) => rotateObj?.Rotation = q;

    /// <summary>
    /// The group stores this when an attack starts and passes it back as the start of the swing.
    /// Without a turret it is the identity, and rotateRightNow then has nothing to turn.
    /// </summary>
    public override Quaternion nowRotateion() => rotateObj?.Rotation ?? Quaternion.Identity;

    protected override void liveInit()
    {
        // A wreck is visible only after a death, so it must be hidden before the building goes
        // live.
        hide(wreck);
        if (buildingType == BUILDING_TYPE.stopBuilding)
            tran.Euler = new Vector3(0, StopBuildingYaw, 0);
    }

    protected override void reduceHealth()
    {
        // The "or" belongs to the pattern, so the device check applies to both kinds.
        bool canSmoke = buildingType is BUILDING_TYPE.stopPlane or BUILDING_TYPE.diaobao && !MobileLayer.checkAISmokeNotHave();
        if (!canSmoke || isFire || lostHealthShare < firePercent)
            return;

        isFire = true;
        foreach (var anchor in fireList)
            fireParticleList.Add(effects.useTankSmokeEffect().playAt(anchor.Position));
    }

    /// <summary>
    /// Types 1, 3 and 4 are the same kind but load different wrecks, as the number is part of the
    /// path. An unlisted number such as 5 becomes "nothing", which has no model, wreck or
    /// explosion.
    /// </summary>
    private static (BUILDING_TYPE kind, float lingerTime, float barScale) getTraits(int typeIndex) => typeIndex switch
    {
        1 or 3 or 4 => (BUILDING_TYPE.diaobao, 4, 1.5f),
        2 => (BUILDING_TYPE.arrowHouse, 6, 1.5f),
        6 => (BUILDING_TYPE.bigBuilding, 5, 2),
        7 => (BUILDING_TYPE.stopBuilding, 6, 2),
        8 => (BUILDING_TYPE.stopPlane, 4, 1.5f),
        9 => (BUILDING_TYPE.baseBuilding, 3, 2),
        _ => (BUILDING_TYPE.nothing, 3, 1),
    };

    private void findMessage()
    {
        rotateObj = tran.lastChildWith(ROTATE);
        shotFromObj = tran.lastChildWith(SHOT_POSITION);
        fireList = tran.childrenWith(FIRE);
        explosionList = tran.childrenWith(EXPLOSION);
        // Left null for other kinds, so one of those without a turret gets false from rotate.
        arrowHousePerson = buildingType == BUILDING_TYPE.arrowHouse ? tran.lastChildWith(ARROW_HOUSE_PERSON) : null;
        model = buildingType switch
        {
            BUILDING_TYPE.arrowHouse => tran.lastChildWith(ARROW_HOUSE_HOUSE),
            BUILDING_TYPE.diaobao => tran.lastChildWith(DIAOBAO_SELF),
            BUILDING_TYPE.stopBuilding => tran.lastChildWith(STOP_BUILDING),
            BUILDING_TYPE.baseBuilding => tran.lastChildWith(BASE_BUILDING),
            _ => null,
        };
    }

    private void handleMessage(int typeIndex)
    {
        if (MobileLayer.checkBuildingShadowDelete())
            tran.lastChildInAnyCase(SHADOW)?.Destroy();

        wreck = buildingType switch
        {
            BUILDING_TYPE.diaobao => attachWreck($"Scene/Damage/dibao_posun_{typeIndex}", tran.Rotation),
            BUILDING_TYPE.arrowHouse => attachWreck("Scene/Damage/g_house_3_damage", (model ?? tran).Rotation),
            _ => null,
        };
    }

    /// <summary>
    /// Turns the part by a share of the angle that remains, so it slows as it closes in: at 0.3 and
    /// a frame of 0.02 seconds the share is 0.006. The result comes from Steering.settle, given a
    /// tolerance of 1. A missing part yields false, so it never counts as on target.
    /// </summary>
    private bool turn(Node? part, Quaternion target)
    {
        if (!part.Exists())
            return false;

        float share = MobileLayer.checkAIRotateSpeedUp() ? 1 : rotateSpeed * Clock.FrameTime;
        part.Rotation = Rotations.Slerp(part.Rotation, target, share);
        return Steering.settle(part, target, HeadingTolerance);
    }
}
