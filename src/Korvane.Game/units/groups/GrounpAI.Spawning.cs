namespace Korvane.Game;

// Laying the formation out, waiting for its cue, and taking its units from the pool.
public sealed partial class GrounpAI
{
    private const float checkCanFlushIntervalTime = 5f;
    private const float AmbushDistanceSquared = 362_880f;

    /// <summary>A group with a longer delay than this is a reinforcement, and comes early when the enemy runs short.</summary>
    private const float ReinforcementDelay = 20f;

    private const int FirstCarrier = 2;
    private const float SmallShipMaxAttackDistance = 750f;
    private const float CarrierMaxAttackDistance = 850f;

    private static readonly float[] shipAddDistance = [100, 150, 250, 400];

    /// <summary>The group has spawned.</summary>
    public bool isFlush;

    /// <summary>The node of the level's path tree that the group stands at; its children are the route and the posts.</summary>
    [Late] public Node anchor;

    /// <summary>The holder of one placeholder for each member.</summary>
    [Late] public Node loadGrounpMessage;

    /// <summary>The group is armed: it spawns as soon as its delay allows.</summary>
    private bool isStartFlush;

    private float startTime;
    private float checkCanFlushTime;

    private bool isAwaitingMission
    {
        get
        {
            var missions = controler.ct_mission.allMission;
            return myGrounp.flushMission > 0 && !missions.isMissionConcurrent && missions.nowMissionIndex < myGrounp.flushMission;
        }
    }

    public void startGame(bool isFriendly)
    {
        this.isFriendly = isFriendly;
        Node.Name = $"{sideName}_grounp{grounpListIndex}";
        if (myGrounp.produceTime == 0 && (myGrounp.flushMission <= 0 || controler.ct_mission.allMission.isMissionConcurrent))
            setFlushStart();

        mapInit();
        listInit();
        memeberInit(anchor.Position);
    }

    /// <summary>Arms the group, or restarts its delay, unless it waits for a later step of the mission.</summary>
    public void setFlushStart()
    {
        if (!isAwaitingMission)
            flushSetTime();
    }

    public void flushSetTime()
    {
        isStartFlush = true;
        startTime = Clock.Time;
        checkCanFlushTime = -checkCanFlushIntervalTime;
    }

    private void mapInit()
    {
        string name = $"index{myGrounp.mapIndex}";
        anchor = controler.ct_scene.path.descendantNamed(name)
            ?? throw new InvalidOperationException($"Group {myGrounp.index} stands at \"{name}\", which the level's paths lack.");
    }

    private void listInit() => listAI.initAIList();

    private void memeberInit(Vector3 position)
    {
        loadGrounpMessage = new Node("grounp", Node) { Position = position, Euler = Vector3.Up * myGrounp.directionAngle };

        int soldiers = 0;
        foreach (string member in myGrounp.grounpMemberDetail)
        {
            string[] fields = member.Split(GlobalDefine.VERTICAL_SPERTATE_CHAR);
            int type = Func.parseStrToInterge(fields[0]);
            var model = PoolModel.ofType(type);
            bool isSpareSoldier = model.kind == BaseAI.DISPLAY_TYPE.person && ++soldiers % 2 == 0;
            if (!isSpareSoldier || !MobileLayer.checkCanDeletePerson())
                addPlaceholder(model, type, Func.parseStrToFloat(fields[1]), Func.parseStrToFloat(fields[2]));
        }

        myGrounp.grounpMember = ListAI.MEMBER.initMember();
        myGrounp.grounpMember.setMember(loadGrounpMessage);
        if (PoolModel.lastShipIn(loadGrounpMessage) is { } ship)
            extendReach(ship);
    }

    private void addPlaceholder(PoolModel model, int type, float bearing, float distance)
    {
        // The holder's own yaw turns this back again, so the direction only decides which way the members face.
        var (sin, cos) = float.SinCos(float.DegreesToRadians(bearing + myGrounp.directionAngle));
        var placeholder = new Node($"{model.name}{GlobalDefine.VERTICAL_SPERTATE_CHAR}{type}", loadGrounpMessage);
        placeholder.LocalPosition = new Vector3(cos, 0, sin) * distance;
    }

    private void extendReach(int shipClass)
    {
        float extra = shipAddDistance[shipClass];
        myGrounpFight.prepareDistance += extra;
        myGrounpFight.attackDistance = shipClass < FirstCarrier
            ? Math.Min(myGrounpFight.attackDistance + extra / 2, SmallShipMaxAttackDistance)
            : Math.Min(myGrounpFight.attackDistance + extra, CarrierMaxAttackDistance);
    }

    private void updateFlush()
    {
        if (isStartFlush && Clock.Time - checkCanFlushTime > checkCanFlushIntervalTime && isFlushDue())
            checkCanFlush();
    }

    private bool isFlushDue() =>
        Clock.Time - startTime > myGrounp.produceTime
        || (!isFriendly && myGrounp.produceTime > ReinforcementDelay && EnemyAI.instance.isLackGrounp)
        || (myGrounp.isFlushFromDistance && isPlayerNear());

    private bool isPlayerNear() =>
        Vector3.DistanceSquared(loadGrounpMessage.Position, controler.ct_plane.planeSelf.Position) <= AmbushDistanceSquared;

    /// <summary>Spawns the group if the pool still has the units for it.</summary>
    private void checkCanFlush()
    {
        checkCanFlushTime = Clock.Time;
        var pool = controler.pool.myAIPool;
        if (!pool.checkCanFlushAI(this))
            return;

        isFlush = true;
        pool.flushAI(this);
        listAI.copyList(grounpAIList);
        flush();
        setGrounpIsConvoyProtectGrounp();
        autoPahtAI.missionArrowInit();
        EnemyAI.instance.checkLackGrounp();
    }

    private void flush()
    {
        if (grounpAIList.Count == 0)
            return;

        controler.ct_grounpStateDisplay.addGrounp(this);
        grounpAllCount = grounpAIList.Count;
        postionInit();
        addParentChildRelationShip();
        for (int i = 0; i < grounpAIList.Count; i++)
            grounpAIList[i].live(this, i, isFriendly);

        electCore();
        pathInit();
        radarInit();
        rotateCheck();
    }

    private void postionInit()
    {
        listAI.postionInit(loadGrounpMessage);
        foreach (var member in grounpAIList)
            autoPathDistanceCenterList.Add(Steering.flat(member.tran.Position - loadGrounpMessage.Position));
    }

    private void pathInit()
    {
        myGrounpFight.stateAI.init(this);
        isHaveAutoPath = autoPahtAI.init();
        randomPathAI.init();
        followTargetPathAI.init();
    }

    /// <summary>Ships and aircraft turn slowly, so they start out facing along their first leg.</summary>
    private void rotateCheck()
    {
        if (isHaveAutoPath && coreAI.displayType is BaseAI.DISPLAY_TYPE.ship or BaseAI.DISPLAY_TYPE.plane)
            coreAI.tran.Rotation = Rotations.Look(autoPahtAI.getGoal(0) - coreAI.tran.Position);
    }

    private void setGrounpIsConvoyProtectGrounp()
    {
        foreach (var member in grounpAIList)
            isProtectOrConvoy |= member.checkIsConvoy();

        if (isProtectOrConvoy)
            controler.ct_mission.isFriendly = isFriendly;
    }
}
