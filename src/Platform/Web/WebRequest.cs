namespace Platform.Web;

/// <summary>
/// An HTTP request with a time limit and a size limit. Sending it never blocks a frame and never throws for a failure.
/// </summary>
public sealed class WebRequest(HttpMethod method, string url)
{
    public const float DefaultTimeLimit = 20;
    public const int DefaultMaxResponseBytes = 4 << 20;

    public HttpMethod Method => method;
    public string Url => url;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public byte[]? Body { get; set; }

    /// <summary>Real seconds after which the request is abandoned. They do not count while the application is paused.</summary>
    public float TimeLimit { get; set; } = DefaultTimeLimit;

    public int MaxResponseBytes { get; set; } = DefaultMaxResponseBytes;

    private static IWebTransport Transport => Facilities.Find<IWebTransport>() ?? new OfflineTransport();

    /// <summary>Sends the request and holds the calling thread until it is done.</summary>
    public WebResponse Send()
    {
        using var abandon = new CancellationTokenSource(TimeSpan.FromSeconds(TimeLimit));
        return Transport.SendAsync(this, abandon.Token).GetAwaiter().GetResult();
    }

    /// <summary>Sends the request and resumes on the main thread. Only the caller's own cancellation fails the task.</summary>
    public async Task<WebResponse> SendAsync(CancellationToken cancellation = default)
    {
        var transport = Transport;
        using var abandon = new CancellationTokenSource();
        var token = abandon.Token;
        var exchange = Background.Run(() => transport.SendAsync(this, token));
        var secondsLeft = TimeLimit;
        try
        {
            await Tasks.Until(() => exchange.IsCompleted || (secondsLeft -= Time.UnscaledDelta) <= 0, cancellation);
            return exchange.IsCompleted
                ? await exchange
                : WebResponse.Failed(FormattableString.Invariant($"No answer within {TimeLimit} s."));
        }
        finally
        {
            abandon.Cancel();
        }
    }
}
