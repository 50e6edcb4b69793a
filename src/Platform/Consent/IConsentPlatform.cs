namespace Platform.Consent;

/// <summary>
/// A consent-management platform for the Transparency and Consent Framework. It owns its dialogs and its data. Statuses and
/// errors are plain numbers (<see cref="ConsentCodes"/>), as they come from a native library.
/// </summary>
public interface IConsentPlatform
{
    IConsentInspector Inspector { get; }

    void SetLoggingEnabled(bool isEnabled);

    /// <summary>Overrides for the next initialisation.</summary>
    void SetDebugSettings(bool isChild, bool isConsentLocation, bool clearData);

    void ClearDebugSettings();

    /// <summary>Reports once, with a success or an error.</summary>
    void Initialize(bool isChild, IConsentListener listener);

    /// <summary>Reports when the dialog shows, and then once, with a success or an error, when it has gone.</summary>
    void ShowDialog(bool isOptionsDialog, IConsentListener listener);

    bool IsDialogRequired();

    bool IsOptionsDialogRequired();

    int GetStatus();
}
