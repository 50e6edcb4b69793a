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

/// <summary>Hears the outcome of a call to the consent platform, on any thread.</summary>
public interface IConsentListener
{
    void onDialogShowing();

    void onSuccess(int status);

    void onError(int status, int error, string message);
}

/// <summary>The numbers in which the consent platform reports.</summary>
public static class ConsentCodes
{
    public const int StatusUnknown = 0;
    public const int StatusNotRequired = 1;
    public const int StatusRequired = 2;
    public const int StatusObtained = 3;

    public const int ErrorNotInitialized = 2;
    public const int ErrorDialogNotRequired = 4;
    public const int ErrorDialogAlreadyShowing = 5;
}
