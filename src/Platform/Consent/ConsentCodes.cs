/*
 * Statuses and errors are separate sets whose numbers overlap: 2 is StatusRequired as a status but
 * ErrorNotInitialized as an error.
 */
namespace Platform.Consent;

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
