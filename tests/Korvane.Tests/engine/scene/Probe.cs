/*
 * Lets tests see the order of a component's callbacks and act in the middle of a frame or physics
 * step.
 */
namespace Korvane.Tests;

/// <summary>Writes down its callbacks as "name.Callback", and runs whatever a test hangs on them.</summary>
internal sealed class Probe(ICollection<string> diary) : Component
{
    public Action? Stepping { get; set; }
    public Action? PhysicsStepping { get; set; }

    protected override void OnCreate() => Note("Create");

    protected override void OnShown() => Note("Shown");

    protected override void OnStart() => Note("Start");

    protected override void OnHidden() => Note("Hidden");

    protected override void OnDestroy() => Note("Destroy");

    /// <summary>
    /// Physics steps leave no entry, so expected diaries need not count them.
    /// </summary>
    protected override void OnPhysicsStep() => PhysicsStepping?.Invoke();

    protected override void OnFrame()
    {
        // Noted before the hook runs, so the entry stands even if the hook throws or destroys the
        // probe.
        Note("Frame");
        Stepping?.Invoke();
    }

    private void Note(string callback) => diary.Add($"{Node.Name}.{callback}");
}
