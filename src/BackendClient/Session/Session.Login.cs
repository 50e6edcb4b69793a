/*
 * Brings a session to life, either over the network (new player, network credentials or refresh
 * token) or from an answer handed to Attach. The network routes claim the status in TryBegin,
 * build a signed request with LoginCall and send it through StartAsync. An answer that passes its
 * checks goes to Take, which fills in the tokens, player, configuration and clock. A start that
 * fails gives the status back, so another can be tried.
 */
using System.Globalization;
using System.Text.Json;

namespace Orlet;

public sealed partial class Session
{
    /// <summary>Where the registry holds the player who logged in last, for when there is no connection.</summary>
    internal const string PlayerIdKey = "playerId";

    private const string RefreshTokenKey = "refreshToken";

    /// <summary>
    /// TryBegin moves this to InProgress and Take to Initialized; a start that ends in any other
    /// way puts it back to NotInitialized.
    /// </summary>
    private Status status;
    private ulong sessionId;
    private Player? player;
    private AttachRequestedCallback? attachRequested;

    public RemoteConfiguration RemoteConfig { get; private set; } = new(new Dictionary<string, JsonElement>());

    internal bool IsInitialized => status == Status.Initialized;

    /// <summary>
    /// Looks only in the production server's section, whereas Restore reads the section of the
    /// session's own server.
    /// </summary>
    public static bool HasRestorableSession() =>
        !string.IsNullOrEmpty(Registry.For(Application.ServerProduction).Get(RefreshTokenKey));

    public ulong GetSessionId() => sessionId;
    public string? GetAccountId() => player?.GetPlayerId();

    public Player? GetCurrentPlayer()
    {
        Require();
        return player;
    }

    public void RegisterPlayer(NewSessionSuccessCallback onSuccess, FailureCallback onFailure)
    {
        if (!TryBegin(onSuccess, onFailure))
            return;

        Deliver(StartAsync(LoginCall("register")), _ => onSuccess(), failure =>
        {
            if (failure.IsNetworkFailure)
                OrletLog.Info(Tag, $"RegisterPlayer() error: {failure.Message}");

            Report(FailureDetails.Of(failure), onFailure);
        });
    }

    public void Login(NetworkCredentials credentials, NewSessionSuccessCallback onSuccess, FailureCallback onFailure)
    {
        // Built before TryBegin, so an exception from the credentials or the signing cannot leave
        // the status stuck at InProgress.
        var request = LoginCall("login", network: credentials.ToWire());
        if (TryBegin(onSuccess, onFailure))
            Deliver(StartAsync(request), _ => onSuccess(), Reporting(onFailure));
    }

    public void Restore(NewSessionSuccessCallback onSuccess, FailureCallback onFailure) =>
        Restore(LocalStorage.Get(RefreshTokenKey), onSuccess, onFailure);

    public void Restore(string? token, NewSessionSuccessCallback onSuccess, FailureCallback onFailure)
    {
        if (!TryBegin(onSuccess, onFailure))
            return;

        if (string.IsNullOrEmpty(token))
        {
            const string complaint = "Unable to restore player: refresh token is null or empty";
            OrletLog.Warning(Tag, complaint);
            // StartAsync, whose finally block resets the status, is not reached on this path, so
            // the claim made by TryBegin is released here.
            status = Status.NotInitialized;
            // This overload of Of leaves IsRefreshTokenDead false, so it is set by hand: without a
            // token there is nothing to restore, now or later.
            Refuse(FailureDetails.Of(ErrorCode.ErrorOtherReason, complaint) with { IsRefreshTokenDead = true }, onFailure);
            return;
        }

        // The token goes in twice: once into the request, and once to remain in force if the
        // answer brings no new one.
        Deliver(StartAsync(LoginCall("refresh", token), token), _ => onSuccess(), Reporting(onFailure));
    }

    public void SetAttachRequestedCallback(AttachRequestedCallback callback)
    {
        Require(callback);
        attachRequested = callback;
    }

    /// <summary>Takes over a login answer that was obtained elsewhere; once logged in, only its access token.</summary>
    public void Attach(string payload)
    {
        Require();
        if (attachRequested is null)
            throw new InvalidOperationException("Call SetAttachRequestedCallback() before Attach()!");

        var login = Wire.TryRead<LoginPayload>(payload);
        // A session that is already logged in takes only the access token, so the answer is
        // checked for just that; otherwise the whole login must be usable.
        var fault = login is null ? "it is not a login answer" : IsInitialized ? login.TokenFault : login.Fault;
        if (login is null || fault is not null)
        {
            status = Status.NotInitialized;
            throw new InvalidOperationException($"Failed to Attach() the given payload: {fault}");
        }

        if (IsInitialized)
            TakeAccessToken(login);
        else
            Take(login);
    }

    private bool TryBegin(NewSessionSuccessCallback onSuccess, FailureCallback onFailure)
    {
        Require(onSuccess, onFailure);
        if (status != Status.NotInitialized)
        {
            Refuse(FailureDetails.Of(ErrorCode.ErrorSessionAlreadyInitialized, "The session is already in use."), onFailure);
            return false;
        }

        status = Status.InProgress;
        return true;
    }

    private Request LoginCall(
        string endpoint, string? refreshToken = null, object? network = null, bool includeSdkConfiguration = true)
    {
        var env = Wire.ToBase64(GetEnvironment(parameters));
        // The signature covers the Base64 text, so exactly this string has to be sent as env.
        var signature = Signature.Login.Sign(parameters.ClientSecret, env);
        var body = new { refreshToken, network, env, signature, includeSdkConfiguration };
        // A login is what obtains the access token, so it must not wait for one.
        return Call(HttpMethod.Post, "sessions", endpoint).WithJson(body) with { NeedsAccessToken = false };
    }

    private async Task<Answer<LoginPayload>> StartAsync(Request request, string restoredFrom = "")
    {
        try
        {
            var answer = await SendAsync<LoginPayload>(request);
            if (!answer.IsSuccess)
                return answer;

            if (answer.Value.Fault is { } fault)
                return Failure.Unusable(fault);

            // Must precede Take, which keeps the present token when the answer has none. Restoring
            // with "abc" then keeps "abc", while registering starts from "" and so cannot inherit
            // an earlier player's token.
            refreshToken = restoredFrom;
            Take(answer.Value);
            await Registry.Saved;
            return answer;
        }
        finally
        {
            // Runs after failures, unusable answers and exceptions alike; only a completed Take
            // leaves Initialized behind.
            if (!IsInitialized)
                status = Status.NotInitialized;
        }
    }

    /// <summary>
    /// Expects a login whose Fault is null, since the player is used without a further check.
    /// </summary>
    private void Take(LoginPayload login)
    {
        TakeAccessToken(login);
        TakeRefreshToken(login);
        sessionId = login.SessionId;
        player = new Player(this, login.Player!);
        LocalStorage.Set(PlayerIdKey, PlayerId);
        RemoteConfig = new RemoteConfiguration(login.SdkConfiguration ?? []);
        OrletLog.IsSentToBackend = login.SdkDebugLoggingEnabled;
        // The signature is checked against this text, so the digits must not depend on the
        // device's culture. If it does not match, the clock stays as it was and the login still
        // succeeds.
        var time = login.TimeSeconds.ToString(CultureInfo.InvariantCulture);
        if (Signature.Time.Matches(parameters.ClientSecret, time, login.TimeSignature))
            ServerClock.Set(login.TimeSeconds);

        // Set last, so an exception in an earlier step does not leave a half-filled session marked
        // as initialized.
        status = Status.Initialized;
    }
}
