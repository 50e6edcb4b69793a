using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so that starting it from the desktop opens no console beside it. Started from a
/// terminal, it joins that terminal's console: help, the version and the reason it cannot start show where they were asked for,
/// and Ctrl+C there reaches it.
/// </summary>
public static partial class ParentConsole
{
    private const uint ParentProcess = uint.MaxValue;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint UnknownFileType = 0;

    /// <summary>Joins the console of the program that started the game, if it has one.</summary>
    public static void Join()
    {
        if (!OperatingSystem.IsWindows())
            return;

        var output = GetStdHandle(StandardOutput);
        var error = GetStdHandle(StandardError);
        if (AttachConsole(ParentProcess) == 0)
            return;

        // Joining can point the standard handles at the console. A file or pipe that the game was handed keeps its output.
        KeepIfGiven(StandardOutput, output);
        KeepIfGiven(StandardError, error);
    }

    private static void KeepIfGiven(int stream, nint handle)
    {
        if (GetFileType(handle) != UnknownFileType)
            _ = SetStdHandle(stream, handle);
    }

    [LibraryImport("kernel32.dll")]
    private static partial int AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    private static partial int SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint file);
}
