/*
 * Declares what a caller can report about crashes: user id, custom keys, messages and exceptions.
 */
namespace Platform.Analytics;

/// <summary>A crash-reporting service.</summary>
public interface ICrashReportSdk
{
    bool IsCollectionEnabled { get; set; }

    void SetUserId(string id);

    void SetCustomKey(string key, string value);

    void Log(string message);

    void LogException(Exception exception);
}
