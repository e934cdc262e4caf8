namespace Korvane.Game;

/// <summary>One state of a group's machine. It runs one action at a time.</summary>
public abstract class State(StateAI stateAI)
{
    public Action? action;

    /// <summary>The state has been asked to start, whether or not it did.</summary>
    protected bool isStart;

    private bool m_start;

    protected StateAI stateAI { get; } = stateAI;

    protected GrounpAI grounpAI => stateAI.grounpAI;

    protected bool isActionOver => m_start && action?.checkIsEnd() == true;

    /// <summary>Whether the state is running.</summary>
    public bool checkIsStart() => m_start;

    /// <summary>Asks for this state. Asking again changes nothing.</summary>
    public abstract void start();

    /// <summary>Starts the next action when the last one is over, without ending that one.</summary>
    public virtual void update()
    {
        if (isActionOver)
            delayStart();
    }

    /// <summary>Stops the state, but not its action.</summary>
    public virtual void end() => m_start = isStart = false;

    /// <summary>Runs the state, with a fresh action.</summary>
    public void delayStart()
    {
        m_start = true;
        initAction();
    }

    protected abstract void initAction();

    /// <summary>Notes that the state was asked for; false when it runs, or has been asked for already.</summary>
    protected bool claimStart() => !m_start && Once.isFirst(ref isStart);

    protected void run(Action next)
    {
        action = next;
        next.startAction();
    }

    /// <summary>Ends this state with its action, and the third state too, and runs the next in their place.</summary>
    protected void handOver(State next, State third)
    {
        end();
        third.end();
        action?.endAction();
        next.delayStart();
    }

    /// <summary>Something that a state has its group do.</summary>
    public abstract class Action(State myState)
    {
        protected GrounpAI grounpAI => myState.grounpAI;

        public abstract void startAction();

        public abstract bool checkIsEnd();

        public abstract void endAction();
    }
}
