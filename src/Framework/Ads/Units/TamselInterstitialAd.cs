/*
 * Adds logging, analytics and the OnInterstitialShown event to the shared behaviour of
 * interrupting ads. A mediation's subclass presents the ad and calls OnShowCallback and
 * OnDismissedCallback as its SDK reports.
 */
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Ads;

/// <summary>The interstitial unit, which a mediation completes.</summary>
public abstract class TamselInterstitialAd : InterruptingAd
{
    private const string TAG = "InterstitialAd";

    protected TamselInterstitialAd(TamselAnalytics tamselAnalytics, string adUnit, bool autoFetch)
        : base(tamselAnalytics, "Interstitial", autoFetch)
    {
        AdUnit = adUnit;
        // DebugLog would read the abstract Mediation before the subclass's constructor has run.
        TamselLog.Log(TAG, $"Creating an interstitial for ad unit {adUnit}");
    }

    /// <summary>True when an ad displays, false when it has been dismissed.</summary>
    public event Action<bool>? OnInterstitialShown;

    public string AdUnit { get; }

    public abstract string Mediation { get; }

    public override void Show(string placement, Dictionary<string, object>? extras)
    {
        // Creates the new CurrentShow, so a subclass must call this before it starts
        // TimeOutCurrentShow.
        base.Show(placement, extras);
        DebugLog("Show");
    }

    protected void OnShowCallback(string placement)
    {
        CurrentShow.IsDisplayed = true;
        Analytics.OnInterstitialShown(placement);
        OnInterstitialShown?.Invoke(true);
    }

    protected void OnDismissedCallback()
    {
        // Completes the request first, so its handlers run before subscribers hear of the
        // dismissal.
        OnAdClosedCallback();
        OnInterstitialShown?.Invoke(false);
    }

    protected override void DebugLog(string message) =>
        TamselLog.Log(TAG, $"InterstitialAd - Mediation: {Mediation} - AdUnit: {AdUnit} - Placement: {Placement} - {message}");
}
