/*
 * Shows house-ad placements through the ads object that the ad service hands over with SetAds, and
 * again after a backend reload. Show asks that object to display and starts a timeout; the ad
 * service then passes the placement's state changes on to the public callbacks.
 */
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;
using HouseAds = Orlet.Ads;

namespace TamselGames.Framework.Ads;

/// <summary>The cross-promotion unit, which shows the backend's house-ad placements.</summary>
public sealed class TamselPortfolioAd : InterruptingAd
{
    private const string TAG = "PortfolioAd";

    private HouseAds? _orletAds;

    public TamselPortfolioAd(TamselAnalytics tamselAnalytics, List<string> adUnits, bool autoFetch)
        : base(tamselAnalytics, "Portfolio", autoFetch)
    {
        AdUnits = adUnits;
        TamselLog.Log(TAG, $"Creating portfolio for ad units: {FrameworkJson.Write(adUnits)}");
    }

    /// <summary>True when an ad displays, false when it has been dismissed.</summary>
    public event Action<bool>? OnPortfolioShown;

    /// <summary>The backend's placement ids.</summary>
    public IReadOnlyList<string> AdUnits { get; }

    public void SetAds(HouseAds orletAds) => _orletAds = orletAds;

    public bool IsOrletAdsReady() => _orletAds is not null;

    public bool IsValidPlacement(string placement) => AdUnits.Contains(placement);

    public override bool IsLoaded(string placement)
    {
        if (!IsOrletAdsReady())
            DebugLog("IsLoaded - Orlet Ads is not ready yet!.");
        // Asks for the placement's own state, not the isLoaded flag. Hidden counts too, so a
        // placement that was closed can be shown again; without an ads object the answer is false.
        return IsValidPlacement(placement) && _orletAds?.GetState(placement) is HouseAds.State.Ready or HouseAds.State.Hidden;
    }

    public override void Show(string placement, Dictionary<string, object>? extras)
    {
        DebugLog($"Show - {placement}");
        // Must precede the timeout, which watches CurrentShow. For "Shop", Placement becomes
        // "shop_portfolio", while the ads object gets the name unchanged.
        base.Show(placement, extras);
        // A refusal only raises OnAdFailed here; the handlers get their false from the timeout,
        // three seconds later.
        if (_orletAds?.Show(placement) != true)
            OnAdFailedCallback();
        TimeOutCurrentShow().Forget();
    }

    public void OnShowCallback()
    {
        CurrentShow.IsDisplayed = true;
        Analytics.OnPortfolioShown(Placement);
        OnPortfolioShown?.Invoke(true);
    }

    public void OnDismissedCallback()
    {
        OnAdClosedCallback();
        OnPortfolioShown?.Invoke(false);
    }

    protected override void DebugLog(string message) => TamselLog.Log(TAG, $"PortfolioAd: {message}");
}
