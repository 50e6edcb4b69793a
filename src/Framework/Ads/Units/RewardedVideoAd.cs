/*
 * Takes a rewarded ad through loading, showing and completion, driven by protected callbacks that
 * a subclass calls as its SDK reports. Fetch marks the start of a load; success stops the backoff,
 * and failure restarts it if auto-fetching is on. During a show the reward is only remembered
 * until the ad closes, when Complete gives the result to the waiting handlers and asks for the
 * next ad.
 */
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Ads;

/// <summary>The rewarded unit. A show completes with true only when the reward came before the ad was closed.</summary>
public class RewardedVideoAd : FullScreenAd
{
    private const string TAG = "RewardedVideoAd";

    private readonly string mediation;
    private readonly string adUnit;
    private readonly ExpBackoff backoff;
    private bool hasReceivedReward;
    private double requestedTime;

    public RewardedVideoAd(TamselAnalytics tamselAnalytics, string mediation, string adUnit, bool autofetch, ExpBackoff backoff)
        : base(tamselAnalytics, "_rewarded", autofetch)
    {
        (this.mediation, this.adUnit, this.backoff) = (mediation, adUnit, backoff);
        TamselLog.Log(TAG, $"Creating an rewarded video for ad unit {adUnit}");
        // Fetch is virtual, so a retry runs the subclass's override.
        backoff.Init(Fetch);
    }

    /// <summary>True when an ad displays, false when it has been dismissed.</summary>
    public event Action<bool>? OnRewardedShown;

    public bool isFetching { get; private set; }

    public override void Fetch()
    {
        base.Fetch();
        (isFetching, requestedTime) = (true, Time.Now);
    }

    /// <summary>
    /// The ad counts as used from the start of its show, and clearing hasReceivedReward keeps an
    /// earlier reward from counting for this one.
    /// </summary>
    public override void Show(string placement, Dictionary<string, object>? extras)
    {
        base.Show(placement, extras);
        (isLoaded, hasReceivedReward) = (false, false);
    }

    public override void Destroy()
    {
        base.Destroy();
        // Keeps a waiting retry from loading for a destroyed unit.
        backoff.Stop();
    }

    protected void OnAdLoadedCallback()
    {
        var adLoadedTime = (float)(Time.Now - requestedTime);
        DebugLog(FormattableString.Invariant($"OnAdLoadedCallback Load Time: {adLoadedTime}"));
        isLoaded = true;
        backoff.Stop();
        isFetching = false;
    }

    protected void OnAdFailedCallback(string error)
    {
        DebugLog($"OnAdFailedCallback, error: {error}");
        isFetching = false;
        if (autoFetch)
            backoff.Restart().Forget();
        RaiseAdFailed();
    }

    protected void OnShowCallback()
    {
        Analytics.OnRewardedShown(Placement);
        OnRewardedShown?.Invoke(true);
    }

    protected void OnAdFailedToPlayCallback(string error)
    {
        DebugLog($"OnAdFailedToPlayCallback, error: {error}");
        Complete(false);
    }

    /// <summary>
    /// The waiting handlers hear nothing yet: a reward followed by closing gives them true. If the
    /// ad closes first they have already received false, and a later reward cannot change that.
    /// </summary>
    protected void OnAdReceivedRewardCallback()
    {
        DebugLog("OnAdReceivedRewardCallback");
        hasReceivedReward = true;
    }

    protected void OnAdClosedCallback()
    {
        DebugLog("OnAdClosedCallback");
        Complete(hasReceivedReward);
        OnRewardedShown?.Invoke(false);
    }

    protected override void DebugLog(string message) =>
        TamselLog.Log(TAG, $"RewardedVideoAd - Mediation: {mediation} - AdUnit: {adUnit} - {message}");

    private void Complete(bool complete)
    {
        CurrentShow.Complete(complete);
        if (complete)
            Analytics.OnRewardedComplete(Placement);
        AutoFetch();
    }
}
