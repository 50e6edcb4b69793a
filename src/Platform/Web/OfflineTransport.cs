/*
 * Answers at once with status 0 and a reason, whatever the address or the cancellation token.
 */
namespace Platform.Web;

/// <summary>A device without a connection.</summary>
public sealed class OfflineTransport : IWebTransport
{
    public Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation) =>
        Task.FromResult(WebResponse.Failed("The network is not reachable."));
}
