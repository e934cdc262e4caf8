/*
 * Runs a routine up to its first wait in Start, then lets Resume advance those whose wait is over
 * and drop those that have ended.
 */
namespace Korvane.Engine;

/// <summary>The routines that are waiting to go on in a later frame.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static void Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        routine.Advance();
        running.Add(routine);
    }

    public static void Resume()
    {
        // Indexed because a routine may start another, which lengthens the list. The newcomer is
        // reached in this pass but is not ready, having already advanced in this frame.
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i].IsReady)
                running[i].Advance();
        }

        running.RemoveAll(static routine => routine.IsOver);
    }

    private sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        private bool isFinished;
        private int lastFrame;

        /// <summary>
        /// A routine found on an inactive node is dropped for good; activating the node again does
        /// not bring it back.
        /// </summary>
        public bool IsOver => isFinished || owner.IsDestroyed || !owner.Node.IsActive;
        public bool IsReady => !IsOver && lastFrame != Clock.FrameCount && steps.Current.IsOver;

        public void Advance()
        {
            lastFrame = Clock.FrameCount;
            try
            {
                isFinished = !steps.MoveNext();
            }
            catch (Exception fault)
            {
                isFinished = true;
                Log.Fault(fault, owner);
            }
        }
    }
}
