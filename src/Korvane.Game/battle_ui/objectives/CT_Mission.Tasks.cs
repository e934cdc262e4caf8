/*
 * Turns the level's table rows into task records and measures progress against them. readTasks
 * fills the parallel lists of allMission and, through fillRecord, the record for each task's kind.
 * getTally later takes a task's index, finds its record and compares it with the tallies in
 * missionAllData. Nothing is cached between calls, so a tally reflects the counts at the moment of
 * asking. The lookup works only while the per-kind lists keep the order of allMission.missionType.
 */
namespace Korvane.Game;

// Reading the level's tasks, and telling how far each has come.
public sealed partial class CT_Mission
{
    private const float GraceTime = 3f;

    // A level has one record of these four kinds; a second task of the kind writes into the same record.
    public readonly CollectMission collectMission = new();
    public readonly DieAllMission dieAllMission = new();
    public readonly ProtectTargetMission protectTargetMission = new();
    public readonly ConvoyGrounpMission convoyGrounpMission = new();

    // Tasks of these two kinds have a record each, in task order.
    public readonly List<TargetPlaceMission> targetPlaceMissionList = [];
    public readonly List<DieTargetMission> dieTargetMissionList = [];

    /// <summary>
    /// Working values for the lookups below: each call recounts from 0, so they hold the result of
    /// the last lookup and not the number of tasks in the level.
    /// </summary>
    private int targetPlaceMissionCount;
    private int dieTargetMissionCount;

    /// <summary>How far a task has come. With <paramref name="isLoss"/> it counts losses, and the goal fails it.</summary>
    public readonly record struct Tally(int count, int goal, bool isReached, bool isLoss = false);

    /// <summary>The tally of the task at <paramref name="index"/>; none for a task that nothing can advance.</summary>
    public Tally? getTally(int index) => allMission.missionType[index] switch
    {
        MISSION_TYPE.COLLECT when collectMission.isCountable =>
            new Tally(missionAllData.coinCount, collectMission.num, missionAllData.coinCount >= collectMission.num),
        MISSION_TYPE.TARGET_PLACE => tallyOf(getTargetPlaceMission(index)),
        MISSION_TYPE.DIE_TARGET => tallyOf(dieTargetMissionList[getThisMissionToDieTargetMissionCount(index)]),
        MISSION_TYPE.DIE_ALL_NUMBER => tallyOf(dieAllMission),
        MISSION_TYPE.PROTECT => tallyOf(protectTargetMission),
        MISSION_TYPE.CONVOY_PROTECT_GROUNP => tallyOf(convoyGrounpMission),
        _ => null,
    };

    public TargetPlaceMission getTargetPlaceMission(int index) =>
        targetPlaceMissionList[getThisMissionToTargetPlaceMissionCount(index)];

    /// <summary>The place in <see cref="targetPlaceMissionList"/> of the task at <paramref name="index"/>.</summary>
    public int getThisMissionToTargetPlaceMissionCount(int index)
    {
        // With the types COLLECT, TARGET_PLACE, DIE_TARGET, TARGET_PLACE, index 3 counts 2 zone
        // tasks and so gives place 1. The task at the index must be of this type: index 0 would
        // give -1, which is no valid place.
        getThisMissionToCommonCount(ref targetPlaceMissionCount, MISSION_TYPE.TARGET_PLACE, index);
        return targetPlaceMissionCount - 1;
    }

    /// <summary>The place in <see cref="dieTargetMissionList"/> of the task at <paramref name="index"/>.</summary>
    public int getThisMissionToDieTargetMissionCount(int index)
    {
        getThisMissionToCommonCount(ref dieTargetMissionCount, MISSION_TYPE.DIE_TARGET, index);
        return dieTargetMissionCount - 1;
    }

    /// <summary>Counts the tasks of a type up to and including <paramref name="index"/>.</summary>
    public void getThisMissionToCommonCount(ref int count, MISSION_TYPE type, int index)
    {
        count = 0;
        for (int i = 0; i <= index; i++)
            count += allMission.missionType[i] == type ? 1 : 0;
    }

    /// <summary>
    /// Counts the task's zones that appear among those reached, so reaching a zone twice adds
    /// nothing: zones 1, 2, 3 with 2, 2, 5 reached give 1.
    /// </summary>
    public int getSingleMissionProgress(TargetPlaceMission mission) =>
        mission.placeId.Count(missionAllData.reachTargetPlaceList.Contains);

    /// <summary>
    /// Sums the deaths of each listed id, so an id that is listed twice counts twice.
    /// </summary>
    public int getSingleMissionProgress(DieAllMission mission) => missionAllData.enemyDie.countOf(mission.idList);

    public int getSingleMissionProgress(DieTargetMission mission) => missionAllData.enemyDie.countOf(mission.id);

    public int getSingleMissionProgress(ProtectTargetMission mission) => missionAllData.friendlyDie.countOf(mission.idList);

    /// <summary>
    /// The record does not say which side the convoy is on, so deaths of its type are added up from
    /// both sides.
    /// </summary>
    public int getSingleMissionProgress(ConvoyGrounpMission mission) =>
        missionAllData.enemyDie.countOf(mission.id) + missionAllData.friendlyDie.countOf(mission.id);

