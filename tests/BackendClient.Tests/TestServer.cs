using System.Collections.Concurrent;
using System.Net;
using LocalBackend;
using Platform;
using Platform.Web;

namespace Orlet.Tests;

/// <summary>The embedded backend behind a tap, where a test reads the requests and may answer in the backend's place.</summary>
internal sealed class TestServer : DelegatingHandler
{
    private readonly ConcurrentQueue<SeenRequest> seen = [];

    /// <summary>Becomes the running host's backend.</summary>
    public TestServer(string address = Deployment.InProcessAddress) : base(new EmbeddedBackend())
    {
        Secret = ((EmbeddedBackend)InnerHandler!).ClientSecret;
        Facilities.Provide<IWebTransport>(new HttpTransport(this));
        Facilities.Provide(new Deployment(address) { ClientId = EmbeddedBackend.ClientId, ClientSecret = Secret });
    }

    public string Secret { get; }

    /// <summary>Answers a request itself, or leaves it to the backend with null.</summary>
    public Func<SeenRequest, Task<HttpResponseMessage>?>? Intercept { get; set; }

    /// <summary>Holds a request until the task ends, and then lets it go on as it would have.</summary>
    public Func<SeenRequest, Task?>? Hold { get; set; }

    /// <summary>Changes the text of the backend's answers on their way out.</summary>
    public Func<string, string>? Tamper { get; set; }

    public IReadOnlyCollection<SeenRequest> Seen => seen;

    public static Task<HttpResponseMessage> Reply(int status, string body = "") =>
        Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) });

    public static Task<HttpResponseMessage> Refuse() =>
        Task.FromException<HttpResponseMessage>(new HttpRequestException("Refused."));

    public static Task<HttpResponseMessage> Hang() => new TaskCompletionSource<HttpResponseMessage>().Task;

    public List<SeenRequest> SeenAt(string pathEnd) => [.. seen.Where(request => request.IsAt(pathEnd))];

    public Session NewSession(string? secret = null) => new(new IdentitySessionParameters
    {
        ServerUrl = Application.ServerProduction,
        ClientId = EmbeddedBackend.ClientId,
        ClientSecret = secret ?? Secret,
    });

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var entry = new SeenRequest(
            request.RequestUri!,
            request.Headers.ToDictionary(header => header.Key, header => header.Value.First()),
            request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken));
        seen.Enqueue(entry);
        if (Hold?.Invoke(entry) is { } hold)
            await hold.WaitAsync(cancellationToken);

        var answer = Intercept?.Invoke(entry) ?? base.SendAsync(request, cancellationToken);
        var response = await answer.WaitAsync(cancellationToken);
        if (Tamper is { } tamper)
            response.Content = new StringContent(tamper(await response.Content.ReadAsStringAsync(cancellationToken)));

        return response;
    }
}

internal sealed record SeenRequest(Uri Address, Dictionary<string, string> Headers, string Body)
{
    public bool IsAt(string pathEnd) => Address.AbsolutePath.EndsWith(pathEnd, StringComparison.Ordinal);
}
