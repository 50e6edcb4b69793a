/*
 * Decides when the game asks for a rating and passes the request to Quillet. Initialize must run
 * first, since it copies the settings and prepares Quillet. OnReadyToShowRating then counts each
 * check in Preferences against one of two thresholds, for the first prompt or for later ones, and
 * calls TryToShow when it is due. Quillet still applies its own conditions after that.
 */
using Fenwright;
using TamselGames.Framework.Common;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework.Rating;

/// <summary>Counts the moments at which the game could ask for a rating, and lets a happy one through at a threshold.</summary>
public sealed class RatingService(TamselFrameworkSettings settings)
{
    private const string TAG = "TamselGames.Framework.RatingService";
    private const string CheckCountKey = "RatingService.CheckCount";
    private const string ShowCountKey = "RatingService.ShowCount";

    /// <summary>
    /// These stay 0 and false until Initialize, so earlier checks return false and count nothing.
    /// </summary>
    private int minimumGamesPlayed;
    private int firstRatingThreshold;
    private bool isEnabled;

    private static int checkToShowRatingCount
    {
        get => Preferences.GetInt(CheckCountKey);
        set => Preferences.SetInt(CheckCountKey, value);
    }

    /// <summary>
    /// Works as a flag: 0 until TryToShow first gets past isEnabled, then 1. It selects the
    /// threshold that applies.
    /// </summary>
    private static int showCount
    {
        get => Preferences.GetInt(ShowCountKey);
        set => Preferences.SetInt(ShowCountKey, value);
    }

    public void Initialize()
    {
        isEnabled = settings.IsAppRaterEnabled;
        minimumGamesPlayed = settings.AppRaterMinimumNumberOfGamesPlayed;
        firstRatingThreshold = settings.FirstRatingThreshold;
        if (!isEnabled)
            return;

        Quillet.Instance.Init(
            Quillet.GetStoreUrl(Application.Identifier, Application.Identifier),
            new QuilletConditions { PostponeCooldownInSeconds = settings.AppRaterPostponeCooldownInSeconds },
            new QuilletTextSettings("Like the game?", "Would you like to rate us?", "Rate", "Later", ""),
            new QuilletSettings { UseIOSReview = true });
    }

    /// <summary>Counts one check, and answers whether it led to the prompt.</summary>
    public bool OnReadyToShowRating(bool isPlayerHappy)
    {
        if (!isEnabled || !(showCount == 0 ? IsFirstPromptDue(isPlayerHappy) : IsLaterPromptDue(isPlayerHappy)))
            return false;

        // The count restarts before Quillet answers, so a refusal there also costs a full new
        // interval.
        checkToShowRatingCount = 0;
        return TryToShow();
    }

    public bool TryToShow()
    {
        if (!isEnabled)
            return false;

        DebugLog("Trying To Show Rating!");
        // Set before Show, so the later interval applies from now on even if Show returns false.
        showCount = 1;
        return Quillet.Instance.Show();
    }

    /// <summary>
    /// Passes over isEnabled and both counts; the wording is the default that Initialize handed to
    /// Quillet.
    /// </summary>
    public void ForceShow() => Quillet.Instance.ForceShow();

    /// <summary>
    /// The increment stands first so that checks with an unhappy player count too. With a threshold
    /// of 3, an unhappy player at the third check leaves the count standing, and the next happy one
    /// gets through.
    /// </summary>
    private bool IsFirstPromptDue(bool isPlayerHappy) =>
        Preferences.Increment(CheckCountKey) >= firstRatingThreshold && isPlayerHappy;

    private bool IsLaterPromptDue(bool isPlayerHappy)
    {
        // A minimum of 0 or less turns later prompts off, and the check is then not counted.
        if (minimumGamesPlayed <= 0 || Preferences.Increment(CheckCountKey) < minimumGamesPlayed)
        {
            DebugLog("Cant Show.");
            return false;
        }

        if (!isPlayerHappy)
            DebugLog("Cant Show. Not Highscore nor level complete!");
        return isPlayerHappy;
    }

    private void DebugLog(string message) =>
        TamselLog.Log(TAG, $"Rating Interval: {minimumGamesPlayed} - Current Count: {checkToShowRatingCount} -- {message}");
}
