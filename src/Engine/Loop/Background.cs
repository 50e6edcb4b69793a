namespace Engine;

/// <summary>Runs slow work, such as a request or a file write, off the main thread and answers on it.</summary>
public static class Background
{
    /// <summary>How long a virtual clock stands still for one piece of work before it counts as hanging.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private static readonly List<Task> Unawaited = [];

    static Background() => HostState.OnReset(Unawaited.Clear);

    /// <summary>The work must not touch the engine, other than to log.</summary>
    public static async Task<T> Run<T>(Func<Task<T>> work)
    {
#pragma warning disable RS0030 // This is the layer that owns the thread pool.
        var task = Task.Run(work);
#pragma warning restore RS0030
        Unawaited.RemoveAll(static earlier => earlier.IsCompleted);
        Unawaited.Add(task);

        // Looked at once a frame, in the order of starting, so that answers do not arrive in the order of a thread race.
        await Tasks.NextFrame();
        await Tasks.For(Wait.For(task));
        return await task;
    }

    /// <inheritdoc cref="Run{T}(Func{Task{T}})" />
    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    /// <inheritdoc cref="Run{T}(Func{Task{T}})" />
    public static Task Run(Func<Task> work) => Run(async () =>
    {
        await work();
        return true;
    });

    /// <inheritdoc cref="Run{T}(Func{Task{T}})" />
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Blocks until the work started since the last call has ended, or has proved to hang.</summary>
    internal static void Settle()
    {
        if (Unawaited.Count == 0)
            return;

        Task.WaitAny([Task.WhenAll(Unawaited)], Patience);
        Unawaited.Clear();
    }
}
