using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Windows ends a session (a log-off, a shutdown, a restart) by asking every top-level window whether it may, and then telling
/// each that it does. Once a process has answered the telling it may be ended at once, so this hidden window, on a thread of its
/// own, holds its answer until the game has quit in order, saved and all.
/// </summary>
internal sealed unsafe partial class SessionWindow : IDisposable
{
    private const uint QueryEndSession = 0x0011;
    private const uint EndSession = 0x0016;
    private const uint Close = 0x0010;
    private const uint Destroy = 0x0002;
    private const int UserData = -21;
    private const string ClassName = "Vantor.SessionWindow";

    private readonly GCHandle request;
    private volatile nint handle;

    private SessionWindow(QuitRequest quit)
    {
        request = GCHandle.Alloc(quit);
        new Thread(Pump) { IsBackground = true, Name = "Session end" }.Start();
    }

    /// <summary>Starts listening on Windows; elsewhere the system asks with a signal.</summary>
    public static SessionWindow? Open(QuitRequest quit) => OperatingSystem.IsWindows() ? new SessionWindow(quit) : null;

    /// <inheritdoc />
    public void Dispose()
    {
        // The window is gone with the process; the handle to the request is freed only once the window cannot use it.
        if (handle != 0)
            _ = PostMessageW(handle, Close, 0, 0);
    }

    private void Pump()
    {
        var instance = GetModuleHandleW(null);
        fixed (char* name = ClassName)
        {
            var windowClass = new WindowClass
            {
                Size = (uint)sizeof(WindowClass),
                Procedure = &Answer,
                Instance = instance,
                ClassName = name,
            };

            // A host started again in the same process finds the class already there.
            _ = RegisterClassExW(&windowClass);
            handle = CreateWindowExW(0, name, null, 0, 0, 0, 0, 0, 0, 0, instance, 0);
        }

        if (handle == 0)
        {
            request.Free();
            return;
        }

        _ = SetWindowLongPtrW(handle, UserData, GCHandle.ToIntPtr(request));
        Message message;
        while (GetMessageW(&message, 0, 0, 0) > 0)
            _ = DispatchMessageW(&message);

        request.Free();
    }

    [UnmanagedCallersOnly]
    private static nint Answer(nint window, uint message, nuint isEnding, nint details)
    {
        switch (message)
        {
            case QueryEndSession:
                return 1;
            case EndSession when isEnding != 0 && GetWindowLongPtrW(window, UserData) is var quit and not 0:
                ((QuitRequest)GCHandle.FromIntPtr(quit).Target!).MakeAndWait("the session ends");
                return 0;
            case Destroy:
                PostQuitMessage(0);
                return 0;
            default:
                return DefWindowProcW(window, message, isEnding, details);
        }
    }

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint GetModuleHandleW(string? name);

    [LibraryImport("user32.dll")]
    private static partial ushort RegisterClassExW(WindowClass* windowClass);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateWindowExW(
        uint extendedStyle, char* className, string? title, uint style, int x, int y, int width, int height, nint parent,
        nint menu, nint instance, nint parameter);

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint GetWindowLongPtrW(nint window, int index);

    [LibraryImport("user32.dll")]
    private static partial int GetMessageW(Message* message, nint window, uint first, uint last);

    [LibraryImport("user32.dll")]
    private static partial nint DispatchMessageW(Message* message);

    [LibraryImport("user32.dll")]
    private static partial nint DefWindowProcW(nint window, uint message, nuint first, nint second);

    [LibraryImport("user32.dll")]
    private static partial int PostMessageW(nint window, uint message, nuint first, nint second);

    [LibraryImport("user32.dll")]
    private static partial void PostQuitMessage(int exitCode);

    [StructLayout(LayoutKind.Sequential)]
    private struct WindowClass
    {
        public uint Size;
        public uint Style;
        public delegate* unmanaged<nint, uint, nuint, nint, nint> Procedure;
        public int ClassExtra;
        public int WindowExtra;
        public nint Instance;
        public nint Icon;
        public nint Cursor;
        public nint Background;
        public char* MenuName;
        public char* ClassName;
        public nint SmallIcon;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Message
    {
        public nint Window;
        public uint Id;
        public nuint First;
        public nint Second;
        public uint Time;
        public int X;
        public int Y;
        public uint Private;
    }
}
