using Engine.Input;
using Platform.Dialogs;
using Playtest.Pilot;
using TamselGames.GameSystem;
using TamselGames.PopupSystem;
using TamselGames.SaveSystem;
using Vantor;

namespace Playtest.Driving;

/// <summary>The executable's game, headless on a virtual clock, and a player who knows it by sight and touch alone.</summary>
public sealed class GameDriver : IDisposable
{
    /// <summary>A player looks for a button a few times a second, not in every frame.</summary>
    private const int FramesPerGlance = 20;

    /// <summary>Some twenty levels' worth of game time.</summary>
    private const float LongestPlaySeconds = 15 * 60;

    private const float NextLevelSeconds = 5 * 60;

    private readonly TemporaryFolder? temporaryFolder;
    private LevelObserver? observer;
    private RunPilot pilot = null!;

    /// <summary>Launches the game, which then stands before its first frame.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        Options = options ?? new DriverOptions();
        var folder = Options.Launch.DataDirectory ?? (temporaryFolder = new TemporaryFolder()).Path;
        Host = new HeadlessHost(folder, Options.Clock ?? new VirtualClock(), Options.Seed);
        Touch = new TouchScript(RunFrame);
        Options.BeforeLaunch?.Invoke();
        Composition.Start(Options.Launch);
        if (Options.FromLevel is { } number)
            SaveService.Set(GameView.LevelNumberKey, number);
    }

    /// <summary>Raised before every frame that the driver runs.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised after every frame that the driver runs.</summary>
    public event Action? FrameEnded;

    public HeadlessHost Host { get; }

    public TouchScript Touch { get; }

    /// <summary>Change it between levels to play the next one in another way.</summary>
    public DriverOptions Options
    {
        get;
        set
        {
            field = value;
            pilot = new RunPilot(new PilotOptions(value.Style, value.Gate, value.Ads == AdChoice.Watch));
        }
    }

    private static bool IsRunning => GameView.State == GameState.Playing && !Application.IsPaused;

    /// <summary>Answers whatever stands between the player and the home menu.</summary>
    public void ReachHome() => PlayUntil(() => GameView.IsHome, startsLevels: false);

    /// <summary>Plays the coming level and its menus, up to the next home menu or the wait for a network.</summary>
    public LevelReport PlayLevel()
    {
        PlayUntil(() => GameView.IsHome || (IsRunning && GameView.Level is not null), startsLevels: false);
        var watched = observer = new LevelObserver(GameView.Level!);
        PlayUntil(() => watched.IsOver);
        observer = null;
        if (GameView.Panel<NoInternetPopup>() is null)
            ReachHome();
        return watched.Report;
    }

    public void PlayLevels(int count)
    {
        for (var level = 0; level < count; level++)
            PlayLevel();
    }

    /// <summary>From the home menu, watches the ad that makes the coming level a daily run.</summary>
    public void TakeDailyOffer()
    {
        ReachHome();
        Touch.Tap("Daily");
        Host.RunUntil(() => GameView.Panel<BasePopup>() is { IsVisible: true });
        if (MenuSense.NextButton(AdChoice.Watch) is not { } offer || !MenuSense.PlaysAnAd(offer))
            throw new InvalidOperationException("Today's run has already been played, or no ad is ready.");

        Touch.Tap(offer);
        PlayUntil(() => GameView.Level is { VantorLevel.DailyHoroscopeLevel: true }, startsLevels: false);
    }

    /// <summary>Plays on, as the options say, until the condition holds; it is looked at before every frame.</summary>
    /// <exception cref="TimeoutException">The game made no progress for a minute, or the seconds have run out.</exception>
    public void PlayUntil(Func<bool> condition, bool startsLevels = true, float seconds = LongestPlaySeconds)
    {
        var progress = new ProgressWatch(seconds);
        while (!condition())
        {
            progress.Check();
            pilot.Step();
            if (Time.FrameCount % FramesPerGlance != 0 || !TapSomething(startsLevels))
                RunFrame();
        }
    }

    /// <summary>Plays until the level number has gone up, with a second try or two if the level in hand is lost.</summary>
    public void ReachNextLevel()
    {
        var number = GameView.LevelNumber;
        PlayUntil(() => GameView.LevelNumber > number, seconds: NextLevelSeconds);
        ReachHome();
    }

    /// <summary>Runs frames in which the player does nothing.</summary>
    public void Wait(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            RunFrame();
    }

    /// <summary>Quits the game in order.</summary>
    public void Dispose()
    {
        using (temporaryFolder)
            Host.Dispose();
    }

    private bool TapSomething(bool startsLevels)
    {
        if (IsRunning && GameView.Panel<BasePopup>() is null && SystemDialogs.Current is null)
            return false;

        // Once a day the home menu offers the daily run by itself; that is taken only when asked for.
        var ads = GameView.State == GameState.Ready ? AdChoice.Refuse : Options.Ads;
        var button = GameView.IsHome ? (startsLevels ? GameView.PlaySurfaceButton() : null) : MenuSense.NextButton(ads);
        if (button is not null)
            Touch.Tap(button);
        return button is not null;
    }

    private void RunFrame()
    {
        FrameStarting?.Invoke();
        Host.Step();
        observer?.Look();
        FrameEnded?.Invoke();
    }
}
