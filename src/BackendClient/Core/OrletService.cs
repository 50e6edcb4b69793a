using System.Diagnostics.CodeAnalysis;

namespace Orlet;

/// <summary>The base of every service of the library: sends requests for a session, and abandons them when disposed.</summary>
public abstract class OrletService : IDisposable
{
    protected const string SessionDisposed = "Can't perform request - session was disposed!";

    private const int Unauthorized = 401;

    private readonly CancellationTokenSource lifetime = new();
    private readonly Session? session;

    protected OrletService(Session session) => this.session = session ?? throw new ArgumentNullException(nameof(session));

    /// <summary>For the session, which works for itself, and for a player who belongs to none.</summary>
    private protected OrletService() => session = this as Session;

    public bool IsDisposed { get; private set; }

    protected Session Session => session ?? throw new InvalidOperationException("The service belongs to no session.");
    protected bool HasSession => session is not null;
    protected CancellationToken Lifetime => lifetime.Token;

    /// <summary>The id of the session's player, empty before a login.</summary>
    protected string PlayerId => Session.GetAccountId() ?? "";

    protected virtual string Tag => GetType().Name;

    public void Dispose()
    {
        if (!IsDisposed)
            Dispose(true);
    }

    protected virtual void Dispose(bool disposing)
    {
        IsDisposed = true;
        lifetime.Cancel();
    }

    /// <summary>Refuses a call on a disposed service, and one that lacks a callback.</summary>
    protected void Require(params ReadOnlySpan<Delegate?> callbacks)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        foreach (var callback in callbacks)
            ArgumentNullException.ThrowIfNull(callback);
    }

    /// <summary>False, with a line in the log, when the session has been disposed.</summary>
    protected bool IsSessionAlive([NotNullWhen(false)] out Failure? failure, string complaint = SessionDisposed)
    {
        failure = Session.IsAlive ? null : Failure.Refused(complaint);
        if (failure is not null)
            OrletLog.Error(Tag, complaint);

        return failure is null;
    }

    /// <summary>
    /// Sends the request and reads its JSON answer. One that needs an access token is not sent before a login; an expired token
    /// is renewed first, and one that the backend turns down is renewed once. The task always completes with an answer, also
    /// when the service is disposed meanwhile.
    /// </summary>
    protected async Task<Answer<T>> SendAsync<T>(Request request) where T : class
    {
        if (!IsSessionAlive(out var failure))
            return failure;

        // Without a token the backend would turn it down, or a silent one hold it for the whole time limit.
        if (request.NeedsAccessToken && !Session.IsInitialized)
            return Failure.NotLoggedIn;

        var canRenew = request.NeedsAccessToken;
        if (canRenew && Session.IsAccessTokenExpired)
        {
            // The renewal's status says nothing about this request: its 404, say, must not read as "no such key".
            if (await Session.RenewAccessTokenAsync() is { Failure: { } refusal })
                return refusal.IsNetworkFailure ? refusal : refusal with { Status = Unauthorized };

            canRenew = false;
        }

        var answer = await ExchangeAsync<T>(request);
        return canRenew && answer.Failure?.Status == Unauthorized && (await Session.RenewAccessTokenAsync()).IsSuccess
            ? await ExchangeAsync<T>(request)
            : answer;
    }

    private async Task<Answer<T>> ExchangeAsync<T>(Request request) where T : class
    {
        try
        {
            var response = await request.ToWebRequest(Session.GetParams(), Session.Headers).SendAsync(Lifetime);
            return await Background.Run(() => Answer<T>.Of(response));
        }
        catch (OperationCanceledException)
        {
            return Failure.Refused("The service was disposed.");
        }
    }
}
