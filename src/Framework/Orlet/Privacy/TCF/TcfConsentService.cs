/*
 * Prepares the consent bridge after the remote switch has been read, and has it show its dialog
 * where the caller allows one. StartAsync waits for the app configuration, creates and initialises
 * the bridge, then asks for the dialog. The bridge stays in a field, from which IsConsentGiven and
 * the options methods answer; while there is none, they report false or do nothing. One
 * cancellation source, cancelled by Dispose, covers the configuration wait and the bridge's tasks.
 */
using Kavrin.Orlet.TcfConsent;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.TamselOrlet.Privacy.TCF;

/// <summary>Starts the consent bridge and shows its dialogs, unless the remote configuration has switched them off.</summary>
public sealed class TcfConsentService(
    OrletAppConfiguration appConfigProvider, ConsentAdapterFactory consentFactory, IDebugAdapter debugAdapter)
    : ITcfConsentService, IDisposable
{
    public const string RemoteSwitchKey = "TcfConsentDialogEnabled";

    private const string TAG = "TcfConsentService";
    private const float ConfigurationSeconds = 5;

    private readonly CancellationTokenSource _cts = new();
    private IConsentAdapter? _consent;
    /// <summary>
    /// Stays true when the configuration is late, lacks the key or holds a value of another type; a
    /// fetched boolean false turns the dialogs off.
    /// </summary>
    private bool _tcfConsentDialogEnabled = true;

    public bool IsConsentGiven => _consent?.GetStatus() is Status.Obtained or Status.NotRequired;

    public async Task StartAsync(bool isTcfConsentDialogEnabled)
    {
        await ReadAppConfiguration();
        if (!_tcfConsentDialogEnabled)
            return;

        IConsentAdapter consent;
        try
        {
            // Initialize turns a failed result into an OrletException, which is logged below and
            // ends the step quietly. Other exceptions, a TimeoutException included, go on to the
            // caller.
            consent = await Initialize().Timeout(PrivacyService.StepSeconds);
        }
        catch (OrletException<ErrorCode> exception)
        {
            debugAdapter.LogWarning(TAG, $"({exception.ErrorCode}) {exception.Message}");
            return;
        }

        if (isTcfConsentDialogEnabled)
            await ObtainTcfConsent(consent);
    }

    public bool IsOptionsDialogRequired() => _tcfConsentDialogEnabled && _consent?.IsOptionsDialogRequired() == true;

    public async Task OnShowOptionsDialogButtonClicked()
    {
        if (_tcfConsentDialogEnabled && _consent is not null)
            await _consent.ShowDialogAsync(isOptionsDialog: true, _cts.Token);
    }

    public void Dispose() => _cts.Cancel();

    private async Task ReadAppConfiguration()
    {
        var deadline = Time.Now + ConfigurationSeconds;
        // Ends on whichever comes first: a wait begun at 100 s gives up once the clock reaches
        // 105, while a fetch at 102 ends it early. The status is read again afterwards to tell the
        // two apart.
        await Tasks.Until(() => IsFetched() || Time.Now >= deadline, _cts.Token);
        if (!IsFetched())
        {
            // The dialog may still be switched off from the backend, so the step goes on without the remote value.
            debugAdapter.LogWarning(TAG, FormattableString.Invariant(
                $"Reading app configuration operation time out! It was not fetched within {ConfigurationSeconds} s."));
            return;
        }

        if (!appConfigProvider.TryGetValue<object>(RemoteSwitchKey, out var value))
            return;

        if (value is bool isEnabled)
            _tcfConsentDialogEnabled = isEnabled;
        else
            debugAdapter.LogError(TAG, $"The remote value of {RemoteSwitchKey} is not a boolean, so it is ignored.");

        bool IsFetched() => appConfigProvider.CurrentAppConfigStatus == AppConfigStatus.Fetched;
    }

    private async Task<IConsentAdapter> Initialize()
    {
        // Each call replaces the field, so after a second initialisation later questions go to the
        // newer bridge.
        var consent = _consent = consentFactory.Create();
        var result = await consent.InitializeAsync(settings: null, _cts.Token);
        if (!result)
            throw new OrletException<ErrorCode>(result.ErrorCode, result.ErrorMessage ?? "");

        debugAdapter.Log(TAG, "Initialization operation completed successfully.");
        return consent;
    }

    private async Task ObtainTcfConsent(IConsentAdapter consent)
    {
        var result = await consent.ShowDialogIfRequiredAsync(_cts.Token);

        // Once only: the loading screen is waiting, and a platform that keeps saying this would hold it for ever.
        if (result.ErrorCode == ErrorCode.NotInitialized)
            result = await (await Initialize()).ShowDialogIfRequiredAsync(_cts.Token);

        // A code that the enum does not define is thrown, whereas a defined failure is only logged
        // and the step then ends normally.
        if (!Enum.IsDefined(result.ErrorCode))
            throw new ArgumentOutOfRangeException(result.ErrorCode.ToString());

        if (result.ErrorCode != ErrorCode.None)
            debugAdapter.LogError(TAG, $"({result.ErrorCode}) {result.ErrorMessage}");
    }
}
