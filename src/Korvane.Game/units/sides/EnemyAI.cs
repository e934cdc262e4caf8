/*
 * Stores the enemy's rows of the group table, builds the level's unit pool and keeps neighbouring
 * groups linked. The rows must be stored through grounpDataSet before init runs, because init
 * creates the pool and then makes one group from each stored row. A later reset makes the groups
 * again from those same rows. During play, OnFrame rebuilds the links from nothing on one frame in
 * five, from where the core units stand at that moment.
 */
namespace Korvane.Game;

/// <summary>The enemy's groups, and the links by which neighbours alarm each other. It also builds the unit pool.</summary>
public sealed class EnemyAI : SideAI
{
    /// <summary>
    /// Link limits are squared so that they compare with DistanceSquared without a root: 180 units
    /// normally, 360 when the pair's earlier group in the list is a ship group.
    /// </summary>
    private const float link_grounp_common_distance = 180f * 180f;
    private const float link_grounp_ship_distance = 360f * 360f;
    private const float MinLinkDistanceSquared = 10f;
    private const int FramesBetweenLinks = 5;
    private const int EnoughGrounps = 3;
    private const float WeakDeviceReach = 0.9f;

    [Late] public static EnemyAI instance;

    /// <summary>Every unit of the level, of both sides, whether in play or not.</summary>
    public AIArray baseAIList = new();

    /// <summary>So few groups are in play that late reinforcements come early.</summary>
    public bool isLackGrounp;

    /// <summary>How many times the once-a-level pickup has been dropped.</summary>
    public int randomCount;

    private readonly List<(GrounpAI grounp, Vector3 position)> linkable = [];
    /// <summary>
    /// Runs from 0 to 4 and wraps. Links are rebuilt at 0, so the first frame already makes them.
    /// </summary>
    private int count;

    protected override bool isFriendly => false;

    public void grounpDataSet(
        int index, int mapIndex, float grounpDirection, float speed, float attackDis, float defenceDistance, float flushTime,
        float waitAvoidRate, float attackAvoidRate, int flushFromDistance, int flushDueToMission, int memberCount,
        List<string> memberList)
    {
        // When this check holds, both distances shrink by a tenth, so an attack distance of 100 is
        // stored as 90, and both avoid rates become 0.
        bool isWeakDevice = MobileLayer.checkAIDataFix();
        float reach = isWeakDevice ? WeakDeviceReach : 1;
        var row = new GrounpAI.GROUNP
        {
            index = index,
            mapIndex = mapIndex,
            directionAngle = grounpDirection,
            speed = speed,
            produceTime = flushTime,
            waitAvoidRate = isWeakDevice ? 0 : waitAvoidRate,
            attackAvoidRate = isWeakDevice ? 0 : attackAvoidRate,
            isFlushFromDistance = flushFromDistance != 0,
            flushMission = flushDueToMission,
            grounpMemberDetail = memberList,
        };
        storeRow(row, attackDis * reach, defenceDistance * reach);
    }

    public void init()
    {
        if (!GameData.isGounpMake)
            return;

        var pool = Pool.instance.myAIPool;
        var needed = AIPoolCreaterCvsReader.instance.AiCreateList;
        // The pool looks these counts up by model number, so their order matters. They are
        // appended, so a second run would lengthen the lists and leave the first counts in force.
        pool.enemyMember.personEveryListCount.AddRange(needed.personListCount);
        pool.enemyMember.planeEveryListCount.AddRange(needed.planeListCount);
        pool.enemyMember.tankEveryListCount.AddRange(needed.tankListCount);
        pool.enemyMember.shipEveryListCount.AddRange(needed.shipListCount);
        pool.enemyMember.buildingEveryListCount.AddRange(needed.buildingListCount);
        // This is the pool's own array, which AIPool.reset clears and refills, so the reference
        // stays good after a reset.
        baseAIList = pool.createLevel();
        grounpInit();
    }

    public override void grounpSetFlush()
    {
        base.grounpSetFlush();
        foreach (var grounp in grounpAIList)
        {
            foreach (var member in grounp.grounpAIList)
                member.setHealthGuiFalse();
        }
    }

    public override void reset()
    {
        randomCount = 0;
        base.reset();
    }

    public void checkLackGrounp() => isLackGrounp = grounpAIList.Count(static grounp => grounp.isFlush) < EnoughGrounps;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (count == 0)
            updateLinkGrounpMessage();

        count = (count + 1) % FramesBetweenLinks;
    }

    private void updateLinkGrounpMessage()
    {
        linkable.Clear();
        foreach (var grounp in grounpAIList)
        {
            // Clearing covers groups without a core and aircraft groups too, so one that drops out
            // of linking keeps no stale links.
            grounp.clearLinks();
            if (grounp.hasCore && !grounp.checkIsPlaneGrounp())
                linkable.Add((grounp, grounp.coreAI.tran.Position));
        }

        for (int i = 0; i < linkable.Count; i++)
            linkToLaterGrounps(i);
    }

    private void linkToLaterGrounps(int index)
    {
        var (grounp, position) = linkable[index];
        float limit = grounp.checkIsShipGrounp() ? link_grounp_ship_distance : link_grounp_common_distance;
        for (int i = index + 1; i < linkable.Count; i++)
        {
            float distance = Vector3.DistanceSquared(position, linkable[i].position);
            // Groups 200 units apart give 40000, which is over 180² (32400) but under 360²
            // (129600). Pairs closer than about 3.2 units are skipped as well.
            if (distance < MinLinkDistanceSquared || distance > limit)
                continue;

            // The loop meets each pair once, so the link has to be set in both directions here.
            grounp.setLinkGrounp(linkable[i].grounp);
            linkable[i].grounp.setLinkGrounp(grounp);
        }
    }
}
