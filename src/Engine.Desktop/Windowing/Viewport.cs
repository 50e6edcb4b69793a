namespace Engine.Desktop;

/// <summary>The part of a window that shows the game, in pixels from the window's bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public const float Aspect = 9f / 16;

    /// <summary>The largest portrait viewport that a window holds, in its middle.</summary>
    public static Viewport Inside(WindowSize window)
    {
        var width = Math.Max(1, Math.Min(window.Width, (int)MathF.Round(window.Height * Aspect)));
        var tallest = width < window.Width ? window.Height : (int)MathF.Round(width / Aspect);
        var height = Math.Max(1, Math.Min(window.Height, tallest));
        return new Viewport((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }
}
