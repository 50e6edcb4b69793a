/*
 * Starts the consent platform for a session and answers whether a dialog is needed.
 * InitializeAsync loads the backend's consents through the helper, may sync their backup, and only
 * then starts the platform through Interop. The platform's listener completes the awaited result
 * and posts the status change to the captured context. The queries also run before initialization,
 * but then log a warning or an error. Dispose cancels what is still pending.
 */
using Kavrin.Orlet.TcfConsent.Internal;
using Orlet;
using Log = Kavrin.Orlet.TcfConsent.Internal.Log;

namespace Kavrin.Orlet.TcfConsent;

/// <summary>
/// Ties the consent platform to the player's "tcf" consent at the backend, and brings the platform's callbacks, which may come
/// on any thread, to the thread that made this object.
/// </summary>
public sealed partial class Consent(Session session) : IConsent
{
    private const string Unsupported = "before TCF consent is initialized. "
        + "This operation is not supported and might return wrong or invalid information.";

    private readonly CancellationTokenSource _cancellation = new();
    private readonly ConsentsHelper _helper = new(session);

    /// <summary>
    /// Captured once, at construction. A thread without a context is refused here, because Post
    /// would have nowhere to send the events.
    /// </summary>
    private readonly SynchronizationContext _context = SynchronizationContext.Current
        ?? throw new InvalidOperationException("The consent bridge must be made on the main thread.");

    private bool _isDisposed;
    /// <summary>
    /// Volatile because the listener writes it on whatever thread the platform uses, while the
    /// queries read it from their callers' threads.
    /// </summary>
    private volatile bool _isInitialized;
    private Status _lastStatus;
    private Settings? _settings;

    public event ConsentStatusEventHandler? StatusChanged;

    public bool IsLoggingEnabled
    {
        get => Log.IsEnabled;
        // The one assignment sets the bridge's own switch and hands the same value to the
        // platform.
        set => Interop.SetLogging(Log.IsEnabled = value);
    }

    /// <summary>
    /// Plain or missing settings leave backups on. DebugSettings has them off unless EnableBackups
    /// is set, since that property defaults to false.
    /// </summary>
    private bool AreBackupsEnabled => _settings is not DebugSettings { EnableBackups: false };

    public async Task<Result> InitializeAsync(Settings? settings, CancellationToken token)
    {
        if (_isDisposed)
            return RefuseAsDisposed("initialize TCF consent");

        if (settings is null)
            Log.Info("No settings provided to initialize TCF consent. Default settings will be used.");

        (_settings, _isInitialized) = (settings ?? new Settings(), false);
        Log.Info($"Initializing TCF consent with settings: {_settings}.");

        // Links this object's cancellation with the caller's, so that either one ends the wait.
        using var pending = new Pending<Result>(_cancellation.Token, token);
        await _helper.InitializeAsync(pending.Token);
        var debug = _settings as DebugSettings;
        // Debug settings override the backend even with their default: a new DebugSettings gives
        // false here, though the helper may say the player is a child.
        var isChild = debug?.IsChild ?? _helper.IsChild;
        if (debug is null)
            Interop.ClearDebugSettings();
        else
            Interop.SetDebugSettings(debug);

        // Must come before the platform starts, so that a restored backup is already in place by
        // then.
        if (AreBackupsEnabled)
            await _helper.SyncTcfDataAsync(pending.Token);

        // The sync returns quietly on cancellation, so it is checked here. The platform is then
        // not started, and the await below throws, because the pending task is already cancelled.
        if (!pending.IsCancelled)
            Interop.Initialize(isChild, InitializationListener(pending));

        return await pending.Task;
    }

    public bool IsDialogRequired()
    {
        if (!_isInitialized)
            Log.Error($"Attempting to check if TCF consent dialog is required {Unsupported}");

        var status = Interop.GetStatus();
        // These two outrank everything below, debug settings and the forced switch included. Past
        // them, Obtained under plain settings still gives true if the backend's consent is
        // unanswered or forced.
        if (status == Status.NotRequired || ConsentsHelper.IsDialogDisabled())
            return false;

        return _settings is DebugSettings || status == Status.Required || ConsentsHelper.IsTcfDialogRequired();
    }

    public bool IsOptionsDialogRequired()
    {
        if (!_isInitialized)
            Log.Error($"Attempting to check if TCF options consent dialog is required {Unsupported}");

        return Interop.IsOptionsDialogRequired();
    }

    public Status GetStatus()
    {
        if (!_isInitialized)
        {
            Log.Warn("Attempting to access TCF consent status before TCF consent is initialized. "
                + "This operation is supported but might return outdated information.");
        }

        var status = Interop.GetStatus();
        // Reading the status also raises StatusChanged, directly on the caller's thread and not
        // through Post.
        TryInvokeStatusChanged(status);
        return status;
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        // Cancelling comes before disposing, because it is the cancel that ends the tasks still
        // being awaited.
        _cancellation.Cancel();
        _cancellation.Dispose();
        _helper.Dispose();
    }

    private static Result Refuse(string operation, string reason, ErrorCode code, string message)
    {
        Log.Error($"Failed to {operation} because {reason}.");
        return Result.Failure(code, message);
    }

    private static Result RefuseAsDisposed(string operation) =>
        Refuse(operation, "class has already been disposed", ErrorCode.AlreadyDisposed, "Object has been disposed.");

    private Interop.Listener InitializationListener(Pending<Result> pending) => new()
    {
        IsAbandoned = () => pending.IsCancelled,
        OnSuccess = status =>
        {
            Log.Info("Successfully initialized TCF consent.");
            // Set before the result is completed, so that whoever awaited it finds the queries
            // ready.
            _isInitialized = true;
            Complete(pending, Result.Success, status);
        },
        OnError = (status, code, message) =>
        {
            Log.Error($"Failed to initialize TCF consent: {code}: {message}.");
            _isInitialized = false;
            Complete(pending, Result.Failure(code, message), status);
        },
        OnInvalidStatus = exception => pending.TrySetException(exception),
    };

    private void Complete(Pending<Result> pending, Result result, Status status)
    {
        // False when the operation was already cancelled or completed; the late report then raises
        // no event.
        if (pending.TrySetResult(result))
            Post(() => TryInvokeStatusChanged(status));
    }

    private void Post(Action action) => _context.Post(_ => action(), null);

    private void TryInvokeStatusChanged(Status status)
    {
        // Drops only Unknown after Unknown. A repeated Obtained is still announced, so handlers
        // must bear the same status twice.
        if (status == Status.Unknown && _lastStatus == Status.Unknown)
            return;

        Log.Info($"Notifying TCF consent status change from {_lastStatus} to {status}.");
        _lastStatus = status;
        StatusChanged?.Invoke(this, status);
    }
}
