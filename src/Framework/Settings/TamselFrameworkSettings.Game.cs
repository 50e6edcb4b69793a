/*
 * Holds the values that steer the game's flow: the level list, the reports, the moments for an
 * interstitial, quality tuning and offline play. These members decide nothing themselves; the code
 * that reads the getters does. The switches are independent fields and no check here ties one to
 * another, so a reader has to cope with any combination of them.
 */
using TamselGames.Framework.Config.Attributes;

namespace TamselGames.Framework.Settings;

// The game's flow: levels, reports, where it asks for ads, and how it copes with a slow or offline device.
public sealed partial class TamselFrameworkSettings
{
    // The levels in play order, as a JSON array of objects with an "id".
    [TamselConfig("activeGameSetup")] public string activeGameSetup = "default";

    /// <summary>
    /// Hands out the raw text, unparsed. In the settings file the level list may stand as a real
    /// JSON array: Load turns it into text for this string field, and Save turns bracketed text
    /// that parses back into an array.
    /// </summary>
    public string ActiveGameSetup => activeGameSetup;

    // Compatibility report, daily horoscope and the trail offer.
    [TamselConfig("HasAdOnCompatibilityDoneButton")] public bool hasAdOnCompatibilityDoneButton = true;
    [TamselConfig("ReportBehaviourTypeIndex")] public int reportBehaviourTypeIndex;
    /// <summary>
    /// Takes whole numbers only: 2.5 in the settings file cannot be read as an int, so Load logs an
    /// error and the value stays 1.
    /// </summary>
    [TamselConfig("UnlockLayerIndex")] public int unlockLayerIndex = 1;
    [TamselConfig("LevelsBeforeDailyHoroscopePopup")] public int levelsBeforeDailyHoroscopePopup = 1;
    [TamselConfig("HasTrail")] public bool hasTrail = true;

    public bool HasAdOnCompatibilityDoneButton => hasAdOnCompatibilityDoneButton;
    public int ReportBehaviourTypeIndex => reportBehaviourTypeIndex;
    public int UnlockLayerIndex => unlockLayerIndex;
    public int LevelsBeforeDailyHoroscopePopup => levelsBeforeDailyHoroscopePopup;
    public bool HasTrail => hasTrail;

    // The moments at which the game asks for an interstitial.
    [TamselConfig("HasAdOnGameSceneReload")] public bool hasAdOnGameSceneReload = true;
    [TamselConfig("HasAdOnPlayerReachedEndGate")] public bool hasAdOnPlayerReachedEndGate;
    [TamselConfig("HasAdOnPlayerReachedEndGateAndFailed")] public bool hasAdOnPlayerReachedEndGateAndFailed;
    [TamselConfig("HasAdOnPlayerLandedInEndGame")] public bool hasAdOnPlayerLandedInEndGame = true;
    [TamselConfig("HasAdOnPlatformEndIfNotSuperZodiac")] public bool hasAdOnPlatformEndIfNotSuperZodiac = true;
    [TamselConfig("HasAdInFirstLevel")] public bool hasAdInFirstLevel;
    [TamselConfig("HasAdOnLevelComplete")] public bool hasAdOnLevelComplete;
    [TamselConfig("HasAdOnMiniGameComplete")] public bool hasAdOnMiniGameComplete;
    /// <summary>
    /// On by default, so turning it off in the settings file takes an explicit false under
    /// hasAdOnStepComplete. The attribute's spelling, with a capital H, is reported there as no
    /// such setting.
    /// </summary>
    [TamselConfig("HasAdOnStepComplete")] public bool hasAdOnStepComplete = true;

    public bool HasAdOnGameSceneReload => hasAdOnGameSceneReload;
    public bool HasAdOnPlayerReachedEndGate => hasAdOnPlayerReachedEndGate;
    public bool HasAdOnPlayerReachedEndGateAndFailed => hasAdOnPlayerReachedEndGateAndFailed;
    public bool HasAdOnPlayerLandedInEndGame => hasAdOnPlayerLandedInEndGame;
    public bool HasAdOnPlatformEndIfNotSuperZodiac => hasAdOnPlatformEndIfNotSuperZodiac;
    public bool HasAdInFirstLevel => hasAdInFirstLevel;
    public bool HasAdOnLevelComplete => hasAdOnLevelComplete;
    public bool HasAdOnMiniGameComplete => hasAdOnMiniGameComplete;
    public bool HasAdOnStepComplete => hasAdOnStepComplete;

    // Automatic quality tuning; the interval counts frames.
    [TamselConfig("IsOptimizationEnabled")] public bool isOptimizationEnabled = true;
    /// <summary>
    /// Being a count of frames, the interval stretches on a slow device: 300 frames pass in 5
    /// seconds at 60 frames a second, but in 10 at 30.
    /// </summary>
    [TamselConfig("QualityUpdateInterval")] public int qualityUpdateInterval = 300;
    [TamselConfig("LowFPSThreshold")] public int lowFPSThreshold = 45;
    /// <summary>
    /// Also frames rather than time: 250 take about 4 seconds at 60 frames a second and about 8 at
    /// 30.
    /// </summary>
    [TamselConfig("LowFPSFramesToIgnoreAtStart")] public int lowFPSFramesToIgnoreAtStart = 250;

    public bool IsOptimizationEnabled => isOptimizationEnabled;
    public int QualityUpdateInterval => qualityUpdateInterval;
    public int LowFPSThreshold => lowFPSThreshold;
    public int LowFPSFramesToIgnoreAtStart => lowFPSFramesToIgnoreAtStart;

    // The no-internet gate.
    [TamselConfig("CanPlayWithNoInternet")] public bool canPlayWithNoInternet;
    [TamselConfig("LevelsBeforeNoInternetPopup")] public int levelsBeforeNoInternetPopup = 1;

    public bool CanPlayWithNoInternet => canPlayWithNoInternet;
    public int LevelsBeforeNoInternetPopup => levelsBeforeNoInternetPopup;
}
