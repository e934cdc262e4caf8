/*
 * Alternates between waiting and flying once planeInit has supplied the planes and init has
 * scheduled the first flight. While isFly is false, OnFrame lets middleTime seconds pass after
 * flyEndTime, then takeOff chooses two planes, two routes and one shared duration. While it is
 * true, fly moves both planes each frame and at the end calls init, which starts the next wait.
 */
namespace Korvane.Game;

/// <summary>Sends pairs of small aircraft across the scenery behind the hangar.</summary>
public sealed class PlaneFly : Component
{
    private const int planeCount = 6;
    private const int PlanesPerFlight = planeCount / 2;
    private const int FastRoute = 2;

    private static readonly (float min, float max) pause = (2, 5);
    private static readonly (float min, float max) cruiseSpeed = (40, 60);
    private static readonly (float min, float max) fastSpeed = (80, 100);

    [Late] public static PlaneFly instance;

    /// <summary>
    /// Its children are the routes, each with its two ends as children. The first half are flown at 40 to 60 units a second
    /// (route 2 at 80 to 100), and one of the second half in the same time.
    /// </summary>
    public required Node flyMapParent;

    private Node[] planeArray = [];
    private Node[] flyMapList = [];
    private Flight first;
    private Flight second;

    private bool isStart;
    private bool isFly;
    private float flyStartTime;
    private float flyAllTime;
    private float flyEndTime;
    private float middleTime;

    public void planeInit()
    {
        flyMapList = flyMapParent.ChildrenSnapshot();
        // On this path planeArray stays empty, so OnFrame does nothing even after init.
        if (MobileLayer.checkNotHaveShadow())
            return;

        var squadron = MenuViews.load("Velt/UIScene/planeFlyObj");
        hide(squadron);
        squadron.SetActive(true);
        planeArray = squadron.Require<PlaneFlyUnit>().planeArray;
    }

    /// <summary>Schedules the next flight.</summary>
    public void init()
    {
        middleTime = Scatter.Range(pause.min, pause.max);
        flyEndTime = Clock.Time;
        isStart = true;
    }

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    protected override void OnFrame()
    {
        if (!isStart || planeArray.Length == 0)
            return;

        if (isFly)
            fly();
        else if (Clock.Time - flyEndTime >= middleTime)
            takeOff();
    }

    private void takeOff()
    {
        // The last pair is left showing through the pause and hidden only here. Before the first
        // flight both planes are null.
        hide(first.plane, second.plane);

        // Planes and routes are each split into halves that do not overlap, so a pair never shares
        // either. With 8 routes, the first plane takes one of 0 to 3 and the second one of 4 to 7.
        int half = flyMapList.Length / 2;
        int flyStartIndex = Scatter.Range(0, half);
        first = launch(Scatter.Range(PlanesPerFlight, planeCount), flyStartIndex);
        second = launch(Scatter.Range(0, PlanesPerFlight), Scatter.Range(half, flyMapList.Length));

        var (slowest, fastest) = flyStartIndex == FastRoute ? fastSpeed : cruiseSpeed;
        // The first route sets the time for both: 500 units at 50 a second take 10 seconds, and a
        // second route of 250 units is then flown at 25.
        flyAllTime = Vector3.Distance(first.startPos, first.endPos) / Scatter.Range(slowest, fastest);
        flyStartTime = Clock.Time;
        isFly = true;
    }

    private Flight launch(int planeIndex, int route)
    {
        // The end to start from, 0 or 1. The other end is 1 - from, so a route can be flown in
        // either direction.
        int from = Scatter.Range(0, 2);
        var plane = planeArray[planeIndex];
        var (start, end) = (flyMapList[route].Child(from).Position, flyMapList[route].Child(1 - from).Position);
        plane.Position = start;
        plane.LookAt(end);
        show(plane);
        return new Flight(plane, start, end);
    }

    private void fly()
    {
        float elapsed = Clock.Time - flyStartTime;
        first.place(elapsed / flyAllTime);
        second.place(elapsed / flyAllTime);
        if (elapsed < flyAllTime)
            return;

        isFly = false;
        init();
    }

    private readonly record struct Flight(Node? plane, Vector3 startPos, Vector3 endPos)
    {
        public void place(float share) => plane?.Position = Maths.Lerp(startPos, endPos, share);
    }
}
