namespace Engine;

/// <summary>The portrait viewport, in pixels, with the origin at its bottom left.</summary>
public static class Screen
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    private const float DefaultDpi = 96;

    private static Rect? safeArea;
    private static Vector2? window;

    static Screen() => HostState.OnReset(() =>
        (Width, Height, Dpi, safeArea, StaysAwake, Resized, window) = (DefaultWidth, DefaultHeight, DefaultDpi, null, false, null, null));

    public static event Action? Resized;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi { get; set; } = DefaultDpi;

    /// <summary>The part that no notch or system bar covers: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => safeArea ?? new Rect(0, 0, Width, Height);
        set => safeArea = value;
    }

    /// <summary>The window that the viewport lies in, which may have another shape: the viewport's size unless the host says otherwise.</summary>
    public static Vector2 WindowSize
    {
        get => window ?? Size;
        set => window = value;
    }

    /// <summary>The game's wish that the display should not go to sleep.</summary>
    public static bool StaysAwake { get; set; }

    /// <summary>Called by the host when the viewport changes.</summary>
    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if ((width, height) == (Width, Height))
            return;

        (Width, Height, safeArea) = (width, height, null);
        Guard.Raise(Resized);
    }
}
