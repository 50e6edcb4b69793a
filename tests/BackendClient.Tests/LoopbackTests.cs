/*
 * Checks the client over a real loopback socket, and checks that it refuses addresses where
 * traffic could be read. The first test puts an HttpListener before the TestServer, and Relay
 * passes requests between them on a background thread. DeadProxy swaps the process-wide default
 * proxy for one that leads nowhere and must be disposed to bring the old one back.
 */
using System.Net;
using System.Net.Sockets;
using Platform;
using Platform.Web;

namespace Orlet.Tests;

public sealed class LoopbackTests
{
    [Fact]
    public void The_client_works_over_a_real_socket_past_any_proxy_and_survives_its_closing()
    {
        using var host = new TestHost();
        var address = $"http://127.0.0.1:{FreePort()}/";
        var server = new TestServer(address);
        using var proxy = new DeadProxy();
        // The TestServer constructor has already provided an in-process transport, so this one
        // must come after it to take its place.
        Facilities.Provide<IWebTransport>(HttpTransport.OverNetwork());
        using var listener = new HttpListener { Prefixes = { address } };
        listener.Start();
        new Thread(() => Relay(listener, server)) { IsBackground = true }.Start();

        var session = host.Register(server);
        var storage = new Storage(session, Storage.Scope.ScopeClientWide);
        host.Await(storage.SetAsync("sign", "Löwe & ♌", null, Storage.UploadMode.ModeRaw));
        Assert.Equal("Löwe & ♌", host.Await(storage.GetAsync("sign")).Value);
        Assert.True(
            host.Outcome<bool>(end => new Assets(session, true).Load([], _ => end(true), (_, _, _, _) => end(false), null)));

        listener.Stop();
        Assert.Equal(Storage.ErrorCode.ErrorNetworkFailure, host.Await(storage.GetAsync("sign")).ErrorCode);
    }

    /// <summary>
    /// Plain HTTP worked above for a loopback address, but here the host is remote or the scheme is
    /// not a web one. The failure must come before sending, so the backend sees no request.
    /// </summary>
    [Theory]
    [InlineData("http://example.invalid")]
    [InlineData("file:///etc")]
    public void Nothing_is_sent_where_it_could_be_overheard(string address)
    {
        using var host = new TestHost();
        var server = new TestServer(address);

        Assert.Equal(Session.ErrorCode.ErrorNetworkFailure, host.Try(server.NewSession().RegisterPlayer));
        Assert.Empty(server.Seen);
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system choose an unused port, which is released again when the probe is
        // disposed on return.
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Serves what arrives on the socket from the backend, until the listener stops.</summary>
    private static void Relay(HttpListener listener, HttpMessageHandler backend)
    {
        using var invoker = new HttpMessageInvoker(backend);
        // Stopping the listener makes the waiting GetContext throw, which is the way out of the
        // endless loop. ObjectDisposedException is an InvalidOperationException, so the filter
        // covers it too.
        try
        {
            while (true)
            {
                var context = listener.GetContext();
                var (incoming, outgoing) = (context.Request, context.Response);
                using var request = new HttpRequestMessage(new HttpMethod(incoming.HttpMethod), incoming.Url);
                request.Content = new StreamContent(incoming.InputStream);
                // This collection turns down content headers such as Content-Type by returning
                // false, so those are dropped without an exception.
                foreach (string name in incoming.Headers)
                    request.Headers.TryAddWithoutValidation(name, incoming.Headers[name]);

                using var response = invoker.SendAsync(request, default).GetAwaiter().GetResult();
                outgoing.StatusCode = (int)response.StatusCode;
                outgoing.Close(response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult(), willBlock: true);
            }
        }
        catch (Exception e) when (e is HttpListenerException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    /// <summary>Stands for a proxy that the environment names, and through which nothing gets.</summary>
    private sealed class DeadProxy : IDisposable
    {
        private readonly IWebProxy before = HttpClient.DefaultProxy;

        public DeadProxy() => HttpClient.DefaultProxy = new WebProxy($"http://127.0.0.1:{FreePort()}");

        public void Dispose() => HttpClient.DefaultProxy = before;
    }
}
