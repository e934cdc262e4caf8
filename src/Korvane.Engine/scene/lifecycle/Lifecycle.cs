/*
 * Brings components into the scene and drives their one-off callbacks. Join handles a single
 * component added to a live node, Wake handles whole trees, and both enlist for the repeating
 * steps before any callback runs. Wake and RefreshActivity share the batch stack, each working
 * only above the height it found. Starts and deferred destructions queue up until RunStarts and
 * DestroyDoomed drain them.
 */
namespace Korvane.Engine;

/// <summary>Takes components from creation through start and stepping to destruction, bearing changes made in mid-call.</summary>
internal static class Lifecycle
{
    public static readonly StepList PhysicsSteps = new(Callback.PhysicsStep);
    public static readonly StepList Frames = new(Callback.Frame);
    public static readonly StepList LateFrames = new(Callback.LateFrame);

    private static readonly List<Component> starting = [];
    private static readonly List<SceneObject> doomed = [];

    // Used as a stack: a callback that switches another node pushes its own batch on top and pops it again.
    private static readonly List<Component> batch = [];
    private static long serial;

    public static long NextSerial() => ++serial;

    public static void QueueStart(Component component) => starting.Add(component);

    public static void DestroyAtFrameEnd(SceneObject thing) => doomed.Add(thing);

    public static void Join(Component component)
    {
        // Comes first so that components added by the creation callback line up behind this one.
        Enlist(component);
        component.SyncCreated();
        component.SyncShown();
    }

    /// <summary>Brings freshly built or cloned trees into the scene together.</summary>
    public static void Wake(ReadOnlySpan<Node> roots)
    {
        List<Component> woken = [];
        foreach (var root in roots)
            root.MarkLive(woken);
        // MarkLive gathers in tree order, while the step lists are to follow creation order.
        woken.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        woken.ForEach(Enlist);

        int first = batch.Count;
        foreach (var root in roots)
            root.UpdateActivity(batch, throughUnchanged: true);
        // UpdateActivity's own entries give way to woken, which holds all the trees' components in
        // serial order.
        batch.RemoveRange(first, batch.Count - first);
        batch.AddRange(woken);
        SyncBatch(first);
    }

    public static void RefreshActivity(Node node, bool throughUnchanged)
    {
        int first = batch.Count;
        node.UpdateActivity(batch, throughUnchanged);
        SyncBatch(first);
    }

    public static void RunStarts()
    {
        // Count is read anew each round, so starts queued by a start run in this same pass.
        for (int i = 0; i < starting.Count; i++)
            starting[i].SyncStarted();
        starting.Clear();
    }

    public static void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].Destroy();
        doomed.Clear();
    }

    private static void Enlist(Component component)
    {
        PhysicsSteps.Offer(component);
        Frames.Offer(component);
        LateFrames.Offer(component);
    }

    private static void SyncBatch(int first)
    {
        // Fixed before callbacks run: with entries 0 to 2, a nested batch begins at 3 and is gone
        // on return. Creation finishes for the whole batch before anything is shown.
        int end = batch.Count;
        for (int i = first; i < end; i++)
            batch[i].SyncCreated();
        for (int i = first; i < end; i++)
            batch[i].SyncShown();
        batch.RemoveRange(first, end - first);
    }
}
