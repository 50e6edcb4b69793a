namespace TamselGames.Framework.Common;

/// <summary>The framework log, for services that have their logger injected.</summary>
public interface IDebugAdapter
{
    void Log(string tag, object message);

    void LogWarning(string tag, object message);

    void LogError(string tag, object message);
}

/// <summary>Writes to <see cref="TamselLog"/>.</summary>
public sealed class DebugAdapter : IDebugAdapter
{
    public void Log(string tag, object message) => TamselLog.Log(tag, $"{message}");

    public void LogWarning(string tag, object message) => TamselLog.LogW(tag, $"{message}");

    public void LogError(string tag, object message) => TamselLog.LogE(tag, $"{message}");
}
