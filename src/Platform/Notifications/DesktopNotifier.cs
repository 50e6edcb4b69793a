using Platform.Device;

namespace Platform.Notifications;

/// <summary>The desktop's own notifier. The texts travel as arguments of their own, never inside a command or a script.</summary>
public sealed class DesktopNotifier : INotifier
{
    private const string MacScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    public bool TryShow(string title, string text) => OperatingSystem.IsMacOS()
        ? Programs.TryStart("osascript", "-e", MacScript, "--", title, text)
        : Programs.TryStart("notify-send", "--app-name", Application.ProductName, "--", title, text);
}
