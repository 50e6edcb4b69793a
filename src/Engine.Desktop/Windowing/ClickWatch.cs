using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Raylib keeps only a button's last state, so a tap whose press and release arrive in one poll leaves no trace. On X11, where
/// touchpads and on-screen pointers send such taps, the waiting events are looked through first.
/// </summary>
internal static unsafe partial class ClickWatch
{
    private const int ButtonPress = 4;
    private const uint LeftButton = 1;

    /// <summary>Whether the next poll will bring a press of the left button.</summary>
    public static bool IsPressWaiting()
    {
        var isWaiting = false;
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && CurrentDisplay() is var display and not 0)
            _ = SearchEvents(display, out _, &NotePress, &isWaiting);

        return isWaiting;
    }

    /// <summary>Accepts no event, so that all stay in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int NotePress(nint display, WindowEvent* waiting, bool* isPressWaiting)
    {
        *isPressWaiting |= waiting->Type == ButtonPress && waiting->Button == LeftButton;
        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int SearchEvents(
        nint display, out WindowEvent found, delegate* unmanaged<nint, WindowEvent*, bool*, int> accepts, bool* state);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct WindowEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(84)]
        public uint Button;
    }
}
