/*
 * Loads the backend's consents and answers questions about the "tcf" one: whether the player is a
 * child, and whether the dialog is disabled, forced or due. The answers are read afresh from
 * Consents at each call, with no copy held here. Requests go through RequestAsync, which turns the
 * backend's callbacks into a task that Dispose or the caller can cancel.
 */
using Orlet;

namespace Kavrin.Orlet.TcfConsent.Internal;

/// <summary>Reads what the backend's "tcf" consent says about the player and the dialog.</summary>
public sealed partial class ConsentsHelper(Session session) : IDisposable
{
    private readonly CancellationTokenSource _cancellation = new();
    private readonly Consents _consents = new(session);
    private bool _isDisposed;
    private bool _isInitialized;

    /// <summary>A player of whom the backend says nothing counts as a child.</summary>
    public bool IsChild => Consents.GetTcfConsent() is null or { Answer: Consents.Answer.No };

    public static bool IsDialogDisabled() => IsSwitchOn("prompt-disabled");

    public static bool IsDialogForced() => IsSwitchOn("prompt-forced");

    /// <summary>
    /// A missing consent gives false on both sides, since the forced switch is read from that same
    /// consent.
    /// </summary>
    public static bool IsTcfDialogRequired() =>
        Consents.GetTcfConsent() is { Answer: Consents.Answer.NotAnswered } || IsDialogForced();

    /// <summary>Whether the source has been cancelled. It is then of no further use, and is disposed.</summary>
    public static bool TryCancelToken(CancellationTokenSource source)
    {
        // The flag can still be read after the source is disposed, and disposing twice does no
        // harm, so repeated calls keep giving true.
        if (!source.IsCancellationRequested)
            return false;

        source.Dispose();
        return true;
    }

    public static void RecordDialogAnalytics(AnalyticsState dialog)
    {
        var (isOptionsDialog, isShowing, isSuccess, status) = dialog;
        // A closing is reported with the options flag alone; its status and success are not sent.
        if (!isShowing)
        {
            Analytics.LogStatic(
                "sdk_tcf_consent_closed", new Dictionary<string, object> { ["is_options_dialog"] = isOptionsDialog });
            return;
        }

        var consent = Consents.GetTcfConsent();
        // Enum names are sent in lower case, so NotAnswered becomes "notanswered". Without a
        // consent the answer is "unknown" and the version is empty.
        Analytics.LogStatic("sdk_tcf_check_show_consent", new Dictionary<string, object>
        {
            ["consent_answer"] = consent?.Answer.ToString().ToLowerInvariant() ?? "unknown",
            ["popup_version"] = consent?.Version ?? "",
            ["cmp_status"] = status.ToString().ToLowerInvariant(),
            ["consent_shown"] = isSuccess,
            ["prompt_disabled"] = IsDialogDisabled(),
            ["prompt_forced"] = IsDialogForced(),
            ["is_options_dialog"] = isOptionsDialog,
        });
    }

    /// <summary>Loads the consents unless they are there. A backend error only leaves the helper uninitialised.</summary>
    public async Task InitializeAsync(CancellationToken token)
    {
        if (_isDisposed || _isInitialized || Consents.IsTcfConsentReady())
        {
            _isInitialized = true;
            return;
        }

        Log.Info("Initializing Orlet consents helper.");
        // Cancellation throws from here and leaves _isInitialized false, so a later call can try
        // again.
        var error = await RequestAsync((onSuccess, onError) => _consents.GetConsents(null, onSuccess, onError), token);
        _isInitialized = error is null;
        if (error is null)
            Log.Info("Successfully initialized Orlet consents helper.");
        else
            Log.Error($"Failed to initialize Orlet consents helper: {error}");
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        // Ends the waiting requests before the client that carries them is disposed.
        _cancellation.Cancel();
        _cancellation.Dispose();
        _consents.Dispose();
    }

    /// <summary>
    /// Off when the consent or the key is missing, or when the value is no boolean: "True" turns it
    /// on, "1" does not.
    /// </summary>
    private static bool IsSwitchOn(string key) =>
        bool.TryParse(Consents.GetTcfConsent()?.AnswerProperties.GetValueOrDefault(key), out var isOn) && isOn;

    /// <summary>The backend's complaint, or null on success.</summary>
    private async Task<string?> RequestAsync(
        Action<Consents.ConsentsSuccessCallback, Consents.ErrorCallback> send, CancellationToken token)
    {
        // The first of success, error and cancellation decides the result. The Try calls make a
        // callback that comes later harmless.
        using var pending = new Pending<string?>(_cancellation.Token, token);
        send(_ => pending.TrySetResult(null), (_, message) => pending.TrySetResult(message));
        return await pending.Task;
    }
}
