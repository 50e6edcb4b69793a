/*
 * Checks how routines, tasks and background work wait on the engine's clock. A TestHost opened at
 * the top of the test owns that clock, and time passes when the test calls Run, Step or Await, so
 * the seconds here are virtual. Bystander is a bare component that owns routines and lifetimes.
 */
namespace Engine.Tests;

public sealed class WaitingTests
{
    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_when_its_object_is_switched_off()
    {
        using var host = new TestHost();
        var owner = host.Add(new Bystander());
        var steps = 0;

        var routine = owner.StartRoutine(Outer());
        Assert.Equal(1, steps);
        host.Run(0.9f);
        Assert.Equal(1, steps);
        // At 1.1 s the first Inner ends (2), and Outer starts the second one in the same frame
        // (3).
        host.Run(0.2f);
        Assert.Equal(3, steps);

        // The second Inner would go on at about 2 s; switching the object back on must not revive
        // it.
        owner.Owner.SetActive(false);
        owner.Owner.SetActive(true);
        host.Run(2);
        Assert.Equal(3, steps);
        Assert.True(routine.IsDone);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            yield return Wait.For(Inner());
        }

        IEnumerator<Wait> Inner()
        {
            steps++;
            yield return Wait.Seconds(1);
            steps++;
        }
    }

    [Fact]
    public void A_time_out_ends_the_wait_and_not_the_work()
    {
        using var host = new TestHost();
        var work = Tasks.Delay(3);

        Assert.Throws<TimeoutException>(() => host.Await(work.Timeout(1)));
        Assert.InRange(Time.Now, 1, 1.05);

        // The same task ends at 3 s and not at 1 + 3, so it kept running when its first time-out
        // was thrown.
        host.Await(work.Timeout(5));
        Assert.InRange(Time.Now, 3, 3.05);
    }

    [Fact]
    public void A_task_does_not_go_on_after_its_component_and_an_unawaited_failure_escapes()
    {
        using var host = new TestHost();
        var owner = host.Add(new Bystander());
        FailAfter(Tasks.Delay(1, owner.Lifetime)).Forget();
        owner.Owner.Destroy();
        host.Run(2);

        FailAfter(Tasks.NextFrame()).Forget();
        Assert.Single(host.StepAndTakeEscaped());

        static async Task FailAfter(Task wait)
        {
            await wait;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Background_work_answers_on_the_main_thread_before_the_virtual_clock_runs_on()
    {
        using var host = new TestHost();

        Assert.Equal(Environment.CurrentManagedThreadId, host.Await(ThreadAfterSlowWork()));
        // The 50 ms of real sleep cost one frame, so the clock is held while background work is
        // under way.
        Assert.Equal(1, Time.FrameCount);

        static async Task<int> ThreadAfterSlowWork()
        {
            await Background.Run(() => Thread.Sleep(50));
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using var host = new TestHost();
        host.Add(new Bystander()).StartRoutine(Idle());
        Tasks.Delay(100).Forget();
        // Warm-up frames let one-time allocations happen before the count is taken. The delay of
        // 100 s outlasts the 110 frames.
        host.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static IEnumerator<Wait> Idle()
        {
            while (true)
                yield return Wait.Frame;
        }
    }

    private sealed class Bystander : Component;
}
