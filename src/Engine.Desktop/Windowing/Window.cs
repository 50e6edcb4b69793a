using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The native window and its OpenGL context. It is hidden until it is shown. A process has one at a time.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string ApiUnavailable = "65542";
    private const string VersionUnavailable = "65543";
    private const string FormatUnavailable = "65545";
    private const string SoftwareRenderer = "llvmpipe";

    private static readonly Color Bars = Color.Hex(0x0B0820);

    public Window(bool waitsForMonitor)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitIfOpeningFailed);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (waitsForMonitor ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(Screen.DefaultWidth, Screen.DefaultHeight, Application.ProductName);
        Raylib.SetTraceLogCallback(null);
        Raylib.SetExitKey(KeyboardKey.Null);

        // Raylib remembers the blend mode of an earlier window, and would not set the same one in this.
        Rlgl.SetBlendMode(BlendMode.Alpha);

        // In software, multisampling costs the steady frame rate, yet too little of it for the game to lower the quality, and
        // its buffers of four samples a pixel take main memory. A hidden window draws as a visible one does.
        if (Gl.RendererName.Contains(SoftwareRenderer, StringComparison.Ordinal))
            Quality.Levels[^1].SampleCount = 1;
    }

    public WindowSize Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public Viewport Viewport => Viewport.Inside(Size);

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>Where the mouse is, in viewport pixels from the bottom left; it may be outside.</summary>
    public Vector2 Mouse
    {
        get
        {
            var inPoints = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var share = Raylib.GetMousePosition() / Vector2.Max(inPoints, Vector2.One);
            return new Vector2(share.X * Size.Width - Viewport.X, (1 - share.Y) * Size.Height - Viewport.Y);
        }
    }

    /// <summary>Shows the window in the middle of its monitor, which it is fitted to unless a size is given.</summary>
    public void Show(WindowSize? wanted)
    {
        var index = Raylib.GetCurrentMonitor();
        var monitor = new WindowSize(Raylib.GetMonitorWidth(index), Raylib.GetMonitorHeight(index));
        var size = wanted ?? (monitor.Height > 0 ? WindowSize.Fitting(monitor) : Size);
        var corner = Raylib.GetMonitorPosition(index);
        Raylib.SetWindowMinSize(WindowSize.ShortestSide, WindowSize.ShortestSide);
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition(
            (int)corner.X + Math.Max(0, monitor.Width - size.Width) / 2,
            (int)corner.Y + Math.Max(0, monitor.Height - size.Height) / 2);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Shows the window again if it is minimised, in front of the others, with the keyboard's focus.</summary>
    public void BringForward()
    {
        if (IsMinimised)
            Raylib.RestoreWindow();

        Raylib.SetWindowFocused();
    }

    /// <summary>Gives the window its icon, of which the system picks the sizes that it shows.</summary>
    public void SetIcon(IReadOnlyList<Texture> sizes)
    {
        var pixels = sizes.Select(size =>
        {
            using var bitmap = size.Paint();
            return (bitmap.Width, bitmap.Height, Pixels: Unpremultiplied(bitmap.Picture));
        }).ToList();
        var handles = pixels.Select(picture => GCHandle.Alloc(picture.Pixels, GCHandleType.Pinned)).ToList();
        try
        {
            var images = pixels.Select((picture, index) => new Image
            {
                Data = (void*)handles[index].AddrOfPinnedObject(),
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }).ToArray();
            fixed (Image* first = images)
                Raylib.SetWindowIcons(first, images.Length);
        }
        finally
        {
            handles.ForEach(handle => handle.Free());
        }
    }

    /// <summary>Has a frame drawn into the viewport, between bars where the window has another shape, and shows it.</summary>
    public void Present(Action<RenderTarget> draw)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.DisableScissorTest();
        if (Viewport != new Viewport(0, 0, Size.Width, Size.Height))
            RenderTarget.Clear(Bars);

        using (var viewport = RenderTarget.InWindow(Viewport))
            draw(viewport);

        Rlgl.DisableScissorTest();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>The systems take an icon's colours as they are, not yet multiplied by their coverage.</summary>
    private static byte[] Unpremultiplied(ReadOnlySpan<byte> premultiplied)
    {
        var straight = premultiplied.ToArray();
        for (var at = 0; at < straight.Length; at += 4)
        {
            if (straight[at + 3] is var alpha and > 0 and < byte.MaxValue)
            {
                for (var channel = at; channel < at + 3; channel++)
                    straight[channel] = (byte)Math.Min(byte.MaxValue, ((straight[channel] * byte.MaxValue) + (alpha / 2)) / alpha);
            }
        }

        return straight;
    }

    /// <summary>Raylib only warns when it gets no display or no context, and then crashes, so it is stopped here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ExitIfOpeningFailed(int level, sbyte* format, sbyte* arguments)
    {
        var reason = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "there is no display",
            ["GLFW:", "Error:", ApiUnavailable or VersionUnavailable or FormatUnavailable, ..] =>
                "the display does not offer OpenGL 3.3",
            ["GLFW:", "Failed", "to", "initialize" or "determine", ..] => "the display cannot be used",
            _ => null,
        };
        if (reason is null)
            return;

        Console.Error.WriteLine($"{Application.ProductName} cannot open its window: {reason}.");
        Environment.Exit(1);
    }
}
