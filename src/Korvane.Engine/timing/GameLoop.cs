namespace Korvane.Engine;

/// <summary>One frame of logic, in the order that every component can rely on.</summary>
public static class GameLoop
{
    private static readonly List<Component> modalParts = [];

    /// <summary>
    /// While this node exists, the game is suspended as an app is behind another: the clocks stand still, and only the
    /// components under the node get frames. It must cover the screen with a hit box.
    /// </summary>
    public static Node? Modal { get; set; }

    public static void Step()
    {
        if (Modal.Exists())
            StepModal(Modal);
        else
            StepGame();
    }

    private static void StepGame()
    {
        // Before the clock moves, so that a scene's first frame is strictly later than its set-up.
        Scenes.AdvanceLoad();
        Lifecycle.RunStarts();

        Clock.BeginFrame();
        Input.BeginFrame();
        Input.AnnounceFocus();
        while (Clock.TryBeginPhysicsStep())
            StepPhysics();
        Simulation.SmoothBodies();

        Pointers.Dispatch();
        Lifecycle.RunStarts();
        Lifecycle.Frames.Step();
        DelayedCalls.RunDue();
        Routines.Resume();

        Lifecycle.RunStarts();
        Lifecycle.LateFrames.Step();
        SoundSource.AdvanceAll();
        Lifecycle.DestroyDoomed();
    }

    private static void StepModal(Node modal)
    {
        Clock.BeginModalFrame();
        Input.BeginFrame();
        Pointers.Dispatch();

        modalParts.Clear();
        modal.CollectBelow(modalParts);
        foreach (var part in modalParts)
        {
            part.SyncStarted();
            if (part.IsRunning)
                part.Run(Callback.Frame);
            if (part.IsRunning)
                part.Run(Callback.LateFrame);
        }

        SoundSource.AdvanceAll();
    }

    private static void StepPhysics()
    {
        Simulation.BeginStep();
        Lifecycle.PhysicsSteps.Step();
        Simulation.FinishStep();
        Clock.EndPhysicsStep();
    }
}
