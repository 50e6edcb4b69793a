using Platform.Ads;
using Platform.Analytics;
using TamselGames.Framework.Ads.ApsSdkMediation;
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;
using TamselGames.Framework.Rating;
using TamselGames.Framework.Settings;
using TamselGames.Framework.TamselOrlet;

namespace TamselGames.Framework.Ads.MaxSdkMediation;

/// <summary>
/// The ad service over the mediation SDK: it starts the SDK and header bidding, loads the first ads and reports revenue.
/// </summary>
public sealed class MaxSdkHandler(
    ApsSdkHandler apsSdkHandler,
    TamselFrameworkSettings settings,
    TamselAnalytics tamselAnalytics,
    RatingService? ratingService,
    AdUnitDetails adUnitDetails,
    AdUnits units,
    ISessionProvider sessionService) : AdService(settings, tamselAnalytics, ratingService, adUnitDetails, units, sessionService)
{
    private const float BannerDelaySeconds = 0.25f;
    private const float RewardedDelaySeconds = 1;

    private readonly IMediationSdk _sdk = Mediation.Sdk;
    private readonly TaskCompletionSource initCompletionSource = new();
    private readonly CancellationTokenSource _lifetime = new();
    private bool isConsentAvailable;

    protected override string TAG => "MaxSdkHandler";

    /// <summary>Ends when the SDK has reported that it is ready, however long that takes.</summary>
    public override async Task Init()
    {
        await base.Init();
        _lifetime.Token.ThrowIfCancellationRequested();
        ReportFailureOf(apsSdkHandler.Init, "APS init exception: ");

        _sdk.Initialized += OnSdkInitialized;
        _sdk.DoNotSell = true;
        _sdk.Initialize(Settings.MaxSdkKey);
        await initCompletionSource.Task;
    }

    public override bool ShouldShowConsent() => isConsentAvailable;

    public override void SetConsent(bool consent) => _sdk.HasUserConsent = consent;

    public override void ShowMediationDebugger() => _sdk.ShowDebugger();

    public override async Task GameReadyToStart()
    {
        ConfiguredInterstitial?.AutoFetch();
        if (ConfiguredBanner is not null)
        {
            await Tasks.Delay(BannerDelaySeconds, _lifetime.Token);
            InitializeBanner();
        }

        if (ConfiguredRewarded is { } rewarded)
        {
            await Tasks.Delay(RewardedDelaySeconds, _lifetime.Token);
            rewarded.AutoFetch();
        }
    }

    /// <summary>
    /// Lets go of the SDK, though the SDK itself stays as it is, started and with its consent. It outlives a restart, and a
    /// handler still subscribed to it then would report every ad and its revenue a second time beside the new handler, and
    /// its units, delays and cross-promotion would go on loading ads for a service that nobody asks.
    /// </summary>
    public override void Dispose()
    {
        if (_lifetime.IsCancellationRequested)
            return;

        _lifetime.Cancel();
        _sdk.Initialized -= OnSdkInitialized;
        _sdk.RevenuePaid -= OnAdRevenuePaidEvent;
        DestroyAds();
        Units.Portfolio?.Destroy();
        OrletAds?.Dispose();
    }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        _sdk.Initialized -= OnSdkInitialized;
        isSdkInitialized = true;
        RelayUnitEvents();
        _sdk.RevenuePaid += OnAdRevenuePaidEvent;
        GameReadyToStart().Forget();
        ReportFailureOf(apsSdkHandler.RequestAds, "APS request exception: ");
        initCompletionSource.SetResult();
    }

    private void OnSdkInitialized(MediationConfiguration configuration)
    {
        isConsentAvailable = configuration.ConsentDialogApplies;
        OnInitialized();
    }

    private void OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        var placementName = GetCurrentPlacementNameAndClear(adInfo.AdFormat);
        TamselAnalytics.OnMaxImpressionTracked(adInfo.Revenue, adInfo.NetworkName ?? "", adInfo.AdUnitId ?? "",
            adInfo.AdFormat ?? "", adInfo.Placement ?? "", placementName, GetExtraImpressionParams(adInfo.AdFormat));
        DebugLog($"Revenue Placement : {placementName} ---- Result: {FrameworkJson.Write(adInfo)}");
        ReportFailureOf(() => TryTrackTRoasEvent(adUnitId, adInfo), "TRoas event exception: ");
    }

    // Straight to the SDK, because the sink would turn the revenue into text.
    private void TryTrackTRoasEvent(string? adUnitId, AdInfo? adInfo)
    {
        if (adInfo is null)
        {
            DebugLog("TRoas event impression data is null!");
            return;
        }

        AnalyticsSdks.App.LogEvent("ad_impression", new Dictionary<string, object>
        {
            ["ad_platform"] = "AppLovin",
            ["ad_source"] = Normalised(adInfo.NetworkName),
            ["ad_unit_name"] = adUnitId ?? "null",
            ["ad_format"] = Normalised(adInfo.AdFormat),
            ["value"] = adInfo.Revenue,
            ["currency"] = "USD",
        });

        static string Normalised(string? text) => string.IsNullOrWhiteSpace(text) ? "null" : text.Trim().ToLowerInvariant();
    }

    private void ReportFailureOf(Action call, string prefix)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            TamselAnalytics.TrackCrash(new InvalidOperationException(prefix + e.Message, e));
        }
    }
}
