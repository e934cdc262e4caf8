namespace Korvane.Game;

/// <summary>A formation of units that spawns, travels and fights together, from one row of the group table.</summary>
public sealed partial class GrounpAI : Component
{
    /// <summary>For this long after it enters play a group ignores its opponents.</summary>
    private const float GraceTime = 3f;

    [Wired, Late] public Controler controler;
    [Wired, Late] public ListAI listAI;
    [Wired, Late] public AutoPathAI autoPahtAI;
    [Wired, Late] public RandomPathAI randomPathAI;
    [Wired, Late] public FollowTargetPathAI followTargetPathAI;

    [Late] public GROUNP myGrounp;
    [Late] public GROUNP_FIGHT myGrounpFight;
    public int grounpListIndex;
    public bool isFriendly;

    /// <summary>The living members: ships, aircraft, tanks, soldiers, buildings.</summary>
    public readonly AIArray grounpAIList = new();

    /// <summary>Member 0, which stands for the group. See <see cref="hasCore"/>.</summary>
    [Late] public BaseAI coreAI;
    public int grounpAllCount;

    /// <summary>Each member's place in the formation, relative to its centre.</summary>
    public readonly List<Vector3> autoPathDistanceCenterList = [];

    /// <summary>The group has yet to take its first rest.</summary>
    public bool isFirst = true;

    /// <summary>The grace time is over.</summary>
    public bool isNormal;

    /// <summary>The group is the level's convoy.</summary>
    public bool isProtectOrConvoy;

    private bool grounpIsDie;
    private bool isStart;
    private bool? isPlaneGrounp;
    private bool? isShipGrounp;

    /// <summary>False until the group has spawned, and for good when its row has no members.</summary>
    public bool hasCore => coreAI.Exists();

    private SideAI side => isFriendly ? FriendAI.instance : EnemyAI.instance;

    private string sideName => isFriendly ? "friend" : "enemy";

    public bool checkIsShipGrounp() => isShipGrounp ??= listAI.getShipCount() > 0;

    public bool checkIsPlaneGrounp() => isPlaneGrounp ??= listAI.getPlaneCount() > 0 && listAI.getShipCount() == 0;

    /// <summary>Whether a tank boss leads the group. The other bosses behave as the ships and aircraft that they are.</summary>
    public bool checkIsBoss() => coreAI.AIData.isBoss && coreAI.displayType == BaseAI.DISPLAY_TYPE.tank;

    /// <summary>Whether the member is the ship that carries the others.</summary>
    public bool checkIsShipCarry(int index) => index == 0 && checkIsShipGrounp();

    /// <summary>Aircraft still on a carrier's deck neither turn nor fire.</summary>
    public bool checkCanShot(int index) => !checkIsShipGrounp() || grounpAIList[index].displayType != BaseAI.DISPLAY_TYPE.plane;

    public BaseAI getRandomMember() => grounpAIList[Dice.Range(0, grounpAIList.Count)];

    protected override void OnFrame()
    {
        if (grounpIsDie || GameData.gamePause || GameData.gameEnd)
            return;

        if (!isFlush)
            updateFlush();

        if (isFlush && !isNormal && GameData.gameStart)
            updateGrace();

        for (int i = 0; i < grounpAIList.Count; i++)
            grounpAIList[i].updateMessage();

        if (isGrounpPrepare)
            updateGrounpPrepare();

        if (isGrounpAttack)
            updateGrounpAttack();

        if (isEscape)
            updateGrounpEscape();
    }

    private void updateGrace()
    {
        if (isStart)
        {
            isNormal = Clock.Time - checkCanFlushTime >= GraceTime;
            return;
        }

        isStart = true;
        checkCanFlushTime = Clock.Time;
    }

    /// <summary>A row of the group table.</summary>
    public sealed record GROUNP
    {
        /// <summary>The group's number in the table; -1 for an aircraft launched from a carrier.</summary>
        public int index;
        public ListAI.MEMBER grounpMember = new();

        /// <summary>One "type|bearing|distance" for each member.</summary>
        public List<string> grounpMemberDetail = [];

        /// <summary>The spawn delay in seconds.</summary>
        public float produceTime;

        /// <summary>The number of the group's anchor node, from 1.</summary>
        public int mapIndex;
        public float speed;
        public float directionAngle;
        public bool isFlushFromDistance;

        /// <summary>The mission step that the group waits for, if above 0.</summary>
        public int flushMission;

        /// <summary>The chance in percent to scatter when hit from afar.</summary>
        public float waitAvoidRate;

        /// <summary>The chance in percent to scatter after a shot.</summary>
        public float attackAvoidRate;
    }

    /// <summary>The distances at which a group stirs and attacks, and the state machine that acts on them.</summary>
    public sealed record GROUNP_FIGHT
    {
        public float prepareDistance;
        public float attackDistance;
        public readonly StateAI stateAI = new();
    }
}
