using System.Runtime.CompilerServices;
using Platform.Device;
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;
using TamselGames.Framework.DeepLink;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework;

/// <summary>
/// The one door through which the game reaches everything outside itself. It owns no service: it forwards to those of the
/// handler, and while one is absent it warns and gives a neutral answer.
/// </summary>
public static partial class TamselFramework
{
    public const string TAG = "TamselFramework";
    public const string FirstOpenDateKey = FirstOpen.Key;

    private static TamselFrameworkSettings? _earlySettings;

    static TamselFramework() => HostState.OnReset(() =>
    {
        (frameworkHandler, _earlySettings) = (null, null);
        (OnApplicationPaused, OnBeforeRestart, OnImpressionTracked) = (null, null, null);
        ResetAds();
    });

    public static event Action<bool>? OnApplicationPaused;

    public static event Action? OnBeforeRestart;

    public static TamselFrameworkHandler? frameworkHandler { get; internal set; }

    /// <summary>
    /// The handler's settings. Before there is a handler, the settings that it will be given, so that what is read then is
    /// what the game plays with, and nothing written then is lost.
    /// </summary>
    public static TamselFrameworkSettings Settings => frameworkHandler?.FrameworkSettings ?? EarlySettings();

    /// <summary>The settings for a new handler: those read before it, if any, else a fresh copy of the asset.</summary>
    internal static TamselFrameworkSettings TakeSettingsForHandler()
    {
        var settings = _earlySettings ?? SettingsAsset.Load();
        _earlySettings = null;
        return settings;
    }

    private static TamselFrameworkSettings EarlySettings()
    {
        if (_earlySettings is null)
            TamselLog.Log(TAG, "Settings read before the framework has started: the asset is loaded for the handler now.");
        return _earlySettings ??= SettingsAsset.Load();
    }

    public static bool IsReady() => frameworkHandler.OrNull() is { IsInitialized: true };

    /// <summary>The game's signal that its scene has loaded.</summary>
    public static void GameLoadCompleted() => Handler()?.GameLoadCompleted();

    public static void Restart() => Handler()?.Restart();

    public static bool ReadyToShowRating(bool isPlayerHappy) =>
        frameworkHandler.OrNull()?.RatingService.OnReadyToShowRating(isPlayerHappy) ?? false;

    public static void ForceShowRating() => frameworkHandler?.RatingService.ForceShow();

    public static bool HasInternetReachability() => Handset.IsOnline;

    public static bool TryGetTimeAfterFirstOpen(out TimeSpan span) => FirstOpen.TryGetTimeSince(out span);

    /// <summary>0 in the first 24 hours after the first open; -1 when that moment is not known.</summary>
    public static int GetDayIndexAfterFirstOpen() => TryGetTimeAfterFirstOpen(out var span) ? FirstOpen.DayIndexOf(span) : -1;

    public static Action<DeepLinkData>? DeepLinkActivated() => Handler()?.DeepLinkService.DeepLinkAction;

    // This platform has one icon only.
    public static bool IsAlternateIconSupported() => false;

    public static string GetCurrentAlternateIcon() => "";

    public static List<string>? GetAvailableAlternateIcons() => null;

    public static void SetAlternateIcon(string iconName) =>
        TamselLog.Log(TAG, $"The icon {iconName} is not set: there is only one.");

    /// <summary>Relays the services' events to the game, once the start-up has ended.</summary>
    internal static void Init()
    {
        if (frameworkHandler is not { } handler)
            return;

        handler.OnBeforeRestart += () => OnBeforeRestart?.Invoke();
        if (handler.IsOutdated)
            return;

        if (handler.AdsService is { } ads)
            RelayEventsOf(ads);
        handler.AnalyticsService.OnImpressionTracked += impression => OnImpressionTracked?.Invoke(impression);
        handler.OnApplicationPaused += paused => OnApplicationPaused?.Invoke(paused);
    }

    private static TamselFrameworkHandler? Handler([CallerMemberName] string operation = "") =>
        WarnIfAbsent(frameworkHandler.OrNull(), operation);

    private static T? WarnIfAbsent<T>(T? service, string operation) where T : class
    {
        if (service is null)
            TamselLog.LogW(TAG, $"{operation} was called while its service is absent.");
        return service;
    }
}
