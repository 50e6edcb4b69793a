using System.Collections.Concurrent;
using System.Net.Http.Headers;
using LocalBackend;
using Orlet;
using Platform;
using Platform.Web;

namespace Playtest.Fuzz;

/// <summary>
/// Stands in front of the embedded backend: it notes the first answer of each kind, and hands the game each answer changed as
/// the sources of the case say.
/// </summary>
internal sealed class FaultInjector(IReadOnlyList<Source> sources, IReadOnlyList<Mutation> mutations)
    : DelegatingHandler(new EmbeddedBackend())
{
    public const string Prefix = "answer ";

    /// <summary>The first successful answer in JSON of each kind, by the name of its source.</summary>
    public ConcurrentDictionary<string, string> FirstAnswers { get; } = [];

    /// <summary>Becomes the running host's backend.</summary>
    public FaultInjector Connect()
    {
        Facilities.Provide<IWebTransport>(new HttpTransport(this));
        Facilities.Provide(new Deployment(Deployment.InProcessAddress)
        {
            ClientId = EmbeddedBackend.ClientId,
            ClientSecret = ((EmbeddedBackend)InnerHandler!).ClientSecret,
        });
        return this;
    }

    /// <summary>
    /// The kind of a request: its method, its service and the last step of its address, which leaves out the ids of players
    /// and messages.
    /// </summary>
    public static string KindOf(HttpRequestMessage request)
    {
        var steps = request.RequestUri!.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        return $"{Prefix}{request.Method} {steps.FirstOrDefault()}/{steps.LastOrDefault()}";
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode || response.Content.Headers.ContentType?.MediaType != "application/json")
            return response;

        var kind = KindOf(request);
        var text = await response.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        FirstAnswers.TryAdd(kind, text);
        if (sources.FirstOrDefault(source => source.Name == kind) is { } source)
            text = source.Mutate(text, mutations);

        response.Content = new StringContent(text, new MediaTypeHeaderValue("application/json"));
        return response;
    }
}
