using Orlet;
using TamselGames.Framework.Injection;
using TamselGames.Framework.TamselOrlet.Privacy;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>
/// Connects the backend client library to the framework, holds the login flags, and can rebuild the backend services.
/// </summary>
public class OrletHandler(DiContainer container) : ITickable, IDisposable
{
    /// <summary>Raised to restart the app from its first scene.</summary>
    public event Action? RestartFromSplashScreenAction;

    /// <summary>Raised by <see cref="Reload"/> with the new session, for whoever else has built on the one before.</summary>
    public event Action<ISessionAdapter>? SessionReplaced;

    public bool IsLoginInProgress { get; private set; }

    /// <summary>The last login attempt succeeded, whether or not another is running.</summary>
    public bool IsSessionLoggedIn { get; private set; }

    public bool IsLoggedIn => IsSessionLoggedIn && !IsLoginInProgress;

    public virtual void Init() => Orlet.Application.Initialize();

    public virtual void Tick() => Orlet.Application.Update();

    public virtual void OnApplicationPaused(bool paused)
    {
        if (paused)
            Orlet.Application.Suspend();
        else
            Orlet.Application.Activate();
    }

    public void SetIsLoginInProgress(bool value) => IsLoginInProgress = value;

    public void SetIsLoggedIn(bool value) => IsSessionLoggedIn = value;

    public void RestartFromSplashScreen() => RestartFromSplashScreenAction?.Invoke();

    /// <summary>Disposes the session and the services that stand on it.</summary>
    public void CleanUp()
    {
        Log.Error("Orlet handle clean up.");
        (IsLoginInProgress, IsSessionLoggedIn) = (false, false);
        container.TryResolve<OrletAssetsService>()?.Dispose();
        container.TryResolve<OrletAppConfiguration>()?.Dispose();
        container.TryResolve<OrletLiveOpsCalendar>()?.Dispose();
        container.TryResolve<OrletPlayerCommService>()?.Dispose();
        container.TryResolve<ISessionProvider>()?.Dispose();
        container.TryResolve<OrletStorageService>()?.Dispose();
    }

    /// <summary>Cleans up, logs in on a new session and starts the services again. Returns at once.</summary>
    public void Reload() => ReloadAsync().Forget();

    public virtual void Dispose() { }

    private async Task ReloadAsync()
    {
        Log.Error("Orlet handle reload.");
        CleanUp();

        var sessions = container.Resolve<ISessionProvider>();
        var firstLogin = sessions.Init();
        sessions.StartLogin();
        await firstLogin;

        container.TryResolve<OrletAnalyticsService>()?.MoveToCurrentSession();
        SessionReplaced?.Invoke(sessions.Get());
        container.TryResolve<OrletAssetsService>()?.Init().Forget();
        container.TryResolve<OrletAppConfiguration>()?.Init().Forget();
        container.TryResolve<OrletLiveOpsCalendar>()?.Init().Forget();
        container.TryResolve<OrletPlayerCommService>()?.Init().Forget();
        container.TryResolve<IPrivacyService>()?.InitializeAsync().Forget();
        container.TryResolve<OrletStorageService>()?.Init().Forget();
    }
}
