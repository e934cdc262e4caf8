namespace Korvane.Engine;

/// <summary>
/// Game time, real time and the wall clock. The first two count from the start of the app and hold still in a frame.
/// </summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealFrameTime = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    private const double ExactPhysicsStep = 0.02;

    private static double time;
    private static float frameTime = RealFrameTime;
    private static long physicsSteps;
    private static bool inPhysicsStep;

    /// <summary>How fast game time runs. At 0 physics and delayed calls stop, while frames and input go on.</summary>
    public static float TimeScale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    /// <summary>Game time in seconds; inside a physics step, the step's.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>The game time that this frame covers; inside a physics step, the step's length.</summary>
    public static float FrameTime => inPhysicsStep ? PhysicsStep : frameTime;

    /// <summary>Seconds unaffected by <see cref="TimeScale"/>.</summary>
    public static float RealTime => (float)((double)FrameCount / FramesPerSecond);

    /// <summary>The game time that has passed since the last physics step, for drawing bodies between steps.</summary>
    public static float SincePhysicsStep => (float)(time - physicsSteps * ExactPhysicsStep);

    public static TimeProvider Wall { get; set; } = TimeProvider.System;
    public static DateTime LocalNow => Wall.GetLocalNow().DateTime;

    internal static double ExactTime => inPhysicsStep ? physicsSteps * ExactPhysicsStep : time;

    internal static void BeginFrame()
    {
        FrameCount++;
        frameTime = TimeScale * RealFrameTime;
        time += (double)TimeScale / FramesPerSecond;
    }

    internal static void BeginModalFrame() => frameTime = RealFrameTime;

    internal static bool TryBeginPhysicsStep()
    {
        if ((physicsSteps + 1) * ExactPhysicsStep > time + DelayedCalls.Tolerance)
            return false;

        physicsSteps++;
        inPhysicsStep = true;
        return true;
    }

    internal static void EndPhysicsStep() => inPhysicsStep = false;
}
