namespace Korvane.Game;

/// <summary>Shuffles a group's members between the defence posts under its anchor, each to a post of its own.</summary>
public sealed class RandomPathAI : Component
{
    /// <summary>A move counts as over this long after the last member has arrived.</summary>
    private const float SettleTime = 1f;

    [Wired, Late] public GrounpAI grounpAI;

    public readonly List<Vector3> grounpPosList = [];
    public bool isStartRandom;

    /// <summary>For each post, whether it is still free in this move.</summary>
    private readonly List<bool> grounpPosCanStandList = [];

    /// <summary>For each moving member, its post and whether it is there.</summary>
    private readonly List<Vector3> listRandomPos = [];
    private readonly List<bool> grounpRandomMoveOver = [];

    /// <summary>Only the first member moves, and keeps its height: a ship or an aircraft.</summary>
    private bool isCarry;
    private bool isRotateOk;
    private bool checkGrounpIsAllRight;
    private float checkIsAllRightTime;
    private float speed;

    private AIArray members => grounpAI.grounpAIList;

    /// <summary>Reads the posts, and stands the members on them if there are enough to go round.</summary>
    public void init()
    {
        bool isFlying = grounpAI.checkIsPlaneGrounp();
        foreach (var post in grounpAI.anchor.childrenWith("defence"))
            grounpPosList.Add(isFlying ? post.Position : Steering.onGround(post.Position));

        grounpAI.isHaveDefencePath = grounpPosList.Count > 0;
        isCarry = isFlying || grounpAI.checkIsShipGrounp();
        speed = grounpAI.myGrounp.speed;
        if (grounpPosList.Count < members.Count)
            return;

        // A ship's riders are aboard by now, and go where it goes.
        int placed = grounpAI.checkIsShipGrounp() ? 1 : members.Count;
        for (int i = 0; i < placed; i++)
            members[i].tran.Position = grounpPosList[i];
    }

    /// <summary>Shares another group's posts, without setting off.</summary>
    public void inherit(RandomPathAI other)
    {
        grounpPosList.AddRange(other.grounpPosList);
        (isCarry, speed) = (other.isCarry, other.speed);
    }

    /// <summary>Starts a move. Members for whom no post is left stay where they are.</summary>
    public void startRandomMove()
    {
        checkGrounpIsAllRight = isRotateOk = false;
        listRandomPos.Clear();
        grounpRandomMoveOver.Clear();
        grounpPosCanStandList.Clear();
        for (int i = 0; i < grounpPosList.Count; i++)
            grounpPosCanStandList.Add(true);

        int movers = Math.Min(isCarry ? 1 : members.Count, grounpPosList.Count);
        for (int i = 0; i < movers; i++)
        {
            listRandomPos.Add(seekCanStandPosition());
            grounpRandomMoveOver.Add(false);
        }

        isStartRandom = true;
    }

    public void endRandomMove()
    {
        isStartRandom = false;
        foreach (var member in members)
            member.stop();
    }

    public bool checkRandomMoveOver()
    {
        if (grounpRandomMoveOver.Contains(false))
            return false;

        if (!checkGrounpIsAllRight)
            (checkGrounpIsAllRight, checkIsAllRightTime) = (true, Clock.Time);

        return Clock.Time - checkIsAllRightTime > SettleTime;
    }

    /// <summary>Forgets the post of a member that has died, so that the lists stay in step with the members.</summary>
    public void destoryRandom(int index)
    {
        if (index >= listRandomPos.Count)
            return;

        listRandomPos.RemoveAt(index);
        grounpRandomMoveOver.RemoveAt(index);
    }

    protected override void OnFrame()
    {
        if (GameData.gameEnd || !isStartRandom || Clock.FrameTime == 0)
            return;

        if (isRotateOk)
            updateMove();
        else
            updateRotate();
    }

    private Vector3 seekCanStandPosition()
    {
        int post;
        do
            post = Dice.Range(0, grounpPosList.Count);
        while (!grounpPosCanStandList[post]);

        grounpPosCanStandList[post] = false;
        return grounpPosList[post];
    }

    private void updateRotate()
    {
        isRotateOk = true;
        for (int i = 0; i < listRandomPos.Count; i++)
            isRotateOk &= members[i].rotate(Steering.headingTo(members[i].tran.Position, listRandomPos[i]));
    }

    private void updateMove()
    {
        for (int i = 0; i < listRandomPos.Count; i++)
            grounpRandomMoveOver[i] = moveToTarget(members[i], listRandomPos[i]);
    }

    /// <summary>One step toward a post; true once the member stands on it.</summary>
    private bool moveToTarget(BaseAI member, Vector3 target)
    {
        float step = speed * Clock.FrameTime;
        var position = member.tran.Position;
        bool hasArrived = Steering.isWithinStep(target - position, step);
        var next = hasArrived ? target : position + (target - position).Normalized * step;

        if (isCarry)
            member.tran.Position = next.WithY(position.Y);
        else if (hasArrived)
            Steering.climbTo(member, next);
        else
            Steering.walkTo(member, next);

        if (hasArrived)
            member.stop();
        else
            member.move();

        return hasArrived;
    }
}
