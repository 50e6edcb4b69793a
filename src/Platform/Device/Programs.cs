using System.ComponentModel;
using System.Diagnostics;

namespace Platform.Device;

/// <summary>Starts the desktop's own helper programs.</summary>
internal static class Programs
{
    /// <summary>No shell is involved: each argument arrives as it is. False when there is no such program.</summary>
    public static bool TryStart(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { UseShellExecute = false });
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
