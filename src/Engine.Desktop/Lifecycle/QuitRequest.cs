namespace Engine.Desktop;

/// <summary>
/// A request to quit, from the window, a signal or the system, and the news that the game has quit. Some of those who ask end
/// the process as soon as their notice has been answered, so they wait here until the quit has been carried out.
/// </summary>
internal sealed class QuitRequest
{
    /// <summary>Far longer than a quit takes.</summary>
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(20);

    /// <summary>Time for the process to end by itself, with its own exit code, before the one who asked ends it.</summary>
    private static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(5);

    // Never disposed of: a waiter on another thread may still be inside it when the host is gone.
    private readonly ManualResetEventSlim carriedOut = new();
    private volatile string? reason;

    /// <summary>Why the game was first asked to quit, or null while it has not been.</summary>
    public string? Reason => reason;

    public void Make(string why) => Interlocked.CompareExchange(ref reason, why, null);

    /// <summary>Makes the request, and returns once the game has quit and ended its process, or after a while if it cannot.</summary>
    public void MakeAndWait(string why)
    {
        Make(why);
        if (carriedOut.Wait(QuitPatience))
            Thread.Sleep(ExitPatience);
    }

    public void MarkCarriedOut() => carriedOut.Set();
}
