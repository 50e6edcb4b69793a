using Platform;
using Platform.Consent;

namespace Kavrin.Orlet.TcfConsent.Internal;

/// <summary>The calls to the consent platform, with its numbers turned into the bridge's types.</summary>
public static class Interop
{
    // What a host with a Java runtime binds these calls to. The desktop's platform is managed code, and needs no binding.
    public const string ConsentClass = "com.kavrin.orlet.tcfconsent.Consent";
    public const string ListenerClass = "com.kavrin.orlet.tcfconsent.Listener";
    public const string LogClass = "com.kavrin.orlet.tcfconsent.Log";

    internal static IConsentPlatform Native => Facilities.GetOrProvide<IConsentPlatform>(static () => new LocalConsentPlatform());

    public static void SetLogging(bool isEnabled) => Native.SetLoggingEnabled(isEnabled);

    public static void SetDebugSettings(DebugSettings settings) =>
        Native.SetDebugSettings(settings.IsChild, settings.IsConsentLocation, settings.ClearData);

    public static void ClearDebugSettings() => Native.ClearDebugSettings();

    public static void Initialize(bool isChild, Listener listener) => Native.Initialize(isChild, listener);

    public static void ShowDialog(bool isOptionsDialog, Listener listener) => Native.ShowDialog(isOptionsDialog, listener);

    public static bool IsDialogRequired() => Native.IsDialogRequired();

    public static bool IsOptionsDialogRequired() => Native.IsOptionsDialogRequired();

    public static Status GetStatus() => IntToStatus(Native.GetStatus());

    public static Status IntToStatus(int value) => Enum.IsDefined((Status)value) ? (Status)value : throw InvalidStatus(value);

    private static ArgumentOutOfRangeException InvalidStatus(int value) =>
        new(nameof(value), value, "Value is not a valid Status.");

    /// <summary>Runs its callbacks on whichever thread the platform reports.</summary>
    public sealed class Listener : IConsentListener
    {
        public Action? OnDialogShowing { get; init; }
        public Action<Status>? OnSuccess { get; init; }
        public Action<Status, ErrorCode, string>? OnError { get; init; }

        /// <summary>Hears of a report with a bad status. Thrown at the platform, the error would reach nobody.</summary>
        public required Action<Exception> OnInvalidStatus { get; init; }

        /// <summary>While this holds, reports are ignored.</summary>
        public Func<bool> IsAbandoned { get; init; } = static () => false;

        public void onDialogShowing()
        {
            if (!IsAbandoned())
                OnDialogShowing?.Invoke();
        }

        public void onSuccess(int status) => Report(status, known => OnSuccess?.Invoke(known));

        public void onError(int status, int error, string message) =>
            Report(status, known => OnError?.Invoke(known, (ErrorCode)error, message));

        private void Report(int status, Action<Status> report)
        {
            if (IsAbandoned())
                return;

            if (Enum.IsDefined((Status)status))
                report((Status)status);
            else
                OnInvalidStatus(InvalidStatus(status));
        }
    }
}
