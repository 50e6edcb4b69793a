using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Gives a headless host a picture, of any size, that a tool can draw when it likes and save.</summary>
public sealed class HiddenWindow : IDisposable
{
    private readonly Window window = new(waitsForMonitor: false);
    private readonly FrameRenderer renderer = new(pacesTheStart: false);
    private RenderTarget? frame;

    /// <summary>Make it after the host. <see cref="Screen.Resize" /> changes the size later.</summary>
    public HiddenWindow(int width = Screen.DefaultWidth, int height = Screen.DefaultHeight) => Screen.Resize(width, height);

    /// <summary>
    /// Draws and presents one frame, at the full cost of a visible one and a copy more: the screen may be larger than the window.
    /// </summary>
    public void Draw() => window.Present(viewport => DrawFrame().CopyTo(viewport));

    /// <summary>Saves what the screen shows now as a PNG.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public void Save(string path)
    {
        // A texture that is drawn into is only filled in the frame after the one that first shows it.
        DrawFrame();
        var image = DrawFrame().Picture.Read();
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"The picture '{path}' cannot be written.");
    }

    /// <inheritdoc />
    public void Dispose()
    {
        frame?.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private RenderTarget DrawFrame()
    {
        frame = RenderTarget.Fit(frame, Screen.Width, Screen.Height, samples: 1);
        renderer.Draw(frame);
        return frame;
    }
}
