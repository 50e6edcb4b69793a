/*
 * Loads and shows one rewarded video through a mediation slot. The slot's events for loading,
 * display, reward and closing are forwarded to the base unit, which is also given the backoff.
 * Show goes to the slot only if the base unit has itself recorded a load; otherwise the caller is
 * answered at once with false.
 */
using Platform.Ads;
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Ads.MaxSdkMediation;

/// <summary>The rewarded unit over the mediation SDK.</summary>
public sealed class MaxSdkRewarded : RewardedVideoAd
{
    private readonly IFullScreenSlot _slot;

    public MaxSdkRewarded(TamselAnalytics tamselAnalytics, string mediation, string adUnit, bool autofetch, ExpBackoff backoff)
        : base(tamselAnalytics, mediation, adUnit, autofetch, backoff)
    {
        _slot = Mediation.Sdk.Rewarded(adUnit);
        RegisterEvents();
    }

    /// <summary>
    /// Asks the SDK directly, whatever the placement. Show tests the unit's own isLoaded instead,
    /// so this can be true while Show still declines.
    /// </summary>
    public override bool IsLoaded(string placement) => _slot.IsReady;

    public override void Fetch()
    {
        base.Fetch();
        _slot.Load();
    }

    public override void Show(string placement, Dictionary<string, object>? extras)
    {
        // The SDK can be ready a moment before the unit has heard so; the screen that asked must not wait for ever then.
        if (!isLoaded)
        {
            // Returns before the base and the slot are involved: the handlers get their answer
            // here, and no show is begun.
            TakeHandlers().Complete(false);
            return;
        }

        base.Show(placement, extras);
        _slot.Show(placement);
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        _slot.Displayed += OnDisplayed;
        _slot.DisplayFailed += OnDisplayFailed;
        // The reward and the closing arrive as separate events, so closing the ad does not by
        // itself mean that a reward was earned.
        _slot.RewardReceived += OnAdReceivedRewardCallback;
        _slot.Hidden += OnAdClosedCallback;
        _slot.Loaded += OnAdLoadedCallback;
        _slot.LoadFailed += OnLoadFailed;
        _slot.Clicked += OnAdClickedCallback;
    }

    /// <summary>
    /// Mirrors RegisterEvents; an event added there must be removed here too, or the slot would go
    /// on calling this unit.
    /// </summary>
    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        _slot.Displayed -= OnDisplayed;
        _slot.DisplayFailed -= OnDisplayFailed;
        _slot.RewardReceived -= OnAdReceivedRewardCallback;
        _slot.Hidden -= OnAdClosedCallback;
        _slot.Loaded -= OnAdLoadedCallback;
        _slot.LoadFailed -= OnLoadFailed;
        _slot.Clicked -= OnAdClickedCallback;
    }

    protected override void OnAdClickedCallback() => this.Report(Analytics.OnRewardedClicked);

    private void OnLoadFailed(AdError error) => OnAdFailedCallback($"MaxSdk.RewardedVideo is failed. ErrorCode: {error}");

    private void OnDisplayFailed(AdError error) => OnAdFailedToPlayCallback(error.ToString());

    private void OnDisplayed()
    {
        OnShowCallback();
        this.Report(Analytics.OnRewardedShown);
    }
}