    public bool checkSingleMissionComplete(DieAllMission mission) => getSingleMissionProgress(mission) >= mission.number;

    public bool checkSingleMissionComplete(DieTargetMission mission) => getSingleMissionProgress(mission) >= mission.number;

    public bool checkSingleMissionComplete(ProtectTargetMission mission) => getSingleMissionProgress(mission) >= mission.number;

    public bool checkSingleMissionComplete(ConvoyGrounpMission mission) => getSingleMissionProgress(mission) >= mission.number;

    private Tally tallyOf(TargetPlaceMission mission)
    {
        int reached = getSingleMissionProgress(mission);
        // Equality is enough here, because the count runs over placeId itself and cannot exceed
        // its length.
        return new Tally(reached, mission.placeId.Count, reached == mission.placeId.Count);
    }

    /// <summary>
    /// The count shown stops at the goal, so 12 kills of 10 read as 10 of 10, while isReached is
    /// judged on the full count.
    /// </summary>
    private Tally tallyOf(DieAllMission mission) =>
        new(Math.Min(getSingleMissionProgress(mission), mission.number), mission.number, checkSingleMissionComplete(mission));

    private Tally tallyOf(DieTargetMission mission) =>
        new(Math.Min(getSingleMissionProgress(mission), mission.number), mission.number, checkSingleMissionComplete(mission));

    /// <summary>
    /// The losses are not capped at the goal, and isReached here means that the task has failed.
    /// </summary>
    private Tally tallyOf(ProtectTargetMission mission) =>
        new(getSingleMissionProgress(mission), mission.number, checkSingleMissionComplete(mission), isLoss: true);

    /// <summary>
    /// The same count serves both cases: for a friendly convoy reaching the number fails the task,
    /// otherwise it completes it.
    /// </summary>
    private Tally tallyOf(ConvoyGrounpMission mission) =>
        new(getSingleMissionProgress(mission), mission.number, checkSingleMissionComplete(mission), isLoss: isFriendly);

    /// <summary>
    /// Appends without clearing, so the lists must be empty when it is called; a second run would
    /// double the tasks.
    /// </summary>
    private void readTasks(MissionCvsReader.Level level)
    {
        // Zero has to stay zero because it means no limit; adding the grace time would turn it
        // into a limit of 3 seconds. This is set before the loop since fillRecord may replace it.
        allMission.limitTime = level.limitTime == 0 ? 0f : level.limitTime + GraceTime;
        allMission.isMissionConcurrent = level.levelConcurrent;
        foreach (var task in level.task)
        {
            allMission.missionType.Add(task.taskType);
            allMission.missionIsComplete.Add(MISSION_COMPLETE.DOING);
            allMission.missionDes.Add(task.taskDes);
            fillRecord(task);
        }
    }

    private void fillRecord(MissionCvsReader.Task task)
    {
        switch (task.taskType)
        {
            case MISSION_TYPE.COLLECT:
                // The cast accepts any number. An id that is not a countable kind makes getTally
                // return null for this task.
                collectMission.id = (PickUp.TYPE)idOf(task);
                collectMission.num = task.parTwo;
                break;
            case MISSION_TYPE.TARGET_PLACE:
                targetPlaceMissionList.Add(new TargetPlaceMission { placeId = [.. idsOf(task)], time = task.parTwo });
                break;
            case MISSION_TYPE.DIE_TARGET:
                dieTargetMissionList.Add(new DieTargetMission { id = idOf(task), number = task.parTwo });
                break;
            case MISSION_TYPE.DIE_ALL_NUMBER:
                // A second task of this kind adds its ids to the first one's but replaces the
                // number: ids 5 and 6 with 10, then id 7 with 4, leave 5, 6, 7 and 4.
                dieAllMission.idList.AddRange(idsOf(task));
                dieAllMission.number = task.parTwo;
                break;
            case MISSION_TYPE.PROTECT:
                protectTargetMission.idList.AddRange(idsOf(task));
                protectTargetMission.number = task.parTwo;
                protectTargetMission.time = task.parThree;
                // Overrides the level's own limit, even one of 0. A task of 60 seconds gives 63,
                // so the task's time runs out before the level's; with several timed tasks the
                // last one read decides.
                allMission.limitTime = protectTargetMission.time + GraceTime;
                break;
            case MISSION_TYPE.CONVOY_PROTECT_GROUNP:
                convoyGrounpMission.id = idOf(task);
                convoyGrounpMission.number = task.parTwo;
                convoyGrounpMission.time = task.parThree;
                allMission.limitTime = convoyGrounpMission.time + GraceTime;
                break;
        }
    }

    private static int idOf(MissionCvsReader.Task task) => Func.parseStrToInterge(task.parOne);

    private static IEnumerable<int> idsOf(MissionCvsReader.Task task) =>
        task.parOne.Split(GlobalDefine.VERTICAL_SPERTATE_CHAR).Select(Func.parseStrToInterge);
}
