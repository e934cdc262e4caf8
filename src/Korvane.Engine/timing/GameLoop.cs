namespace Korvane.Engine;

/// <summary>One frame of logic, in the order that every component can rely on.</summary>
public static class GameLoop
{
    public static void Step()
    {
        // Before the clock moves, so that a scene's first frame is strictly later than its set-up.
        Scenes.AdvanceLoad();
        Lifecycle.RunStarts();

        Clock.BeginFrame();
        Input.BeginFrame();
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

    private static void StepPhysics()
    {
        Simulation.BeginStep();
        Lifecycle.PhysicsSteps.Step();
        Simulation.FinishStep();
        Clock.EndPhysicsStep();
    }
}
