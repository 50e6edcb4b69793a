using Engine.Input;

namespace Engine;

/// <summary>A host on a virtual clock: it runs frames when asked, as fast as it can, and the same way every time.</summary>
public class HeadlessHost : EngineHost
{
    /// <summary>The length of every frame.</summary>
    public const float FrameSeconds = 1f / 60;

    /// <summary>The same folder, clock and seed always give the same game.</summary>
    public HeadlessHost(string dataFolder, VirtualClock clock, int seed = 0)
        : base(dataFolder, clock, seed)
    {
        Clock = clock;
        Log.Written += entry =>
        {
            if (entry is { Severity: LogSeverity.Escaped, Exception: { } exception })
                Escaped.Add(exception);
        };
    }

    public VirtualClock Clock { get; }

    /// <summary>A scripted finger and keyboard.</summary>
    public TouchScript Touch => field ??= new TouchScript(() => Step());

    /// <summary>Exceptions that escaped to the engine and have not yet been reported.</summary>
    protected List<Exception> Escaped { get; } = [];

    /// <summary>Runs frames, and throws when an exception has escaped to the engine.</summary>
    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Background.Settle();
            Clock.Advance(TimeSpan.FromSeconds(secondsEach));
            RunFrame(secondsEach);
            ThrowIfEscaped();
        }
    }

    /// <summary>Runs the frames of that many seconds.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds.</summary>
    /// <exception cref="TimeoutException">It did not within that many seconds.</exception>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var deadline = Time.UnscaledNow + seconds; !condition(); Step())
        {
            if (Time.UnscaledNow > deadline)
                throw new TimeoutException($"Still waiting after {seconds} s for {description}");
        }
    }

    /// <summary>Runs frames until the task has ended, and throws what it throws.</summary>
    public void Await(Task task, float seconds = 30)
    {
        RunUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, float)" />
    public T Await<T>(Task<T> task, float seconds = 30)
    {
        RunUntil(() => task.IsCompleted, seconds);
        return task.GetAwaiter().GetResult();
    }

    /// <inheritdoc />
    public override void Dispose()
    {
        base.Dispose();
        ThrowIfEscaped();
    }

    private void ThrowIfEscaped()
    {
        if (Escaped.Count == 0)
            return;

        var failure = new AggregateException("An exception escaped to the engine.", Escaped);
        Escaped.Clear();
        throw failure;
    }
}
