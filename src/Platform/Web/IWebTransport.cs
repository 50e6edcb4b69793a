namespace Platform.Web;

/// <summary>
/// Carries web requests. Called off the main thread; every failure, cancellation included, comes back as a response.
/// </summary>
public interface IWebTransport
{
    Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation);
}
