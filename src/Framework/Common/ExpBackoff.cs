namespace TamselGames.Framework.Common;

/// <summary>A retry timer. Call <see cref="Restart"/> after each failure and <see cref="Stop"/> after a success.</summary>
public sealed class ExpBackoff
{
    private const string TAG = "ExponentialBackoff";

    private float[] Delays = [];
    private Action? Callback;
    private int attemptCount;
    private CancellationTokenSource cts = new();

    /// <param name="callback">The operation to retry.</param>
    /// <param name="delays">The waits in scaled seconds; the last one repeats.</param>
    public void Init(Action callback, float[]? delays = null) =>
        (Callback, Delays) = (callback, delays ?? [1, 2, 5, 10, 25, 45, 60]);

    /// <summary>Waits the next delay and runs the operation. Neither its failure nor a stop fails the task.</summary>
    public async Task Restart()
    {
        DebugLog("CallBack Started.");
        var delay = Delays[attemptCount];
        try
        {
            await Tasks.Delay(delay, cts.Token);
            DebugLog(FormattableString.Invariant($"CallBack Invoked After {delay} Seconds."));
            Callback?.Invoke();
        }
        catch (Exception)
        {
            DebugLog("CallBack Failed.");
        }

        attemptCount = Math.Min(attemptCount + 1, Delays.Length - 1);
    }

    /// <summary>Ends any wait in progress and goes back to the first delay.</summary>
    public void Stop()
    {
        DebugLog("CallBack Stopped.");
        attemptCount = 0;
        cts.Cancel();
        cts = new CancellationTokenSource();
    }

    private void DebugLog(string message) =>
        TamselLog.Log(TAG, $"{message} :: Name= {Callback?.Method.Name} Attempt= {attemptCount}");
}
