/*
 * Holds the ad ids, the SDK key and the pacing values, which are read through the getters.
 * SettingsAsset finds the fields by reflection, internal ones included, and uses the field name as
 * the key in the file, so a renamed field no longer matches its stored value. Save leaves out a
 * value equal to the built-in one, so a new initial value here also reaches settings that never
 * named the field.
 */
using TamselGames.Framework.Ads;
using TamselGames.Framework.Common;
using TamselGames.Framework.Config.Attributes;
using TamselGames.Framework.Settings.Attributes;
using GeneralRules = TamselGames.Framework.Validation.Attributes;

namespace TamselGames.Framework.Settings;

// Where ads come from and how often they may show.
public sealed partial class TamselFrameworkSettings
{
    // Header bidding, mediation and cross-promotion. A format with an empty id is not used.
    [GeneralRules.TamselRequiredString] internal TamselPlatformSpecificString? apsAppId = null;
    public AdUnitDetails apsSdkAdUnits = new();
    /// <summary>
    /// Secret makes Save write the key to the local file instead of the shared one. GeneralRules
    /// picks the attribute from Validation.Attributes, not the one used unqualified on
    /// GADApplicationIdentifier.
    /// </summary>
    [Secret, GeneralRules.TamselRequiredString] internal string? maxSdkKey;
    public AdUnitDetails maxSdkAdUnits = new();
    /// <summary>
    /// In the settings file this is maxAutoShowBanner, the field name, not the attribute's
    /// autoShowBanner. Two getters return it.
    /// </summary>
    [TamselConfig("autoShowBanner")] public bool maxAutoShowBanner = true;
    public List<TamselPlatformSpecificString> portfolioAdUnits = [];
    [TamselRequiredString] public TamselPlatformSpecificString? GADApplicationIdentifier;

    public TamselPlatformSpecificString? ApsAppId => apsAppId;
    public AdUnitDetails ApsSdkAdUnits => apsSdkAdUnits;
    public string? MaxSdkKey => maxSdkKey;
    public AdUnitDetails MaxSdkAdUnits => maxSdkAdUnits;
    public bool MaxAutoShowBanner => maxAutoShowBanner;
    public bool AutoShowBanner => maxAutoShowBanner;
    public List<TamselPlatformSpecificString> PortfolioAdUnits => portfolioAdUnits;

    // Pacing; times are in seconds.
    [TamselConfig("timeBeforeFirstInterstitial")] public float timeBeforeFirstInterstitial = 10;
    [TamselConfig("interstitialFrequency")] public float interstitialFrequency = 20;
    [TamselConfig("maxGameCountForInterstitial")] public int maxGameCountForInterstitial = 2;
    [TamselConfig("delayBetweenRewardedVideoAndInterstitial")] public float delayBetweenRewardedVideoAndInterstitial = 5;
    [TamselConfig("levelsBeforeFirstInterstitial")] public int levelsBeforeFirstInterstitial;
    [TamselConfig("isAdsEnabled")] public bool isAdsEnabled = true;
    [TamselConfig("mediationType")] public int mediationType;
    [TamselConfig("IsAudioResetEnabled")] public bool isAudioResetEnabled;

    /// <summary>
    /// The getters read their fields anew each time, so a remote change shows at the next read,
    /// while a copy kept by the caller goes stale.
    /// </summary>
    public float TimeBeforeFirstInterstitial => timeBeforeFirstInterstitial;
    public float InterstitialFrequency => interstitialFrequency;
    public int MaxGameCountForInterstitial => maxGameCountForInterstitial;
    public float DelayBetweenRewardedVideoAndInterstitial => delayBetweenRewardedVideoAndInterstitial;
    public int LevelsBeforeFirstInterstitial => levelsBeforeFirstInterstitial;
    public bool IsAdsEnabled => isAdsEnabled;
    public int MediationType => mediationType;
    public bool IsAudioResetEnabled => isAudioResetEnabled;
}
