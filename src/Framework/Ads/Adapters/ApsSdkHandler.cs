/*
 * Starts the header bidding SDK and requests one bid per ad format. MaxSdkHandler calls Init
 * before it starts the mediation SDK, and RequestAds once that SDK is ready. A request pairs a
 * bidding slot with the mediation unit of the same format, and its answer, bid or error, is stored
 * on that unit as a local extra. A format without a bidding slot id is skipped.
 */
using Platform.Ads;
using TamselGames.Framework.Common;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework.Ads.ApsSdkMediation;

/// <summary>Asks for pre-bids and hands each answer to the matching mediation unit, whose auction can then include it.</summary>
public sealed class ApsSdkHandler(TamselFrameworkSettings settings)
{
    private readonly IHeaderBiddingSdk _sdk = Mediation.HeaderBidding;
    /// <summary>
    /// Handles of the requests made. The banner's is replaced on each new request; the other two,
    /// once set, mark their format as already asked.
    /// </summary>
    private IDisposable? bannerAdRequest;
    private IDisposable? interstitialVideoAdRequest;
    private IDisposable? rewardedVideoAdRequest;

    public void Init()
    {
        _sdk.Initialize(settings.ApsAppId?.Value, new HeaderBiddingOptions(
            IsTestMode: false, Logs: false, UsesGeolocation: true,
            MraidPolicy: "Custom", MraidVersions: ["1.0", "2.0", "3.0"], Mediation: "Max"));
        Say("initialized.");
        Say($"init status: {_sdk.IsInitialized}.");
        Say($"test mode: {_sdk.IsTestMode}.");
    }

    public void RequestAds()
    {
        Say("ads are being requested...");
        RequestBanner();
        RequestVideoInterstitial();
        RequestRewardedVideo();
    }

    /// <summary>Asks afresh on every call.</summary>
    public void RequestBanner()
    {
        if (settings.ApsSdkAdUnits.BannerAdUnit.Value is not { Length: > 0 } slot)
            return;

        // Lets go of the earlier request before its handle is overwritten. An empty slot has
        // returned by now and leaves that request alone.
        bannerAdRequest?.Dispose();
        bannerAdRequest = Request(new BidRequest(slot, 320, 50, IsVideo: false), "banner", "has failed! Response",
            Mediation.Sdk.Banner(settings.MaxSdkAdUnits.BannerAdUnit.Value ?? ""));
        Say("banner ad requested.");
    }

    /// <summary>Asks on the first call only.</summary>
    public void RequestVideoInterstitial()
    {
        if (settings.ApsSdkAdUnits.InterstitialAdUnit.Value is not { Length: > 0 } slot)
            return;

        // The right side runs only while the field is null, so a later call sends nothing, even if
        // the first request failed, yet still writes the log line below.
        interstitialVideoAdRequest ??= Request(Video(slot), "video interstitial", "failed! Error",
            Mediation.Sdk.Interstitial(settings.MaxSdkAdUnits.InterstitialAdUnit.Value ?? ""));
        Say("video interstitial ad requested.");
    }

    /// <inheritdoc cref="RequestVideoInterstitial"/>
    public void RequestRewardedVideo()
    {
        if (settings.ApsSdkAdUnits.RewardedVideoAdUnit.Value is not { Length: > 0 } slot)
            return;

        rewardedVideoAdRequest ??= Request(Video(slot), "rewarded", "has failed! Error",
            Mediation.Sdk.Rewarded(settings.MaxSdkAdUnits.RewardedVideoAdUnit.Value ?? ""));
        Say("rewarded ad requested.");
    }

    private IDisposable Request(BidRequest request, string format, string failure, IAdSlot receiver)
    {
        return _sdk.Request(request,
            bid => HandOver("amazon_ad_response", bid, "has succeeded! Response"),
            error => HandOver("amazon_ad_error", error, failure));

        // Failures are handed over too, under their own key, so the mediation unit hears of either
        // outcome.
        void HandOver(string key, object answer, string outcome)
        {
            receiver.SetLocalExtra(key, answer);
            Say($"{format} ad {outcome}: {FrameworkJson.Write(answer)}");
        }
    }

    private static BidRequest Video(string slot) => new(slot, 320, 480, IsVideo: true);

    private static void Say(string message) => Log.Info($"[TamselFramework] APS sdk {message}");
}
