using Engine.Audio;
using Engine.Input;
using Engine.Triggers;
using Engine.Tweens;

namespace Engine;

/// <summary>The host cannot start, for a reason that the message tells the player in one line.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The full path of the data folder, when the reason is that another copy of the game holds it.</summary>
    public string? HeldFolder { get; init; }
}

/// <summary>Owns the data folder and runs the frames. Disposing of it quits the game in order. A process holds one at a time.</summary>
public class EngineHost : IDisposable
{
    private readonly MainThreadContext context = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly IDisposable folderLock;
    private bool isDisposed;

    /// <exception cref="LaunchException">The data folder cannot be used.</exception>
    public EngineHost(string dataFolder, TimeProvider clock, int seed)
    {
        if (Application.IsRunning)
            throw new InvalidOperationException("Another host is still running in this process.");

        folderLock = DataFolder.Open(dataFolder);
        SynchronizationContext.SetSynchronizationContext(context);
        Application.IsRunning = true;
        Time.Clock = clock;
        Rng.Shared.Seed(seed);
        Rng.Cosmetic.Seed(~seed);

        var logFile = new Journal("logs/latest.log", startAfresh: true);
        Log.Written += entry => logFile.Append(FormattableString.Invariant($"{clock.GetLocalNow():HH:mm:ss.fff} {entry}"));
    }

    /// <summary>Called between the late update and the end of every frame; a host without a picture has none.</summary>
    public Action? Draw { get; set; }

    /// <summary>Runs one frame. During a pause only the system layer takes part in it.</summary>
    public void RunFrame(float realSeconds)
    {
        SynchronizationContext.SetSynchronizationContext(context);
        Time.BeginFrame(realSeconds);
        AudioMixer.RunFrame(realSeconds);
        if (!Application.IsPaused)
            Scenes.RunNextOperation();

        while (Time.NextPhysicsStep())
        {
            Callbacks.RunPhase(Callbacks.PhysicsStep);
            TriggerWorld.Step();
        }

        InputFeed.Deliver();
        Callbacks.RunPhase(Callbacks.Update);
        Callbacks.RunPhase(Callbacks.Animate);
        Vicinity.Update();
        Tweener.Update();
        ResumeWaits(WaitPoint.Update);
        context.RunPosted();
        Callbacks.RunPhase(Callbacks.LateUpdate);
        Draw?.Invoke();
        ResumeWaits(WaitPoint.EndOfFrame);
        Destruction.RunDue();

        // These lists rarely run, and would hold on to every destroyed scene until they do.
        Callbacks.Pause.Settle();
        Callbacks.Quit.Settle();
    }

    /// <summary>Pauses and then quits, as a phone does.</summary>
    public virtual void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        Application.AnnounceQuit();
        Scenes.DestroyEverything();
        Background.Settle();
        Preferences.Save();
        Journal.FlushAll();
        HostState.Reset();
        folderLock.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private static void ResumeWaits(WaitPoint point)
    {
        Routines.Resume(point);
        Tasks.Resume(point);
    }
}
