namespace LocalBackend;

/// <summary>
/// A small backend that answers inside the process, with no port opened. It serves the sample data in <c>assets/backend</c> and
/// keeps its state in <c>backend</c> in the data folder. Make it while a host is running; any thread may then send through it.
/// </summary>
public sealed class EmbeddedBackend : HttpMessageHandler
{
    /// <summary>The one app that this backend knows.</summary>
    public const string ClientId = "vantor";

    private readonly Lock serving = new();
    private readonly Router router = new();
    private readonly TimeProvider clock = Time.Clock;
    private readonly PlayerStore players;
    private readonly Keys keys;
    private readonly ErasureService erasures;

    public EmbeddedBackend()
    {
        var folder = DataFolder.PathOf("backend");
        keys = new Keys(Path.Combine(folder, "secret"));
        players = new PlayerStore(Path.Combine(folder, "players.json"));
        var events = new Journal("backend/events.jsonl");
        erasures = new ErasureService(events);
        IService[] services =
        [
            new SessionService(keys),
            new PlayerService(),
            new ConfigurationService(keys, Path.Combine(folder, "config.json")),
            new AnalyticsService(events),
            new AssetService(),
            new CalendarService(),
            new StorageService(),
            new MessageService(),
            new AdService(events),
            new ConsentService(),
            erasures,
        ];
        foreach (var service in services)
            service.AddRoutes(router);
    }

    /// <summary>The client secret of this install.</summary>
    public string ClientSecret => keys.ClientSecret;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null
            ? ""
            : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        lock (serving)
            return Serve(request, body);
    }

    /// <summary>A call takes effect whole or not at all, and is on disk before it is answered.</summary>
    private HttpResponseMessage Serve(HttpRequestMessage request, string body)
    {
        try
        {
            var (handler, path) = router.Match(request);
            if (path.GetValueOrDefault("app", ClientId) != ClientId)
                throw Refusal.Forbidden("The app is unknown.");

            erasures.CarryOutDue(players, clock.GetUtcNow());
            var answer = handler(new Call(request, path, body, players, keys, clock.GetUtcNow()));
            var response = answer as HttpResponseMessage ?? Json.Response(200, answer);
            players.Commit();
            return response;
        }
        catch (Exception exception)
        {
            // As on any server, a fault of its own, such as a full disk or a bad sample file, is an answer with status 500.
            players.Rollback();
            var refusal = exception as Refusal ?? new Refusal(500, exception.Message);
            return Json.Response(refusal.Status, new { refusal.Message, refusal.ReasonCode, refusal.BannedUntil });
        }
    }
}
