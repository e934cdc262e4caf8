/*
 * Checks the clock, delayed calls and routines by counting what runs while Host advances time. A
 * frame lasts 1/60 s and a physics step 0.02 s, and the expected counts follow from that. The
 * tests hang their callbacks on one probe, whose own diary is ignored, and mostly count with the
 * shared Count.
 */
namespace Korvane.Tests;

public sealed class TimeTests : HostedTest
{
    private readonly Probe probe;
    private int calls;

    public TimeTests() => probe = new Node("probe").Add(new Probe([]));

    [Fact]
    public void A_second_holds_fifty_physics_steps_each_with_its_own_clock()
    {
        List<(float Time, float Length)> steps = [];
        probe.PhysicsStepping = () => steps.Add((Clock.Time, Clock.FrameTime));
        Host.Run(1);

        // The times are compared exactly, so adding up 0.02 in floats would drift and fail.
        Assert.Equal(Enumerable.Range(1, 50).Select(step => ((float)(step * 0.02), 0.02f)), steps);
    }

    [Fact]
    public void Frozen_time_stops_physics_and_delayed_calls_but_not_frames_or_real_time()
    {
        int frames = 0;
        (probe.Stepping, probe.PhysicsStepping) = (() => frames++, Count);
        probe.CallLater(Count, 0);
        Clock.TimeScale = 0;
        Host.Run(1);

        // Both the physics step and the delayed call would raise calls, so 0 rules out the two at
        // once.
        Assert.Equal((0, 60, 0f, 1f), (calls, frames, Clock.Time, Clock.RealTime));
    }

    [Fact]
    public void Delayed_calls_stack_run_on_an_inactive_node_and_are_cancelled_by_method()
    {
        void Never() => Assert.Fail("A cancelled call ran.");
        probe.Node.SetActive(false);
        probe.CallLater(Count, 0);
        probe.CallLater(Count, 0.5f);
        probe.CallLater(Never, 0.2f);
        probe.CancelCalls(Never);

        // 29 frames are 0.483 s, so only the call without delay has run; the 30th reaches 0.5 s.
        Host.Step(29);
        Assert.Equal(1, calls);
        Host.Step();
        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_until_its_owner_is_destroyed()
    {
        probe.CallRepeatedly(Count, 0.25f, 0.25f);
        Host.Run(1);
        probe.Node.Destroy();
        Host.Run(1);

        // The calls fall at 0.25, 0.5, 0.75 and 1 s, and the second after the destruction adds
        // none.
        Assert.Equal(4, calls);
    }

    [Fact]
    public void A_call_that_asks_for_itself_at_once_runs_once_a_frame()
    {
        void Again()
        {
            Count();
            // A call made during the round waits for the next frame; otherwise this would never
            // come to an end.
            probe.CallLater(Again, 0);
        }

        probe.CallLater(Again, 0);
        Host.Step(3);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_resumes_in_later_frames()
    {
        List<int> frames = [];
        IEnumerable<Wait> Routine()
        {
            frames.Add(Clock.FrameCount);
            yield return Wait.NextFrame;
            frames.Add(Clock.FrameCount);
            yield return Wait.Seconds(0.5f);
            frames.Add(Clock.FrameCount);
        }

        probe.StartRoutine(Routine());
        Host.Run(1);
        // Frame 0 is the start itself, and 0.5 s after frame 1 is 30 frames later.
        Assert.Equal([0, 1, 31], frames);
    }

    private void Count() => calls++;
}
