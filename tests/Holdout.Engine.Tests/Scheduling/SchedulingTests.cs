/*
 * Checks routines and scheduled calls on a live host: which clock they follow and what ends them.
 * The constructor runs anew for each test, so the host is fresh and the count starts at zero.
 * Routines and calls raise the count, and the tests compare it after a known time.
 */
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tests.Scenes;

namespace Holdout.Engine.Tests.Scheduling;

public sealed class SchedulingTests : EngineTest
{
    readonly Probe host;
    int count;

    public SchedulingTests() => host = SceneObject.Create("host").Add<Probe>();

    /// <summary>
    /// In 2.5 s at full scale the routine steps at 0, 1 and 2. At half scale only 1.25 s of game
    /// time pass, which leaves the steps at 0 and 1. Real seconds ignore the scale.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 3)]
    [InlineData(0.5f, false, 2)]
    [InlineData(0f, false, 1)]
    [InlineData(0f, true, 3)]
    public void A_routine_takes_its_first_step_at_once_and_then_waits_on_its_clock(float scale, bool real, int steps)
    {
        GameTime.Scale = scale;
        host.StartRoutine(CountEvery(real ? Wait.RealSeconds(1) : Wait.Seconds(1)));
        Assert.Equal(1, count);

        RunFor(2.5f);
        Assert.Equal(steps, count);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_and_leaves_scheduled_calls_alone()
    {
        var called = false;
        host.StartRoutine(CountEvery(Wait.NextFrame));
        host.Schedule(() => called = true, 1);

        host.Object.IsActive = false;
        RunFor(1.1f);
        host.Object.IsActive = true;
        Step(5);

        // One count is the immediate first step; reactivation did not resume the routine.
        Assert.Equal((1, true), (count, called));
    }

    [Fact]
    public void A_repeating_call_ends_when_it_is_cancelled_or_its_host_is_destroyed()
    {
        // Fires at 0.5, 1.5 and 2.5, three times within 2.6 s.
        host.Schedule(Count, 0.5f, interval: 1);
        host.Schedule(() => count += 100, 4);
        RunFor(2.6f);
        Assert.Equal(3, count);

        host.CancelScheduled(Count);
        RunFor(1);
        // Without an argument, IsScheduled asks for any call, and the one due at 4 s is still
        // waiting.
        Assert.Equal((false, true), (host.IsScheduled(Count), host.IsScheduled()));

        host.Object.Destroy();
        RunFor(1);
        // By now 4.6 s have passed, so the second call would have added 100 had it outlived its
        // host.
        Assert.Equal(3, count);
    }

    [Fact]
    public void At_time_scale_zero_frames_run_and_physics_steps_and_scheduled_calls_do_not()
    {
        GameTime.Scale = 0;
        host.Schedule(Count, 0.1f);
        Step(30);

        Assert.Equal((30, 0), (host.Frames, count));
        Assert.DoesNotContain("host physics", Probe.Diary);
    }

    void Count() => count++;

    /// <summary>
    /// Endless by design: it stops only when its host's routines do.
    /// </summary>
    IEnumerable<Wait> CountEvery(Wait wait)
    {
        while (true)
        {
            count++;
            yield return wait;
        }
    }
}
