using System.Collections.Concurrent;

namespace TestSupport;

/// <summary>
/// A headless host that keeps its log for a test to read. Make it inside the test method, so that the frame loop and not the
/// test runner resumes what the test starts. Give two hosts in turn the same folder to test a restart.
/// </summary>
public sealed class TestHost : HeadlessHost
{
    private readonly TemporaryFolder? ownFolder;
    private readonly ConcurrentQueue<LogEntry> logs = [];

    public TestHost(TemporaryFolder? folder = null, VirtualClock? clock = null, int seed = 0)
        : this(folder ?? new TemporaryFolder(), folder is null, clock ?? new VirtualClock(), seed)
    {
    }

    private TestHost(TemporaryFolder folder, bool ownsFolder, VirtualClock clock, int seed)
        : base(folder.Path, clock, seed)
    {
        ownFolder = ownsFolder ? folder : null;
        Log.Written += logs.Enqueue;
    }

    public IReadOnlyCollection<LogEntry> Logs => logs;

    /// <summary>The warnings and errors so far.</summary>
    public List<string> Complaints => [.. logs.Where(entry => entry.Severity > LogSeverity.Info).Select(entry => entry.Message)];

    /// <summary>How many lines of the log hold this text.</summary>
    public int CountLogged(string text) => logs.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Puts a component on a new root object.</summary>
    public T Add<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>Builds a scene whose objects all exist before any callback runs.</summary>
    public Scene Load(Action build, string path = "Test") => Scenes.Load(new SceneDefinition(path, build));

    /// <summary>Pauses or resumes, as losing and regaining the focus does.</summary>
    public void SetPaused(bool paused) => Application.SetPaused(this, paused);

    /// <summary>Runs one frame and answers the exceptions that have escaped, instead of failing on them.</summary>
    public List<Exception> StepAndTakeEscaped()
    {
        RunFrame(FrameSeconds);
        List<Exception> taken = [.. Escaped];
        Escaped.Clear();
        return taken;
    }

    /// <inheritdoc />
    public override void Dispose()
    {
        using (ownFolder)
            base.Dispose();
    }
}
