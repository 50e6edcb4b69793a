/*
 * Initialize settles whether the player is to be asked, and ShowDialog answers with an error until
 * then, for a player who is not asked, or while a dialog is open. A dialog that ends, by an answer
 * or by cancelling, reports success through onDismissed. The status is worked out afresh from
 * isAsked and the store, so a success after a cancel can still carry StatusRequired.
 */
namespace Platform.Consent;

/// <summary>
/// The consent platform of a desktop. It cannot know where the player is, so it asks everyone but a child, who cannot consent.
/// </summary>
public sealed class LocalConsentPlatform : IConsentPlatform
{
    private readonly ConsentStore store = new();
    private DebugSettings? debug;
    private bool isLogging = true;
    /// <summary>
    /// Stays true while the player moves between onboarding and options, since only onDismissed
    /// clears it.
    /// </summary>
    private bool isShowing;

    /// <summary>Whether this player is to be asked; not known before the initialisation.</summary>
    private bool? isAsked;

    public IConsentInspector Inspector => store;

    public void SetLoggingEnabled(bool isEnabled) => isLogging = isEnabled;

    public void SetDebugSettings(bool isChild, bool isConsentLocation, bool clearData) =>
        debug = new DebugSettings(isChild, isConsentLocation, clearData);

    public void ClearDebugSettings() => debug = null;

    public void Initialize(bool isChild, IConsentListener listener)
    {
        // Debug settings replace the caller's isChild as well, and stay in force for later
        // initialisations until they are cleared.
        var settings = debug ?? new DebugSettings(isChild, IsConsentLocation: true, ClearData: false);

        // Whatever was agreed to on this device earlier does not hold for a child.
        if (settings.ClearData || settings.IsChild)
            store.ClearData();

        // Must follow the clearing above, which deletes this key along with the others.
        store.SetGdprApplies(settings.IsConsentLocation);
        isAsked = settings is { IsConsentLocation: true, IsChild: false };
        Succeed(listener, "is ready");
    }

    public void ShowDialog(bool isOptionsDialog, IConsentListener listener)
    {
        // The pattern does not match null, so no refusal means that the dialog goes ahead.
        if (Refusal() is var (error, message))
        {
            listener.onError(GetStatus(), error, message);
            return;
        }

        isShowing = true;
        var dialogs = new ConsentDialogs(store, onDismissed: () =>
        {
            // Cleared before the listener is told, so that it can open another dialog from within
            // onSuccess without being refused.
            isShowing = false;
            Succeed(listener, "has closed its dialog");
        });
        if (isOptionsDialog)
            dialogs.ShowOptions();
        else
            dialogs.ShowOnboarding();

        listener.onDialogShowing();
    }

    public bool IsDialogRequired() => GetStatus() == ConsentCodes.StatusRequired;

    public bool IsOptionsDialogRequired() => isAsked == true;

    public int GetStatus() => isAsked switch
    {
        null => ConsentCodes.StatusUnknown,
        false => ConsentCodes.StatusNotRequired,
        true => store.HasAnswer ? ConsentCodes.StatusObtained : ConsentCodes.StatusRequired,
    };

    private (int Error, string Message)? Refusal() => isAsked switch
    {
        null => (ConsentCodes.ErrorNotInitialized, "The consent platform has not been initialized."),
        false => (ConsentCodes.ErrorDialogNotRequired, "This player is not asked for consent."),
        true => isShowing ? (ConsentCodes.ErrorDialogAlreadyShowing, "A consent dialog is already showing.") : null,
    };

    private void Succeed(IConsentListener listener, string what)
    {
        if (isLogging)
            Log.Info($"The consent platform {what}, with status {GetStatus()}.");
        listener.onSuccess(GetStatus());
    }

    private sealed record DebugSettings(bool IsChild, bool IsConsentLocation, bool ClearData);
}
