/*
 * Plays a laid-out group in a running scene. OnStart hides the node's children, and checkFlush
 * waits for the time or the plane's nearness before flush shows them and records members, points
 * and formation offsets. From then on checkMove runs each frame, either autoMove along the route
 * or randomMove between defence positions, with a pause after each arrival. The recorded arrays
 * stay parallel: index i means the same member in each of them.
 */
namespace Korvane.Game;

/// <summary>
/// The spawn test: hides a laid-out group until it is due, then walks it along its route and back, or scatters it over its
/// defence positions.
/// </summary>
public sealed class Grounp_Test_Product : Component
{
    private const float PauseSeconds = 2;

    public required GrounpCreate grounp;
    public Node? plane;
    public bool isFlush;

    /// <summary>The route's point that was reached last, and the one that is walked to.</summary>
    public int nowPahtIndex, reachPathIndex = 1;

    private float startTime;
    private Node[] grounpList = [], pathList = [];

    /// <summary>Each member's place in the formation.</summary>
    private Vector3[] grounpPos = [];

    /// <summary>Each member's defence position.</summary>
    private int[] randomIndexList = [];

    private bool isStartAutoMove = true, isStartRandomMove = true, isRandom = true;

    private int allPathCount => pathList.Length;

    public void checkFlush()
    {
        // Without a plane only the time counts; a flushTime of 0 shows the group in the first
        // frame.
        bool isPlaneNear = plane.Exists() && Vector3.Distance(Node.Position, plane.Position) <= grounp.flushDistance;
        if (!isFlush && (Clock.Time - startTime >= grounp.flushTime || isPlaneNear))
            flush();
    }

    public void flush()
    {
        isFlush = true;
        showChildren(true);
        (grounpList, pathList) = (grounp.AI.ChildrenSnapshot(), grounp.path.ChildrenSnapshot());
        // Taken before anyone walks, as these offsets are added to each route point to keep the
        // formation.
        grounpPos = Array.ConvertAll(grounpList, member => member.LocalPosition);
        randomIndexList = new int[grounpList.Length];
    }

    public void checkMove()
    {
        // With fewer than two points there is nowhere to walk, and reachPathIndex, which begins at
        // 1, would lie outside the array.
        if (!isFlush || allPathCount <= 1)
            return;

        if (grounp.isNotRandomPath)
            autoMove();
        else
            randomMove();
    }

    protected override void OnStart()
    {
        startTime = Clock.Time;
        showChildren(false);
    }

    protected override void OnFrame()
    {
        checkFlush();
        checkMove();
    }

    private void showChildren(bool isShown)
    {
        foreach (var child in Node.Children)
            child.SetActive(isShown);
    }

    private void autoMove()
    {
        if (!isStartAutoMove)
            return;

        for (int i = 0; i < grounpList.Length; i++)
        {
            // The first member to arrive moves the goal on for the whole group, and those later in
            // the loop already head for the new point.
            if (walk(grounpList[i], pathList[reachPathIndex].Position + grounpPos[i]))
                resetGoal();
        }
    }

    private void resetGoal()
    {
        // The direction follows from the last two points, and reverses at either end. With three
        // points the goals run 1, 2, 1, 0, 1.
        int step = nowPahtIndex < reachPathIndex ? 1 : -1;
        bool isEnd = reachPathIndex + step < 0 || reachPathIndex + step >= allPathCount;
        nowPahtIndex = reachPathIndex;
        reachPathIndex += isEnd ? -step : step;
        isStartAutoMove = false;
        CallLater(resetStart, PauseSeconds);
    }

    private void resetStart() => isStartAutoMove = true;

    private void randomMove()
    {
        // Each member needs a position of its own, so with fewer positions than members nobody
        // moves.
        if (!isStartRandomMove || allPathCount < grounpList.Length)
            return;

        if (isRandom)
            randomPosition();

        bool haveAllArrived = true;
        // &= does not short-circuit, so the members after one that is still walking take their
        // step too.
        for (int i = 0; i < grounpList.Length; i++)
            haveAllArrived &= walk(grounpList[i], pathList[randomIndexList[i]].Position);
        if (!haveAllArrived)
            return;

        isStartRandomMove = false;
        CallLater(resetRandomStart, PauseSeconds);
    }

    private void randomPosition()
    {
        isRandom = false;
        List<int> free = [.. Enumerable.Range(0, allPathCount)];
        for (int i = 0; i < randomIndexList.Length; i++)
        {
            randomIndexList[i] = free[Dice.Range(0, free.Count)];
            // A drawn position leaves the list, so no two members share one.
            free.Remove(randomIndexList[i]);
        }
    }

    /// <summary>
    /// Setting isRandom as well makes the next round draw new positions.
    /// </summary>
    private void resetRandomStart() => isStartRandomMove = isRandom = true;

    /// <summary>Takes one step; true once the member stands on the goal.</summary>
    private bool walk(Node member, Vector3 goal)
    {
        var (way, step) = (goal - member.Position, grounp.grounpSpeed * Clock.FrameTime);
        // Arrival is judged on the horizontal distance alone, and the member is then set on the
        // goal, height included. At speed 10 and a frame of 0.02 s it snaps within 0.2 units.
        if (way.XZ.Length() < step)
        {
            member.Position = goal;
            return true;
        }

        member.Position += way.Normalized * step;
        member.Rotation = Rotations.Look(way);
        return false;
    }
}
