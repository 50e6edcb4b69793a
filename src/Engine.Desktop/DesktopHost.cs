using System.Runtime.InteropServices;
using Engine.Desktop.Audio;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The host that a player uses: a window, the mouse and keys, loudspeakers and the real clock.</summary>
public sealed class DesktopHost : EngineHost
{
    private readonly Window window;
    private readonly FrameRenderer renderer;
    private readonly WindowInput input;
    private readonly Speakers? speakers;
    private readonly PosixSignalRegistration[] signals;
    private volatile bool isClosing;

    /// <summary>Opens the window, fitted to the monitor unless a size is given.</summary>
    /// <exception cref="LaunchException">The data folder cannot be used.</exception>
    public DesktopHost(string dataFolder, WindowSize? size = null)
        : base(dataFolder, TimeProvider.System, seed: Environment.TickCount)
    {
        window = new Window(waitsForMonitor: true);
        renderer = new FrameRenderer();
        input = new WindowInput(window);
        speakers = Speakers.Open();
        signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGHUP)];
        Draw = Present;

        window.Show(size);
        Poll();
        FollowWindow();
        Log.Info($"{Application.ProductName} {Application.Version} draws with {Gl.RendererName}");
    }

    /// <summary>Paints the picture that the title bar and the task bar show.</summary>
    public void SetIcon(Texture icon) => window.SetIcon(icon);

    /// <summary>Puts a text on the desktop's clipboard.</summary>
    public void CopyToClipboard(string text) => Raylib.SetClipboardText(text);

    /// <summary>Runs frames until the window is closed, a signal arrives or the game asks to quit.</summary>
    public void Run()
    {
        var pacer = new FramePacer(Poll);
        while (!isClosing && !Application.IsQuitRequested)
        {
            var seconds = pacer.WaitForFrame();
            FollowWindow();
            RunFrame(seconds);
        }
    }

    /// <inheritdoc />
    public override void Dispose()
    {
        speakers?.Dispose();
        base.Dispose();
        renderer.Dispose();
        window.Dispose();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    private PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = isClosing = true);

    private void Poll()
    {
        input.Poll();
        if (Raylib.WindowShouldClose())
            isClosing = true;
    }

    private void FollowWindow()
    {
        if (!window.IsMinimised)
        {
            Screen.Resize(window.Viewport.Width, window.Viewport.Height);
            Screen.WindowSize = new Vector2(window.Size.Width, window.Size.Height);
        }

        Application.SetPaused(window, window.IsMinimised || !window.HasFocus);
    }

    private void Present()
    {
        if (!window.IsMinimised)
            window.Present(renderer.Draw());
    }
}
