using TamselGames.Utilities;

namespace TamselGames.ApplicationSystem;

/// <summary>Turns the application's pause and quit into static events, for classes that are not components.</summary>
public sealed class ApplicationTracker : SingletonMonobehavior<ApplicationTracker>
{
    private const int AheadOfEverything = -24100;

    static ApplicationTracker() => HostState.OnReset(() => (OnPause, OnQuit, IsQuitting) = (null, null, false));

    /// <summary>Raised on every pause, never on a resume.</summary>
    public static new event Action? OnPause;

    /// <summary>Raised once; its subscribers are then dropped.</summary>
    public static new event Action? OnQuit;

    public static bool IsQuitting { get; private set; }

    public static bool IsPlaying => Application.IsRunning;

    public override int Priority => AheadOfEverything;

    /// <summary>Runs once, before the first scene loads.</summary>
    public static void Initialize() => Instantiate(dontDestroyOnLoad: true);

    public static void RaiseOnQuit()
    {
        IsQuitting = true;
        Guard.Raise(OnQuit);
        OnQuit = null;
    }

    protected override void Init()
    {
        Application.Quitting += RaiseOnQuit;
        Application.PauseChanged += RaiseOnPause;
    }

    protected override void DeInit()
    {
        RaiseOnQuit();
        Application.Quitting -= RaiseOnQuit;
        Application.PauseChanged -= RaiseOnPause;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying && !IsQuitting)
            RaiseOnQuit();
    }

    private static void RaiseOnPause(bool paused)
    {
        if (paused)
            Guard.Raise(OnPause);
    }
}
