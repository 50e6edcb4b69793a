using Platform.Device;

namespace Platform.Browser;

/// <summary>Hands an address to the desktop's default browser, as one argument and never through a shell.</summary>
public sealed class DesktopBrowser : IBrowser
{
    public void Open(Uri address)
    {
        var started = OperatingSystem.IsWindows()
            ? Programs.TryStart("rundll32.exe", "url.dll,FileProtocolHandler", address.AbsoluteUri)
            : Programs.TryStart(OperatingSystem.IsMacOS() ? "open" : "xdg-open", address.AbsoluteUri);
        if (!started)
            Log.Warning($"No browser was found to open {address.GetLeftPart(UriPartial.Path)}.");
    }
}
