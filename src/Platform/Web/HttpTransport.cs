using System.Net;

namespace Platform.Web;

/// <summary>Speaks HTTP through a message handler: the network's, or one that answers inside the process.</summary>
public sealed class HttpTransport(HttpMessageHandler handler) : IWebTransport, IDisposable
{
    private readonly HttpClient client = new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// Real sockets. Redirects are not followed, as they would carry a token header to whichever host they name.
    /// </summary>
    public static HttpTransport OverNetwork() => new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        Proxy = new DirectOnLoopback(HttpClient.DefaultProxy),
    });

    /// <summary>Whether traffic to the address is out of reach of eavesdroppers: https, or plain http on this machine.</summary>
    public static bool IsSecure(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    public async Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || !IsSecure(address))
            return WebResponse.Failed("The address is neither https nor http on loopback.");

        try
        {
            using var message = ToMessage(request, address);
            using var answer = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation)
                .ConfigureAwait(false);
            await answer.Content.LoadIntoBufferAsync(request.MaxResponseBytes, cancellation).ConfigureAwait(false);
            var body = await answer.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            return new WebResponse((int)answer.StatusCode, body);
        }
        catch (Exception e)
            when (e is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return WebResponse.Failed(e.Message);
        }
    }

    public void Dispose() => client.Dispose();

    private static HttpRequestMessage ToMessage(WebRequest request, Uri address)
    {
        var message = new HttpRequestMessage(request.Method, address);
        if (request.Body is { } body)
            message.Content = new ByteArrayContent(body);

        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    /// <summary>A proxy from the environment would take plain http meant for this machine, token and all, to another.</summary>
    private sealed class DirectOnLoopback(IWebProxy proxy) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => proxy.Credentials;
            set => proxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => destination.IsLoopback ? null : proxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || proxy.IsBypassed(host);
    }
}
