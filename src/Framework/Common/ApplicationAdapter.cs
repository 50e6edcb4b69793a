using Platform.Browser;

namespace TamselGames.Framework.Common;

/// <summary>The engine's log, for a service that watches it.</summary>
public interface ILogMessageTracker
{
    event Action<LogEntry>? LogMessageReceived;
}

/// <summary>The application, for services that have it injected.</summary>
public interface IApplicationAdapter : ILogMessageTracker
{
    void Quit();

    void Quit(int exitCode);

    void OpenURL(string url);
}

/// <summary>Passes each call to the engine or the platform.</summary>
public sealed class ApplicationAdapter : IApplicationAdapter
{
    public event Action<LogEntry>? LogMessageReceived
    {
        add => Log.Written += value;
        remove => Log.Written -= value;
    }

    public void Quit() => Application.Quit();

    public void Quit(int exitCode)
    {
        Environment.ExitCode = exitCode;
        Quit();
    }

    public void OpenURL(string url) => Links.Open(url);
}
