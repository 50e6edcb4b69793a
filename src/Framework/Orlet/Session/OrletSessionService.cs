/*
 * Logs the player in and keeps the session that other services work on. Init creates the adapter
 * and StartLogin runs DoLogin, which restores or registers through Attempt; success passes through
 * OnLoggedIn and OnOrletLogin, while a failure restarts the back-off, whose callback HandleSession
 * starts the next login. The reference in _session doubles as a token: an attempt compares its own
 * session with it after waiting, so late answers for a replaced session change nothing. The flags
 * for a running and a finished login live in OrletHandler.
 */
using System.Runtime.CompilerServices;
using Orlet;
using TamselGames.Framework.Common;
using TamselGames.Framework.Settings;
using TamselGames.Framework.SignIn;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>
/// Owns the backend session: restores or registers the player, and tries again on a back-off for as long as that fails.
/// </summary>
public sealed partial class OrletSessionService : ISessionProvider
{
    public const string OrletAccountIdSaveKey = "TamselGames.Framework.Orlet.Session.AccountId";

    private const string TAG = "OrletSessionService";

    private readonly TamselFrameworkSettings _tamselFrameworkSettings;
    private readonly ExpBackoff _backoffCall;
    private readonly SessionAdapterFactory _sessionAdapterFactory;
    private readonly OrletHandler _orletHandler;
    private readonly Lazy<ServerRequestHandler> _serverRequestHandler;
    private ISessionAdapter? _session;
    private TaskCompletionSource<ISessionAdapter>? _completionSource;
    private DateTimeOffset _bannedUntil = DateTimeOffset.MinValue;

    public OrletSessionService(
        TamselFrameworkSettings settings,
        ExpBackoff backoffCall,
        SessionAdapterFactory sessionAdapterFactory,
        OrletHandler orletHandler,
        Lazy<ServerRequestHandler> serverRequestHandler)
    {
        (_tamselFrameworkSettings, _backoffCall, _sessionAdapterFactory) = (settings, backoffCall, sessionAdapterFactory);
        (_orletHandler, _serverRequestHandler) = (orletHandler, serverRequestHandler);
        _backoffCall.Init(HandleSession);
    }

    /// <summary>
    /// A forced RetryLogin lowers the handler's logged-in flag but leaves this one up; Dispose
    /// takes it down.
    /// </summary>
    public bool IsReady { get; private set; }
    public bool IsPlayerBanned { get; private set; }

    /// <summary>
    /// The task ends with the first finished attempt, even a failed one, so check IsReady after it.
    /// No login starts here: the task stays pending until StartLogin or RetryLogin runs.
    /// </summary>
    public Task Init()
    {
        _completionSource = new TaskCompletionSource<ISessionAdapter>();
        SetSession(_sessionAdapterFactory.Create(_tamselFrameworkSettings));
        return _completionSource.Task;
    }

    public void StartLogin() => DoLogin().Forget();

    public Task RetryLogin(bool force, bool forceFetchAssets)
    {
        if (force)
            _orletHandler.SetIsLoggedIn(false);

        // Force gets past the logged-in check but not past a running attempt: the flag is then
        // lowered and no second login begins.
        if ((_orletHandler.IsSessionLoggedIn && !forceFetchAssets) || _orletHandler.IsLoginInProgress)
            return Task.CompletedTask;

        TamselLog.Log(
            TAG, _orletHandler.IsSessionLoggedIn ? "RetryLogin - already logged in - fetching assets retry" : "RetryLogin");
        return DoLogin();
    }

    public ISessionAdapter Get() => _session ?? throw new InvalidOperationException();

    public ISessionAdapter? Find() => _session;

    public async Task<ISessionAdapter> GetAsync()
    {
        if (_session is null)
        {
            TamselLog.LogE(TAG, "Orlet session is null. Creating new instance!");
            // Init comes first because DoLogin takes its session from Get(), which throws on null.
            var firstLogin = Init();
            StartLogin();
            await firstLogin;
        }

        return Get();
    }

    /// <summary>
    /// When the session has no id, the one saved by an earlier login answers; null means that
    /// neither exists.
    /// </summary>
    public string? GetOrletAccountId() =>
        _session?.GetAccountId()
            ?? (Preferences.HasKey(OrletAccountIdSaveKey) ? Preferences.GetString(OrletAccountIdSaveKey) : null);

    public DateTimeOffset GetBannedUntil()
    {
        if (!IsPlayerBanned)
            TamselLog.LogW(TAG, "Player is not banned!");

        return _bannedUntil;
    }

