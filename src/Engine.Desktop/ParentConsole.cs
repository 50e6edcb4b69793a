using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so that starting it from the desktop opens no console beside it. Started from a
/// terminal, it writes to that terminal, so that help, the version and the reason it cannot start show where they were asked
/// for, and Ctrl+C there reaches it.
/// </summary>
public static partial class ParentConsole
{
    private const uint ParentProcess = uint.MaxValue;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint UnknownFileType = 0;

    /// <summary>Joins the console of the program that started the game, unless its output already goes somewhere.</summary>
    public static void Join()
    {
        if (OperatingSystem.IsWindows() && !GoesSomewhere(StandardOutput) && !GoesSomewhere(StandardError))
            _ = AttachConsole(ParentProcess);
    }

    // A file, a pipe or a console that the game was handed when it started. Joining a console would take their place.
    private static bool GoesSomewhere(int stream) => GetFileType(GetStdHandle(stream)) != UnknownFileType;

    [LibraryImport("kernel32.dll")]
    private static partial int AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint file);
}
