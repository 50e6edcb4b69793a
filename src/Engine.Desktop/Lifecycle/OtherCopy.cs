using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>What a copy of the game does when it finds that another copy holds its data folder.</summary>
public static partial class OtherCopy
{
    /// <summary>How long the running copy has to take the request; it looks five times a second.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private const int AnyProcess = -1;
    private const uint InFrontWithInformationIcon = 0x10040;

    /// <summary>
    /// Asks the copy that holds the folder to bring its window to the front. When it does not answer, a Windows player, who
    /// may have started this copy from the desktop and has no terminal to read, is told <paramref name="refusal" /> in a box.
    /// </summary>
    public static void BringForward(string heldFolder, string refusal)
    {
        // Windows lets a program come to the front by itself only when the one in front allows it, as this newer one is.
        if (OperatingSystem.IsWindows())
            _ = AllowSetForegroundWindow(AnyProcess);

        if (!DataFolder.AskHolderToShow(heldFolder, Patience) && OperatingSystem.IsWindows())
            _ = MessageBoxW(0, refusal, Application.ProductName, InFrontWithInformationIcon);
    }

    [LibraryImport("user32.dll")]
    private static partial int AllowSetForegroundWindow(int processId);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint kind);
}
