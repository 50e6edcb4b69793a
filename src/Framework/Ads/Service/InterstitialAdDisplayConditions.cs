/*
 * Decides whether enough time and enough games have passed for an interstitial. AreConditionsMet
 * uses MayShowFirst until a show has completed on this device and MayShowAnother after that, in
 * later launches too. The ad service reports back through InterstitialDisplayed,
 * RewardedVideoDisplayed and IncreaseInterstitialCounter, which update the counter and the times
 * that the rules read. Those live in memory and start afresh with each launch; only the first-show
 * flag is kept in Preferences.
 */
using TamselGames.Framework.Common;
using TamselGames.Framework.Settings;
using static System.FormattableString;

namespace TamselGames.Framework.Ads;

/// <summary>The pacing of interstitials, in real seconds since launch. The settings are read at every decision.</summary>
public sealed class InterstitialAdDisplayConditions(TamselFrameworkSettings settings)
{
    private const string TAG = "AdDisplayConditions";
    private const string IsFirstInterstitialDisplayedKey =
        "TamselGames.Framework.AdDisplaymentConditions.IsFirstInterstitialDisplayed";

    private int gamesPlayedSinceLastInterstitial;
    /// <summary>
    /// The start value makes a launch count much like a fresh ad: with a frequency of 60,
    /// MayShowAnother refuses until second 59.
    /// </summary>
    private float lastInterstitialTime = -1;
    private float lastRewardedVideoTime = -1;

    /// <summary>Whether this device has ever completed an interstitial.</summary>
    public static bool IsFirstInterstitialDisplayed => Preferences.GetInt(IsFirstInterstitialDisplayedKey) != 0;

    private static float Now => (float)Time.UnscaledNow;

    /// <summary>
    /// A delay of zero switches this off, since the elapsed time is not below zero.
    /// </summary>
    private bool WasRewardedRecently => Now - lastRewardedVideoTime < settings.DelayBetweenRewardedVideoAndInterstitial;

    public bool AreConditionsMet() => IsFirstInterstitialDisplayed ? MayShowAnother() : MayShowFirst();

    /// <summary>Every completed show restarts the pacing, whether or not its ad displayed.</summary>
    public void InterstitialDisplayed(bool isShown)
    {
        Preferences.SetInt(IsFirstInterstitialDisplayedKey, 1);
        (gamesPlayedSinceLastInterstitial, lastInterstitialTime) = (0, Now);
    }

    public void RewardedVideoDisplayed(bool completed)
    {
        if (!completed)
            return;

        DebugLog("Rewarded Videos Delay Fullscreen is enabled. " +
            Invariant($"Delaying the next interstitial by {settings.DelayBetweenRewardedVideoAndInterstitial}..."));
        // Sets both times, so the full InterstitialFrequency applies as well. With a frequency of
        // 60 and a delay of 90, a reward at second 100 blocks interstitials until 160, and from
        // there until 190 only enough games let one through.
        lastRewardedVideoTime = lastInterstitialTime = Now;
    }

    public void IncreaseInterstitialCounter() => gamesPlayedSinceLastInterstitial++;

    public override string ToString() =>
        Invariant($"Interstitial display conditions = {settings.TimeBeforeFirstInterstitial}s before the first interstitial, ") +
        Invariant($"{settings.InterstitialFrequency}s OR {settings.MaxGameCountForInterstitial} ") +
        "max games between two interstitial ads.";

    /// <summary>
    /// The time, the games and the absence of a recent rewarded video must all hold. With 60
    /// seconds and 3 levels required, second 90 with 2 games is refused, and the third game clears
    /// the first check.
    /// </summary>
    private bool MayShowFirst()
    {
        var played = Progress(Now, settings.TimeBeforeFirstInterstitial);
        if (Now < settings.TimeBeforeFirstInterstitial
            || gamesPlayedSinceLastInterstitial < settings.LevelsBeforeFirstInterstitial)
        {
            return Answer(false, $"Not showing interstitial (only played {played} and at level: " +
                $"{gamesPlayedSinceLastInterstitial} / {settings.LevelsBeforeFirstInterstitial}before first interstitial).");
        }

        return WasRewardedRecently
            ? Answer(false, "First interstitial is skipped. Player watched a Rewarded.")
            : Answer(true, $"Showing first interstitial after {played}");
    }

    /// <summary>
    /// InterstitialFrequency has to pass in every case. The game count only overrides the delay
    /// after a rewarded video; it never shortens the frequency.
    /// </summary>
    private bool MayShowAnother()
    {
        const string NotMet = "Conditions are not met, not showing an interstitial.";
        var (sinceInterstitial, sinceRewarded) = (Now - lastInterstitialTime, Now - lastRewardedVideoTime);
        DebugLog($"Time since last interstitial ad : {Progress(sinceInterstitial, settings.InterstitialFrequency)}");
        DebugLog(
            $"Time since last rewarded video ad : {Progress(sinceRewarded, settings.DelayBetweenRewardedVideoAndInterstitial)}");
        DebugLog("Games played since last interstitial ad : " +
            $"{gamesPlayedSinceLastInterstitial} / {settings.MaxGameCountForInterstitial}");
        if (sinceInterstitial < settings.InterstitialFrequency)
            return Answer(false, NotMet);

        DebugLog("Time since last interstitial is OK to display a new one.");
        if (!WasRewardedRecently || gamesPlayedSinceLastInterstitial >= settings.MaxGameCountForInterstitial)
            return Answer(
                true, "Time since last rewarded video or Games played since last interstitial is OK to display an interstitial.");

        DebugLog("A rewarded video was played recently...");
        return Answer(false, NotMet);
    }

    /// <summary>
    /// The invariant format keeps the decimal point in every locale, as in "12.5s / 60s".
    /// </summary>
    private static string Progress(float seconds, float needed) => Invariant($"{seconds}s / {needed}s");

    private static bool Answer(bool mayShow, string reason)
    {
        DebugLog(reason);
        return mayShow;
    }

    private static void DebugLog(string message) => TamselLog.Log(TAG, message);
}
