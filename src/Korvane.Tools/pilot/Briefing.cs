/*
 * Turns the mission's tasks and the list of units into answers for a pilot: who is alive, whom to
 * shoot or guard, and where to fly next. Most queries start from Units or TasksInPlay, and Names
 * joins the two by telling whether a task concerns a unit. Nothing is cached here, so ask again
 * each time rather than keep an answer.
 */
using static Korvane.Game.CT_Mission;

namespace Korvane.Tools;

/// <summary>What the mission panel and the radar tell a pilot: where to go and what to shoot first.</summary>
internal sealed class Briefing(Controler hub)
{
    private CT_Mission Mission => hub.ct_mission;
    private Vector3 Here => hub.ct_plane.planeParent.Position;

    public IEnumerable<BaseAI> Enemies => Units.Where(unit => !unit.grounpAI.isFriendly);

    /// <summary>The friends whose loss would fail the mission.</summary>
    public IEnumerable<BaseAI> Wards =>
        Units.Where(unit => unit.grounpAI.isFriendly && TasksInPlay.Any(task => Names(task, unit)));

    /// <summary>Over half of a time limit has gone, or a convoy is getting away.</summary>
    public bool IsPressed => GameData.gameMissionComplete == 0 && (Enemies.Any(unit => unit.checkIsConvoy())
        || (Mission.allMission.limitTime > 0 && Clock.Time - hub.veltPlay.playGameStartTime > Mission.allMission.limitTime / 2));

    /// <summary>
    /// The copy lets units join or leave the game's list while a caller is still going through the
    /// result.
    /// </summary>
    public IEnumerable<BaseAI> Units => hub.enemyAI.baseAIList.ToArray().Where(IsAlive);

    /// <summary>
    /// Empty once gameMissionComplete is no longer 0, which also empties Wards, makes IsWanted
    /// false and leaves NextErrand null.
    /// </summary>
    private IEnumerable<int> TasksInPlay =>
        Enumerable.Range(0, GameData.gameMissionComplete == 0 ? Mission.allMission.count : 0).Where(Mission.allMission.isInPlay);

    public static bool IsAlive(BaseAI? unit) => unit.Exists() && unit.Node.IsActive && !unit.isDie;

    public bool IsWanted(BaseAI enemy) => TasksInPlay.Any(task => Names(task, enemy));

    /// <summary>The nearest zone or pickup that a task needs.</summary>
    public Collider? NextErrand() => TasksInPlay
        .SelectMany(PlacesOf)
        .Where(place => place.IsActive)
        .SelectMany(place => place.GetAllBelow<Collider>())
        .MinBy(trigger => Vector3.Distance(trigger.Bounds.Center, Here));

    /// <summary>
    /// Other kinds of task have no place to fly to and add nothing to the errands.
    /// </summary>
    private IEnumerable<Node> PlacesOf(int task) => Mission.allMission.missionType[task] switch
    {
        MISSION_TYPE.COLLECT => hub.ct_pickUp.pickUpMissionObjList.Where(pickUp => pickUp.Exists()).Select(pickUp => pickUp.Node),
        MISSION_TYPE.TARGET_PLACE => hub.ct_targetPlace.targetPlaceList
            .Where(zone => ZonesLeft(task).Contains(zone.index))
            .Select(zone => zone.Node),
        _ => [],
    };

    /// <summary>
    /// With places 1, 2 and 3 wanted and 2 already reached, 1 and 3 are left.
    /// </summary>
    private IEnumerable<int> ZonesLeft(int task) =>
        Mission.getTargetPlaceMission(task).placeId.Except(Mission.missionAllData.reachTargetPlaceList);

    /// <summary>
    /// Targets lie in a list of their own, in the order of the DIE_TARGET tasks. With COLLECT,
    /// DIE_TARGET, PROTECT, DIE_TARGET, task 3 has one such task before it and so takes entry 1.
    /// </summary>
    private int TargetTypeOf(int task)
    {
        int earlier = Mission.allMission.missionType.Take(task).Count(type => type == MISSION_TYPE.DIE_TARGET);
        return Mission.dieTargetMissionList[earlier].id;
    }

    private bool Names(int task, BaseAI unit) => Mission.allMission.missionType[task] switch
    {
        MISSION_TYPE.DIE_TARGET => !unit.grounpAI.isFriendly
            && TargetTypeOf(task) == unit.aiTypeIndex,
        MISSION_TYPE.DIE_ALL_NUMBER => !unit.grounpAI.isFriendly && Mission.dieAllMission.idList.Contains(unit.aiTypeIndex),
        MISSION_TYPE.PROTECT => unit.grounpAI.isFriendly && Mission.protectTargetMission.idList.Contains(unit.aiTypeIndex),
        MISSION_TYPE.CONVOY_PROTECT_GROUNP => Mission.convoyGrounpMission.id == unit.aiTypeIndex,
        _ => false,
    };
}
