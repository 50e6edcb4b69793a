namespace Orlet;

/// <summary>
/// The event log. Events wait on disk, across restarts if need be, until the backend has taken them in batches.
/// </summary>
public sealed class Analytics : OrletService
{
    private const int BatchSize = 100;
    private const float SendInterval = 10;

    private readonly EventBacklog backlog;
    private double nextSend;
    private bool isSending;

    static Analytics() => HostState.OnReset(() => Live = null);

    public Analytics(Session session) : base(session)
    {
        // Two logs on one file would each overwrite the other's events.
        Live?.Dispose();
        backlog = new EventBacklog(session.GetParams().ServerUrl);
        nextSend = Time.UnscaledNow + EventBacklog.SaveInterval;
        Live = this;
    }

    internal static Analytics? Live { get; private set; }

    /// <summary>Logs on the live instance; does nothing when there is none.</summary>
    public static void LogStatic(string name, IReadOnlyDictionary<string, object> parameters) => Live?.Log(name, parameters);

    public void Log(string name, IReadOnlyDictionary<string, object> parameters)
    {
        Require();
        var now = Time.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        backlog.Add(new AnalyticsEvent(Guid.NewGuid(), name, now, Wire.ToElement(parameters)));
    }

    /// <summary>An event that counts towards the attribution of the install, and so does not wait for the next batch.</summary>
    public void LogPostInstallEvent(string name)
    {
        Log("attribution_info", new Dictionary<string, object> { ["event"] = name });
        nextSend = Time.UnscaledNow;
    }

    internal void Tick()
    {
        backlog.SaveWhenDue();
        if (!isSending && backlog.Count > 0 && Time.UnscaledNow >= nextSend && Session is { IsAlive: true, IsInitialized: true })
            SendBatchAsync().Forget();
    }

    internal void SaveNow() => backlog.SaveNow();

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        SaveNow();
        if (Live == this)
            Live = null;
    }

    private async Task SendBatchAsync()
    {
        isSending = true;
        var events = backlog.Oldest(BatchSize);
        var answer = await SendAsync<Nothing>(new Request(HttpMethod.Post, "analytics", "1", "events").WithJson(new { events }));

        // A batch that the backend calls malformed or too large would block everything behind it for ever.
        var isSettled = answer.IsSuccess || answer.Failure.Status is 400 or 413;
        if (isSettled)
            backlog.Remove(events);

        nextSend = Time.UnscaledNow + (isSettled && backlog.Count >= BatchSize ? 0 : SendInterval);
        isSending = false;
    }
}
