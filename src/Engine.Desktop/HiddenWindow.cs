using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Gives a headless host a picture, of any size, that a tool can draw when it likes and save.</summary>
public sealed class HiddenWindow : IDisposable
{
    private readonly Window window = new(waitsForMonitor: false);
    private readonly FrameRenderer renderer = new(pacesTheStart: false);

    /// <summary>Make it after the host. <see cref="Screen.Resize" /> changes the size later.</summary>
    public HiddenWindow(int width = Screen.DefaultWidth, int height = Screen.DefaultHeight) => Screen.Resize(width, height);

    /// <summary>Draws and presents one frame, at the full cost of a visible one.</summary>
    public void Draw() => window.Present(renderer.Draw());

    /// <summary>Saves what the screen shows now as a PNG.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public void Save(string path)
    {
        // A texture that is drawn into is only filled in the frame after the one that first shows it.
        renderer.Draw();
        var image = renderer.Draw().Picture.Read();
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
        renderer.Dispose();
        window.Dispose();
    }
}
