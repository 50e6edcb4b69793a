/*
 * Checks tweens and sequences by stepping a TestHost and looking at the values they write. To
 * builds a tween on the shared value field, which xUnit starts at 0 for each case because it makes
 * a new instance of the class. The expected numbers rest on 60 steps a second, so 15 steps are
 * 0.25 seconds. Where an end state is checked, the run goes slightly past the nominal end so that
 * rounding does not decide the result.
 */
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class TweenTests
{
    private float value;

    [Fact]
    public void Start_value_is_read_after_the_delay_and_the_default_ease_is_out_quad()
    {
        using var host = new TestHost();
        var tween = To(20, 1).WithDelay(0.5f);
        host.Step(15);
        // Still within the delay of 30 steps, so the tween must start from 10. After 60 steps it
        // is halfway, where out-quad gives 0.75: 10 + 0.75 * 10 = 17.5. Starting from 0 would give
        // 15.
        value = 10;
        host.Step(45);
        Assert.Equal(17.5f, value, 2);
        // That makes 91 steps, one more than the 90 for delay and length.
        host.Step(31);
        Assert.Equal((20, false), (value, tween.IsActive));
    }

    [Fact]
    public void Every_ease_is_continuous_from_zero_to_one()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var steps = Enumerable.Range(0, 10_001).Select(i => ease.Evaluate(i / 10_000f)).ToArray();
            Assert.Equal((0, 1), (steps[0], steps[^1]));
            // Samples lie 0.0001 apart, so even a steep ease changes by little between two of them
            // and a larger difference means a break in the curve.
            Assert.True(steps.Zip(steps.Skip(1)).All(pair => Math.Abs(pair.First - pair.Second) < 0.02f), $"{ease} jumps");
        }

        Assert.Equal(0.125f, Ease.InCubic.Evaluate(0.5f));
        Assert.True(Ease.OutBack.Evaluate(0.6f) > 1);
    }

    [Fact]
    public void Length_zero_applies_at_once_unless_it_is_meant_for_later()
    {
        using var host = new TestHost();
        var instant = To(1, 0);
        // No step has run yet, so the value was written while the tween was being built. IsDone
        // may follow later.
        Assert.Equal(1, value);
        host.RunUntil(() => instant.IsDone);

        To(2, 0).WithDelay(0.1f);
        new Sequence().AppendInterval(0.3f).Append(To(3, 0));
        // A delay or a place in a sequence must hold back the immediate write, although To(2, 0)
        // is complete before WithDelay is called on it.
        Assert.Equal(1, value);
        host.Run(0.2f);
        Assert.Equal(2, value);
        host.Run(0.2f);
        Assert.Equal(3, value);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 10)]
    [InlineData(LoopMode.Yoyo, 7.5f, 0)]
    [InlineData(LoopMode.Incremental, 12.5f, 20)]
    public void Loops_go_on_by_their_mode(LoopMode mode, float duringSecond, float atEnd)
    {
        using var host = new TestHost();
        var loops = 0;
        // With AtSpeed the 10 is units per second, so a loop over 10 units takes 1 second. 75
        // steps end a quarter into the second loop: 2.5 when restarted, 10 - 2.5 on the way back,
        // 10 + 2.5 when adding up.
        To(10, 10).AtSpeed().WithEase(Ease.Linear).Loop(2, mode).OnLoop(() => loops++);
        host.Step(75);
        Assert.Equal(duringSecond, value, 2);
        host.Step(60);
        Assert.Equal((atEnd, 2), (value, loops));
    }

    [Fact]
    public void Sequence_keeps_its_time_line_through_every_loop()
    {
        using var host = new TestHost();
        List<float> seen = [];
        // The call at 0.2 sees 1. Join starts with the interval, also at 0.2, and adds 2 by 0.3,
        // so the call inserted at 0.5 sees 3. The interval ends the loop at 0.6, and two loops fit
        // into 1.3 seconds.
        new Sequence()
            .Append(To(1, 0.2f))
            .AppendCall(() => seen.Add(value))
            .AppendInterval(0.4f)
            .Join(To(2, 0.1f).Relative())
            .Insert(0.5f, Tween.After(0, () => seen.Add(value)))
            .Loop(2)
            .OnComplete(() => seen.Add(-1));
        host.Run(1.3f);
        Assert.Equal([1, 3, 1, 3, -1], seen);
    }

    [Fact]
    public void Yoyo_sequence_undoes_its_members_in_reverse()
    {
        using var host = new TestHost();
        new Sequence().Append(To(1, 0.5f)).Append(To(5, 0.5f).WithEase(Ease.Linear)).Loop(2, LoopMode.Yoyo);
        // 1.25 seconds is a quarter into the way back, halfway through undoing the linear tween
        // from 1 to 5, hence 3. The first tween is undone after it, down to 0.
        host.Step(75);
        Assert.Equal(3, value, 2);
        host.Step(60);
        Assert.Equal(0, value);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void Killing_by_id_resumes_waiters_and_completes_only_when_asked(bool complete, float expected)
    {
        using var host = new TestHost();
        var completions = 0;
        // The waiter must be resumed whichever way the tween ends, or code awaiting a killed tween
        // would hang.
        var waiter = Tasks.For(To(10, 1).WithId(7).OnComplete(() => completions++));
        Tweener.Kill(7, complete);
        host.Step();
        Assert.Equal((expected, complete ? 1 : 0, true), (value, completions, waiter.IsCompleted));
    }

    [Fact]
    public void Kill_all_and_pause_spare_only_what_they_should()
    {
        using var host = new TestHost();
        var dialog = new SceneObject("Dialog");
        dialog.MoveTo(Scenes.System);
        var (plain, cover, system) = (To(1, 1), To(1, 1).SurvivingKillAll(), dialog.Transform.ScaleTo(2, 1));
        Tweener.KillAll();
        host.SetPaused(true);
        host.Run(1.1f);
        // The plain tween was killed. The cover survived that but stands still in the pause, so it
        // is not done, and the one in the System scene escapes both and reaches its end.
        Assert.Equal((true, false, true), (plain.IsDone, cover.IsDone, system.IsDone));
        Assert.Equal((0, 2), (value, dialog.Transform.LocalScale.X));
    }

    [Fact]
    public void Tween_ends_quietly_with_its_owner_and_a_fault_ends_only_its_own_tween()
    {
        using var host = new TestHost();
        var owner = new SceneObject("Gone");
        var orphan = new Sequence().Append(owner.Transform.ScaleTo(2, 0.1f)).AppendCall(() => Assert.Fail("It went on."));
        var faulty = Tween.Between(0f, 1, 1, _ => throw new InvalidOperationException());
        To(1, 0.2f);
        // Destroying the owner must end the whole sequence, not just the member on that owner, or
        // the call behind it would run and fail the test.
        owner.DestroyNow();
        // Takes the one exception of the faulty tween, so that it does not count as a failure of
        // the host.
        Assert.Single(host.StepAndTakeEscaped());
        host.Run(0.3f);
        Assert.Equal((true, true, 1), (orphan.IsDone, faulty.IsDone, value));
    }

    [Fact]
    public void Turns_take_the_shortest_way_or_add_up_and_wobbles_come_home()
    {
        using var host = new TestHost();
        var (door, dancer) = (new SceneObject("Door").Transform, new SceneObject("Dancer").Transform);
        door.LocalEulerAngles = new(0, 170, 0);
        // From 170 to -150 the short way is 40 degrees through 180, so after half a second the
        // door stands at 190, which reads as -170.
        door.RotateLocalTo(new(0, -150, 0), 1).WithEase(Ease.Linear);
        // The two turns overlap and must add up: 360 + 90 = 450, which reads as 90.
        dancer.RotateLocalBy(new(0, 360, 0), 1);
        dancer.RotateLocalBy(new(0, 90, 0), 0.3f).WithDelay(0.2f);
        dancer.PunchScale(Vector3.One, 1, vibrato: 5, elasticity: 0);
        dancer.ShakePosition(Vector3.UnitX, 1, randomness: 0);
        host.Step(7);
        Assert.True(dancer.LocalScale.X > 1.5f && dancer.LocalPosition.X > 0.5f);
        host.Step(23);
        Assert.Equal(-170, door.LocalEulerAngles.Y, 1);
        host.Step(31);
        Assert.Equal(90, dancer.LocalEulerAngles.Y, 1);
        // Compared exactly: the wobbles must put back the values they started from, without a
        // remainder.
        Assert.Equal((Vector3.One, Vector3.Zero), (dancer.LocalScale, dancer.LocalPosition));
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        using var host = new TestHost();
        var transform = new SceneObject("Token").Transform;
        new Sequence().Append(transform.MoveTo(Vector3.One, 0.1f)).Join(To(1, 0.1f)).LoopForever(LoopMode.Yoyo);
        // Lets the first passes do their one-time allocations. A pass lasts 6 steps, so the 60
        // measured ones cover about ten passes in both directions.
        host.Step(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Reads the field through a delegate rather than taking its present value, which lets the
    /// start be read after a delay.
    /// </summary>
    private ValueTween<float> To(float end, float duration) => Tween.To(() => value, step => value = step, end, duration);
}
