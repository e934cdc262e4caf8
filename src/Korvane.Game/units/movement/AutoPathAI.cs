namespace Korvane.Game;

/// <summary>Takes a group up and down its route in formation, one leg at a time. A convoy goes only one way.</summary>
public sealed class AutoPathAI : Component
{
    private const float DefaultStayTime = 2f;
    private const float ArrowHeight = 10f;

    /// <summary>The template of the arrow that marks a convoy's destination.</summary>
    public required Node arrowBase;
    [Wired, Late] public GrounpAI grounpAI;

    public readonly List<Node> pathList = [];

    /// <summary>The node reached last.</summary>
    public int nowPahtIndex;

    /// <summary>The node being approached.</summary>
    public int reachPathIndex;

    /// <summary>The pause that the node reached last asks for.</summary>
    public float stayTime;
    public bool isStartMove;

    /// <summary>Only the ship moves; it carries the rest.</summary>
    private bool isCarray;
    private float speed;
    private bool isReach;
    private bool isRotaeOk;

    /// <summary>The convoy has arrived, for good.</summary>
    private bool isNoMove;

    private int allPathCount => pathList.Count;

    private bool hasRoute => allPathCount >= 2;

    private AIArray members => grounpAI.grounpAIList;

    private int moverCount => isCarray ? 1 : members.Count;

    /// <summary>Reads the route from the group's anchor; false when there is none to travel.</summary>
    public bool init()
    {
        readPath(grounpAI.anchor);
        isCarray = grounpAI.checkIsShipGrounp();
        speed = grounpAI.myGrounp.speed;
        nowPahtIndex = 0;
        reachPathIndex = 1;
        isStartMove = isReach = false;
        return hasRoute;
    }

    /// <summary>Takes up another group's route where that group has got to, without setting off.</summary>
    public void inherit(AutoPathAI other)
    {
        pathList.AddRange(other.pathList);
        (nowPahtIndex, reachPathIndex) = (other.nowPahtIndex, other.reachPathIndex);
        (isCarray, isNoMove, speed) = (other.isCarray, other.isNoMove, other.speed);
    }

    public void missionArrowInit()
    {
        var missions = CT_Mission.instance;
        if (!grounpAI.isProtectOrConvoy || missions.arrow.Exists() || allPathCount == 0)
            return;

        missions.arrow = arrowBase.Clone();
        missions.arrow.Position = pathList[^1].Position + Vector3.Up * ArrowHeight;
        show(missions.arrow);
    }

    /// <summary>Starts a leg: the members turn on the spot, then move.</summary>
    public void startMove()
    {
        if (isNoMove || !hasRoute)
            return;

        isStartMove = true;
        isReach = isRotaeOk = false;
    }

    public void endMove() => isStartMove = false;

    public bool checkReachGoal() => isReach;

    /// <summary>Where a member stands in the formation at the end of this leg.</summary>
    public Vector3 getGoal(int index)
    {
        var goal = pathList[reachPathIndex].Position + grounpAI.autoPathDistanceCenterList[index];

        // A launched aircraft has its carrier's route, which lies on the water.
        return isCarray && grounpAI.checkIsPlaneGrounp() ? goal.WithY(members[index].tran.Position.Y) : goal;
    }

    protected override void OnFrame()
    {
        if (GameData.gameEnd || isNoMove || !isStartMove || isReach || Clock.FrameTime == 0)
            return;

        if (isRotaeOk)
            updateMove();
        else
            updateRotate();
    }

    private void readPath(Node anchor)
    {
        for (int number = 1; number <= anchor.ChildCount; number++)
        {
            if (anchor.firstChildWith($"path{number}") is not { } node)
                continue;

            if (!grounpAI.checkIsPlaneGrounp())
                node.Position = Steering.onGround(node.Position);

            pathList.Add(node);
        }
    }

    private void updateRotate()
    {
        isRotaeOk = true;
        for (int i = 0; i < moverCount; i++)
            isRotaeOk &= members[i].rotate(Steering.headingTo(members[i].tran.Position, getGoal(i)));
    }

    private void updateMove()
    {
        float step = speed * Clock.FrameTime;
        bool haveAllArrived = true;
        for (int i = 0; i < moverCount; i++)
        {
            var goal = getGoal(i);
            if (Steering.isWithinStep(goal - members[i].tran.Position, step))
            {
                arrive(members[i], goal);
                continue;
            }

            advance(members[i], goal, step);
            haveAllArrived = false;
        }

        if (!haveAllArrived)
            return;

        setReach();
        resetGoal();
    }

    private bool isOverland => !isCarray && !grounpAI.checkIsPlaneGrounp();

    private void advance(BaseAI member, Vector3 goal, float step)
    {
        member.move();
        var way = goal - member.tran.Position;
        var next = member.tran.Position + (isCarray ? Steering.flat(way) : way).Normalized * step;
        if (isOverland)
        {
            Steering.walkTo(member, next);
            return;
        }

        member.tran.Position = next;
        member.rotate(Rotations.Look(goal - next));
    }

    private void arrive(BaseAI member, Vector3 goal)
    {
        if (!isOverland)
            member.tran.Position = goal;
        else if (member.checkIsVisiable() && Steering.tryGround(goal, out var ground))
            Steering.climbTo(member, ground, blend: 1);
        else
            Steering.climbTo(member, goal);

        member.stop();
    }

    /// <summary>A node named "path3_5" holds the group for 5 seconds. Aircraft never stop.</summary>
    private void setReach()
    {
        isReach = grounpAI.coreAI.displayType != BaseAI.DISPLAY_TYPE.plane;
        string[] parts = pathList[reachPathIndex].Name.Split(GlobalDefine.HORIZONTAL_SPERTATE_CHAR);
        stayTime = parts.Length > 1 ? Func.parseStrToFloat(parts[1]) : DefaultStayTime;
    }

    private void resetGoal()
    {
        int direction = nowPahtIndex < reachPathIndex ? 1 : -1;
        nowPahtIndex = reachPathIndex;
        int next = nowPahtIndex + direction;
        if (next == allPathCount && grounpAI.isProtectOrConvoy)
        {
            isNoMove = true;
            CT_Mission.instance.convoyProtectGrounpToTarget();
            return;
        }

        reachPathIndex = next >= 0 && next < allPathCount ? next : nowPahtIndex - direction;
    }
}
