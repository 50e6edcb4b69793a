namespace Platform.Consent;

/// <summary>Hears the outcome of a call to the consent platform, on any thread.</summary>
public interface IConsentListener
{
    void onDialogShowing();

    void onSuccess(int status);

    void onError(int status, int error, string message);
}
