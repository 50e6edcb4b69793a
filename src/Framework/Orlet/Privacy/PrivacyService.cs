using Orlet;
using TamselGames.Framework.Common;
using TamselGames.Framework.TamselOrlet.Privacy.ATT;
using TamselGames.Framework.TamselOrlet.Privacy.Consents;
using TamselGames.Framework.TamselOrlet.Privacy.Erasure;
using TamselGames.Framework.TamselOrlet.Privacy.FEV;
using TamselGames.Framework.TamselOrlet.Privacy.GDPR;
using TamselGames.Framework.TamselOrlet.Privacy.PSA;
using TamselGames.Framework.TamselOrlet.Privacy.TCF;
using TamselGames.Framework.TamselOrlet.Privacy.TermsService;
using Fev = Orlet.Consents.Fev;

namespace TamselGames.Framework.TamselOrlet.Privacy;

/// <summary>Runs the privacy steps in their order, and forwards the game's questions to the step that knows.</summary>
public sealed class PrivacyService(
    IConsentsService consentsService,
    IErasureService erasureService,
    ITermsService termsService,
    IAppTrackingTransparencyService attService,
    IFevService fevService,
    IGdprService gdprService,
    IPrivacyWebAdapter privacyWeb,
    ISessionProvider sessionProvider,
    ICultureInfo cultureInfo,
    ITcfConsentService tcfConsentService,
    IDebugAdapter debugAdapter,
    IPsaService psaService) : IPrivacyService
{
    /// <summary>How long a step is waited for. It goes on after that, and its dialog stays on screen.</summary>
    internal const float StepSeconds = 30;

    private const string TAG = "PrivacyService";

    /// <summary>Held, never started here: the game may start the personalised-ads step, from the container.</summary>
    private readonly IGdprService gdprService = gdprService;

    public async Task InitializeAsync()
    {
        var step = "The consents";
        try
        {
            await consentsService.StartAsync();
            step = "The erasure check";
            await erasureService.StartAsync();
            step = "The terms of service";
            await termsService.StartAsync();
            step = "The age check";
            await fevService.StartAsync();
            step = "The payment-services step";
            await psaService.StartAsync();
            step = "The tracking authorisation";
            var mayTrack = consentsService.IsFeatureEligible(Fev.ATT);
            var status = mayTrack ? await attService.StartAsync() : TrackingAuthorization.Status.NotDetermined;
            step = "The consent dialog";
            await HandleShowTcf(status);
        }
        catch (TimeoutException exception)
        {
            // A wait that the start-up allows for: the game starts, and the steps ask again next time.
            debugAdapter.LogWarning(TAG, $"Privacy service time-out! {step}: {exception.Message} The later steps are skipped.");
        }
        catch (Exception exception) when (IsOutOfReach(exception))
        {
            debugAdapter.LogWarning(TAG, $"{step} could not reach the backend: {exception.Message} The later steps are skipped.");
        }
        catch (Exception exception)
        {
            debugAdapter.LogError(TAG, exception);
        }
    }

    public Task<IErasureAdapter> RequestErasureAsync() => erasureService.RequestErasureAsync();

    public void ShowPrivacyPage() => privacyWeb.Open(sessionProvider.Get(), cultureInfo.Name, args: null);

    public bool IsPersonalizedOffersAllowed() => consentsService.IsFeatureEligible(Fev.PersonalizedOffers);

    public Task<bool> IsErasureRequested() => erasureService.IsErasureRequested();

    public bool IsOptionsDialogRequired() => tcfConsentService.IsOptionsDialogRequired();

    public Task OnShowOptionsDialogButtonClicked() => tcfConsentService.OnShowOptionsDialogButtonClicked();

    public TrackingAuthorization.Status GetTrackingStatus() => attService.GetTrackingStatus();

    public bool IsPaymentServicesActApplicable() => psaService.IsPaymentServicesActApplicable();

    private static bool IsOutOfReach(Exception exception) => exception
        is OrletException<Eraser.ErrorCode> { ErrorCode: Eraser.ErrorCode.NetworkError }
        or OrletException<ErasureDialog.ErrorCode> { ErrorCode: ErasureDialog.ErrorCode.NetworkError }
        or OrletException<TosDialog.ErrorCode> { ErrorCode: TosDialog.ErrorCode.NetworkError };

    /// <summary>A player who has not let the system track them is not asked the same thing again.</summary>
    private Task HandleShowTcf(TrackingAuthorization.Status status) =>
        tcfConsentService.StartAsync(!attService.IsTrackingAvailable() || status == TrackingAuthorization.Status.Authorized);
}
