/*
 * Holds the values for analytics, the backend, the build, notifications and the rating prompt.
 * SettingsAsset.Load creates an instance, so the initial values stand first, then lays the shared
 * file over them and the local file last; where both name a field, the local value wins. The
 * instance fields are what is stored, and the getters are a read-only view of them.
 */
using TamselGames.Framework.Analytics.Settings.Keys;
using TamselGames.Framework.Common;
using TamselGames.Framework.Config.Attributes;
using TamselGames.Framework.Settings.Attributes;
using GeneralRules = TamselGames.Framework.Validation.Attributes;

namespace TamselGames.Framework.Settings;

/// <summary>
/// The tunable values of the game and the framework, read from the settings asset at every start-up. Remote configuration may
/// overwrite the fields that carry a <see cref="TamselConfigAttribute"/>; everything else only reads.
/// </summary>
public sealed partial class TamselFrameworkSettings
{
    // Analytics.
    [Secret, TamselRequired] public GameAnalyticsKeys GameAnalyticsKeys = new();
    /// <summary>
    /// A list is compared and stored as a whole: one changed entry makes Save write the entire
    /// list, and a loaded list replaces this one instead of adding to it.
    /// </summary>
    public List<UserPropertyData> DefaultUserProperties = [];
    public List<ReachLevelEvent>? ReachLevelEvents;
    public List<ReachDayEvent>? ReachDayEvents;
    [TamselConfig("shouldShowTracking")] public bool shouldShowTracking = true;

    public bool ShouldShowTracking => shouldShowTracking;

    // The backend.
    [GeneralRules.TamselRequiredString] internal string? clientId = null;
    [Secret, GeneralRules.TamselRequiredString] internal string? clientSecret = null;
    [Secret, GeneralRules.TamselRequiredString] internal string? serverSecret = null;
    [TamselConfig("hasOrletConfiguration")] public bool hasOrletConfiguration = true;
    [TamselConfig("hasOrletLiveOpsCalendar")] public bool hasOrletLiveOpsCalendar;
    public List<ConfigDetails> DebugOverrideValues = [];

    public string? ClientId => clientId;
    public string? ClientSecret => clientSecret;
    public string? ServerSecret => serverSecret;
    public bool HasOrletConfiguration => hasOrletConfiguration;
    public bool HasOrletLiveOpsCalendar => hasOrletLiveOpsCalendar;

    // The application and its build.
    [TamselConfig("latestAppVersion")] public string latestAppVersion = "0.0.0";
    /// <summary>
    /// SettingsValidator treats this member as exempt because it carries TamseliOS, although it is
    /// also marked as required.
    /// </summary>
    [TamselRequiredString, TamseliOS] public string? AppleStoreId;
    public string gradleVersion = "";
    public List<string>? alternateIconPaths;
    public List<string>? alternateIconNames;
    /// <summary>
    /// The settings file holds the name of the level, not its number, so renaming an enum member
    /// breaks files that use it.
    /// </summary>
    public TamselLogLevel LogLevel = TamselLogLevel.DEBUG;

    public string LatestAppVersion => latestAppVersion;
    /// <summary>
    /// Trims on reading only, so the field and the saved file keep the text as typed. A null stays
    /// null.
    /// </summary>
    public string? GradleVersion => gradleVersion?.Trim();
    public List<string>? AlternateIconPaths => alternateIconPaths;
    /// <summary>
    /// Returns the names, not the paths, and as the live list: what a caller adds to it changes the
    /// settings.
    /// </summary>
    public List<string>? AlternateIcons => alternateIconNames;

    // Notifications.
    [TamselConfig("AuthorizationType")] public AuthorizationTypeEnum authorizationType = AuthorizationTypeEnum.AutoWithSession;
    [TamselConfig("SessionCountToAuthorize")] public int sessionCountToAuthorize = 2;
    public bool registerForRemoteNotifications;

    public AuthorizationTypeEnum AuthorizationType => authorizationType;
    public int SessionCountToAuthorize => sessionCountToAuthorize;
    public bool RegisterForRemoteNotifications => registerForRemoteNotifications;

    // The rating prompt.
    [TamselConfig("FirstRatingThreshold")] public int firstRatingThreshold = 1;
    [TamselConfig("AppRaterPostponeCooldownInSeconds")] public int appRaterPostponeCooldownInSeconds = 300;
    [TamselConfig("AppRaterMinimumNumberOfGamesPlayed")] public int appRaterMinimumNumberOfGamesPlayed = 5;
    [TamselConfig("IsAppRaterEnabled")] public bool isAppRaterEnabled = true;

    public int FirstRatingThreshold => firstRatingThreshold;
    public int AppRaterPostponeCooldownInSeconds => appRaterPostponeCooldownInSeconds;
    public int AppRaterMinimumNumberOfGamesPlayed => appRaterMinimumNumberOfGamesPlayed;
    public bool IsAppRaterEnabled => isAppRaterEnabled;

    /// <summary>
    /// Has no field behind it, so the settings file can neither hold nor change this colour.
    /// </summary>
    public Color LoadingScreenBackground => new(0.14f, 0.13f, 0.13f, 1);

    /// <summary>
    /// Takes both the level indexes and the ids from the remote data, while the private overload
    /// for key sheets keeps the indexes already set. Null data or a missing list leaves the current
    /// events alone; an empty list clears them.
    /// </summary>
    public void SetReachLevelEvents(ReachLevelEventsData? data)
    {
        if (data?.reachLevelEventData is not null)
            ReachLevelEvents = data.GetReachLevelData();
    }
}
