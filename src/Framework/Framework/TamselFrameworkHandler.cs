using System.Reactive.Disposables;
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;
using TamselGames.Framework.Common.Utils;
using TamselGames.Framework.DeepLink;
using TamselGames.Framework.Injection;
using TamselGames.Framework.Notification;
using TamselGames.Framework.Popups;
using TamselGames.Framework.Rating;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework;

/// <summary>The framework's root object: it holds the services, starts them in order and outlives every scene.</summary>
public sealed partial class TamselFrameworkHandler : Component, IInjectable
{
    private readonly CompositeDisposable _disposables = [];
    private bool _gameLoadCompleted;
    private bool _isRestarting;

    public event Action? OnBeforeRestart;

    public event Action<bool>? OnApplicationPaused;

    /// <summary>Last of all, so that the game has scheduled its notifications by the time the handler hears of a pause.</summary>
    public override int Priority => int.MaxValue;

    /// <summary>How far the start-up has come, from 0 to 1.</summary>
    public Progress<float> LoadingProgress { get; } = new();

    public IProgress<float> progressReport => LoadingProgress;

    public bool IsInitialized { get; private set; }

    // The container injects these before the component is created.
    public DiContainer Container { get; private set; } = null!;
    public TamselFrameworkSettings FrameworkSettings { get; private set; } = null!;
    public RatingService RatingService { get; private set; } = null!;
    public NotificationService NotificationService { get; private set; } = null!;
    public DeepLinkService DeepLinkService { get; private set; } = null!;
    public TamselAnalytics AnalyticsService { get; private set; } = null!;
    public TamselPopupHandler PopupHandler { get; private set; } = null!;

    public void Construct(DiContainer container)
    {
        Container = container;
        FrameworkSettings = container.Resolve<TamselFrameworkSettings>();
        RatingService = container.Resolve<RatingService>();
        NotificationService = Own<NotificationService>();
        ConstructBackend();
        DeepLinkService = Own<DeepLinkService>();
        AnalyticsService = container.Resolve<TamselAnalytics>();
        PopupHandler = container.Resolve<TamselPopupHandler>();
    }

    public void GameLoadCompleted() => _gameLoadCompleted = true;

    public bool IsVersionUpToDate() =>
        TamselVersionUtils.CompareVersions(FrameworkSettings.LatestAppVersion, Application.Version) <= 0;

    /// <summary>Loads the first scene again, which makes a new handler and starts the framework afresh.</summary>
    public void Restart()
    {
        if (_isRestarting)
            return;

        _isRestarting = true;
        AdsService?.Dispose();
        Guard.Raise(OnBeforeRestart);
        Owner.Destroy();
    }

    public void OnApplicationPauseCustom(bool pause)
    {
        Guard.Raise(OnApplicationPaused, pause);
        AnalyticsService.OnApplicationPaused(pause);
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        TamselLog.SetLogLevel(FrameworkSettings.LogLevel);
        TamselFramework.frameworkHandler = this;
        OrletHandler.RestartFromSplashScreenAction += Restart;
    }

    protected override void OnStart() => StartUp().Forget();

    // The container's own scene goes with the loading screen, so its ticking objects are ticked from here.
    protected override void OnUpdate() => Container.Tick();

    protected override void OnPause(bool paused)
    {
        OnApplicationPauseCustom(paused);
        AdsService?.OnApplicationPaused(paused);
        OrletHandler.OnApplicationPaused(paused);
        NotificationService.OnApplicationFocus(!paused);
    }

    protected override void OnDestroy()
    {
        _disposables.Dispose();

        // Only now: a first scene that still found this handler alive would make no new one.
        if (_isRestarting)
            Scenes.ReplaceAllAsync(Scenes.Catalogue[0].Path);
    }

    /// <summary>Resolves a service that is disposed of with the handler.</summary>
    private T Own<T>() where T : class, IDisposable
    {
        var service = Container.Resolve<T>();
        _disposables.Add(service);
        return service;
    }
}
