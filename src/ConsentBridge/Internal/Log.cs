/*
 * Tags the bridge's messages and hands them to the engine's log, where warnings and errors pass
 * even when IsEnabled is off.
 */
namespace Kavrin.Orlet.TcfConsent.Internal;

/// <summary>The bridge's log. Its switch silences the plain lines only.</summary>
public static class Log
{
    public const string Tag = "OrletConsentSDK";

    /// <summary>
    /// The switch is static and outlives a session, so a host reset turns it on again.
    /// </summary>
    static Log() => HostState.OnReset(() => IsEnabled = true);

    public static bool IsEnabled { get; set; } = true;

    public static void Info(string message, Exception? exception = null)
    {
        if (IsEnabled)
            Write(Engine.Log.Info, message, exception);
    }

    public static void Warn(string message, Exception? exception = null) => Write(Engine.Log.Warning, message, exception);

    public static void Error(string message, Exception? exception = null) => Write(Engine.Log.Error, message, exception);

    private static void Write(Action<string> log, string message, Exception? exception)
    {
        // The message goes first, so that the exception follows the line that explains it.
        log($"[{Tag}]: {message}");
        if (exception is not null)
            Engine.Log.Exception(exception);
    }
}
