namespace Engine;

/// <summary>The phone systems that settings tell apart.</summary>
public enum RuntimePlatform
{
    Android,
    IOS,
}

/// <summary>The application's identity, and its pausing and quitting.</summary>
public static class Application
{
    public const string ProductName = "Vantor";
    public const string Identifier = "com.tamselgames.vantor";

    private const int DefaultFrameRate = 60;

    private static readonly HashSet<object> PauseReasons = [];
    private static bool isAnnouncing;

    static Application() => HostState.OnReset(() =>
    {
        PauseReasons.Clear();
        (IsPaused, IsRunning, IsQuitRequested, IsDebug, TargetFrameRate) = (false, false, false, false, DefaultFrameRate);
        (PauseChanged, Quitting) = (null, null);
    });

    /// <summary>Raised after the components have heard of a pause or a resume.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised once, after the components have heard of the quit and before the scenes are destroyed.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The host behaves as a phone does, and says so.</summary>
    public static RuntimePlatform Platform => RuntimePlatform.Android;

    /// <summary>Whether the developer tools are switched on.</summary>
    public static bool IsDebug { get; set; }

    /// <summary>The most frames a second that a window runs; 0 or less for no limit.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>True from the host's start until it quits.</summary>
    public static bool IsRunning { get; internal set; }

    /// <summary>True while there is any reason to pause; see <see cref="SetPaused" />.</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Gives or withdraws one reason to pause, such as lost focus or an ad. The game runs while there is none.</summary>
    public static void SetPaused(object reason, bool paused)
    {
        _ = paused ? PauseReasons.Add(reason) : PauseReasons.Remove(reason);
        if (isAnnouncing)
            return;

        // A listener may pause or resume in turn; that is announced when everyone has heard the first change.
        isAnnouncing = true;
        while (IsPaused != PauseReasons.Count > 0)
        {
            IsPaused = !IsPaused;
            Callbacks.Pause.Run();
            Guard.Raise(PauseChanged, IsPaused);
            if (IsPaused)
                Preferences.Save();
        }

        isAnnouncing = false;
    }

    /// <summary>Whether the element takes part in this frame: during a pause only the system layer does.</summary>
    public static bool IsAwake(SceneElement element) => !IsPaused || element.Owner.Scene == Scenes.System;

    internal static void AnnounceQuit()
    {
        SetPaused(nameof(Quitting), true);
        Callbacks.Quit.Run();
        Guard.Raise(Quitting);
        IsRunning = false;
    }
}