    public void Dispose()
    {
        IsReady = false;
        _session?.Dispose();
        SetSession(null);
        _backoffCall.Stop();
        _cancellation.Cancel();

        var pending = _completionSource;
        // Cleared before the cancel, since code awaiting the task may run inside TrySetCanceled
        // and would otherwise find the old source.
        _completionSource = null;
        pending?.TrySetCanceled();
    }

    /// <summary>An attempt that is still running belongs to the session before, and no longer counts.</summary>
    private void SetSession(ISessionAdapter? session)
    {
        _session = session;
        // DoLogin's finally skips the flag once its session is replaced, so without this reset the
        // next session could not log in.
        _orletHandler.SetIsLoginInProgress(false);
    }

    private void HandleSession() => StartLogin();

    private async Task DoLogin()
    {
        TamselLog.Log(TAG, "Starting Orlet DoLogin");
        if (_orletHandler.IsLoginInProgress)
        {
            TamselLog.Log(TAG, "Trying to DoLogin multiple times! Abort!");
            return;
        }

        // Taken before the flag goes up: if Get() throws, no login is left marked as running.
        var session = Get();
        _orletHandler.SetIsLoginInProgress(true);
        try
        {
            var isRestorable = Session.HasRestorableSession();
            TamselLog.Log(TAG, $"Has restorable session: {isRestorable}");
            var succeeded = isRestorable ? await RestoreSession(session) : await RegisterPlayer(session);
            if (succeeded)
                OnOrletLogin(session);
            else
                _backoffCall.Restart().Forget();
        }
        finally
        {
            // After Dispose or a new Init this is false, and the flag and the task are no longer
            // this attempt's to touch.
            if (session == _session)
            {
                _orletHandler.SetIsLoginInProgress(false);
                _completionSource?.TrySetResult(session);
            }
        }
    }

    /// <summary>Only a token that is gone for good leads to a new player: an outage or a ban must not cost the account.</summary>
    private async Task<bool> RestoreSession(ISessionAdapter session) =>
        await Attempt(session, session.Restore, "Player restored", "Failed to initialize Session, restore failed: ")
        || (session.GetFailureDetails() is { IsRefreshTokenDead: true } && await RegisterPlayer(session));

    private Task<bool> RegisterPlayer(ISessionAdapter session) =>
        Attempt(session, session.RegisterPlayer, "Player registered.", "Failed to init Session, unable to register player: ");

    /// <exception cref="OperationCanceledException">The session was dropped or replaced meanwhile.</exception>
    private async Task<bool> Attempt(
        ISessionAdapter session,
        Action<Session.NewSessionSuccessCallback, Session.FailureCallback> start,
        string success,
        string failure)
    {
        // Null stands for success, so both callbacks can end one task, and TrySetResult ignores a
        // second answer.
        var answer = new TaskCompletionSource<Session.ErrorCode?>();
        start(() => answer.TrySetResult(null), code => answer.TrySetResult(code));
        var error = await answer.Task;
        // The throw leaves DoLogin before it can restart the back-off, so a dropped session is not
        // retried.
        if (session != _session)
            throw new OperationCanceledException();

        if (error is null)
        {
            OnLoggedIn(session, success);
            return true;
        }

        // A ban still returns false, so the back-off keeps trying and a later success lifts the
        // ban in OnLoggedIn.
        if (error == Session.ErrorCode.ErrorBanned)
            Ban(session);

        TamselLog.Log(TAG, failure + error);
        return false;
    }

    private void OnLoggedIn(ISessionAdapter session, string message)
    {
        _backoffCall.Stop();
        TamselLog.Log(TAG, $"Orlet.Session successfully initialized. {message}");
        IsReady = true;
        if (IsPlayerBanned)
        {
            (IsPlayerBanned, _bannedUntil) = (false, DateTimeOffset.MinValue);
            TamselLog.Log(TAG, "Player ban removed.");
        }

        Preferences.SetString(OrletAccountIdSaveKey, session.GetAccountId() ?? "");
        _orletHandler.SetIsLoggedIn(true);
    }

    private void OnOrletLogin(ISessionAdapter session)
    {
        LocalUser.RecordLogin(GetOrletAccountId(), session.GetCurrentPlayer().GetCustomerId());
        // An identity hash ignores any GetHashCode override, so the log can tell apart two
        // sessions of one account.
        var identity = RuntimeHelpers.GetHashCode(session);
        TamselLog.Log(TAG, $"Session logged in. AccountId: {session.GetAccountId()}\nSession hash: {identity}");
    }

    private void Ban(ISessionAdapter session)
    {
        // Without a date in the failure details the previous one stays, at first
        // DateTimeOffset.MinValue.
        _bannedUntil = session.GetFailureDetails()?.BannedUntil ?? _bannedUntil;
        IsPlayerBanned = true;
        TamselLog.LogW(TAG, "Player Banned!");
    }
}
