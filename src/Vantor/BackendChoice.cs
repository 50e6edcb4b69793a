/*
 * Provides the web transport that the launch options ask for, and with it the address and client
 * credentials of the backend. A server's credentials come from environment variables, the embedded
 * backend's from the backend itself. Nothing is provided if a transport is already there, so a
 * caller with its own must provide it first.
 */
using LocalBackend;
using Orlet;
using Platform;
using Platform.Web;

namespace Vantor;

/// <summary>Connects the game to the backend that the command line asks for: the embedded one, a server, or none.</summary>
public static class BackendChoice
{
    public const string ClientIdVariable = "VANTOR_CLIENT_ID";
    public const string ClientSecretVariable = "VANTOR_CLIENT_SECRET";

    /// <summary>A backend that has already been provided is kept.</summary>
    public static void Provide(LaunchOptions options)
    {
        if (Facilities.Find<IWebTransport>() is not null)
            return;

        // The left part up to the path drops a query or fragment from the given address.
        if (options.Server is { } server)
            Facilities.Provide(new Deployment(server.GetLeftPart(UriPartial.Path))
            {
                ClientId = Variable(ClientIdVariable),
                ClientSecret = Variable(ClientSecretVariable),
            });

        // The arms are tried in order, so offline wins even when a server is named too.
        Facilities.Provide<IWebTransport>(options switch
        {
            { Offline: true } => new OfflineTransport(),
            { Server: not null } => HttpTransport.OverNetwork(),
            _ => new HttpTransport(StartEmbedded()),
        });
    }

    private static EmbeddedBackend StartEmbedded()
    {
        var backend = new EmbeddedBackend();
        Facilities.Provide(new Deployment(Deployment.InProcessAddress)
        {
            ClientId = EmbeddedBackend.ClientId,
            ClientSecret = backend.ClientSecret,
        });
        return backend;
    }

    private static string? Variable(string name)
    {
        // A variable set to an empty text counts as not set.
        if (Environment.GetEnvironmentVariable(name) is { Length: > 0 } value)
            return value;

        Log.Warning($"{name} is not set, so the value in the game's settings is used with this server.");
        return null;
    }
}
