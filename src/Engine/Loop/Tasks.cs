namespace Engine;

/// <summary>Awaitable waits on the frame loop. They resume on the main thread, and not while the application is paused.</summary>
public static class Tasks
{
    private static readonly List<Waiter> Waiters = [];

    static Tasks() => HostState.OnReset(Waiters.Clear);

    /// <summary>Waits scaled seconds.</summary>
    public static Task Delay(float seconds, CancellationToken cancellation = default) => For(Wait.Seconds(seconds), cancellation);

    /// <summary>Waits real seconds.</summary>
    public static Task DelayReal(float seconds, CancellationToken cancellation = default) =>
        For(Wait.RealSeconds(seconds), cancellation);

    public static Task NextFrame(CancellationToken cancellation = default) => For(Wait.Frame, cancellation);

    public static Task Frames(int count, CancellationToken cancellation = default) => For(Wait.Frames(count), cancellation);

    /// <summary>Completes at once when the condition already holds.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        For(Wait.Until(condition), cancellation);

    /// <summary>Waits for a routine, a tween or a scene operation.</summary>
    public static Task For(IPending pending, CancellationToken cancellation = default) => For(Wait.For(pending), cancellation);

    /// <summary>Waits as a routine would.</summary>
    public static Task For(Wait wait, CancellationToken cancellation = default)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);
        if (wait.Subject is not null && wait.IsOver(WaitPoint.Update))
            return Task.CompletedTask;

        var waiter = new Waiter(wait, cancellation);
        Waiters.Add(waiter);
        return waiter.Task;
    }

    /// <summary>Fails with a <see cref="TimeoutException" /> after that many scaled seconds. The work itself goes on.</summary>
    public static async Task Timeout(this Task task, float seconds)
    {
        var deadline = Wait.Seconds(seconds);
        using var timer = new CancellationTokenSource();
        if (await Task.WhenAny(task, For(deadline, timer.Token)) != task)
            throw new TimeoutException(FormattableString.Invariant($"No answer within {seconds} s."));

        timer.Cancel();
        await task;
    }

    /// <inheritdoc cref="Timeout(Task, float)" />
    public static async Task<T> Timeout<T>(this Task<T> task, float seconds)
    {
        await ((Task)task).Timeout(seconds);
        return await task;
    }

    /// <summary>Lets a task run unawaited. A failure is logged as escaped; a cancellation is not a failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            if (exception is not OperationCanceledException)
                Log.Escaped(exception);
        }
    }

    internal static void Resume(WaitPoint point)
    {
        for (int i = 0, count = Waiters.Count; i < count && !Application.IsPaused; i++)
            Waiters[i].Poll(point);
        Waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    private sealed class Waiter(Wait wait, CancellationToken cancellation) : TaskCompletionSource
    {
        public void Poll(WaitPoint point)
        {
            try
            {
                if (cancellation.IsCancellationRequested)
                    TrySetCanceled(cancellation);
                else if (wait.IsOver(point))
                    TrySetResult();
            }
            catch (Exception exception)
            {
                TrySetException(exception);
            }
        }
    }
}
