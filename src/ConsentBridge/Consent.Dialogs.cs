/*
 * Shows the consent dialog through the native side and turns its callbacks into events, analytics
 * and one awaited Result. ShowDialogAsync refuses calls that cannot proceed, then hands Interop a
 * listener tied to a Pending, which the closing callback completes. The showing flag is changed
 * only by the two TryInvoke methods, which keep DialogShowing and DialogDismissed in pairs.
 */
using Kavrin.Orlet.TcfConsent.Internal;
using Log = Kavrin.Orlet.TcfConsent.Internal.Log;

namespace Kavrin.Orlet.TcfConsent;

public sealed partial class Consent
{
    private bool _isDialogShowing;

    public event ConsentDialogEventHandler? DialogShowing;

    public event ConsentDialogEventHandler? DialogDismissed;

    /// <summary>
    /// Refusals come back as a failed Result, not as an exception. A disposed object is reported as
    /// such before its other state is looked at.
    /// </summary>
    public async Task<Result> ShowDialogAsync(bool isOptionsDialog, CancellationToken token)
    {
        const string Show = "show TCF consent dialog";
        if (_isDisposed)
            return RefuseAsDisposed(Show);
        if (!_isInitialized)
        {
            return Refuse(
                Show, "TCF consent has not been initialized", ErrorCode.NotInitialized, "Consent has not been initialized.");
        }

        if (_isDialogShowing)
            return Refuse(Show, "a dialog is already showing", ErrorCode.DialogAlreadyShowing, "Dialog is already showing");

        Log.Info($"Showing TCF {(isOptionsDialog ? "options" : "onboarding")} consent dialog.");
        // Linked to both the object's own cancellation and the caller's token, so either can end
        // the wait.
        using var pending = new Pending<Result>(_cancellation.Token, token);
        Interop.ShowDialog(isOptionsDialog, DialogListener(isOptionsDialog, pending, token));
        return await pending.Task;
    }

    /// <summary>
    /// Success here can also mean that no dialog was shown, because none was required or one was
    /// already up.
    /// </summary>
    public Task<Result> ShowDialogIfRequiredAsync(CancellationToken token) =>
        !_isDialogShowing && IsDialogRequired() ? ShowDialogAsync(false, token) : Task.FromResult(Result.Success);

    private Interop.Listener DialogListener(bool isOptionsDialog, Pending<Result> pending, CancellationToken token)
    {
        return new Interop.Listener
        {
            IsAbandoned = () => pending.IsCancelled,
            OnDialogShowing = () =>
            {
                // Send waits for the handlers of DialogShowing to finish before the callback
                // returns; the other notifications are posted and do not hold it up.
                _context.Send(_ => TryInvokeDialogShowing(isOptionsDialog), null);
                // This callback brings no status, so the last known one is recorded.
                PostAnalytics(isShowing: true, isSuccess: true, _lastStatus);
            },
            OnSuccess = status =>
            {
                Log.Info("Successfully showed and dismissed TCF consent dialog.");
                // Posted before Complete is called, so the dismissal is queued ahead of the
                // result.
                PostDismissal(isSuccess: true, status);
                // Consent data is synced only after a success, and without delaying the result.
                if (AreBackupsEnabled)
                    Post(() => _helper.SyncTcfDataAsync(token).Forget());
                Complete(pending, Result.Success, status);
            },
            OnError = (status, code, message) =>
            {
                Log.Error($"Failed to show or dismiss TCF consent dialog: {code}: {message}");
                PostDismissal(isSuccess: false, status);
                Complete(pending, Result.Failure(code, message), status);
            },
            OnInvalidStatus = exception =>
            {
                // The status could not be read, so the dismissal is recorded as Unknown and
                // whoever awaits the dialog gets the exception instead of a Result.
                PostDismissal(isSuccess: false, Status.Unknown);
                pending.TrySetException(exception);
            },
        };

        void PostDismissal(bool isSuccess, Status status)
        {
            Post(() => TryInvokeDialogDismissed(isOptionsDialog));
            PostAnalytics(isShowing: false, isSuccess, status);
        }

        void PostAnalytics(bool isShowing, bool isSuccess, Status status) =>
            Post(() => ConsentsHelper.RecordDialogAnalytics(new AnalyticsState(isOptionsDialog, isShowing, isSuccess, status)));
    }

    private void TryInvokeDialogShowing(bool isOptionsDialog)
    {
        // A second showing without a dismissal in between is logged and raises no event.
        if (_isDialogShowing)
        {
            Log.Error("Failed to notify TCF consent is ready to show again because it is already showing.");
            return;
        }

        Log.Info("Notifying TCF consent dialog is ready to show.");
        _isDialogShowing = true;
        DialogShowing?.Invoke(this, isOptionsDialog);
    }

    private void TryInvokeDialogDismissed(bool isOptionsDialog)
    {
        // If the dialog failed before it appeared, DialogShowing was not raised, so no dismissal
        // is announced either; the analytics entry is still recorded.
        if (!_isDialogShowing)
            return;

        Log.Info("Notifying TCF consent dialog has been dismissed.");
        // Cleared before the event, so a handler may ask for the next dialog at once.
        _isDialogShowing = false;
        DialogDismissed?.Invoke(this, isOptionsDialog);
    }
}
