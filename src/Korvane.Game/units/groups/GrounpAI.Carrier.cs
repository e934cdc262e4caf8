/*
 * Lets a ship group launch aircraft, either at a steady pace while it fires or several at once
 * through dispathPlane. Each launch takes the aircraft out of the carrier's lists, then creates a
 * group on the same side and has takeOff do the setup that a group from the tables gets when it
 * spawns.
 */
namespace Korvane.Game;

// A carrier launches its aircraft one by one, each as a group of its own.
public sealed partial class GrounpAI
{
    private const float dispathPlaneIntervalTime = 0.9f;
    private const float LaunchedSpeed = 120f;
    private const float BossLevelLaunchedSpeed = 150f;
    private const int NotFromTable = -1;

    /// <summary>
    /// Makes the first launch due at once, whatever the clock shows.
    /// </summary>
    private float dispathPlaneTime = float.NegativeInfinity;

    public bool checkGrounpCanDispatchPlane() => checkIsShipGrounp() && listAI.getPlaneCount() > 0;

    public void dispathPlaneWhenDue()
    {
        if (Clock.Time - dispathPlaneTime > dispathPlaneIntervalTime && checkGrounpCanDispatchPlane())
            dispathPlane(1);
    }

    public void dispathPlane(int dispathPlaneCount)
    {
        // Asking for more aircraft than are left launches those that are left. The interval is not
        // checked here, so all of them leave in the same call.
        for (int left = Math.Min(dispathPlaneCount, listAI.getPlaneCount()); left > 0; left--)
        {
            // The aircraft stand right behind the ships in the member list, lowest type first.
            int index = listAI.getShipCount();
            // The type has to be read before reduceMember takes this aircraft out of the counts.
            var model = new PoolModel(BaseAI.DISPLAY_TYPE.plane, listAI.getReducePlaneType());
            var plane = grounpAIList[index];
            listAI.reduceMember(index, myGrounp.grounpMember);
            removeMember(index);
            removeParentChildRelationShip(plane);

            createGrounp().takeOff(this, plane, model);
            dispathPlaneTime = Clock.Time;
        }
    }

    private GrounpAI createGrounp()
    {
        float speed = GameData.isBossLevel ? BossLevelLaunchedSpeed : LaunchedSpeed;
        // The distances are the carrier's current ones, including what extendReach added for its
        // ship class.
        return side.addGrounp(
            new GROUNP { index = NotFromTable, speed = speed },
            new GROUNP_FIGHT { attackDistance = myGrounpFight.attackDistance, prepareDistance = myGrounpFight.prepareDistance });
    }

    /// <summary>Sets this new group up, already spawned, around an aircraft that has just left the carrier.</summary>
    private void takeOff(GrounpAI carrier, BaseAI plane, PoolModel model)
    {
        // Comes first because the side and the anchor are needed by the steps below, such as the
        // choice of radar marker.
        inherit(carrier);
        Node.Name = $"{sideName}_dispath{grounpListIndex}";
        isFlush = true;

        listInit();
        myGrounp.grounpMember = ListAI.MEMBER.initMember();
        myGrounp.grounpMember[model] = 1;
        listAI[model].Add(plane);
        listAI.copyList(grounpAIList);
        // The only member is the centre of its group, so its offset is zero.
        autoPathDistanceCenterList.Add(Vector3.Zero);
        grounpAllCount = 1;
        plane.grounpAI = this;
        plane.grounpIndex = coreIndex;
        plane.isDispath = true;

        // The core must be elected before radarInit, which may read its display type to choose the
        // marker.
        electCore();
        radarInit();
        myGrounpFight.stateAI.init(this);
        followTargetPathAI.init();
        Node.SetActive(true);
    }

    /// <summary>With no opponent left, a launched aircraft patrols where its carrier does.</summary>
    private void inherit(GrounpAI carrier)
    {
        isFriendly = carrier.isFriendly;
        anchor = carrier.anchor;
        isFirst = carrier.isFirst;
        isStart = carrier.isStart;
        isNormal = carrier.isNormal;
        checkCanFlushTime = carrier.checkCanFlushTime;
        isHaveAutoPath = carrier.isHaveAutoPath;
        isHaveDefencePath = carrier.isHaveDefencePath;
        autoPahtAI.inherit(carrier.autoPahtAI);
        randomPathAI.inherit(carrier.randomPathAI);
    }
}
