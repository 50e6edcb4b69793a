/*
 * Turns ad reports into analytics events. The three mediation entry points share TrackImpression,
 * which sends a custom_ad_impression event and then raises OnImpressionTracked. Banner,
 * interstitial and rewarded reports that carry ImpressionData go to GameAnalyticsWrapper as ad
 * events, while the rewarded and portfolio triggers go through TrackEvent under their own names.
 */
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics;

// What the ad units and the mediation adapter report.
public sealed partial class TamselAnalytics
{
    /// <summary>An ad earned revenue.</summary>
    public event Action<ImpressionData>? OnImpressionTracked;

    /// <summary>
    /// Of the two placement texts, placementName is the one reported.
    /// </summary>
    public void OnMaxImpressionTracked(double revenue, string networkName, string adUnitId, string adType, string placement,
        string placementName, Dictionary<string, object>? extras) =>
        TrackImpression(revenue, networkName, adType, placementName, extras);

    /// <summary>
    /// The ad unit is passed as the ad type, so the kind tests of ImpressionData search the ad unit
    /// text.
    /// </summary>
    public void OnIronsourceImpressionTracked(double revenue, string networkName, string adUnit, string placement,
        string placementName, Dictionary<string, object>? extras) =>
        TrackImpression(revenue, networkName, adUnit, placementName, extras);

    public void OnOrletImpressionTracked(double revenue, string networkName, string adUnit, string placement,
        string placementName, Dictionary<string, object>? extras) =>
        TrackImpression(revenue, networkName, adUnit, placementName, extras);

    public void TrackAdEvent(AdAction adAction, AdType adType, string mediationType, string placement,
        Dictionary<string, object>? customFields = null) =>
        GameAnalyticsWrapper.TrackAdEvent(adAction, adType, mediationType, placement, customFields);

    public void OnBannerShow(ImpressionData data) => TrackAdEvent(AdAction.Show, AdType.Banner, data);

    public void OnBannerClick(ImpressionData data) => TrackAdEvent(AdAction.Clicked, AdType.Banner, data);

    public void OnInterstitialShown(ImpressionData data) => TrackAdEvent(AdAction.Show, AdType.Interstitial, data);

    public void OnInterstitialClicked(ImpressionData data) => TrackAdEvent(AdAction.Clicked, AdType.Interstitial, data);

    public void OnRewardedShown(ImpressionData data) => TrackAdEvent(AdAction.Show, AdType.RewardedVideo, data);

    public void OnRewardedClicked(ImpressionData data) => TrackAdEvent(AdAction.Clicked, AdType.RewardedVideo, data);

    /// <summary>
    /// Unlike the overload that takes ImpressionData, this one sends a named event and no ad event,
    /// so calling both records two different things.
    /// </summary>
    public void OnRewardedShown(string placement, Dictionary<string, object>? extras = null) =>
        TrackEvent("rewarded_trigger", WithExtras(new() { ["placement"] = placement }, extras));

    public void OnPortfolioShown(string placement) => TrackEvent("portfolio_trigger", new() { ["placement"] = placement });

    // The units report these three moments too, but no sink has an event for them.
    public void OnBannerRefresh() { }

    public void OnInterstitialShown(string placement) { }

    public void OnRewardedComplete(string placement) { }

    /// <summary>
    /// Only the mediation type and placement travel on; revenue and extras are not part of the ad
    /// event.
    /// </summary>
    private void TrackAdEvent(AdAction action, AdType type, ImpressionData data) =>
        TrackAdEvent(action, type, data.MediationType, data.Placement);

    private void TrackImpression(
        double revenue, string network, string adType, string placement, Dictionary<string, object>? extras)
    {
        // Tracking comes before the handlers, so a handler that throws cannot keep this event from
        // being sent.
        TrackEvent("custom_ad_impression", WithExtras(
            new() { ["ad_type"] = adType, ["revenue"] = revenue, ["networkName"] = network, ["placement"] = placement }, extras));
        // Handlers run synchronously and receive the caller's own extras dictionary, not a copy,
        // so a change they make is visible to the caller. MediationType is not set here and keeps
        // its default.
        OnImpressionTracked?.Invoke(new ImpressionData
        {
            ADType = adType,
            Revenue = revenue,
            NetworkName = network,
            Placement = placement,
            Extras = extras,
        });
    }

    private static Dictionary<string, object> WithExtras(
        Dictionary<string, object> parameters, Dictionary<string, object>? extras)
    {
        // Add throws on a name that is already present, so extras cannot replace the fixed
        // parameters. An extra named "placement" raises an ArgumentException, and the impression
        // is then neither tracked nor announced.
        foreach (var (name, value) in extras ?? [])
            parameters.Add(name, value);
        return parameters;
    }
}
