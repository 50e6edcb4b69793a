using System.Runtime.InteropServices;
using Engine.Desktop.Audio;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The host that a player uses: a window, the mouse and keys, loudspeakers and the real clock.</summary>
public sealed class DesktopHost : EngineHost
{
    /// <summary>Seconds between looks for a request from another copy; a copy that asks waits for some seconds.</summary>
    private const float CopyLookInterval = 0.2f;

    private readonly Window window;
    private readonly FrameRenderer renderer;
    private readonly WindowInput input;
    private readonly Task<Speakers?> speakersOpening;
    private readonly QuitRequest quit = new();
    private readonly PosixSignalRegistration[] signals;
    private readonly SessionWindow? session;
    private Speakers? speakers;
    private bool hasConnectedSpeakers;
    private IReadOnlyList<Texture>? icon;
    private float sinceLookedForCopies;

    /// <summary>Opens the window, fitted to the monitor unless a size is given.</summary>
    /// <exception cref="LaunchException">The data folder cannot be used.</exception>
    public DesktopHost(string dataFolder, WindowSize? size = null)
        : base(dataFolder, TimeProvider.System, seed: Environment.TickCount)
    {
        window = new Window(waitsForMonitor: true);
        speakersOpening = Speakers.OpenAhead();
        renderer = new FrameRenderer(pacesTheStart: true);
        input = new WindowInput(window);
        signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGHUP)];
        session = SessionWindow.Open(quit);
        Draw = Present;

        window.Show(size);
        Poll();
        FollowWindow();
        Log.Info($"{Application.ProductName} {Application.Version} draws with {Gl.RendererName}");
    }

    /// <summary>
    /// Gives the title bar and the task bar their picture, from pictures of several sizes, once the first frame is shown: they
    /// are painted on other threads, which the first frame need not wait for.
    /// </summary>
    public void SetIcon(IReadOnlyList<Texture> sizes) => icon = sizes;

    /// <summary>Puts a text on the desktop's clipboard.</summary>
    public void CopyToClipboard(string text) => Raylib.SetClipboardText(text);

    /// <summary>Runs frames until the window is closed, a signal arrives or the game asks to quit.</summary>
    public void Run()
    {
        var pacer = new FramePacer(Poll);
        while (quit.Reason is null && !Application.IsQuitRequested)
        {
            var seconds = pacer.WaitForFrame();
            FollowWindow();
            AnswerOtherCopies(seconds);
            RunFrame(seconds);
        }

        Log.Info($"{Application.ProductName} quits: {quit.Reason ?? "the game asked"}.");
    }

    /// <inheritdoc />
    public override void Dispose()
    {
        try
        {
            // A device that is still opening as the game quits is left to the end of the process, which cannot wait for it.
            if (speakersOpening.IsCompleted)
                ConnectSpeakers();

            speakers?.Dispose();
            base.Dispose();
            renderer.Dispose();
            window.Dispose();
        }
        finally
        {
            quit.MarkCarriedOut();
            session?.Dispose();
            Array.ForEach(signals, signal => signal.Dispose());
        }
    }

    private PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        var why = $"{signal} arrived";

        // On Windows these stand for the closing of the console and for a shutdown, and the process is ended once they return.
        if (OperatingSystem.IsWindows() && signal != PosixSignal.SIGINT)
            quit.MakeAndWait(why);
        else
            quit.Make(why);
    });

    private void Poll()
    {
        input.Poll();
        if (Raylib.WindowShouldClose())
            quit.Make("its window was closed");
    }

    /// <summary>A copy of the game started while this one runs asks it to come forward, and then ends.</summary>
    private void AnswerOtherCopies(float seconds)
    {
        if ((sinceLookedForCopies += seconds) < CopyLookInterval)
            return;

        sinceLookedForCopies = 0;
        _ = DataFolder.AnswerShowRequest(() =>
        {
            Log.Info("Another copy of the game was started, so this one comes to the front.");
            window.BringForward();
        });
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

    /// <summary>
    /// Shows the frame. The icon, painted on other threads, is given and the speakers, opened on a thread of their own, are
    /// connected once the first one is shown; the music is made after it.
    /// </summary>
    private void Present()
    {
        if (!window.IsMinimised)
            window.Present(renderer.Draw);

        GiveIcon();
        ConnectSpeakers();
    }

    private void GiveIcon()
    {
        if (icon is not null)
            window.SetIcon(icon);

        icon = null;
    }

    private void ConnectSpeakers()
    {
        if (!hasConnectedSpeakers)
            (speakers, hasConnectedSpeakers) = (Speakers.Connect(speakersOpening), true);
    }
}
