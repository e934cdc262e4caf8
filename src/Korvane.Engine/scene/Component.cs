namespace Korvane.Engine;

/// <summary>One behaviour of a node. An exception aborts the one callback that threw it and is logged.</summary>
public abstract class Component : SceneObject
{
    private bool enabled = true;
    private bool isCreated;
    private bool isStarted;
    private bool isRetiring;

    [Late]
    public Node Node { get; private set; }

    /// <summary>
    /// A disabled component is still created and still gets its delayed calls, but is neither shown nor stepped.
    /// </summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                SyncShown();
        }
    }

    /// <summary>Enabled on an active node: true from <see cref="OnShown"/> until <see cref="OnHidden"/>.</summary>
    public bool IsShown { get; private set; }

    internal long Serial { get; private set; }
    internal bool IsRunning => IsShown && isStarted;

    /// <summary>Calls a method after some game time, even if the node is inactive by then. Calls of one method stack.</summary>
    public void CallLater(Action method, float delay) => DelayedCalls.Add(this, method, delay, interval: 0);

    public void CallRepeatedly(Action method, float delay, float interval) => DelayedCalls.Add(this, method, delay, interval);

    /// <summary>Cancels this component's pending calls of one method, or of every method.</summary>
    public void CancelCalls(Action? method = null) => DelayedCalls.Cancel(this, method);

    /// <summary>
    /// Runs a routine up to its first wait now, and the rest in later frames for as long as the node is active.
    /// </summary>
    public void StartRoutine(IEnumerable<Wait> routine) => Routines.Start(this, routine);

    /// <summary>Removes this component alone; its node stays.</summary>
    public sealed override void Destroy()
    {
        Retire();
        Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>
    /// Once, when the node is first active. All creations of a scene or a clone come before any other callback.
    /// </summary>
    protected virtual void OnCreate() { }

    protected virtual void OnShown() { }

    /// <summary>Once, before the first frame in which the component is shown.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/> and delayed call of the frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>On being disabled, deactivated or destroyed while shown.</summary>
    protected virtual void OnHidden() { }

    protected virtual void OnDestroy() { }

    internal void Bind(Node node)
    {
        Node = node;
        Serial = Lifecycle.NextSerial();
        isCreated = isStarted = IsShown = false;
    }

    internal void SyncCreated()
    {
        if (isCreated || isRetiring || !Node.IsActive)
            return;

        isCreated = true;
        Run(Callback.Create);
    }

    internal void SyncShown()
    {
        bool shown = isCreated && enabled && !isRetiring && Node.IsActive;
        if (shown == IsShown)
            return;

        IsShown = shown;
        if (shown && !isStarted)
            Lifecycle.QueueStart(this);
        Run(shown ? Callback.Shown : Callback.Hidden);
    }

    internal void SyncStarted()
    {
        if (isStarted || !IsShown)
            return;

        isStarted = true;
        Run(Callback.Start);
    }

    internal void Retire()
    {
        if (isRetiring)
            return;

        isRetiring = true;
        SyncShown();
        if (isCreated)
            Run(Callback.Destroy);
        IsDestroyed = true;
    }

    internal void Run(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, this);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Shown: OnShown(); break;
            case Callback.Start: OnStart(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Hidden: OnHidden(); break;
            case Callback.Destroy: OnDestroy(); break;
        }
    }
}
