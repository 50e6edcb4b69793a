/*
 * Serves requests for interstitial and rewarded ads and reports their results. A request is
 * checked first: pacing and the ads switch for ordinary interstitials, a loaded unit for all. Its
 * handlers then go on the unit's OnComplete before the unit is shown, because showing takes the
 * handlers that are there at that moment. Results also feed interstitialAdDisplayConditions, so
 * finished shows influence when the next interstitial is due.
 */
using Engine.Audio;

namespace TamselGames.Framework.Ads;

// Interstitial and rewarded requests.
public abstract partial class AdService
{
    private const string AdsDisabled = "Ads are disabled.";

    /// <summary>
    /// Holds the pacing counters in memory, so one instance has to serve the whole life of the
    /// service.
    /// </summary>
    private readonly InterstitialAdDisplayConditions interstitialAdDisplayConditions = new(settings);
    /// <summary>
    /// The start value lies more than 60 billion seconds back, far above 2,147,483,647, so
    /// GetSecondsSinceLastAd saturates instead of overflowing.
    /// </summary>
    private DateTime lastAdShowTime = DateTime.MinValue;
    /// <summary>
    /// True from just before ShowInterstitial shows an ad until its result has been announced; a
    /// request refused meanwhile offers no rating prompt.
    /// </summary>
    private bool _isRunningInterstitialAd;

    /// <summary>The result of each request, and also true when an ad displays and false when it has been dismissed.</summary>
    public event Action<bool>? OnInterstitialShown;

    /// <inheritdoc cref="OnInterstitialShown"/>
    public event Action<bool>? OnRewardedShown;

    public bool HasInterstitial(string placement) => units.Interstitial?.IsLoaded(placement) ?? false;

    public bool HasRewardedVideo(string placement) => units.Rewarded?.IsLoaded(placement) ?? false;

    public bool CanShowInterstitial(string placement) =>
        HasInterstitial(placement) && settings.IsAdsEnabled && interstitialAdDisplayConditions.AreConditionsMet();

    /// <summary>Before any ad, the greatest integer.</summary>
    public int GetSecondsSinceLastAd() => int.CreateSaturating((Time.UtcNow - lastAdShowTime).TotalSeconds);

    public void IncreaseInterstitialCounter() => interstitialAdDisplayConditions.IncreaseInterstitialCounter();

    public void ShowInterstitial(string placement, Action<bool>? onComplete = null, Action? onStart = null,
        bool shouldCheckRating = true, Dictionary<string, object>? extras = null)
    {
        if (!IsInterstitialDue() || Loaded(units.Interstitial, placement, "Interstitial") is not { } unit)
        {
            if (shouldCheckRating && !_isRunningInterstitialAd)
                OfferRatingInstead();
            Finish(false);
            return;
        }

        DebugLog("Displaying an interstitial ad ...");
        onStart?.Invoke();
        // Handlers run in the order they are added: the pacing restarts before the caller hears
        // the result, and the running flag falls after it. A request made from onComplete
        // therefore meets the new pacing and, if refused, brings up no rating prompt.
        unit.OnComplete += interstitialAdDisplayConditions.InterstitialDisplayed;
        unit.OnComplete += Finish;
        unit.OnComplete += _ => _isRunningInterstitialAd = false;
        if (settings.IsAudioResetEnabled)
            unit.OnComplete += ResetAudioIf;
        if (shouldCheckRating)
            ratingService?.OnReadyToShowRating(isPlayerHappy: false);

        // Set before the show, so that a completion during the call still leaves the flag false.
        _isRunningInterstitialAd = true;
        Show(unit, placement, extras);

        void Finish(bool shown)
        {
            OnInterstitialShown?.Invoke(shown);
            onComplete?.Invoke(shown);
        }
    }

    /// <summary>Shows a loaded interstitial whatever the pacing and the ads switch say.</summary>
    public void ForceToShowInterstitial(Action<bool>? onComplete = null)
    {
        if (Loaded(units.Interstitial, "", "Interstitial") is not { } unit)
        {
            onComplete?.Invoke(false);
            return;
        }

        DebugLog("Displaying an interstitial ad ...");
        unit.OnComplete += interstitialAdDisplayConditions.InterstitialDisplayed;
        unit.OnComplete += onComplete;
        // The unit keeps this show's Placement as "forced_interstitial", the name joined to its
        // lower-cased suffix.
        unit.Show("forced", extras: null);
    }

    /// <summary>The player asks for these, so neither the pacing nor the ads switch applies.</summary>
    public void ShowRewarded(string placement, Action<bool>? onComplete, Dictionary<string, object>? extras = null)
    {
        if (Loaded(units.Rewarded, placement, "Rewarded video") is not { } unit)
        {
            if (onComplete is not null)
                Finish(false);
            return;
        }

        DebugLog("Displaying a rewarded video ad ...");
        unit.OnComplete += interstitialAdDisplayConditions.RewardedVideoDisplayed;
        unit.OnComplete += Finish;
        // False can mean an ad that was closed before its reward, which may still have played
        // sound, so the audio is reset after either result.
        if (settings.IsAudioResetEnabled)
            unit.OnComplete += _ => ResetAudioIf(true);
        Show(unit, placement, extras);

        void Finish(bool rewarded)
        {
            OnRewardedShown?.Invoke(rewarded);
            onComplete?.Invoke(rewarded);
        }
    }

    /// <summary>
    /// A missing unit counts as due, so that Loaded logs the true reason instead of the pacing
    /// being blamed.
    /// </summary>
    private bool IsInterstitialDue()
    {
        if (!settings.IsAdsEnabled)
            DebugLog(AdsDisabled);
        else if (units.Interstitial is null || interstitialAdDisplayConditions.AreConditionsMet())
            return true;
        else
            DebugLog("Interstitial ad display conditions are not met.");
        return false;
    }

    /// <summary>The unit when it has an ad for the placement; otherwise none, with the reason in the log.</summary>
    private FullScreenAd? Loaded(FullScreenAd? unit, string placement, string format)
    {
        if (unit?.IsLoaded(placement) == true)
            return unit;

        DebugLog(unit is null ? $"No registered {format.ToLowerInvariant()} ad unit." : $"{format} ad is not loaded yet.");
        return null;
    }

    private void Show(FullScreenAd unit, string placement, Dictionary<string, object>? extras)
    {
        unit.Show(placement, extras);
        // Counts from the request to show, not from the closing of the ad; a Show that throws
        // leaves the old time.
        lastAdShowTime = Time.UtcNow;
    }

    private void OfferRatingInstead()
    {
        try
        {
            ratingService?.OnReadyToShowRating(isPlayerHappy: true);
        }
        catch (Exception e)
        {
            // The game is waiting for the request's completion, which a failed prompt must not hold up.
            DebugLog($"The rating prompt failed: {e.Message}");
        }
    }

    private void ResetAudioIf(bool adPlayed)
    {
        if (!adPlayed)
            return;

        AudioMixer.ResetOutput();
        DebugLog("Fixing audio after ads...");
    }
}
