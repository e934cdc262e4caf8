namespace Korvane.Game;

/// <summary>The battle's judge: holds the level's tasks, settles them as events come in, and ends the level once.</summary>
public sealed partial class CT_Mission : Component
{
    private const float ResultDelay = 2f;

    [Late] public static CT_Mission instance;

    public AllMission allMission = new();
    public MissionAllData missionAllData = new();

    /// <summary>Whether the convoy is to be escorted rather than stopped. Its group sets this.</summary>
    public bool isFriendly;

    /// <summary>The marker over the convoy's goal. The convoy's path follower makes it.</summary>
    public Node? arrow;

    private bool isOver;

    protected override void OnCreate() => instance = this;

    public void init()
    {
        readTasks(GameData.levelRow);
        Velt_Mission.instance.init();
        missionObjLoad();
        notifyMissionObj();
    }

    public void reset()
    {
        // A result still on its way belongs to the attempt that is being thrown away.
        CancelCalls(missionSuccTrue);
        CancelCalls(missionFailTrue);

        allMission = new AllMission();
        missionAllData = new MissionAllData();
        targetPlaceMissionList.Clear();
        dieTargetMissionList.Clear();
        dieAllMission.idList.Clear();
        protectTargetMission.idList.Clear();
        CT_TargetPlace.instance.reset();

        if (arrow.Exists())
            arrow.Destroy();

        arrow = null;
        isOver = false;
        init();
    }

    public void addAIDie(int aiTypeIndex, bool isFriendly) =>
        (isFriendly ? missionAllData.friendlyDie : missionAllData.enemyDie).add(aiTypeIndex);

    /// <summary>Settles every task in play that the tallies have decided, and refreshes the panel.</summary>
    public void checkMission()
    {
        if (GameData.isMissionSettled)
            return;

        if (allMission.isMissionConcurrent)
        {
            for (int i = 0; i < allMission.count; i++)
                checkTask(i);
        }
        else
        {
            checkTask(allMission.nowMissionIndex);
        }

        Velt_Mission.instance.notifyMissionTxt(false);
    }

    /// <summary>The convoy has reached the end of its path.</summary>
    public void convoyProtectGrounpToTarget()
    {
        int index = allMission.missionType.IndexOf(MISSION_TYPE.CONVOY_PROTECT_GROUNP);
        if (index >= 0 && allMission.isOpen(index))
            settle(index, isFriendly ? MISSION_COMPLETE.SUCCESS : MISSION_COMPLETE.FAILD);

        Velt_Mission.instance.notifyMissionTxt(false);
    }

    /// <summary>The time limit has run out: the level is won only if every open task was one of holding out.</summary>
    public void missionToTime()
    {
        if (GameData.gameEnd || GameData.isMissionSettled)
            return;

        bool hasHeldOut = true;
        for (int i = 0; i < allMission.count; i++)
            hasHeldOut &= !(allMission.isOpen(i) && isLostAtTimeOut(allMission.missionType[i]));

        allMission.isAllComplete = hasHeldOut ? MISSION_COMPLETE.SUCCESS : MISSION_COMPLETE.FAILD;
        commonEnd(hasHeldOut);
    }

    public void missionSuccess() => commonEnd(true);

    public void missionFail() => commonEnd(false);

    /// <summary>Opens the result screen shortly, without waiting for the end-mission button.</summary>
    public void autoSuccess() => CallLater(missionSuccTrue, ResultDelay);

    private bool isLostAtTimeOut(MISSION_TYPE type) => type switch
    {
        MISSION_TYPE.COLLECT or MISSION_TYPE.TARGET_PLACE or MISSION_TYPE.DIE_TARGET or MISSION_TYPE.DIE_ALL_NUMBER => true,
        MISSION_TYPE.CONVOY_PROTECT_GROUNP => !isFriendly,
        _ => false,
    };

    private void checkTask(int index)
    {
        if (!allMission.isInPlay(index) || getTally(index) is not { isReached: true } tally)
            return;

        settle(index, tally.isLoss ? MISSION_COMPLETE.FAILD : MISSION_COMPLETE.SUCCESS);
    }

    private void settle(int index, MISSION_COMPLETE outcome)
    {
        allMission.missionIsComplete[index] = outcome;
        completeThisMission(index);
    }

    private void completeThisMission(int index)
    {
        if (allMission.missionIsComplete[index] == MISSION_COMPLETE.FAILD)
        {
            commonEnd(false);
            return;
        }

        bool wasLast = allMission.isMissionConcurrent
            ? !allMission.missionIsComplete.Contains(MISSION_COMPLETE.DOING)
            : allMission.nowMissionIndex == allMission.count - 1;
        if (wasLast)
        {
            allMission.isAllComplete = MISSION_COMPLETE.SUCCESS;
            commonEnd(true);
        }
        else if (!allMission.isMissionConcurrent)
        {
            startNextTask();
        }
    }

    private void startNextTask()
    {
        allMission.nowMissionIndex++;
        Velt_Mission.instance.displayNotConcurrentMission(allMission.nowMissionIndex, false);
        EnemyAI.instance.grounpSetFlush();
        FriendAI.instance.grounpSetFlush();
        notifyMissionObj();
    }

    private void commonEnd(bool isSucc)
    {
        if (isOver)
            return;

        isOver = true;
        GameData.gameMissionComplete = isSucc ? GameData.MissionWon : GameData.MissionLost;
        if (isSucc)
            Velt_Play.instance.missionEnterStart();
        else
            CallLater(missionFailTrue, ResultDelay);
    }

    private void missionSuccTrue() => Velt_Play.instance.over();

    private void missionFailTrue() => Velt_Play.instance.over();
}
